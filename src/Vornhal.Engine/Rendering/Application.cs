namespace Vornhal.Engine.Rendering;

/// <summary>
/// The running program as the game sees it: the frame rate it asks for, focus and minimise reported by the
/// host (the game opens its pause menu on them), and quitting.
/// </summary>
public static class Application
{
    private static bool focused = true;
    private static bool minimised;

    /// <summary>Frames per second the host aims for; 0 or less means as fast as the display allows.</summary>
    public static int targetFrameRate { get; set; } = -1;

    public static bool isFocused => focused;

    /// <summary>True while the window is minimised (the game's "sent to the background").</summary>
    public static bool isPaused => minimised;

    /// <summary>Raised with false when the window loses focus and true when it gets it back.</summary>
    public static event Action<bool>? focusChanged;

    /// <summary>Raised with true when the window is minimised and false when it is restored.</summary>
    public static event Action<bool>? paused;

    /// <summary>Called by the host.</summary>
    public static void ReportFocus(bool hasFocus)
    {
        if (hasFocus != focused)
        {
            focused = hasFocus;
            focusChanged?.Invoke(hasFocus);
        }
    }

    /// <summary>Called by the host.</summary>
    public static void ReportMinimised(bool isMinimised)
    {
        if (isMinimised != minimised)
        {
            minimised = isMinimised;
            paused?.Invoke(isMinimised);
        }
    }
}
