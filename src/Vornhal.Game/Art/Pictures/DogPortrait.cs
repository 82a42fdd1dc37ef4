using System.Numerics;
using System.Runtime.CompilerServices;
using static Vornhal.Game.Art.Pictures.Shapes2D;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// The Dog: a big black dog low to the ground, head down and hackles up, coming straight at the viewer out
/// of the dark; only the cold rim of light along its back, its bared teeth and its two burning eyes show.
/// </summary>
internal static class DogPortrait
{
    private const float Cx = PortraitFrame.Right * 0.5f;
    private const float Px = PortraitFrame.Px;
    private static readonly Vector3 Rim = new(0.45f, 0.5f, 0.58f);
    private static readonly Vector3 Ember = new(1f, 0.55f, 0.12f);
    private static readonly Vector3 EmberGlow = new(0.85f, 0.2f, 0.04f);
    private static readonly Vector2 EyeL = new(0.132f, 0.636f);
    private static readonly Vector2 EyeR = new(0.172f, 0.632f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Paint(float x, float y)
    {
        var p = new Vector2(x, y);
        // A faint fogged light behind the dog, so its outline reads against the night.
        var back = new Vector3(0.4f, 0.42f, 0.46f) * Tone.Glow(Vector2.Distance(p, new Vector2(Cx + 0.05f, 0.56f)), 0.26f);
        var c = back + new Vector3(0.012f, 0.013f, 0.016f);
        var ground = Tone.Smooth(0.78f, 0.82f, y);
        c = Tone.Over(c, new Vector3(0.05f, 0.052f, 0.06f), ground * 0.8f);
        var under = (p - new Vector2(0.4f, 0.825f)) * new Vector2(1f, 6f);
        c *= 1f - (0.7f * Tone.Glow(under.Length(), 0.15f) * ground);

        var body = DogShape.Distance(p);
        if (body < 0.03f)
        {
            // Black fur, with a rim of cold light along the top edges where the light from behind spills round.
            var inside = Tone.Smooth(0.001f, -0.012f, body);
            var fur = 0.6f + (0.4f * PictureNoise.Value(x * 320f, y * 90f, 31));
            var rim = (1f - inside) * Tone.Smooth(0.8f, 0.5f, y) * fur;
            var dog = (new Vector3(0.012f, 0.012f, 0.014f) * fur) + (Rim * rim * 0.55f);
            c = Tone.Over(c, DogShape.Mouth(dog, p), Cover(body, Px));
        }

        c += EmberGlow * ((0.5f * Tone.Glow(MathF.Min(Vector2.Distance(p, EyeL), Vector2.Distance(p, EyeR)), 0.018f))
            + (0.06f * Tone.Glow(Vector2.Distance(p, (EyeL + EyeR) * 0.5f), 0.12f)));
        c = Eye(c, p, EyeL, 1f);
        c = Eye(c, p, EyeR, -1f);

        // Fog drifts across the dog's feet.
        var fog = Tone.Smooth(0.76f, 0.95f, y) * Tone.Smooth(0.35f, 0.8f, PictureNoise.Fbm(x * 6f, y * 18f, 33, 3));
        return Tone.Over(c, new Vector3(0.12f, 0.125f, 0.14f), fog * 0.45f);
    }

    /// <summary>A slanted almond that burns white-yellow at its heart.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Eye(Vector3 c, Vector2 p, Vector2 at, float side)
    {
        var q = p - at;
        var (s, k) = MathF.SinCos(0.3f * side);
        q = new Vector2((k * q.X) - (s * q.Y), (s * q.X) + (k * q.Y));
        var almond = Ellipse(q, Vector2.Zero, new Vector2(0.014f, 0.0065f));
        if (almond > Px * 2f)
        {
            return c;
        }

        var heat = Tone.Smooth(0.016f, 0f, q.Length());
        var eye = Vector3.Lerp(Ember * 0.8f, new Vector3(1f, 0.92f, 0.7f), heat);
        return Tone.Over(c, eye, Cover(almond, Px));
    }
}
