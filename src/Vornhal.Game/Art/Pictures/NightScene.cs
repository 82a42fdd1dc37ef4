using System.Numerics;
using System.Runtime.CompilerServices;
using static Vornhal.Game.Art.Pictures.Shapes2D;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// A night picture pixel by pixel, back to front: sky and veiled moon, the forest edge, the building, the ground
/// and its gravel drive, the near trees, ground fog, then the grade and the darkening towards the menu's left.
/// </summary>
internal sealed class NightScene
{
    private const float Aspect = 16f / 9f;
    private static readonly Vector2 Moon = new(1.64f, 0.2f);
    private static readonly Vector3 SkyTop = new(0.01f, 0.014f, 0.026f);
    private static readonly Vector3 SkyLow = new(0.08f, 0.09f, 0.105f);
    private static readonly Vector3 Moonlight = new(0.72f, 0.76f, 0.8f);
    private static readonly Vector3 Fog = new(0.16f, 0.17f, 0.19f);
    private readonly NightBuilding building;
    private readonly float px;
    private readonly CoverageMask nearTrees;
    private readonly CoverageMask farTrees;

    // The forest's crown line and the far edge of the ground change only across the picture: one value per column.
    private readonly float[] crowns = new float[MenuBackdrop.Width];
    private readonly float[] horizon = new float[MenuBackdrop.Width];

    /// <param name="px">One pixel of the picture being painted, in picture units (the backdrop's is 1/540).</param>
    public NightScene(NightBuilding building, CoverageMask nearTrees, CoverageMask farTrees, float px)
    {
        this.building = building;
        this.px = px;
        this.nearTrees = nearTrees;
        this.farTrees = farTrees;
        for (var i = 0; i < MenuBackdrop.Width; i++)
        {
            var u = (i + 0.5f) / MenuBackdrop.Width;
            crowns[i] = 0.715f - (0.03f * PictureNoise.Fbm(u * 24f, 0.5f, 3, 4)) - (0.012f * PictureNoise.Value(u * 160f, 0.5f, 4));
            horizon[i] = 0.735f + (0.01f * PictureNoise.Value(u * 9f, 0.5f, 5));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Paint(float x, float y)
    {
        var p = new Vector2(x, y);
        var u = x / Aspect;
        var moon = Vector2.Distance(p, Moon);
        var column = Math.Min((int)(u * MenuBackdrop.Width), MenuBackdrop.Width - 1);
        var c = building.Paint(p, px, out var houseCover);
        if (houseCover < 1f)
        {
            // The house's colour comes already weighted by its cover.
            c += Behind(p, u, moon, column) * (1f - houseCover);
        }

        c += building.GlowColour * (0.16f * Tone.Glow(Vector2.Distance(p, building.Glow), 0.035f));

        c = Tone.Over(c, new Vector3(0.006f, 0.006f, 0.008f), nearTrees.At(x, y));
        c = GroundFog(c, p, u, moon);
        return Grade(c, p);
    }

    /// <summary>Everything behind the house: sky, forest edge, far trees and the ground.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 Behind(Vector2 p, float u, float moon, int column)
    {
        var c = p.Y < horizon[column] + px ? Sky(p, u, moon) : Vector3.Zero;
        // The forest edge: a ragged line of crowns, greyed by the distance.
        var forest = Tone.Over(SkyLow * 0.55f, Fog * 0.5f, Tone.Smooth(0.66f, 0.76f, p.Y));
        c = Tone.Over(c, forest, Cover(crowns[column] - p.Y, px * 1.5f));
        c = Tone.Over(c, new Vector3(0.035f, 0.04f, 0.05f), farTrees.At(p.X, p.Y) * 0.9f);
        return Ground(c, p, u, horizon[column]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 Sky(Vector2 p, float u, float moon)
    {
        var c = Vector3.Lerp(SkyTop, SkyLow, MathF.Pow(Tone.Smooth(0f, 0.74f, p.Y), 1.4f));
        var cloud = Tone.Smooth(0.42f, 0.72f, PictureNoise.Fbm(u * 5f, p.Y * 14f, 11, 4)) * Tone.Smooth(0.78f, 0.1f, p.Y);
        c += Moonlight * ((0.16f * Tone.Glow(moon, 0.06f)) + (0.05f * Tone.Glow(moon, 0.3f)));
        var disc = Cover(moon - 0.042f, px);
        if (disc > 0f)
        {
            var mottle = 0.82f + (0.18f * PictureNoise.Fbm(u * 48f, p.Y * 48f, 13, 3));
            c = Tone.Over(c, Moonlight * 1.15f * mottle, disc * 0.95f);
        }

        // Clouds veil the moon and are lit at their edges near it.
        var cloudColour = new Vector3(0.05f, 0.055f, 0.068f) + (Moonlight * 0.4f * Tone.Glow(moon, 0.12f));
        return Tone.Over(c, cloudColour, cloud * 0.85f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 Ground(Vector3 c, Vector2 p, float u, float horizon)
    {
        if (p.Y < horizon - px)
        {
            return c;
        }

        var grass = 0.6f + (0.4f * PictureNoise.Fbm(u * 90f, p.Y * 40f, 17, 3));
        var ground = new Vector3(0.028f, 0.031f, 0.03f) * grass;
        c = Tone.Over(c, ground, Cover(horizon - p.Y, px));
        return GravelPath.Paint(c, p, px, building.DriveX);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 GroundFog(Vector3 c, Vector2 p, float u, float moon)
    {
        // Banks of fog lie low and drift in long bands; thicker round the house's foot, thinner at the front.
        var low = Tone.Smooth(0.6f, 0.8f, p.Y) * (1f - (0.45f * Tone.Smooth(0.86f, 1f, p.Y)));
        var density = low > 0f ? low * Tone.Smooth(0.3f, 0.75f, PictureNoise.Fbm((u + (p.Y * 0.15f)) * 6f, p.Y * 22f, 19, 4)) * 0.8f : 0f;
        var haze = Tone.Smooth(0.45f, 0.78f, p.Y) * 0.18f;
        var lit = Fog + (Moonlight * 0.06f * Tone.Glow(moon, 0.6f));
        return Tone.Over(c, lit, MathF.Min(density + haze, 0.9f));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Grade(Vector3 c, Vector2 p)
    {
        c = Tone.Desaturate(c, 0.3f) * new Vector3(0.94f, 0.98f, 1.06f);
        // The menu's title and buttons sit on the left: darken that third and the foot of the picture.
        var left = 0.3f + (0.7f * Tone.Smooth(0.3f, 1.05f, p.X));
        var bottom = 1f - (0.55f * Tone.Smooth(0.82f, 1f, p.Y));
        var corner = 1f - (0.3f * Tone.Smooth(0.55f, 1.2f, Vector2.Distance(p, new Vector2(1.1f, 0.45f))));
        return c * left * bottom * corner;
    }
}
