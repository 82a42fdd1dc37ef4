namespace Vornhal.Engine.Rendering;

/// <summary>The size of the window's drawable area in pixels, kept up to date by the host (1920 x 1080 headless).</summary>
public static class Screen
{
    public static int width { get; private set; } = 1920;

    public static int height { get; private set; } = 1080;

    public static bool fullScreen { get; set; }

    /// <summary>The display's refresh rate in hertz, set by the host (60 headless).</summary>
    public static int refreshRate { get; set; } = 60;

    /// <summary>Raised by the host when the size changes.</summary>
    public static event Action<int, int>? resized;

    public static void SetSize(int w, int h)
    {
        w = Math.Max(1, w);
        h = Math.Max(1, h);
        if (w == width && h == height)
        {
            return;
        }

        width = w;
        height = h;
        resized?.Invoke(w, h);
    }
}
