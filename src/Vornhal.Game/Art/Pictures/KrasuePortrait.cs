using System.Numerics;
using System.Runtime.CompilerServices;
using static Vornhal.Game.Art.Pictures.Shapes2D;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// The Krasue as the results show her: a woman's head floating in the dark, long black hair hanging past
/// where her shoulders should be, and below the chin her organs, which glow red with a sickly green halo and
/// light her face from beneath.
/// </summary>
internal static class KrasuePortrait
{
    private const float Cx = PortraitFrame.Right * 0.5f;
    private const float Px = PortraitFrame.Px;
    private static readonly Vector2 Face = new(Cx, 0.255f);
    private static readonly Vector2 Zoom = new(Cx, 0.42f);
    private static readonly Vector3 Skin = new(0.74f, 0.7f, 0.62f);
    private static readonly Vector3 Hair = new(0.02f, 0.02f, 0.025f);
    private static readonly Vector3 Blood = new(0.45f, 0.03f, 0.04f);
    private static readonly Vector3 Glow = new(0.9f, 0.12f, 0.08f);
    private static readonly Vector3 Sick = new(0.25f, 0.55f, 0.2f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Paint(float x, float y)
    {
        // Drawn a size smaller than the frame and enlarged, so the head fills it and the gut trails out at the foot.
        var p = Zoom + ((new Vector2(x, y) - Zoom) / 1.18f);
        var organs = KrasueOrgans.Distance(p, out var organColour);
        var halo = Tone.Glow(MathF.Max(organs, 0f), 0.025f);
        // A cold mist behind her head, so the black hair stands out against it.
        var mist = new Vector3(0.05f, 0.06f, 0.058f) * Tone.Glow(Vector2.Distance(p, Face), 0.2f);
        var c = new Vector3(0.014f, 0.014f, 0.016f) + mist + (Glow * 0.22f * halo) + (Sick * 0.08f * Tone.Glow(MathF.Max(organs, 0f), 0.09f));

        c = HairBehind(c, p);
        c = Tone.Over(c, organColour, Cover(organs, Px));
        c = KrasueFace.Paint(c, p, Face, Skin, Blood, Glow);
        return Fringe(c, p);
    }

    /// <summary>The hair that hangs behind and beside the face, down to a ragged end; strands catch a cold sheen.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 HairBehind(Vector3 c, Vector2 p)
    {
        var t = Math.Clamp((p.Y - 0.2f) / 0.6f, 0f, 1f);
        var half = 0.13f + (0.07f * MathF.Sqrt(t));
        var end = 0.76f + (0.09f * PictureNoise.Value(p.X * 60f, 0.5f, 3)) + (0.03f * PictureNoise.Value(p.X * 160f, 1.5f, 4));
        var curtain = MathF.Max(Rect(p, Cx - half, 0.2f, Cx + half, end), -0.2f);
        var crown = Ellipse(p, Face + new Vector2(0f, -0.02f), new Vector2(0.125f, 0.14f));
        var d = MathF.Min(curtain, crown);
        // The middle of the curtain is parted where the neck and the organs hang.
        var parting = Capsule(p, new Vector2(Cx, 0.36f), new Vector2(Cx, 0.9f), 0.035f, 0.11f);
        d = MathF.Max(d, -parting);
        var cover = Cover(d, Px * 1.5f);
        if (cover <= 0f)
        {
            return c;
        }

        var strands = PictureNoise.Value(p.X * 240f, p.Y * 6f, 5);
        var sheen = Tone.Smooth(0.6f, 0.95f, strands) * Tone.Smooth(0.05f, 0.25f, MathF.Abs(p.X - Cx));
        // Strands catch the mist's light at the top and the organs' red lower down.
        var hair = Hair + (new Vector3(0.08f, 0.09f, 0.1f) * sheen * (1f - t)) + (new Vector3(0.12f, 0.02f, 0.02f) * sheen * t * Tone.Smooth(0.2f, 0.05f, MathF.Abs(p.X - Cx)));
        return Tone.Over(c, hair, cover);
    }

    /// <summary>The cap of hair over the crown, its blunt fringe cut a little unevenly above the brows, and the locks beside the face.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Fringe(Vector3 c, Vector2 p)
    {
        if (p.Y > 0.62f)
        {
            return c;
        }

        var cap = Ellipse(p, Face + new Vector2(0f, -0.035f), new Vector2(0.112f, 0.115f));
        var cut = 0.2f + (0.008f * PictureNoise.Value(p.X * 90f, 0.5f, 6)) + (0.03f * Tone.Smooth(0.05f, 0.11f, MathF.Abs(p.X - Cx)));
        var d = MathF.Max(cap, p.Y - cut);
        // Two locks fall in front of the ears and over the cheeks' edges, framing the face.
        var side = new Vector2(MathF.Abs(p.X - Cx), p.Y);
        var lockEnd = 0.56f + (0.05f * PictureNoise.Value(p.X * 120f, 2.5f, 8));
        d = MathF.Min(d, Capsule(side, new Vector2(0.1f, 0.2f), new Vector2(0.112f, lockEnd), 0.018f, 0.026f));
        var strands = PictureNoise.Value(p.X * 260f, p.Y * 8f, 7);
        var hair = Hair + (new Vector3(0.06f, 0.065f, 0.08f) * Tone.Smooth(0.7f, 0.95f, strands) * Tone.Smooth(0.22f, 0.13f, p.Y));
        return Tone.Over(c, hair, Cover(d, Px));
    }
}
