using Vornhal.Engine.Rendering;

namespace Vornhal.Game.World.Dressing;

/// <summary>The television's snow: a sheet of 4 x 4 frames of grey speckle, drawn once and shared by every screen.</summary>
public static class StaticPicture
{
    public const int Tiles = 4;
    private const int FrameSize = 32;
    private const int Grain = 2;

    private static Picture? sheet;

    public static Picture Sheet => sheet ??= Draw();

    private static Picture Draw()
    {
        var size = FrameSize * Tiles;
        var picture = new Picture(size, size, "tv-static") { filterMode = FilterMode.Point };
        // Seeded, so the snow looks the same every run and in every screenshot.
        var random = new Random(3007);
        for (var y = 0; y < size; y += Grain)
        {
            for (var x = 0; x < size; x += Grain)
            {
                var v = (float)random.NextDouble();
                var c = new Color(v, v, v * 0.95f);
                for (var dy = 0; dy < Grain; dy++)
                {
                    for (var dx = 0; dx < Grain; dx++)
                    {
                        picture.SetPixel(x + dx, y + dy, c);
                    }
                }
            }
        }

        picture.Apply();
        return picture;
    }
}
