using System.Numerics;
using Vornhal.Engine.Rendering;
using static Vornhal.Game.Art.Pictures.Shapes2D;

namespace Vornhal.Game.World.School;

/// <summary>
/// The face every School clock shows, one picture for all of them: an ivory dial whose coloured wedge is the
/// time left of what runs (red for a lesson, the doors shut; green for a break), a hand at the wedge's edge, the
/// seconds left in a window below the centre and a padlock above it, shut for a lesson and open for a break.
/// Redrawn only when what it shows changes, once a second at most.
/// </summary>
public sealed class ClockDial
{
    public const int Size = 128;

    /// <summary>Where the wedge of a full phase reaches: a point at three o'clock inside the dial, in pixels.</summary>
    public static readonly Vector2 QuarterPast = new(Size * 0.8f, Size * 0.5f);

    private static readonly Vector3 Wood = new(0.16f, 0.09f, 0.05f);
    private static readonly Vector3 Ivory = new(0.86f, 0.82f, 0.7f);
    private static readonly Vector3 Ink = new(0.06f, 0.05f, 0.05f);
    private static readonly Vector3 Brass = new(0.55f, 0.42f, 0.2f);
    private static readonly Vector3 LessonRed = new(0.62f, 0.12f, 0.09f);
    private static readonly Vector3 BreakGreen = new(0.2f, 0.5f, 0.26f);

    // Seven segments per digit, on for 0..9: top, top right, bottom right, bottom, bottom left, top left, middle.
    private static readonly byte[] Segments = [0b0111111, 0b0000110, 0b1011011, 0b1001111, 0b1100110, 0b1101101, 0b1111101, 0b0000111, 0b1111111, 0b1101111];

    private (bool Lesson, int Left, int Length)? shown;

    public ClockDial()
    {
        Draw(null);
        Material = new Material("Standard") { name = "SchoolClockDial", mainTexture = Picture };
    }

    public Picture Picture { get; } = new(Size, Size, "SchoolClockDial");

    /// <summary>One material for every clock, lit by the room like the clock's wood.</summary>
    public Material Material { get; }

    /// <summary>Shows a phase with <paramref name="secondsLeft"/> of its <paramref name="length"/> to go; below 0 reads as 0.</summary>
    public void Show(bool lesson, int secondsLeft, int length)
    {
        var state = (lesson, Math.Clamp(secondsLeft, 0, 999), Math.Max(1, length));
        if (shown == state)
        {
            return;
        }

        shown = state;
        Draw(state);
    }

