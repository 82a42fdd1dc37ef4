using System.Numerics;
using System.Runtime.CompilerServices;
using Vornhal.Game.Art.Textures;

namespace Vornhal.Game.Art.Pictures;

/// <summary>Colour helpers the pictures share: layering, smooth steps and the cold, washed-out grade.</summary>
internal static class Tone
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Over(Vector3 under, Vector3 over, float cover) => Vector3.Lerp(under, over, cover);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Smooth(float edge0, float edge1, float x) => TileNoise.Smooth(edge0, edge1, x);

    /// <summary>Pulls a colour towards its own grey by <paramref name="amount"/> (0 leaves it, 1 makes it grey).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Desaturate(Vector3 c, float amount)
    {
        var grey = (c.X * 0.3f) + (c.Y * 0.59f) + (c.Z * 0.11f);
        return Vector3.Lerp(c, new Vector3(grey), amount);
    }

    /// <summary>A soft glow: 1 at the centre, fading with distance over <paramref name="reach"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Glow(float distance, float reach) => 1f / (1f + ((distance / reach) * (distance / reach)));
}
