using System.Numerics;
using System.Runtime.CompilerServices;
using static Vornhal.Game.Art.Pictures.Shapes2D;

namespace Vornhal.Game.Art.Pictures;

/// <summary>The Krasue's face: pale and egg-shaped, lit red from below, deep sockets round red eyes, knitted brows, a mouth a little open on its teeth, blood at one corner.</summary>
internal static class KrasueFace
{
    private const float Px = PortraitFrame.Px;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Paint(Vector3 c, Vector2 p, Vector2 face, Vector3 skin, Vector3 blood, Vector3 glow)
    {
        var q = p - face;
        if (MathF.Abs(q.X) > 0.13f || q.Y < -0.16f || q.Y > 0.2f)
        {
            return c;
        }

        // Narrower towards the chin.
        var radii = new Vector2(0.095f - (0.03f * Tone.Smooth(0f, 0.12f, q.Y)), 0.118f);
        var head = Ellipse(p, face, radii);
        var neck = Rect(p, face.X - 0.024f, face.Y + 0.1f, face.X + 0.024f, face.Y + 0.148f);
        var d = SmoothUnion(head, neck, 0.012f);
        var cover = Cover(d, Px);
        if (cover <= 0f)
        {
            return c;
        }

        // Round, from the edge in; cold from above, red from the organs below.
        var round = Tone.Smooth(0.004f, -0.05f, d);
        var under = Tone.Smooth(0.02f, 0.14f, q.Y);
        var s = (skin * (0.28f + (0.55f * round))) + (glow * 0.25f * under);
        s *= 1f - (0.6f * Tone.Smooth(0.1f, 0.16f, q.Y));

        // Sockets and eyes.
        var eyeL = new Vector2(face.X - 0.038f, face.Y + 0.012f);
        var eyeR = new Vector2(face.X + 0.038f, face.Y + 0.012f);
        var socket = MathF.Min(Ellipse(p, eyeL, new Vector2(0.03f, 0.02f)), Ellipse(p, eyeR, new Vector2(0.03f, 0.02f)));
        s *= 1f - (0.55f * Tone.Smooth(0.012f, -0.01f, socket));
        s = Eye(s, p, eyeL);
        s = Eye(s, p, eyeR);
        var brows = MathF.Min(
            Capsule(p, eyeL + new Vector2(-0.025f, -0.028f), eyeL + new Vector2(0.02f, -0.017f), 0.0035f, 0.0045f),
            Capsule(p, eyeR + new Vector2(0.025f, -0.028f), eyeR + new Vector2(-0.02f, -0.017f), 0.0035f, 0.0045f));
        s = Tone.Over(s, new Vector3(0.03f), Cover(brows, Px));

        // The nose as a shadow down one side and under the tip.
        var nose = Capsule(p, face + new Vector2(0.006f, 0.02f), face + new Vector2(0.01f, 0.055f), 0.003f, 0.006f);
        s *= 1f - (0.35f * Tone.Smooth(0.006f, -0.002f, nose));

        // The mouth, a little open on its teeth, the lips dark; blood runs from the left corner to the chin.
        var mouthC = face + new Vector2(0f, 0.083f);
        var mouth = Ellipse(p, mouthC, new Vector2(0.026f, 0.009f));
        s = Tone.Over(s, blood * 0.55f, Cover(mouth - 0.004f, Px));
        s = Tone.Over(s, new Vector3(0.05f, 0.005f, 0.01f), Cover(mouth, Px));
        var teeth = MathF.Max(Rect(p, mouthC.X - 0.018f, mouthC.Y - 0.008f, mouthC.X + 0.018f, mouthC.Y - 0.001f), mouth);
        var gaps = MathF.Abs(((((p.X - mouthC.X) / 0.006f) + 100.5f) % 1f) - 0.5f);
        s = Tone.Over(s, new Vector3(0.62f, 0.58f, 0.45f) * (0.6f + (0.4f * gaps)), Cover(teeth, Px));
        var drip = Capsule(p, mouthC + new Vector2(-0.022f, 0.004f), mouthC + new Vector2(-0.026f, 0.05f), 0.0025f, 0.0015f);
        s = Tone.Over(s, blood, Cover(drip, Px) * 0.9f);
        return Tone.Over(c, s, cover);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Eye(Vector3 s, Vector2 p, Vector2 at)
    {
        var white = Ellipse(p, at, new Vector2(0.019f, 0.0085f));
        if (white > 0.02f)
        {
            return s;
        }

        s = Tone.Over(s, new Vector3(0.78f, 0.74f, 0.64f), Cover(white, Px));
        var iris = Circle(p, at + new Vector2(0f, 0.001f), 0.0075f);
        var lit = new Vector3(0.9f, 0.08f, 0.04f) * (0.7f + (0.5f * Tone.Smooth(0.0075f, 0f, Vector2.Distance(p, at))));
        s = Tone.Over(s, lit, Cover(MathF.Max(iris, white), Px));
        s = Tone.Over(s, new Vector3(0.02f), Cover(MathF.Max(Circle(p, at, 0.0028f), white), Px));
        // The upper lid shades the eye, so it stares rather than bulges.
        return s * (1f - (0.35f * Tone.Smooth(0.004f, -0.008f, p.Y - at.Y)));
    }
}
