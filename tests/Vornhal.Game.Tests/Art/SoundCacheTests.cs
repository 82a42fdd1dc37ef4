/*
 * Builds a library of two sounds through a cache in a temporary folder and reads FromCache to
 * learn whether it was made or read back. The first build writes the file and the next one reads
 * it; a damaged file or a changed recipe forces a new build.
 */
using Vornhal.Game.Art.Audio;
using Vornhal.Game.Art.Audio.Sounds;
using Xunit;

namespace Vornhal.Game.Tests.Art;

/// <summary>The sounds kept in the data folder: read back when this build made them, made again when anything about the file is off.</summary>
public sealed class SoundCacheTests : IDisposable
{
    private static readonly SoundRecipe[] Recipes =
    [
        new("fx", "gulp", 3002, Effects.Gulp),
        new("fx", "paper", 3006, Effects.Paper, 0.7f),
    ];

    /// <summary>
    /// xunit makes a new object for each case, so each one starts in a folder of its own with no
    /// cache.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "vornhal-sounds-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void The_second_launch_reads_what_the_first_made()
    {
        var first = SoundLibrary.BuildCached(Recipes, folder);
        var second = SoundLibrary.BuildCached(Recipes, folder);

        Assert.False(first.FromCache);
        Assert.True(second.FromCache);
        var made = first.Get("fx", "paper").Samples;
        var read = second.Get("fx", "paper").Samples;
        Assert.Equal(made.Length, read.Length);
        for (var i = 0; i < made.Length; i++)
        {
            // The samples read back may differ slightly from those made, by at most 1/32000.
            Assert.InRange(read[i] - made[i], -1f / 32000f, 1f / 32000f);
        }
    }

    [Theory]
    [InlineData("a changed byte")]
    [InlineData("a cut file")]
    [InlineData("another recipe")]
    public void A_cache_this_build_cannot_trust_is_made_again_and_replaced(string damage)
    {
        SoundLibrary.BuildCached(Recipes, folder);
        var path = Path.Combine(folder, SoundCache.FileName);
        var bytes = File.ReadAllBytes(path);
        var recipes = Recipes;
        switch (damage)
        {
            case "a changed byte":
                // Flipping one bit keeps the length, so only a check of the content can notice it.
                bytes[bytes.Length / 2] ^= 0x40;
                File.WriteAllBytes(path, bytes);
                break;
            case "a cut file":
                File.WriteAllBytes(path, bytes[..(bytes.Length / 3)]);
                break;
            default:
                // The file stays intact here; one seed no longer matches what it was made from.
                recipes = [Recipes[0], Recipes[1] with { Seed = 3007 }];
                break;
        }

        Assert.False(SoundLibrary.BuildCached(recipes, folder).FromCache);
        // The same recipes again: reading from the cache now shows that the rejected file was
        // replaced.
        Assert.True(SoundLibrary.BuildCached(recipes, folder).FromCache);
    }
}
