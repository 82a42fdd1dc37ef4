using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;
using Vornhal.Engine.Logging;
using Vornhal.Engine.UI;
using static Vornhal.Game.Art.Pictures.Shapes2D;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// The family photograph found under a money bag, full screen: an old sepia print with a wide bottom margin for
/// its caption, lying on the doctor's desk. The Vornhals stand on the front steps between the porch columns,
/// the parents on the top step and the children below, and someone has scratched the mother's head away.
/// </summary>
public static class FamilyPhoto
{
    public const int Width = 960;
    public const int Height = 540;
    private const int Seed = 4117;

    /// <summary>The print, in picture units (the height is 1): centre and half size, margins included.</summary>
    public static readonly Vector2 Centre = new(StoryDesk.Aspect / 2f, 0.47f);
    public static readonly Vector2 Half = new(0.44f, 0.4f);

    /// <summary>The photograph itself inside the print's margins.</summary>
    public static readonly Vector2 ImageCentre = new(StoryDesk.Aspect / 2f, 0.41f);
    public static readonly Vector2 ImageHalf = new(0.4f, 0.3f);

    /// <summary>Where the caption goes: the middle of the bottom margin, as a fraction of the picture's height.</summary>
    public const float CaptionY = 0.8f;

    /// <summary>The mother's head, where the scratches are.</summary>
    private static readonly Vector2 ScratchCentre = new(0.6f, 0.665f - 0.41f + (0.41f * 0.075f * 1.1f));

    private static readonly Vector2[] Scratches = MakeScratches();

