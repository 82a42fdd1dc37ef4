using System.Numerics;
using System.Runtime.CompilerServices;
using static Vornhal.Game.Art.Pictures.Shapes2D;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// The Dog from the side, stalking to the left: shoulders high, head carried low and turned towards the
/// viewer, ears pinned back, hackles bristling along the back, tail low; and its snarl.
/// </summary>
internal static class DogShape
{
    private const float Px = PortraitFrame.Px;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Distance(Vector2 p)
    {
        if (p.Y < 0.42f || p.Y > 0.86f)
        {
            return 1f;
        }

        var body = Capsule(p, new Vector2(0.3f, 0.585f), new Vector2(0.55f, 0.6f), 0.07f, 0.05f);
        // Hackles: the line of the back breaks into tufts, highest over the shoulders.
        var tufts = PictureNoise.Value(p.X * 120f, p.Y * 10f, 34) * Tone.Smooth(0.6f, 0.5f, p.Y);
        body -= tufts * 0.016f * Tone.Smooth(0.6f, 0.3f, p.X);
        var neck = Capsule(p, new Vector2(0.3f, 0.58f), new Vector2(0.19f, 0.63f), 0.055f, 0.04f);
        var skull = Ellipse(p, new Vector2(0.165f, 0.64f), new Vector2(0.05f, 0.042f));
        var snout = Capsule(p, new Vector2(0.15f, 0.652f), new Vector2(0.085f, 0.672f), 0.027f, 0.017f);
        var ear = Triangle(p, new Vector2(0.17f, 0.61f), new Vector2(0.205f, 0.615f), new Vector2(0.225f, 0.565f));
        var head = SmoothUnion(SmoothUnion(skull, snout, 0.015f), ear, 0.006f);
        var legs = MathF.Min(
            MathF.Min(Leg(p, new Vector2(0.26f, 0.63f), new Vector2(0.245f, 0.73f), new Vector2(0.225f, 0.82f)), Leg(p, new Vector2(0.32f, 0.63f), new Vector2(0.34f, 0.73f), new Vector2(0.325f, 0.82f))),
            MathF.Min(Leg(p, new Vector2(0.55f, 0.6f), new Vector2(0.61f, 0.71f), new Vector2(0.58f, 0.82f)), Leg(p, new Vector2(0.5f, 0.62f), new Vector2(0.53f, 0.72f), new Vector2(0.5f, 0.82f))));
        var tail = MathF.Min(
            Capsule(p, new Vector2(0.58f, 0.58f), new Vector2(0.65f, 0.63f), 0.016f, 0.011f),
            Capsule(p, new Vector2(0.65f, 0.63f), new Vector2(0.675f, 0.71f), 0.011f, 0.005f));
        var d = SmoothUnion(body, neck, 0.03f);
        d = SmoothUnion(d, head, 0.02f);
        d = SmoothUnion(d, legs, 0.02f);
        return SmoothUnion(d, tail, 0.01f);
    }

    /// <summary>Lips drawn back from the fangs along the snout, with a string of drool.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Mouth(Vector3 fur, Vector2 p)
    {
        if (p.X is < 0.07f or > 0.17f || p.Y is < 0.64f or > 0.76f)
        {
            return fur;
        }

        var gum = Capsule(p, new Vector2(0.088f, 0.684f), new Vector2(0.15f, 0.675f), 0.005f, 0.008f);
        var c = Tone.Over(fur, new Vector3(0.2f, 0.03f, 0.035f), Cover(gum, Px));
        // Fangs point down from the gum line, the front ones longest.
        var slot = (p.X - 0.088f) / 0.0095f;
        var f = MathF.Abs(slot - MathF.Floor(slot) - 0.5f) * 0.0095f;
        var top = 0.682f - ((p.X - 0.088f) * 0.12f);
        var length = slot < 1.5f ? 0.016f : 0.008f;
        var down = (p.Y - top) / length;
        var tooth = slot is < 0f or > 6f ? 1f : MathF.Max(f - (0.0035f * (1f - down)), MathF.Max(-down * length, (down - 1f) * length));
        c = Tone.Over(c, new Vector3(0.62f, 0.58f, 0.46f), Cover(tooth, Px));
        var drool = Capsule(p, new Vector2(0.1f, 0.69f), new Vector2(0.103f, 0.745f), 0.0016f, 0.0011f);
        return Tone.Over(c, new Vector3(0.35f, 0.36f, 0.4f), Cover(drool, Px) * 0.6f);
    }

    private static float Leg(Vector2 p, Vector2 hip, Vector2 knee, Vector2 foot) =>
        MathF.Min(Capsule(p, hip, knee, 0.034f, 0.022f), MathF.Min(Capsule(p, knee, foot, 0.02f, 0.015f), Ellipse(p, foot + new Vector2(-0.01f, 0.002f), new Vector2(0.02f, 0.009f))));
}