    private void Draw((bool Lesson, int Left, int Length)? state)
    {
        var px = 2f / Size;
        var pixels = Picture.Pixels;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var p = new Vector2(((x + 0.5f) * px) - 1f, ((y + 0.5f) * px) - 1f);
                var c = Face(p, px, state);
                var i = ((y * Size) + x) * 4;
                pixels[i] = (byte)(Math.Clamp(c.X, 0f, 1f) * 255f);
                pixels[i + 1] = (byte)(Math.Clamp(c.Y, 0f, 1f) * 255f);
                pixels[i + 2] = (byte)(Math.Clamp(c.Z, 0f, 1f) * 255f);
                pixels[i + 3] = 255;
            }
        }

        Picture.Apply();
    }

    /// <summary>The dial at <paramref name="p"/>, from -1 to 1 across, y down; one pixel is <paramref name="px"/>.</summary>
    private static Vector3 Face(Vector2 p, float px, (bool Lesson, int Left, int Length)? state)
    {
        var r = p.Length();
        var c = Vector3.Lerp(Wood, Brass, Cover(r - 0.98f, px));
        c = Vector3.Lerp(c, Ivory, Cover(r - 0.9f, px));
        // Clockwise from twelve, as a clock's hands go.
        var turn = MathF.Atan2(p.X, -p.Y) / MathF.Tau;
        turn = turn < 0f ? turn + 1f : turn;
        var tick = MathF.Abs((turn * 12f) - MathF.Round(turn * 12f)) * MathF.Tau / 12f * r;
        c = Vector3.Lerp(c, Ink, Cover(MathF.Max(tick - 0.025f, MathF.Abs(r - 0.83f) - 0.05f), px));
        if (state is not { } s)
        {
            return c;
        }

        var fraction = (float)s.Left / s.Length;
        var colour = s.Lesson ? LessonRed : BreakGreen;
        if (turn < fraction)
        {
            c = Vector3.Lerp(c, colour, Cover(r - 0.76f, px) * 0.85f);
        }

        var hand = new Vector2(MathF.Sin(fraction * MathF.Tau), -MathF.Cos(fraction * MathF.Tau)) * 0.74f;
        c = Vector3.Lerp(c, Ink, Cover(MathF.Min(Capsule(p, Vector2.Zero, hand, 0.05f, 0.025f), Circle(p, Vector2.Zero, 0.08f)), px));
        c = Seconds(c, p, px, s.Left);
        return Padlock(c, p, px, shut: s.Lesson);
    }

    private static Vector3 Seconds(Vector3 c, Vector2 p, float px, int left)
    {
        var digits = left >= 100 ? 3 : 2;
        var box = Box(p, new Vector2(0f, 0.45f), new Vector2(0.13f * digits, 0.2f));
        c = Vector3.Lerp(c, Ink, Cover(box - 0.025f, px));
        c = Vector3.Lerp(c, Ivory, Cover(box, px));
        for (var d = 0; d < digits; d++)
        {
            var value = left / (d == 0 ? 1 : d == 1 ? 10 : 100) % 10;
            var centre = new Vector2((((digits - 1) * 0.5f) - d) * 0.24f, 0.45f);
            c = Vector3.Lerp(c, Ink, Cover(Digit(p - centre, Segments[value]), px));
        }

        return c;
    }

    /// <summary>The distance to a digit's lit segments, the digit 0.16 wide and 0.3 tall about the origin.</summary>
    private static float Digit(Vector2 q, byte lit)
    {
        const float w = 0.075f, h = 0.14f, t = 0.02f;
        Span<(Vector2 A, Vector2 B)> bars =
        [
            (new(-w, -h), new(w, -h)), (new(w, -h), new(w, 0f)), (new(w, 0f), new(w, h)), (new(-w, h), new(w, h)),
            (new(-w, 0f), new(-w, h)), (new(-w, -h), new(-w, 0f)), (new(-w, 0f), new(w, 0f)),
        ];
        var d = float.MaxValue;
        for (var i = 0; i < bars.Length; i++)
        {
            if ((lit & (1 << i)) != 0)
            {
                d = MathF.Min(d, Capsule(q, bars[i].A, bars[i].B, t, t));
            }
        }

        return d;
    }

    private static Vector3 Padlock(Vector3 c, Vector2 p, float px, bool shut)
    {
        var body = Box(p, new Vector2(0f, -0.36f), new Vector2(0.13f, 0.1f));
        // The shackle: a ring's upper half, standing on the body when shut and raised and swung aside when open.
        var hinge = shut ? new Vector2(0f, -0.46f) : new Vector2(0.07f, -0.56f);
        var q = p - hinge;
        var ring = MathF.Abs(q.Length() - 0.08f) - 0.022f;
        var arc = q.Y < 0f ? ring : MathF.Min(Box(q, new Vector2(-0.08f, 0.06f), new Vector2(0.022f, 0.06f)), Box(q, new Vector2(0.08f, 0.06f), new Vector2(0.022f, 0.06f)));
        c = Vector3.Lerp(c, Ink, Cover(MathF.Min(body, arc), px));
        return Vector3.Lerp(c, Ivory * 0.8f, Cover(Circle(p, new Vector2(0f, -0.37f), 0.025f), px));
    }
}
