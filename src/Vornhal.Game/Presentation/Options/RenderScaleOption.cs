using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;

namespace Vornhal.Game.Presentation.Options;

/// <summary>
/// How sharp the 3D view is drawn, kept in the plain store as "RENDER_SCALE": 0 for automatic (the default,
/// which holds the display's rate where it can), or a fixed share of the window in percent. The interface is
/// always drawn at the window's own resolution. A change applies from the next frame.
/// </summary>
public static class RenderScaleOption
{
    public const string RENDER_SCALE = "RENDER_SCALE";
    public const int Automatic = 0;

    /// <summary>What the options offer, in the drop-down's order.</summary>
    public static readonly int[] Presets = [Automatic, 100, 75, 50];

    private static AutoRenderScale auto = new();
    private static int applied = -1;

    public static int Choice
    {
        get => Normalise(PlayerPrefs.GetInt(RENDER_SCALE, Automatic));
        set
        {
            PlayerPrefs.SetInt(RENDER_SCALE, Normalise(value));
            Apply();
        }
    }

    /// <summary>Applies the stored choice (the window calls this when it opens).</summary>
    public static void Apply()
    {
        applied = Choice;
        if (applied == Automatic)
        {
            auto = new AutoRenderScale();
            GraphicsSettings.renderScale = auto.Scale;
        }
        else
        {
            GraphicsSettings.renderScale = applied / 100f;
        }
    }

    /// <summary>Called once a frame by the window with the frame's real length; only the automatic choice uses it.</summary>
    public static void Frame(float seconds)
    {
        if (applied == Automatic)
        {
            GraphicsSettings.renderScale = auto.Frame(seconds, Screen.refreshRate);
        }
    }

    /// <summary>A stored value that is not one of the presets (an edited file) reads as the nearest sensible one.</summary>
    private static int Normalise(int value) => Array.IndexOf(Presets, value) >= 0 ? value : value <= 0 ? Automatic : Math.Clamp(value, 50, 100);
}
