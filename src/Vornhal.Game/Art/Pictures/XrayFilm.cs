using System.Numerics;
using Vornhal.Engine.Rendering;
using static Vornhal.Game.Art.Pictures.Shapes2D;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// The chest film on the light box: spine, ribs curving out from it, collarbones and the heart's shadow, pale on
/// the film's dark blue-grey. Painted twice: lit from behind (the bones glow, the box's white edge shows round
/// the film) and with the box off (the film all but black, the bones a faint grey).
/// </summary>
public static class XrayFilm
{
    public const int Width = 96;
    public const int Height = 128;

    public static Picture Lit() => Paint(lit: true);

    public static Picture Dark() => Paint(lit: false);

    private static Picture Paint(bool lit)
    {
        var picture = new Picture(Width, Height, lit ? "xray-lit" : "xray-dark");
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var c = At(new Vector2((x + 0.5f) / Height, (y + 0.5f) / Height), lit);
                picture.SetPixel(x, y, new Color(c.X, c.Y, c.Z, 1f));
            }
        }

        return picture;
    }

    private static Vector3 At(Vector2 p, bool lit)
    {
        const float px = 1f / Height;
        var mid = Width / 2f / Height;
        // The box's diffuser round the film.
        var film = Rect(p, 0.05f, 0.05f, (Width / (float)Height) - 0.05f, 0.95f);
        if (film > 0f)
        {
            return lit ? new Vector3(0.85f, 0.9f, 0.95f) : new Vector3(0.05f, 0.05f, 0.06f);
        }

        var bone = 0f;
        // The spine: a column of vertebrae.
        var vertebra = MathF.Abs(((p.Y - 0.1f) % 0.055f) - 0.0275f) < 0.022f ? 1f : 0.6f;
        bone = MathF.Max(bone, Cover(Rect(p, mid - 0.022f, 0.08f, mid + 0.022f, 0.92f), px) * vertebra);
        // Ribs: arcs from the spine out and down on both sides, sloping further down the further out they reach.
        var slope = new Vector2(p.X, p.Y - (0.3f * MathF.Abs(p.X - mid)));
        for (var i = 0; i < 8; i++)
        {
            var top = 0.22f + (i * 0.075f);
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var centre = new Vector2(mid + (side * 0.03f), top + 0.1f);
                var radii = new Vector2(0.26f - (MathF.Abs(i - 3.5f) * 0.012f), 0.1f);
                var ring = MathF.Abs(Ellipse(slope, centre, radii)) - 0.008f;
                var outward = side * (p.X - mid) > 0.02f && slope.Y < centre.Y + 0.03f;
                bone = MathF.Max(bone, outward ? Cover(ring, px) * 0.85f : 0f);
            }
        }

        // Collarbones, and the heart's soft shadow low on the left.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            bone = MathF.Max(bone, Cover(Capsule(p, new Vector2(mid + (side * 0.03f), 0.2f), new Vector2(mid + (side * 0.27f), 0.16f), 0.012f, 0.009f), px));
        }

        var heart = 0.35f * Tone.Glow(Vector2.Distance(p, new Vector2(mid + 0.08f, 0.62f)), 0.09f);
        var tissue = 0.15f + (0.1f * Tone.Glow(MathF.Abs(p.X - mid), 0.25f));
        var level = MathF.Min(1f, tissue + heart + (bone * 0.7f));
        var c = new Vector3(0.55f, 0.68f, 0.8f) * level;
        return lit ? c + new Vector3(0.04f, 0.05f, 0.07f) : (c * 0.12f) + new Vector3(0.01f, 0.012f, 0.016f);
    }
}
