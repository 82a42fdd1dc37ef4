using System.Numerics;
using System.Runtime.CompilerServices;
using Vornhal.Game.Art.Textures;
using static Vornhal.Game.Art.Pictures.Shapes2D;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// The school as its night picture shows it: a long brick building of three storeys under a slate roof, tall
/// many-paned windows with stone lintels and sills, and in the middle the clock tower with the bell hanging in
/// its open belfry under a pointed cap. The clock's face is pale and its hands stopped; iron railings run along
/// the front, open at the gate.
/// </summary>
internal static class SchoolFront
{
    public const float Left = 0.84f;
    public const float Right = 1.6f;
    public const float Ground = 0.8f;
    public const float Eaves = 0.44f;
    public const float Door = 1.22f;

    private const float HalfWidth = 0.02f;
    private const float Tall = 0.072f;

    public static readonly Vector2 Clock = new(Door, 0.29f);
    public static readonly Vector3 ClockLight = new(0.5f, 0.46f, 0.34f);

    private static readonly Vector3 Brick = new(0.085f, 0.05f, 0.042f);
    private static readonly Vector3 Stone = new(0.14f, 0.135f, 0.13f);
    private static readonly Vector3 Slate = new(0.032f, 0.035f, 0.042f);
    private static readonly Vector3 Pane = new(0.017f, 0.02f, 0.027f);
    private static readonly Vector3 Iron = new(0.01f, 0.01f, 0.012f);
    private static readonly float[] Columns = [0.89f, 0.95f, 1.01f, 1.07f, 1.37f, 1.43f, 1.49f, 1.55f];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float StoreyTop(int storey) => 0.47f + (storey * 0.115f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Paint(Vector2 p, float px, out float cover)
    {
        cover = 0f;
        if (p.X < Left - 0.02f || p.X > Right + 0.02f || p.Y < 0.015f || p.Y > Ground + 0.01f)
        {
            return Vector3.Zero;
        }

        var moonward = Tone.Smooth(Left, Right, p.X);
        var c = Vector3.Zero;
        if (p.Y < Eaves + px)
        {
            // A slate roof seen from the front: a band that narrows to the ridge, its hips in shadow.
            var roof = MathF.Min(Triangle(p, new Vector2(Left - 0.01f, Eaves), new Vector2(Left + 0.06f, 0.365f), new Vector2(Right - 0.06f, 0.365f)),
                Triangle(p, new Vector2(Left - 0.01f, Eaves), new Vector2(Right - 0.06f, 0.365f), new Vector2(Right + 0.01f, Eaves)));
            var hip = p.X < Left + 0.06f ? 0.6f : p.X > Right - 0.06f ? 1.35f : 1f;
            Mansion.Layer(ref c, ref cover, Slates(p) * hip, roof, px);
            Mansion.Layer(ref c, ref cover, Stone * 0.8f, Capsule(p, new Vector2(Left + 0.06f, 0.365f), new Vector2(Right - 0.06f, 0.365f), 0.0015f, 0.0015f), px);
        }

        var block = Rect(p, Left, Eaves, Right, Ground);
        if (block < px)
        {
            Mansion.Layer(ref c, ref cover, Bricks(p, moonward), block, px);
            Mansion.Layer(ref c, ref cover, Stone, Rect(p, Left - 0.008f, Eaves - 0.006f, Right + 0.008f, Eaves + 0.006f), px);
            Windows(ref c, p, px);
        }

        Tower(ref c, ref cover, p, px);
        Railings(ref c, ref cover, p, px);
        return c;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Windows(ref Vector3 c, Vector2 p, float px)
    {
        var nearest = 0;
        for (var i = 1; i < Columns.Length; i++)
        {
            if (MathF.Abs(p.X - Columns[i]) < MathF.Abs(p.X - Columns[nearest]))
            {
                nearest = i;
            }
        }

        var cx = Columns[nearest];
        var storey = Math.Clamp((int)MathF.Floor((p.Y - StoreyTop(0) + 0.03f) / 0.115f), 0, 2);
        var top = StoreyTop(storey);
        var hole = Rect(p, cx - HalfWidth, top, cx + HalfWidth, top + Tall);
        if (hole > 0.014f)
        {
            return;
        }

        var lintel = Rect(p, cx - HalfWidth - 0.005f, top - 0.009f, cx + HalfWidth + 0.005f, top);
        var sill = Rect(p, cx - HalfWidth - 0.005f, top + Tall, cx + HalfWidth + 0.005f, top + Tall + 0.005f);
        c = Tone.Over(c, Stone, Cover(MathF.Min(lintel, sill), px));
        var depth = Tone.Smooth(top, top + 0.02f, p.Y);
        var streak = Tone.Smooth(0.01f, 0f, MathF.Abs((p.X - cx) - ((p.Y - top) * 0.3f) - 0.006f));
        var glass = (Pane * (0.6f + (0.4f * depth))) + (new Vector3(0.045f, 0.05f, 0.06f) * streak * Tone.Smooth(top + Tall, top, p.Y));
        // Small panes: two across, four down, in white-painted bars.
        var bars = MathF.Min(MathF.Abs(p.X - cx), TileNoise.EdgeDistance((p.Y - top) / (Tall * 0.25f)) * Tall * 0.25f) - 0.001f;
        glass = Tone.Over(glass, Stone * 0.55f, Cover(bars, px));
        c = Tone.Over(c, glass, Cover(hole, px));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Tower(ref Vector3 c, ref float cover, Vector2 p, float px)
    {
        if (p.X is < 1.13f or > 1.31f)
        {
            return;
        }

        var round = 0.55f + (0.55f * Tone.Smooth(1.15f, 1.29f, p.X));
        Mansion.Layer(ref c, ref cover, Bricks(p, 0.5f) * round, Rect(p, 1.15f, 0.22f, 1.29f, Ground), px);
        // Stone quoins at the tower's corners and a cornice under the belfry.
        var quoins = MathF.Min(Rect(p, 1.15f, 0.22f, 1.158f, Ground), Rect(p, 1.282f, 0.22f, 1.29f, Ground));
        var courses = Tone.Smooth(0f, 0.3f, TileNoise.EdgeDistance(p.Y / 0.012f));
        Mansion.Layer(ref c, ref cover, Stone * (0.6f + (0.3f * courses)) * round, quoins, px);
        Mansion.Layer(ref c, ref cover, Stone * round, Rect(p, 1.142f, 0.212f, 1.298f, 0.222f), px);

        // The belfry: an open arch, the sky showing through round the bell's black shape, under a pointed slate cap.
        var arch = MathF.Min(Rect(p, 1.178f, 0.165f, 1.262f, 0.212f), Circle(p, new Vector2(Door, 0.165f), 0.042f));
        Mansion.Layer(ref c, ref cover, Bricks(p, 0.5f) * round, MathF.Max(Rect(p, 1.16f, 0.13f, 1.28f, 0.212f), -arch), px);
        Mansion.Layer(ref c, ref cover, Stone * 0.8f * round, MathF.Max(arch - 0.004f, -arch), px);
        var bell = SmoothUnion(Ellipse(p, new Vector2(Door, 0.188f), new Vector2(0.016f, 0.02f)), Rect(p, Door - 0.021f, 0.19f, Door + 0.021f, 0.2f), 0.006f);
        var yoke = Rect(p, Door - 0.03f, 0.166f, Door + 0.03f, 0.171f);
        Mansion.Layer(ref c, ref cover, Iron * 1.5f, MathF.Min(MathF.Min(bell, yoke), Rect(p, Door - 0.002f, 0.166f, Door + 0.002f, 0.175f)), px);
        Mansion.Layer(ref c, ref cover, Stone * round, Rect(p, 1.155f, 0.125f, 1.285f, 0.134f), px);
        var apex = new Vector2(Door, 0.05f);
        var cap = Triangle(p, new Vector2(1.15f, 0.126f), new Vector2(1.29f, 0.126f), apex);
        Mansion.Layer(ref c, ref cover, Slates(p) * (0.8f + (1.2f * Tone.Smooth(1.15f, 1.29f, p.X))), cap, px);
        // The moonward hip of the cap catches the light, and a weathervane stands on its point.
        Mansion.Layer(ref c, ref cover, Stone * 0.9f, Capsule(p, apex, new Vector2(1.29f, 0.126f), 0.0012f, 0.0018f), px);
        Mansion.Layer(ref c, ref cover, Stone * 0.7f, MathF.Min(Capsule(p, apex, new Vector2(Door, 0.022f), 0.0012f, 0.0008f), Capsule(p, new Vector2(Door - 0.012f, 0.03f), new Vector2(Door + 0.014f, 0.03f), 0.0009f, 0.0005f)), px);

        // The clock: a pale face in a stone ring, its hands stopped at twenty to four.
        var face = Circle(p, Clock, 0.032f);
        Mansion.Layer(ref c, ref cover, Stone * 0.9f, face - 0.006f, px);
        if (face < px)
        {
            var d = p - Clock;
            var angle = MathF.Atan2(d.X, -d.Y);
            var tick = MathF.Abs(MathF.IEEERemainder(angle, MathF.Tau / 12f)) * d.Length();
            var dial = ClockLight * (0.55f + (0.25f * Tone.Glow(d.Length(), 0.03f)));
            dial = Tone.Over(dial, Iron * 3f, Cover(MathF.Max(tick - 0.0012f, MathF.Abs(d.Length() - 0.027f) - 0.003f), px));
            var hands = MathF.Min(Capsule(p, Clock, Clock + (0.014f * Hand(3.67f / 12f)), 0.0022f, 0.0014f), Capsule(p, Clock, Clock + (0.023f * Hand(40f / 60f)), 0.0016f, 0.001f));
            dial = Tone.Over(dial, Iron * 2f, Cover(hands, px));
            c = Tone.Over(c, dial, Cover(face, px));
        }

        // The front door under a stone arch, and a window over it on each storey.
        var door = MathF.Min(Rect(p, Door - 0.026f, 0.73f, Door + 0.026f, Ground), Circle(p, new Vector2(Door, 0.73f), 0.026f));
        Mansion.Layer(ref c, ref cover, Stone, door - 0.007f, px);
        Mansion.Layer(ref c, ref cover, new Vector3(0.03f, 0.018f, 0.012f) * (0.7f + (0.3f * Tone.Smooth(0f, 0.2f, TileNoise.EdgeDistance(p.X / 0.013f)))), door, px);
        for (var storey = 0; storey < 2; storey++)
        {
            var top = StoreyTop(storey) - 0.01f;
            c = MansionWindows.Paint(c, p, px, Door, top, 0.016f, 0.07f, lit: false);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Railings(ref Vector3 c, ref float cover, Vector2 p, float px)
    {
        if (p.Y < 0.745f || MathF.Abs(p.X - Door) < 0.04f)
        {
            return;
        }

        // Bars with spear tips and two rails, in front of the whole building but for the open gate.
        var bar = (TileNoise.EdgeDistance(p.X / 0.009f) * 0.009f) - 0.0009f;
        var tip = Triangle(p, new Vector2(MathF.Floor(p.X / 0.009f) * 0.009f - 0.0022f, 0.757f), new Vector2(MathF.Floor(p.X / 0.009f) * 0.009f + 0.0022f, 0.757f), new Vector2(MathF.Floor(p.X / 0.009f) * 0.009f, 0.748f));
        var bars = MathF.Max(MathF.Min(bar, tip), -Rect(p, Left - 0.02f, 0.748f, Right + 0.02f, Ground + 0.02f));
        var rails = MathF.Min(Rect(p, Left - 0.02f, 0.762f, Right + 0.02f, 0.765f), Rect(p, Left - 0.02f, 0.79f, Right + 0.02f, 0.793f));
        Mansion.Layer(ref c, ref cover, Iron, MathF.Min(MathF.Max(bars, p.Y < 0.757f ? tip : bar), rails), px);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector2 Hand(float turn) => new(MathF.Sin(turn * MathF.Tau), -MathF.Cos(turn * MathF.Tau));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Bricks(Vector2 p, float moonward)
    {
        // Running bond: courses of bricks, each course shifted by half a brick, each brick its own shade.
        var row = p.Y / 0.0045f;
        var shift = MathF.Floor(row) * 0.5f;
        var along = (p.X / 0.011f) + shift;
        var mortar = MathF.Min(Tone.Smooth(0f, 0.18f, TileNoise.EdgeDistance(row)), Tone.Smooth(0f, 0.08f, TileNoise.EdgeDistance(along)));
        var shade = 0.75f + (0.45f * TileNoise.Hash((int)MathF.Floor(along), (int)MathF.Floor(row), 83));
        var soot = 0.75f + (0.35f * PictureNoise.Fbm(p.X * 30f, p.Y * 24f, 85, 3));
        var brick = Vector3.Lerp(Stone * 0.45f, Brick * shade, mortar);
        return brick * soot * (0.6f + (0.55f * moonward));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Slates(Vector2 p)
    {
        var row = p.Y / 0.007f;
        var stagger = MathF.Floor(row) * 0.5f;
        var joint = TileNoise.EdgeDistance((p.X / 0.01f) + stagger);
        var course = Tone.Smooth(0f, 0.2f, TileNoise.EdgeDistance(row)) * Tone.Smooth(0f, 0.1f, joint);
        return Slate * (0.6f + (0.4f * course)) * (0.8f + (0.4f * TileNoise.Hash((int)MathF.Floor((p.X / 0.01f) + stagger), (int)MathF.Floor(row), 87)));
    }
}
