/*
 * Builds a box-shaped room from slabs, with its left inner wall at x 0 and its floor's top at y 0,
 * so callers can place things by plain positive coordinates. Build cuts the width into equal
 * strips for the floor and back wall, then adds the ceiling, side walls and a rug through Box. The
 * side at negative z has no wall, which lets a camera look in from there.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Art.Models.Gallery;

/// <summary>The gallery's floor, walls and ceiling: a floor strip and a wall panel in each surface.</summary>
internal static class GalleryRoom
{
    /// <summary>
    /// Floors and Walls are read with the same index, and the length of Floors sets the strip
    /// count, so keep them equally long.
    /// </summary>
    private static readonly string[] Floors = ["planks", "tiles", "carpet", "stone", "bathtiles", "planks"];
    private static readonly string[] Walls = ["wallpaper", "plaster", "stone", "bathtiles", "tiles", "wallpaper"];

    public static void Build(ISurfaceSource s, float width, float depth)
    {
        var strip = width / Floors.Length;
        for (var i = 0; i < Floors.Length; i++)
        {
            var x = (strip * i) + (strip / 2);
            // Centring on depth / 2 with a length of depth + 2 runs the floor from z -1 to depth +
            // 1, where the back wall's inner face stands.
            Box(s.Get(Floors[i]), new Vector3(x, -0.05f, depth / 2), new Vector3(strip, 0.1f, depth + 2));
            Box(s.Get(Walls[i]), new Vector3(x, 1.75f, depth + 1.1f), new Vector3(strip, 3.5f, 0.2f));
        }

        Box(s.Get("ceiling"), new Vector3(width / 2, 3.55f, depth / 2), new Vector3(width, 0.1f, depth + 2));
        Box(s.Get("wallpaper"), new Vector3(-0.1f, 1.75f, depth / 2), new Vector3(0.2f, 3.5f, depth + 2));
        Box(s.Get("plaster"), new Vector3(width + 0.1f, 1.75f, depth / 2), new Vector3(0.2f, 3.5f, depth + 2));
        // The rug is 0.01 thick and rests on the floor, stopping 1 short of each side wall, so the
        // width must be over 2.
        Box(s.Get("carpet"), new Vector3(width / 2, 0.005f, 1.2f), new Vector3(width - 2, 0.01f, 1.2f));
    }

    private static void Box(Material m, Vector3 centre, Vector3 size)
    {
        var o = new GameObject(m.name);
        o.transform.position = centre;
        o.AddComponent<MeshFilter>().sharedMesh = Primitives.Box(size);
        o.AddComponent<MeshRenderer>().sharedMaterial = m;
    }
}
