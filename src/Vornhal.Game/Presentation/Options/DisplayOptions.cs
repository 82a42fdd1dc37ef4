using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;

namespace Vornhal.Game.Presentation.Options;

/// <summary>
/// Fullscreen and vertical sync, kept in the plain store. The window binds them when it opens: the stored
/// choice is applied, a flip in the options is applied at once, and the window's own full-screen keys
/// (F11, Alt+Enter) are remembered as the player's choice.
/// </summary>
public static class DisplayOptions
{
    public const string FULLSCREEN = "FULLSCREEN";
    public const string VSYNC = "VSYNC";

    private static bool bound;
    private static bool appliedFullscreen;

    public static event Action? Changed;

    public static bool Fullscreen
    {
        get => PlayerPrefs.GetBool(FULLSCREEN, false);
        set
        {
            PlayerPrefs.SetBool(FULLSCREEN, value);
            Changed?.Invoke();
        }
    }

    public static bool VSync
    {
        get => PlayerPrefs.GetBool(VSYNC, true);
        set
        {
            PlayerPrefs.SetBool(VSYNC, value);
            Changed?.Invoke();
        }
    }

    /// <summary>Applies the stored choice to the window and keeps applying every change (once per process).</summary>
    public static void Bind()
    {
        Apply();
        if (!bound)
        {
            bound = true;
            Changed += Apply;
        }
    }

    /// <summary>Called once a frame by the window: a full-screen key pressed since is stored as the player's choice.</summary>
    public static void RememberWindowKeys()
    {
        // Against the choice last applied, so a frame reads nothing from the store.
        if (bound && Screen.fullScreen != appliedFullscreen)
        {
            Fullscreen = Screen.fullScreen;
        }
    }

    private static void Apply()
    {
        appliedFullscreen = Fullscreen;
        Screen.fullScreen = appliedFullscreen;
        GraphicsSettings.vSync = VSync;
    }
}
