using System.Numerics;
using System.Runtime.CompilerServices;
using static Vornhal.Game.Art.Pictures.Shapes2D;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// The mansion's windows: arched sashes in a pale trim with a cross of glazing bars and a sill, dark panes
/// catching a little moonlight, and one top-floor window lit amber with someone standing in it.
/// </summary>
internal static class MansionWindows
{
    public const float HalfWidth = 0.019f;
    public const float Tall = 0.085f;

    /// <summary>The lit window's centre, for the glow it throws on the wall and the fog.</summary>
    public static readonly Vector2 LitCentre = new(Mansion.ColumnX(3), Mansion.StoreyTop(0) + (Tall * 0.5f));

    private static readonly Vector3 Trim = new(0.16f, 0.16f, 0.17f);
    private static readonly Vector3 Pane = new(0.018f, 0.022f, 0.03f);
    private static readonly Vector3 Amber = new(0.62f, 0.34f, 0.11f);

    /// <summary>Lays a window at (cx, top) over <paramref name="wall"/>; returns the wall unchanged away from it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Paint(Vector3 wall, Vector2 p, float px, float cx, float top, float halfWidth, float tall, bool lit)
    {
        var hole = Arched(p, cx, top, halfWidth, tall);
        if (hole > 0.012f)
        {
            return wall;
        }

        var sill = Rect(p, cx - halfWidth - 0.006f, top + tall, cx + halfWidth + 0.006f, top + tall + 0.006f);
        var c = Tone.Over(wall, Trim * 0.8f, Cover(sill, px));
        c = Tone.Over(c, Trim, Cover(hole - 0.0045f, px));
        // A shadow inside the top of the frame gives the opening depth.
        var depth = Tone.Smooth(top - 0.01f, top + 0.03f, p.Y);
        var glass = lit ? LitPane(p, cx, top, halfWidth, tall) : Dark(p, cx, top, tall) * (0.55f + (0.45f * depth));
        var bars = MathF.Min(MathF.Abs(p.X - cx) - 0.0012f, MathF.Abs(p.Y - (top + (tall * 0.45f))) - 0.0012f);
        glass = Tone.Over(glass, Trim * (lit ? 0.35f : 0.55f), Cover(bars, px));
        return Tone.Over(c, glass, Cover(hole, px));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Arched(Vector2 p, float cx, float top, float halfWidth, float tall)
    {
        var body = Rect(p, cx - halfWidth, top + halfWidth, cx + halfWidth, top + tall);
        return MathF.Min(body, Circle(p, new Vector2(cx, top + halfWidth), halfWidth));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Dark(Vector2 p, float cx, float top, float tall)
    {
        // Old glass: the moon's reflection as a faint streak that runs down the upper right of each pane.
        var streak = Tone.Smooth(0.012f, 0f, MathF.Abs((p.X - cx) - ((p.Y - top) * 0.25f) - 0.004f));
        var wobble = PictureNoise.Value(p.X * 220f, p.Y * 90f, 41);
        return Pane + (new Vector3(0.05f, 0.055f, 0.065f) * streak * Tone.Smooth(top + tall, top, p.Y) * wobble);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 LitPane(Vector2 p, float cx, float top, float halfWidth, float tall)
    {
        var centre = new Vector2(cx + (halfWidth * 0.2f), top + (tall * 0.55f));
        var light = Amber * (0.55f + (0.6f * Tone.Glow(Vector2.Distance(p, centre), 0.03f)));
        // Someone stands a little back from the glass, watching the drive.
        var head = Circle(p, new Vector2(cx - (halfWidth * 0.25f), top + (tall * 0.42f)), halfWidth * 0.32f);
        var shoulders = Ellipse(p, new Vector2(cx - (halfWidth * 0.25f), top + tall), new Vector2(halfWidth * 0.75f, tall * 0.42f));
        var figure = SmoothUnion(head, shoulders, 0.004f);
        return Tone.Over(light, light * 0.12f, Tone.Smooth(0.003f, -0.002f, figure));
    }
}
