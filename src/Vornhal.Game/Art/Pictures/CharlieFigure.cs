/*
 * Describes a standing figure as signed distances, negative inside, in picture units with y
 * growing downwards. CharliePortrait.Paint asks Distance for the body, passes lit skin through
 * Details where the point is on it, and lays Fingers over the door frame last. Everything is
 * computed from the point alone, with no stored state, but the head's place and tilt must agree
 * between Distance and Details.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using static Vornhal.Game.Art.Pictures.Shapes2D;

namespace Vornhal.Game.Art.Pictures;

/// <summary>Charlie's body as one signed distance from limbs joined smoothly, and his face: black hollow eyes and a mouth that is too long.</summary>
internal static class CharlieFigure
{
    /// <summary>
    /// Most of the body hangs from this middle line, but the right wrist and its fingers use fixed
    /// x values to stay at the door's edge at 0.56. Moving the middle stretches that forearm.
    /// </summary>
    private const float Cx = PortraitFrame.Right * 0.5f;
    private const float Px = PortraitFrame.Px;
    private static readonly Vector2 Head = new(Cx + 0.012f, 0.165f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Distance(Vector2 p)
    {
        // The head is long and tipped to one side, as if the lintel had pushed it over.
        var q = Rotate(p - Head, 0.22f);
        var head = Ellipse(q, Vector2.Zero, new Vector2(0.036f, 0.058f));
        var neck = Capsule(p, Head + new Vector2(-0.006f, 0.04f), new Vector2(Cx, 0.27f), 0.009f, 0.011f);
        var shoulders = Capsule(p, new Vector2(Cx - 0.055f, 0.285f), new Vector2(Cx + 0.055f, 0.28f), 0.013f, 0.013f);
        var chest = Capsule(p, new Vector2(Cx, 0.3f), new Vector2(Cx + 0.004f, 0.55f), 0.042f, 0.03f);
        // Both halves of an arm share the elbow point and its radius, so a plain minimum already
        // joins them without a step.
        var armL = MathF.Min(
            Capsule(p, new Vector2(Cx - 0.058f, 0.29f), new Vector2(Cx - 0.075f, 0.47f), 0.011f, 0.009f),
            Capsule(p, new Vector2(Cx - 0.075f, 0.47f), new Vector2(Cx - 0.07f, 0.66f), 0.009f, 0.007f));
        var fingersL = MathF.Min(
            Capsule(p, new Vector2(Cx - 0.07f, 0.66f), new Vector2(Cx - 0.078f, 0.74f), 0.006f, 0.0025f),
            Capsule(p, new Vector2(Cx - 0.068f, 0.66f), new Vector2(Cx - 0.062f, 0.745f), 0.005f, 0.0025f));
        var armR = MathF.Min(
            Capsule(p, new Vector2(Cx + 0.058f, 0.285f), new Vector2(Cx + 0.12f, 0.38f), 0.011f, 0.009f),
            Capsule(p, new Vector2(Cx + 0.12f, 0.38f), new Vector2(0.555f, 0.44f), 0.009f, 0.007f));
        var legs = MathF.Min(
            Capsule(p, new Vector2(Cx - 0.018f, 0.55f), new Vector2(Cx - 0.024f, 0.98f), 0.017f, 0.01f),
            Capsule(p, new Vector2(Cx + 0.022f, 0.55f), new Vector2(Cx + 0.03f, 0.98f), 0.017f, 0.01f));
        var d = SmoothUnion(head, neck, 0.012f);
        d = SmoothUnion(d, SmoothUnion(shoulders, chest, 0.02f), 0.01f);
        d = SmoothUnion(d, MathF.Min(armL, armR), 0.012f);
        // A plain minimum keeps the thin fingers crisp; a smooth union would thicken them where
        // they meet and web them together.
        d = MathF.Min(d, fingersL);
        return SmoothUnion(d, legs, 0.015f);
    }

    /// <summary>The long fingers of the right hand, curled round the edge of the door frame.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Fingers(Vector2 p)
    {
        // The fingers reach from about 0.5455 in x and 0.4215 to 0.5025 in y, so this box clears
        // them. Outside it the 1 only means "far away", not a true distance; widen the box if the
        // fingers move.
        if (p.X < 0.53f || p.Y is < 0.41f or > 0.52f)
        {
            return 1f;
        }

        var d = 1f;
        for (var i = 0; i < 4; i++)
        {
            var y = 0.43f + (i * 0.018f);
            // Both capsules meet here: the first crosses the frame and the second bends down to
            // the tip. Fingers about 0.009 thick at a step of 0.018 leave gaps between them.
            var knuckle = new Vector2(0.585f, y + 0.004f);
            d = MathF.Min(d, Capsule(p, new Vector2(0.55f, y - 0.004f), knuckle, 0.0045f, 0.004f));
            d = MathF.Min(d, Capsule(p, knuckle, new Vector2(0.592f, y + 0.016f), 0.004f, 0.0025f));
        }

        return d;
    }

    /// <summary>Face and ribs over the lit skin.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Details(Vector3 skin, Vector2 p)
    {
        // Same centre and angle as the head in Distance, so the features tilt with the skull.
        var q = Rotate(p - Head, 0.22f);
        // The limit on q.Y also keeps the cheek bands, which have no lower end of their own, off
        // the neck and chest.
        if (q.Y < 0.07f && MathF.Abs(q.X) < 0.05f)
        {
            var eyes = MathF.Min(Ellipse(q, new Vector2(-0.014f, -0.004f), new Vector2(0.01f, 0.014f)), Ellipse(q, new Vector2(0.014f, -0.004f), new Vector2(0.01f, 0.014f)));
            skin *= 1f - (0.5f * Tone.Smooth(0.01f, -0.004f, eyes));
            // Adding 0.002 shrinks the black hole inside the socket, leaving a rim of the
            // half-darkened skin from the step before.
            skin = Tone.Over(skin, Vector3.Zero, Cover(eyes + 0.002f, Px));
            // The jaw hangs open, far too long.
            var mouth = Ellipse(q, new Vector2(0f, 0.033f), new Vector2(0.009f, 0.02f));
            skin = Tone.Over(skin, new Vector3(0.03f, 0.01f, 0.01f), Cover(mouth, Px));
            // Hollow cheeks.
            var cheeks = MathF.Abs(MathF.Abs(q.X) - 0.026f);
            skin *= 1f - (0.25f * Tone.Smooth(0.012f, 0f, cheeks) * Tone.Smooth(0f, 0.02f, q.Y));
        }

        // Ribs show through the chest in dark curves.
        if (p.Y is > 0.31f and < 0.45f)
        {
            // A rib's darkest line is where the fraction is 0.5, repeating every 0.022: on the
            // middle line y = 0.319 gives 14.5. The x term lifts it to 0.312 at 0.02 to either
            // side, and the shading fades out at the middle to leave a breastbone.
            var rib = MathF.Abs(((p.Y + (MathF.Abs(p.X - Cx) * 0.35f)) / 0.022f % 1f) - 0.5f);
            skin *= 1f - (0.35f * Tone.Smooth(0.15f, 0f, rib) * Tone.Smooth(0.005f, 0.02f, MathF.Abs(p.X - Cx)));
        }

        return skin;
    }

    /// <summary>
    /// Turning the point turns the drawn shape the other way, so a positive angle leans the crown
    /// towards smaller x.
    /// </summary>
    private static Vector2 Rotate(Vector2 v, float angle)
    {
        var (s, c) = MathF.SinCos(angle);
        return new Vector2((c * v.X) - (s * v.Y), (s * v.X) + (c * v.Y));
    }
}
