using System.Numerics;
using System.Runtime.CompilerServices;
using static Vornhal.Game.Art.Pictures.Shapes2D;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// What the story pictures lie on, in picture units of a 16:9 frame: the doctor's dark desk, its grain running
/// across, lit by a lamp from the upper left, with the soft shadow of the sheet on it.
/// </summary>
internal static class StoryDesk
{
    public const float Aspect = 16f / 9f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Wood(Vector2 p, int seed)
    {
        var grain = PictureNoise.Fbm(p.X * 2.2f, p.Y * 26f, seed, 3);
        var streak = MathF.Sin((p.Y * 90f) + (grain * 9f)) * 0.5f + 0.5f;
        var c = new Vector3(0.085f, 0.055f, 0.035f) * (0.75f + (0.35f * grain) + (0.12f * streak));
        var lamp = Tone.Glow(Vector2.Distance(p, new Vector2(0.5f, 0.15f)), 0.9f);
        return c * (0.45f + (0.9f * lamp));
    }

    /// <summary>How much the sheet's shadow darkens the desk at <paramref name="p"/>: soft, down and to the right of the sheet.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Shadow(Vector2 p, Vector2 centre, Vector2 half)
    {
        var d = Box(p, centre + new Vector2(0.018f, 0.024f), half);
        return 1f - (0.75f * Tone.Smooth(0.05f, -0.01f, d));
    }

    /// <summary>The whole frame's edges fall into the dark, as the menu's pictures do.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Vignette(Vector2 p)
    {
        var u = (p.X / Aspect) - 0.5f;
        var v = p.Y - 0.5f;
        return 1f - (0.75f * Tone.Smooth(0.25f, 0.75f, MathF.Sqrt((u * u) + (v * v))));
    }
}
