using Vornhal.Engine.Storage;

namespace Vornhal.Game.World.Player;

/// <summary>
/// The player's own settings in the plain store: control scheme, field of view, head bob and inverted
/// look. Look sensitivity stays in <c>GameState.sensitivity</c> with the other cached settings.
/// </summary>
public static class PlayerSettings
{
    public const string CONTROL_SCHEME = "CONTROL_SCHEME";
    public const string FIELD_OF_VIEW = "FIELD_OF_VIEW";
    public const string HEAD_BOB = "HEAD_BOB";
    public const string INVERT_LOOK = "INVERT_LOOK";

    public const string DesktopName = "desktop";
    public const string TouchName = "touch";
    public const float DefaultFieldOfView = 90f;
    public const float MinFieldOfView = 60f;
    public const float MaxFieldOfView = 110f;

    public static ControlScheme ControlScheme
    {
        get => Parse(PlayerPrefs.GetString(CONTROL_SCHEME, DesktopName));
        set => PlayerPrefs.SetString(CONTROL_SCHEME, value == ControlScheme.Touch ? TouchName : DesktopName);
    }

    public static float FieldOfView
    {
        get => Math.Clamp(PlayerPrefs.GetFloat(FIELD_OF_VIEW, DefaultFieldOfView), MinFieldOfView, MaxFieldOfView);
        set => PlayerPrefs.SetFloat(FIELD_OF_VIEW, Math.Clamp(value, MinFieldOfView, MaxFieldOfView));
    }

    public static bool HeadBob
    {
        get => PlayerPrefs.GetBool(HEAD_BOB, true);
        set => PlayerPrefs.SetBool(HEAD_BOB, value);
    }

    public static bool InvertLook
    {
        get => PlayerPrefs.GetBool(INVERT_LOOK, false);
        set => PlayerPrefs.SetBool(INVERT_LOOK, value);
    }

    /// <summary>Anything but "touch" reads as the desktop scheme, so a hand-edited store cannot leave the player without controls.</summary>
    public static ControlScheme Parse(string? stored) =>
        string.Equals(stored?.Trim(), TouchName, StringComparison.OrdinalIgnoreCase) ? ControlScheme.Touch : ControlScheme.Desktop;
}
