using System.Numerics;
using Vornhal.Engine.Storage;

namespace Vornhal.Game.Presentation.Captions;

/// <summary>
/// How the lines the game speaks read on screen (what the player thinks aloud, finds, the monster's whispers):
/// their size, and how dark the band behind them is.
/// </summary>
public static class SubtitleSettings
{
    public const string SizeKey = "SUBTITLE_SIZE";
    public const string BackingKey = "SUBTITLE_BACKING";
    public const float DefaultBacking = 0.62f;

    /// <summary>Scales of the lines' design size: small, medium (as designed), large.</summary>
    public static readonly float[] Scales = [0.8f, 1f, 1.3f];

    /// <summary>0 small, 1 medium (the default), 2 large.</summary>
    public static int Size
    {
        get => Math.Clamp(PlayerPrefs.GetInt(SizeKey, 1), 0, Scales.Length - 1);
        set => PlayerPrefs.SetInt(SizeKey, Math.Clamp(value, 0, Scales.Length - 1));
    }

    /// <summary>The backing's opacity, from 0 (none) to 1 (solid).</summary>
    public static float Backing
    {
        get => Math.Clamp(PlayerPrefs.GetFloat(BackingKey, DefaultBacking), 0f, 1f);
        set => PlayerPrefs.SetFloat(BackingKey, Math.Clamp(value, 0f, 1f));
    }

    public static float Scale => Scales[Size];

    /// <summary>A backing colour with the chosen opacity.</summary>
    public static Vector4 Behind(Vector4 colour) => colour with { W = Backing };
}
