using System.Numerics;
using System.Runtime.CompilerServices;
using static Vornhal.Game.Art.Pictures.Shapes2D;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// What hangs beneath the Krasue's head: the windpipe, two lungs, the heart, and the gut looping down in a
/// chain of glistening lumps that thins to a trailing end. Returns the distance to the nearest of them and
/// their colour there, already lit: they glow.
/// </summary>
internal static class KrasueOrgans
{
    private const float Cx = PortraitFrame.Right * 0.5f;
    private static readonly Vector3[] Gut = MakeGut();
    private static readonly Vector3 Flesh = new(0.5f, 0.06f, 0.06f);
    private static readonly Vector3 GutColour = new(0.62f, 0.22f, 0.18f);
    private static readonly Vector3 Heart = new(0.95f, 0.1f, 0.05f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Distance(Vector2 p, out Vector3 colour)
    {
        var pipe = Capsule(p, new Vector2(Cx, 0.4f), new Vector2(Cx + 0.004f, 0.53f), 0.011f, 0.008f);
        var lungs = MathF.Min(
            Ellipse(p, new Vector2(Cx - 0.042f, 0.5f), new Vector2(0.034f, 0.062f)),
            Ellipse(p, new Vector2(Cx + 0.044f, 0.505f), new Vector2(0.032f, 0.058f)));
        var heart = Ellipse(p, new Vector2(Cx + 0.012f, 0.555f), new Vector2(0.024f, 0.028f));
        var gut = float.MaxValue;
        var nearest = 0;
        for (var i = 0; i < Gut.Length; i++)
        {
            var g = Circle(p, new Vector2(Gut[i].X, Gut[i].Y), Gut[i].Z);
            if (g < gut)
            {
                gut = g;
                nearest = i;
            }
        }

        // Lit from within: brightest at the middle of each part, a wet highlight up and to the left.
        var d = MathF.Min(MathF.Min(pipe, lungs), MathF.Min(heart, gut));
        var depth = Tone.Smooth(0.004f, -0.02f, d);
        colour = d == heart ? Heart : d == gut ? GutColour * (1f - (nearest * 0.025f)) : Flesh;
        colour *= 0.45f + (0.75f * depth);
        var wet = PictureNoise.Value(p.X * 200f, p.Y * 200f, 12);
        colour += new Vector3(0.35f, 0.25f, 0.22f) * Tone.Smooth(0.8f, 0.95f, wet) * depth;
        // A thin line of ragged flesh where the neck ends.
        var stump = Ellipse(p, new Vector2(Cx, 0.405f), new Vector2(0.034f, 0.012f));
        if (stump < d)
        {
            colour = new Vector3(0.35f, 0.03f, 0.04f);
            d = stump;
        }

        return d;
    }

    /// <summary>Lumps as (x, y, radius), looping down from under the heart and thinning as they go.</summary>
    private static Vector3[] MakeGut()
    {
        var lumps = new Vector3[18];
        for (var i = 0; i < lumps.Length; i++)
        {
            var t = i / (float)(lumps.Length - 1);
            var x = Cx + (MathF.Sin(i * 0.85f) * 0.035f * (1f - (t * 0.5f)));
            var y = 0.585f + (t * 0.33f);
            lumps[i] = new Vector3(x, y, 0.024f - (t * 0.015f));
        }

        return lumps;
    }
}
