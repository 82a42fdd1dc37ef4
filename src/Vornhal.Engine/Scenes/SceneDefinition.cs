namespace Vornhal.Engine.Scenes;

/// <summary>
/// How a scene is made: an optional preparation that runs a step per frame during an asynchronous load
/// (parsing a level, baking its navigation), reporting 0..1, then the build that creates its objects.
/// </summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build, Func<IEnumerable<float>>? Prepare = null);
