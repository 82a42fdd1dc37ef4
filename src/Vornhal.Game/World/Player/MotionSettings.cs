using Vornhal.Engine.Storage;

namespace Vornhal.Game.World.Player;

/// <summary>
/// How much the view moves on its own, for players whom motion unsettles: the head bob's strength while
/// walking, and how far the view sways or rolls (drunk, shaken). Both run from 0 (still) to 1 (as designed).
/// </summary>
public static class MotionSettings
{
    public const string HeadBobStrengthKey = "HEAD_BOB_STRENGTH";
    public const string ShakeStrengthKey = "CAMERA_SHAKE";

    public static float HeadBobStrength
    {
        get => Math.Clamp(PlayerPrefs.GetFloat(HeadBobStrengthKey, 1f), 0f, 1f);
        set => PlayerPrefs.SetFloat(HeadBobStrengthKey, Math.Clamp(value, 0f, 1f));
    }

    public static float ShakeStrength
    {
        get => Math.Clamp(PlayerPrefs.GetFloat(ShakeStrengthKey, 1f), 0f, 1f);
        set => PlayerPrefs.SetFloat(ShakeStrengthKey, Math.Clamp(value, 0f, 1f));
    }
}