    public static Sprite Paint()
    {
        var watch = Stopwatch.StartNew();
        var made = PicturePainter.Paint(Width, Height, 0.04f, Seed, PaintAt);
        Log.Info("Art", $"Painted the family photograph in {watch.Elapsed.TotalMilliseconds:F0} ms.");
        return made;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 PaintAt(float x, float y)
    {
        const float px = 1f / Height;
        var p = new Vector2(x, y);
        var c = StoryDesk.Wood(p, Seed) * StoryDesk.Shadow(p, Centre, Half);
        var print = Cover(Box(p, Centre, Half), px);
        if (print > 0f)
        {
            // Card yellowed with age, darker towards its worn edges.
            var age = PictureNoise.Fbm(x * 8f, y * 8f, Seed + 3, 3);
            var edge = Tone.Smooth(-0.03f, 0f, Box(p, Centre, Half));
            var card = new Vector3(0.78f, 0.72f, 0.58f) * (0.9f + (0.15f * age)) * (1f - (0.35f * edge));
            var image = Cover(Box(p, ImageCentre, ImageHalf), px);
            if (image > 0f)
            {
                var s = new Vector2((x - (ImageCentre.X - ImageHalf.X)) / (2f * ImageHalf.X), (y - (ImageCentre.Y - ImageHalf.Y)) / (2f * ImageHalf.Y));
                card = Tone.Over(card, Sepia(Scene(s, px / (2f * ImageHalf.Y)), s, x, y), image);
            }

            // A crease where it was folded once, across the corner.
            var crease = MathF.Abs((0.55f * (x - Centre.X)) + (y - Centre.Y) - 0.18f);
            card *= 1f + (0.12f * Tone.Smooth(0.004f, 0f, crease)) - (0.08f * Tone.Smooth(0.012f, 0.004f, crease));
            c = Tone.Over(c, card, print);
        }

        return c * StoryDesk.Vignette(p);
    }

    /// <summary>The photograph's grey, before toning, at <paramref name="s"/> (0..1 across and down the image).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Scene(Vector2 s, float px)
    {
        // The house front: clapboards, a dark doorway in its frame, the porch roof's shadow along the top.
        var l = 0.42f - (0.06f * (MathF.Sin(s.Y * 150f) > 0.8f ? 1f : 0f));
        l = Lay(l, 0.18f, Cover(Rect(s, 0.43f, 0.14f, 0.57f, 0.62f), px));
        l = Lay(l, 0.08f, Cover(Rect(s, 0.45f, 0.17f, 0.55f, 0.62f), px));
        l = Lay(l, 0.3f, Cover(Rect(s, 0f, 0f, 1f, 0.08f), px));
        foreach (var column in (ReadOnlySpan<float>)[0.12f, 0.3f, 0.7f, 0.88f])
        {
            var shaft = Rect(s, column - 0.025f, 0.08f, column + 0.025f, 0.64f);
            var lit = 0.72f - (0.25f * Tone.Smooth(column - 0.02f, column + 0.025f, s.X));
            l = Lay(l, lit, Cover(shaft, px));
        }

        // Three steps, each a bright tread over a shadowed riser, wider as they come down.
        for (var step = 0; step < 3; step++)
        {
            var top = 0.64f + (step * 0.12f);
            var inset = 0.08f - (step * 0.04f);
            var tread = Rect(s, inset, top, 1f - inset, top + 0.035f);
            var riser = Rect(s, inset, top + 0.035f, 1f - inset, top + 0.12f);
            l = Lay(l, 0.72f, Cover(tread, px));
            l = Lay(l, 0.38f, Cover(riser, px));
        }

        // The family: the doctor and Selin on the top step, Konrad and little Ada in front of them.
        l = Figure(s, px, l, new Vector2(0.36f, 0.665f), 0.45f, 0.1f, 0.88f, dress: false, hat: true);
        l = Figure(s, px, l, new Vector2(0.6f, 0.665f), 0.41f, 0.3f, 0.88f, dress: true);
        l = Figure(s, px, l, new Vector2(0.44f, 0.785f), 0.3f, 0.16f, 0.85f, dress: false);
        l = Figure(s, px, l, new Vector2(0.66f, 0.785f), 0.24f, 0.8f, 0.85f, dress: true);
        return Scratched(s, px, l);
    }

    /// <summary>
    /// One person standing at <paramref name="feet"/>, <paramref name="tall"/> high: head on a neck, sloping
    /// shoulders, arms at the sides, and trousers with shoes or a long skirt; the doctor wears a hat.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Figure(Vector2 s, float px, float l, Vector2 feet, float tall, float clothes, float face, bool dress, bool hat = false)
    {
        var width = tall * 0.12f;
        // Most of the picture is nowhere near this person: skip the shapes there.
        if (MathF.Abs(s.X - feet.X) > width * 2.2f || s.Y < feet.Y - tall - (tall * 0.1f) || s.Y > feet.Y + px)
        {
            return l;
        }

        var head = tall * 0.075f;
        var headAt = new Vector2(feet.X, feet.Y - tall + (head * 1.1f));
        var neck = headAt.Y + head;
        var shoulder = neck + (head * 0.5f);
        var waist = feet.Y - (tall * (dress ? 0.52f : 0.47f));
        // A coat narrowing to the waist, its shoulders rounded; the arms hang just outside it.
        var body = MathF.Min(
            Triangle(s, new Vector2(feet.X - width, shoulder), new Vector2(feet.X + width, shoulder), new Vector2(feet.X, waist + (tall * 0.12f))),
            RoundBox(s, new Vector2(feet.X, (shoulder + waist) / 2f), new Vector2(width * 0.8f, (waist - shoulder) / 2f), width * 0.35f));
        var arms = MathF.Min(
            Capsule(s, new Vector2(feet.X - width * 0.95f, shoulder + (head * 0.4f)), new Vector2(feet.X - width * 1.1f, waist + (tall * 0.06f)), width * 0.26f, width * 0.2f),
            Capsule(s, new Vector2(feet.X + width * 0.95f, shoulder + (head * 0.4f)), new Vector2(feet.X + width * 1.1f, waist + (tall * 0.06f)), width * 0.26f, width * 0.2f));
        var below = dress
            ? Triangle(s, new Vector2(feet.X, waist - (head * 0.5f)), new Vector2(feet.X - (width * 1.6f), feet.Y), new Vector2(feet.X + (width * 1.6f), feet.Y))
            : MathF.Min(
                Capsule(s, new Vector2(feet.X - (width * 0.4f), waist), new Vector2(feet.X - (width * 0.45f), feet.Y - (width * 0.2f)), width * 0.34f, width * 0.28f),
                Capsule(s, new Vector2(feet.X + (width * 0.4f), waist), new Vector2(feet.X + (width * 0.45f), feet.Y - (width * 0.2f)), width * 0.34f, width * 0.28f));
        // The light comes from the left: the right side of every figure falls into shade.
        var shade = 1f - (0.35f * Tone.Smooth(feet.X - width, feet.X + width, s.X));
        l = Lay(l, face * shade * 0.9f, Cover(Rect(s, feet.X - (head * 0.35f), neck - (head * 0.3f), feet.X + (head * 0.35f), shoulder + (head * 0.2f)), px));
        l = Lay(l, clothes * shade, Cover(MathF.Min(body, below), px));
        l = Lay(l, clothes * shade * 0.75f, Cover(arms, px));
        // Hands, pale at the ends of the sleeves.
        l = Lay(l, face * shade, Cover(MathF.Min(Circle(s, new Vector2(feet.X - width * 1.12f, waist + (tall * 0.09f)), width * 0.2f), Circle(s, new Vector2(feet.X + width * 1.12f, waist + (tall * 0.09f)), width * 0.2f)), px));
        l = Lay(l, face * shade, Cover(Ellipse(s, headAt, new Vector2(head * 0.85f, head)), px));
        var hair = Circle(s, headAt - new Vector2(0f, head * 0.3f), head * 0.92f);
        l = Lay(l, 0.12f, Cover(MathF.Max(hair, s.Y - (headAt.Y - (head * 0.35f))), px));
        if (hat)
        {
            var crown = Rect(s, feet.X - (head * 0.8f), headAt.Y - (head * 2.1f), feet.X + (head * 0.8f), headAt.Y - (head * 0.5f));
            var brim = Rect(s, feet.X - (head * 1.4f), headAt.Y - (head * 0.75f), feet.X + (head * 1.4f), headAt.Y - (head * 0.5f));
            l = Lay(l, 0.07f, Cover(MathF.Min(crown, brim), px));
        }

        return l;
    }

    /// <summary>The mother's head, gone under hard white scratches cut into the emulsion.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Scratched(Vector2 s, float px, float l)
    {
        if (Vector2.DistanceSquared(s, ScratchCentre) > 0.1f * 0.1f)
        {
            return l;
        }

        var cut = 0f;
        for (var i = 0; i + 1 < Scratches.Length; i += 2)
        {
            cut = MathF.Max(cut, Cover(Capsule(s, Scratches[i], Scratches[i + 1], 0.0035f, 0.002f), px));
        }

        return Lay(l, 0.93f, cut);
    }

    /// <summary>Sepia toning, the fade of old silver and the print's dark corners.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Sepia(float grey, Vector2 s, float x, float y)
    {
        var u = s.X - 0.5f;
        var v = s.Y - 0.5f;
        var corner = 1f - (0.55f * Tone.Smooth(0.2f, 0.75f, MathF.Sqrt((u * u) + (v * v))));
        var foxing = PictureNoise.Value(x * 90f, y * 90f, Seed + 9) > 0.93f ? 0.85f : 1f;
        var g = (0.1f + (0.78f * grey)) * corner * foxing;
        return new Vector3(g * 1.02f, g * 0.84f, g * 0.62f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Lay(float under, float over, float cover) => under + ((over - under) * cover);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float RoundBox(Vector2 p, Vector2 centre, Vector2 half, float r) => Box(p, centre, half - new Vector2(r)) - r;

    /// <summary>Pairs of end points round the mother's head, as a hand scratching back and forth would leave them.</summary>
    private static Vector2[] MakeScratches()
    {
        var head = ScratchCentre;
        var ends = new List<Vector2>();
        var random = new Random(Seed);
        for (var i = 0; i < 18; i++)
        {
            var a = (float)(random.NextDouble() * MathF.PI);
            var reach = 0.035f + (float)(random.NextDouble() * 0.03f);
            var off = new Vector2((float)(random.NextDouble() - 0.5) * 0.03f, (float)(random.NextDouble() - 0.5) * 0.04f);
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * reach;
            ends.Add(head + off - d);
            ends.Add(head + off + d);
        }

        return [.. ends];
    }
}
