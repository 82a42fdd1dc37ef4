using System.Numerics;
using Vornhal.Engine.Storage;

namespace Vornhal.Game.Presentation.Hud;

/// <summary>
/// The colours of the display's cues: the flash of a counter that changed, the run warning, the player's
/// arrow on the map. The standard set is blood red; the colour-blind safe set uses orange and sky blue, which
/// stay apart from each other and from the dark house for every common kind of colour blindness.
/// </summary>
public static class HudPalette
{
    public const string ColourBlindKey = "COLOUR_BLIND_PALETTE";

    private static readonly Vector4 StandardCue = new(0.85f, 0.2f, 0.16f, 1f);
    private static readonly Vector4 StandardWarning = new(0.85f, 0.12f, 0.1f, 1f);
    private static readonly Vector4 SafeCue = new(0.9f, 0.62f, 0f, 1f);
    private static readonly Vector4 SafeWarning = new(0.34f, 0.71f, 0.91f, 1f);

    public static bool ColourBlindSafe
    {
        get => PlayerPrefs.GetInt(ColourBlindKey, 0) == 1;
        set => PlayerPrefs.SetInt(ColourBlindKey, value ? 1 : 0);
    }

    /// <summary>A counter or button that wants a look.</summary>
    public static Vector4 Cue => ColourBlindSafe ? SafeCue : StandardCue;

    /// <summary>Danger: the run warning, the player's place on the map.</summary>
    public static Vector4 Warning => ColourBlindSafe ? SafeWarning : StandardWarning;
}
