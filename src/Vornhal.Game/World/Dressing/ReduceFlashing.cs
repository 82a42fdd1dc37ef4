using Vornhal.Engine.Storage;
using Vornhal.Game.Progression;

namespace Vornhal.Game.World.Dressing;

/// <summary>
/// The photosensitivity option. With it on, nothing that flickers may change the picture more than three
/// times a second, so flickering lights become one slow dim and brighten, and the static shows steadily.
/// Read from the plain store until the options screen owns it.
/// </summary>
public static class ReduceFlashing
{
    public const int MaxChangesPerSecond = 3;

    /// <summary>One dim and brighten of the lights, in seconds: slow enough that it reads as the power sagging, not a flash.</summary>
    public const float DimPeriodSeconds = 3f;

    /// <summary>How far the lamps sink at the bottom of a dim, as a fraction of their brightness.</summary>
    public const float DimmestFactor = 0.35f;

    public static bool Enabled => PlayerPrefs.GetBool(PlayerPrefsKeys.REDUCE_FLASHING, false);

    /// <summary>The lamps' brightness factor <paramref name="seconds"/> after a dim began: 1 at the start, smooth throughout.</summary>
    public static float DimFactor(float seconds)
    {
        var phase = MathF.Cos(seconds * MathF.Tau / DimPeriodSeconds);
        return DimmestFactor + ((1f - DimmestFactor) * 0.5f * (1f + phase));
    }
}
