using Vornhal.Engine.Rendering;
using static Vornhal.Game.Art.Textures.TexturePainter;
using static Vornhal.Game.Art.Textures.TileNoise;

namespace Vornhal.Game.Art.Textures;

/// <summary>
/// Basement masonry: four courses of rough blocks (two or three per course, staggered), each block its own
/// grey with pitted faces and darker edges, sunk mortar and damp patches. One tile is 2 m of wall.
/// </summary>
internal static class StoneTexture
{
    private const int Courses = 4;

    public static Picture Make(int seed, int size = 256) => Paint(size, "stone", (u, v) => Shade(u, v, seed));

    private static Color Shade(float u, float v, int seed)
    {
        // The joints wobble a little so courses do not look ruled; blocks change where the mortar is.
        var wobble = (Fbm(u, v, 6, seed + 9, 2) - 0.5f) * 0.08f;
        var course = Wrap((int)MathF.Floor((v * Courses) + wobble), Courses);
        var perCourse = Hash(course, 1, seed) < 0.5f ? 2 : 3;
        var along = (u + Hash(course, 2, seed)) * perCourse;
        var block = Wrap((int)MathF.Floor(along + wobble), perCourse);
        var tone = Hash(course, block + 10, seed);
        var c = Mix(Rgb(0.24f, 0.23f, 0.21f), Rgb(0.42f, 0.40f, 0.36f), tone);
        var rough = Fbm(u, v, 8, seed + 3, 4);
        c = Scale(c, 0.7f + (rough * 0.55f));
        var pit = Value(u, v, 48, seed + 5);
        c = Scale(c, pit > 0.82f ? 0.7f : 1f);

        var edge = MathF.Min(EdgeDistance((v * Courses) + wobble) * 2.2f, EdgeDistance(along + wobble) * 2.2f / perCourse * Courses / 2f);
        c = Scale(c, 0.6f + (0.4f * Smooth(0.02f, 0.12f, edge)));
        var mortar = Scale(Rgb(0.16f, 0.15f, 0.13f), 0.8f + (rough * 0.4f));
        c = Mix(mortar, c, Smooth(0.025f, 0.045f, edge));
        var damp = Smooth(0.55f, 0.75f, Fbm(u, v, 2, seed + 21, 3));
        return Mix(c, Rgb(0.12f, 0.14f, 0.10f), damp * 0.45f);
    }
}
