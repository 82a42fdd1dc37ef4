/*
 * Builds the surface textures and checks their names, painting time, repeatability, tiling and
 * contrast. One set is painted on first use and shared by the tests, which only read it; the seed
 * test builds two more. The seam test compares the step across the wrap edge with the steps inside
 * the picture, and another test gives the same helpers a ramp that does not wrap, to prove that
 * they can tell the difference.
 */
using Vornhal.Engine.Rendering;
using Vornhal.Game.Art.Textures;
using Xunit;
using Xunit.Abstractions;

namespace Vornhal.Game.Tests.Art;

public sealed class TextureTests(ITestOutputHelper output)
{
    /// <summary>
    /// Whichever test asks first pays for the painting, and the others reuse the set.
    /// </summary>
    private static readonly Lazy<SurfaceTextures> Painted = new(() => SurfaceTextures.Build(SurfaceTextures.DefaultSeed));

    [Fact]
    public void Every_texture_is_painted_in_time_and_the_time_is_reported()
    {
        var set = Painted.Value;
        output.WriteLine($"{set.Names.Count} textures painted in {set.BuildTime.TotalMilliseconds:F0} ms");
        // The comparison goes by position, so the expected names must be kept in ordinal order.
        Assert.Equal(
            ["bathtiles", "canvas", "carpet", "fabric", "metal", "paper", "planks", "plaster", "stone", "tiles", "wallpaper", "woodgrain"],
            set.Names.Order(StringComparer.Ordinal));

        // Generous for a busy test machine; the game's goal is under 300 ms.
        Assert.True(set.BuildTime.TotalSeconds < 3, $"painting took {set.BuildTime.TotalMilliseconds} ms");
    }

    [Fact]
    public void A_seed_paints_the_same_pictures_and_another_seed_paints_others()
    {
        var again = SurfaceTextures.Build(SurfaceTextures.DefaultSeed);
        var other = SurfaceTextures.Build(SurfaceTextures.DefaultSeed + 1);
        foreach (var name in Painted.Value.Names)
        {
            Assert.Equal(Painted.Value.Get(name).Pixels, again.Get(name).Pixels);
            // The canvas only has to repeat for the same seed; it need not change with another.
            if (name != "canvas")
            {
                Assert.NotEqual(Painted.Value.Get(name).Pixels, other.Get(name).Pixels);
            }
        }
    }

    /// <summary>
    /// Across the wrap seam (last column to first, bottom row to top) the colour may change no more than it
    /// does across the picture's own edges inside (grout, mortar, seams between boards): the 98th percentile
    /// of the steps between neighbouring columns or rows. A picture that does not wrap shows a line there.
    /// </summary>
    [Fact]
    public void Every_tiling_texture_meets_itself_seamlessly()
    {
        foreach (var name in Painted.Value.Names)
        {
            if (name == "canvas")
            {
                continue;
            }

            var p = Painted.Value.Get(name);
            // When the picture repeats, its last column lies next to its first, so this is the
            // step a viewer would see at the join.
            var seamX = ColumnStep(p, p.width - 1, 0);
            var seamY = RowStep(p, p.height - 1, 0);
            // A width of 256 gives 255 steps, and floor(0.98 * 254) picks index 248 of the sorted
            // list. The six largest steps are passed over, so one odd edge does not raise the
            // limit.
            var insideX = Percentile(Enumerable.Range(0, p.width - 1).Select(i => ColumnStep(p, i, i + 1)), 0.98);
            var insideY = Percentile(Enumerable.Range(0, p.height - 1).Select(i => RowStep(p, i, i + 1)), 0.98);
            output.WriteLine($"{name}: seam {seamX:F3}/{seamY:F3}, inside steps (98th percentile) {insideX:F3}/{insideY:F3}");
            Assert.True(seamX <= insideX + 0.005, $"{name} shows a vertical seam ({seamX:F3} > {insideX:F3})");
            Assert.True(seamY <= insideY + 0.005, $"{name} shows a horizontal seam ({seamY:F3} > {insideY:F3})");
        }
    }

    [Fact]
    public void The_seam_check_catches_a_picture_that_does_not_wrap()
    {
        var p = new Picture(64, 64);
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                // Red climbs from 0 to 1 across the picture. An inside step is about (1/63) / 3 =
                // 0.005, while the wrap falls from 1 to 0 and gives about 0.333.
                p.SetPixel(x, y, new Color(x / 63f, 0.5f, 0.5f));
            }
        }

        var inside = Percentile(Enumerable.Range(0, 63).Select(i => ColumnStep(p, i, i + 1)), 0.98);
        Assert.True(ColumnStep(p, 63, 0) > inside + 0.005);
    }

    [Fact]
    public void Textures_have_contrast_a_dim_room_can_still_show()
    {
        foreach (var name in Painted.Value.Names)
        {
            var p = Painted.Value.Get(name);
            var lumas = new List<double>();
            // Every fourth pixel in both directions, one in sixteen, is taken as a sample.
            for (var y = 0; y < p.height; y += 4)
            {
                for (var x = 0; x < p.width; x += 4)
                {
                    var c = p.GetPixel(x, y);
                    lumas.Add((0.299 * c.r) + (0.587 * c.g) + (0.114 * c.b));
                }
            }

            var mean = lumas.Average();
            // The standard deviation: half the samples at 0.27 and half at 0.33 give 0.03, which
            // is enough.
            var spread = Math.Sqrt(lumas.Average(l => (l - mean) * (l - mean)));
            Assert.InRange(mean, 0.05, 0.85);
            Assert.True(spread > 0.02, $"{name} is flat (spread {spread:F3})");
        }
    }

    /// <summary>
    /// Returns a value from the list itself, at an index rounded down, with no interpolation. q
    /// runs from 0 for the smallest to 1 for the largest, and an empty list throws.
    /// </summary>
    private static double Percentile(IEnumerable<double> values, double q)
    {
        var sorted = values.Order().ToArray();
        return sorted[(int)Math.Floor(q * (sorted.Length - 1))];
    }

    /// <summary>Mean colour difference between two columns.</summary>
    private static double ColumnStep(Picture p, int a, int b)
    {
        double sum = 0;
        for (var y = 0; y < p.height; y++)
        {
            sum += Diff(p.GetPixel(a, y), p.GetPixel(b, y));
        }

        return sum / p.height;
    }

    /// <summary>
    /// Does for two rows what ColumnStep does for two columns, so both seams are judged on the same
    /// scale.
    /// </summary>
    private static double RowStep(Picture p, int a, int b)
    {
        double sum = 0;
        for (var x = 0; x < p.width; x++)
        {
            sum += Diff(p.GetPixel(x, a), p.GetPixel(x, b));
        }

        return sum / p.width;
    }

    /// <summary>
    /// The mean over the three colour channels, without alpha: 0 for equal colours, 1 for black
    /// against white.
    /// </summary>
    private static double Diff(Color x, Color y) => (Math.Abs(x.r - y.r) + Math.Abs(x.g - y.g) + Math.Abs(x.b - y.b)) / 3;
}
