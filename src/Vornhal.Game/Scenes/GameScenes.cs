using Vornhal.Engine.Scenes;

namespace Vornhal.Game.Scenes;

/// <summary>
/// Registers every scene the game has with the scene manager. The window and the sim both start here,
/// so a scene exists in one place only.
/// </summary>
public static class GameScenes
{
    private static readonly List<Action<SceneManager>> Registrations = [];

    /// <summary>Adds a registration step (the level pipeline adds its levels, the menus their scenes).</summary>
    public static void Add(Action<SceneManager> registration) => Registrations.Add(registration);

    public static void RegisterAll(SceneManager scenes)
    {
        foreach (var register in Registrations)
        {
            register(scenes);
        }
    }
}
