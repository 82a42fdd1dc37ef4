namespace Vornhal.Engine.Scenes;

/// <summary>
/// A scene loading in the background. <see cref="progress"/> climbs to 0.9 while the scene is prepared and
/// stays there until <see cref="allowSceneActivation"/> lets the runtime swap it in at the end of a frame;
/// then it is 1 and <see cref="isDone"/>.
/// </summary>
public sealed class AsyncOperation
{
    internal AsyncOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public float progress { get; internal set; }

    public bool isDone { get; internal set; }

    public bool allowSceneActivation { get; set; } = true;

    /// <summary>Raised once, when the scene has become the active one.</summary>
    public event Action<AsyncOperation>? completed;

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
    }
}
