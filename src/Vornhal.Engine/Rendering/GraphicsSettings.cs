namespace Vornhal.Engine.Rendering;

/// <summary>Player-facing graphics choices the host applies: vertical sync, multisampling and the 3D render scale.</summary>
public static class GraphicsSettings
{
    private static float scale = 1f;

    /// <summary>Waits for the display's refresh; the window applies a change at its next frame.</summary>
    public static bool vSync { get; set; } = true;

    /// <summary>Read at window creation only.</summary>
    public static bool msaa4x { get; set; }

    /// <summary>
    /// Above 0: the 3D view is drawn this many pixels wide (its height following the window's shape) and
    /// enlarged without smoothing, whatever the render scale: pixel mode's look. The interface stays sharp.
    /// </summary>
    public static int pixelWidth { get; set; }

    /// <summary>The 3D view is drawn at this fraction of the window (0.25 to 1) and scaled up; the interface stays sharp.</summary>
    public static float renderScale
    {
        get => scale;
        set => scale = Math.Clamp(value, 0.25f, 1f);
    }
}
