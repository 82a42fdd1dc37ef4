using System.Numerics;
using System.Runtime.CompilerServices;
using Vornhal.Game.Art.Textures;
using static Vornhal.Game.Art.Pictures.Shapes2D;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// The hospital as its night picture shows it: a long flat-roofed concrete block of two storeys over a
/// basement, rows of plain windows (blinds half down in some, one still lit a cold fluorescent green), the
/// stair and lift tower standing above the roof, a water tank on legs, and the entrance canopy with its red
/// cross over the doors. Rain has streaked the concrete under every sill.
/// </summary>
internal static class HospitalFront
{
    public const float Left = 0.84f;
    public const float Right = 1.6f;
    public const float Ground = 0.8f;
    public const float Roof = 0.4f;
    public const float Door = 1.15f;

    private const float ColumnStep = 0.062f;
    private const float HalfWidth = 0.019f;
    private const float Tall = 0.066f;

    public static readonly Vector2 LitWindow = new(Column(3), StoreyTop(0) + (Tall * 0.5f));
    public static readonly Vector3 Fluorescent = new(0.42f, 0.55f, 0.46f);

    private static readonly Vector3 Concrete = new(0.085f, 0.09f, 0.088f);
    private static readonly Vector3 Trim = new(0.13f, 0.135f, 0.135f);
    private static readonly Vector3 Pane = new(0.016f, 0.02f, 0.022f);
    private static readonly Vector3 Shadow = new(0.012f, 0.013f, 0.015f);
    private static readonly Vector3 Red = new(0.5f, 0.06f, 0.05f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Column(int i) => 0.88f + (i * ColumnStep);

    /// <summary>The top of a storey's windows: 0 is the first floor, 1 the ground floor.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float StoreyTop(int storey) => 0.445f + (storey * 0.155f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Paint(Vector2 p, float px, out float cover)
    {
        cover = 0f;
        if (p.X < Left - 0.01f || p.X > Right + 0.01f || p.Y < 0.25f || p.Y > Ground + 0.01f)
        {
            return Vector3.Zero;
        }

        var moonward = Tone.Smooth(Left, Right, p.X);
        var c = Vector3.Zero;
        RoofTop(ref c, ref cover, p, px, moonward);

        var block = Rect(p, Left, Roof, Right, Ground);
        if (block < px)
        {
            Mansion.Layer(ref c, ref cover, Walls(p, moonward), block, px);
            // The parapet's coping and a concrete band at each floor.
            Mansion.Layer(ref c, ref cover, Trim, Rect(p, Left - 0.004f, Roof - 0.004f, Right + 0.004f, Roof + 0.006f), px);
            var band = MathF.Min(Rect(p, Left, 0.56f, Right, 0.566f), Rect(p, Left, 0.72f, Right, 0.726f));
            Mansion.Layer(ref c, ref cover, Trim * 0.8f, band, px);
            Windows(ref c, p, px);
            Entrance(ref c, ref cover, p, px);
        }

        Tower(ref c, ref cover, p, px, moonward);
        return c;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void RoofTop(ref Vector3 c, ref float cover, Vector2 p, float px, float moonward)
    {
        if (p.Y > Roof + px || p.X > 1.05f)
        {
            return;
        }

        // A water tank on four thin legs, its rim catching the moon.
        var tank = Rect(p, 0.925f, 0.335f, 1.01f, 0.37f);
        var legs = MathF.Min(MathF.Min(Rect(p, 0.93f, 0.37f, 0.934f, Roof), Rect(p, 0.952f, 0.37f, 0.955f, Roof)),
            MathF.Min(Rect(p, 0.98f, 0.37f, 0.983f, Roof), Rect(p, 1.001f, 0.37f, 1.005f, Roof)));
        Mansion.Layer(ref c, ref cover, Shadow * 2f, legs, px);
        var ribs = 0.7f + (0.3f * Tone.Smooth(0f, 0.2f, TileNoise.EdgeDistance(p.Y / 0.009f)));
        Mansion.Layer(ref c, ref cover, Concrete * 0.7f * ribs * (0.6f + (0.6f * moonward)), tank, px);
        Mansion.Layer(ref c, ref cover, Trim * 1.2f, Rect(p, 0.922f, 0.332f, 1.013f, 0.336f), px);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Tower(ref Vector3 c, ref float cover, Vector2 p, float px, float moonward)
    {
        if (p.X is < 1.395f or > 1.505f || p.Y < 0.255f)
        {
            return;
        }

        var body = Rect(p, 1.4f, 0.285f, 1.5f, Ground);
        var lit = 0.55f + (0.5f * Tone.Smooth(1.4f, 1.5f, p.X));
        Mansion.Layer(ref c, ref cover, Walls(p, moonward) * lit, body, px);
        // The lift's machine room sits on top, a step in; its vents are dark slots.
        Mansion.Layer(ref c, ref cover, Concrete * 0.8f * lit, Rect(p, 1.42f, 0.26f, 1.48f, 0.29f), px);
        Mansion.Layer(ref c, ref cover, Trim, Rect(p, 1.396f, 0.283f, 1.504f, 0.29f), px);
        var vent = Rect(p, 1.43f, 0.27f, 1.47f, 0.278f);
        Mansion.Layer(ref c, ref cover, Shadow, vent, px);
        // The stairs' window: one tall slot up the tower, landing by landing.
        var slot = Rect(p, 1.44f, 0.31f, 1.46f, 0.77f);
        if (slot < px)
        {
            var landing = Tone.Smooth(0f, 0.08f, TileNoise.EdgeDistance((p.Y - 0.31f) / 0.077f));
            var glass = Pane * (0.6f + (0.6f * landing)) + (new Vector3(0.03f, 0.035f, 0.04f) * Tone.Smooth(0.77f, 0.31f, p.Y) * 0.5f);
            c = Tone.Over(c, Trim * 0.6f, Cover(slot, px));
            c = Tone.Over(c, glass, Cover(slot + 0.003f, px));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Windows(ref Vector3 c, Vector2 p, float px)
    {
        var column = Math.Clamp((int)MathF.Round((p.X - Column(0)) / ColumnStep), 0, 11);
        var cx = Column(column);
        if (cx is > 1.385f and < 1.515f)
        {
            return;
        }

        if (p.Y > 0.74f)
        {
            // Basement windows: low slits in wells at the foot of the wall.
            var well = Rect(p, cx - HalfWidth, 0.758f, cx + HalfWidth, 0.784f);
            c = Tone.Over(c, Trim * 0.6f, Cover(well, px));
            c = Tone.Over(c, Pane * 0.7f, Cover(well + 0.003f, px));
            return;
        }

        var storey = p.Y < 0.58f ? 0 : 1;
        if (storey == 1 && cx is > 1.04f and < 1.26f)
        {
            return;
        }

        var top = StoreyTop(storey);
        var hole = Rect(p, cx - HalfWidth, top, cx + HalfWidth, top + Tall);
        if (hole > 0.01f)
        {
            return;
        }

        var sill = Rect(p, cx - HalfWidth - 0.004f, top + Tall, cx + HalfWidth + 0.004f, top + Tall + 0.005f);
        c = Tone.Over(c, Trim, Cover(sill, px));
        c = Tone.Over(c, Trim * 0.75f, Cover(hole - 0.003f, px));
        var lit = storey == 0 && column == 3;
        var glass = lit ? Fluorescent * (0.7f + (0.3f * Tone.Smooth(top + Tall, top, p.Y))) : Pane + (new Vector3(0.025f, 0.028f, 0.032f) * Tone.Smooth(cx + HalfWidth, cx - HalfWidth, p.X) * 0.6f);
        // Blinds, let down to a different height in each window: pale slats over the glass.
        var down = TileNoise.Hash(column, storey, 61);
        if (down > 0.35f && p.Y < top + (Tall * down))
        {
            var slat = 0.75f + (0.25f * Tone.Smooth(0f, 0.25f, TileNoise.EdgeDistance(p.Y / 0.0035f)));
            glass = Tone.Over(glass, (lit ? Fluorescent * 0.7f : new Vector3(0.07f, 0.075f, 0.072f)) * slat, 0.9f);
        }

        var mullion = MathF.Abs(p.X - cx) - 0.0012f;
        glass = Tone.Over(glass, Trim * 0.6f, Cover(mullion, px));
        c = Tone.Over(c, glass, Cover(hole, px));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Entrance(ref Vector3 c, ref float cover, Vector2 p, float px)
    {
        if (p.X is < 1.04f or > 1.26f || p.Y < 0.61f)
        {
            return;
        }

        // The red cross on its pale box: the sign's light failed long ago and only a dull glow is left.
        var box = Rect(p, Door - 0.03f, 0.618f, Door + 0.03f, 0.678f);
        Mansion.Layer(ref c, ref cover, Trim * 1.1f, box, px);
        var cross = MathF.Min(Rect(p, Door - 0.023f, 0.642f, Door + 0.023f, 0.654f), Rect(p, Door - 0.006f, 0.625f, Door + 0.006f, 0.671f));
        c = Tone.Over(c, Red * (0.8f + (0.4f * Tone.Glow(Vector2.Distance(p, new Vector2(Door, 0.648f)), 0.02f))), Cover(cross, px));
        c += Red * 0.08f * Tone.Glow(Vector2.Distance(p, new Vector2(Door, 0.648f)), 0.05f);

        // Under the canopy: deep shadow, the glass doors and the faint light of the reception behind them.
        var under = Rect(p, 1.05f, 0.712f, 1.25f, Ground);
        c = Tone.Over(c, Shadow, Cover(under, px) * 0.6f);
        var doors = Rect(p, Door - 0.035f, 0.728f, Door + 0.035f, Ground);
        var behind = new Vector3(0.03f, 0.045f, 0.04f) * (0.6f + (0.4f * Tone.Smooth(Ground, 0.728f, p.Y)));
        var split = MathF.Abs(p.X - Door) - 0.0015f;
        Mansion.Layer(ref c, ref cover, Trim * 0.5f, doors - 0.003f, px);
        c = Tone.Over(c, Tone.Over(behind, Trim * 0.4f, Cover(split, px)), Cover(doors, px));
        var canopy = Rect(p, 1.045f, 0.7f, 1.255f, 0.712f);
        Mansion.Layer(ref c, ref cover, Trim * 1.2f, canopy, px);
        var posts = MathF.Min(Rect(p, 1.062f, 0.712f, 1.068f, Ground), Rect(p, 1.232f, 0.712f, 1.238f, Ground));
        Mansion.Layer(ref c, ref cover, Trim * 0.7f, posts, px);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Walls(Vector2 p, float moonward)
    {
        // Cast concrete in panels, streaked dark where rain has run off the sills for years.
        var joint = MathF.Min(TileNoise.EdgeDistance(p.X / 0.124f), TileNoise.EdgeDistance((p.Y - Roof) / 0.08f));
        var panel = 0.85f + (0.15f * Tone.Smooth(0f, 0.03f, joint));
        var streak = Tone.Smooth(0.45f, 0.8f, PictureNoise.Fbm(p.X * 160f, p.Y * 5f, 71, 3)) * 0.35f;
        var weather = 0.8f + (0.35f * PictureNoise.Fbm(p.X * 27f, p.Y * 30f, 73, 3));
        return Concrete * panel * weather * (1f - streak) * (0.6f + (0.55f * moonward));
    }
}
