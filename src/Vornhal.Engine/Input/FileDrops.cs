namespace Vornhal.Engine.Input;

/// <summary>Files the player dropped onto the game's window; the window's host reports each one here.</summary>
public static class FileDrops
{
    public static event Action<string>? Dropped;

    /// <summary>Called by the host (and by tests) for each file dropped.</summary>
    public static void Drop(string path) => Dropped?.Invoke(path);
}
