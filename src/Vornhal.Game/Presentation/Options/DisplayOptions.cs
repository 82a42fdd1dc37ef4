using Vornhal.Engine.Storage;

namespace Vornhal.Game.Presentation.Options;

/// <summary>
/// Fullscreen and vertical sync, kept in the plain store. The window applies them: it reads them when it
/// opens and hears <see cref="Changed"/> when the player flips one.
/// </summary>
public static class DisplayOptions
{
    public const string FULLSCREEN = "FULLSCREEN";
    public const string VSYNC = "VSYNC";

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
}
