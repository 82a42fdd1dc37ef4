namespace Vornhal.Engine.Rendering;

/// <summary>
/// Locks the cursor for looking around and frees it for menus. The desktop host hides and captures the
/// pointer while locked; headless, only the flag changes.
/// </summary>
public static class MouseManager
{
    public static bool isLocked { get; private set; }

    /// <summary>Raised with the new state; the host applies it to the window.</summary>
    public static event Action<bool>? lockChanged;

    public static void lockMouse() => Set(true);

    public static void unlockMouse() => Set(false);

    private static void Set(bool locked)
    {
        if (locked != isLocked)
        {
            isLocked = locked;
            lockChanged?.Invoke(locked);
        }
    }
}
