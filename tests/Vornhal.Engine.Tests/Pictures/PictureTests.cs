/*
 * Checks that pictures survive a round trip through PNG and that unreadable files give null
 * instead of an exception. TempFolder supplies the paths and collects the log, which is how a
 * missing file (silent) is told apart from a corrupt one (one error).
 */
using Vornhal.Engine.Logging;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Tests.Storage;
using Xunit;

namespace Vornhal.Engine.Tests.Pictures;

public sealed class PictureTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void A_saved_picture_loads_back_equal_including_alpha()
    {
        // Unequal sides would expose swapped width and height.
        var picture = new Picture(7, 3);
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            // The cast keeps the low eight bits, so the values wrap: the last byte, i = 83, is
            // 3091 and is stored as 19.
            picture.Pixels[i] = (byte)((i * 37) + (i / 4));
        }

        // Makes the first pixel fully transparent while its colour bytes stay 0, 37 and 74, which
        // must not be lost on saving.
        picture.Pixels[3] = 0;
        var path = temp.File("face.png");
        picture.SavePng(path);

        var loaded = Picture.LoadPng(path);
        Assert.NotNull(loaded);
        Assert.Equal((7, 3), (loaded.width, loaded.height));
        Assert.Equal(picture.Pixels, loaded.Pixels);
    }

    [Fact]
    public void A_missing_file_is_null_without_a_log_line()
    {
        Assert.Null(Picture.LoadPng(temp.File("none.png")));
        Assert.Empty(temp.Logs.Entries);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    [InlineData("empty")]
    public void A_corrupt_file_is_null_with_a_log_line(string kind)
    {
        var path = temp.File("bad.png");
        var good = new Picture(16, 16).EncodePng();
        File.WriteAllBytes(path, kind switch
        {
            "garbage" => [1, 2, 3, 4, 5, 6, 7, 8, 9],
            "truncated" => good[..(good.Length / 2)],
            _ => [],
        });

        Assert.Null(Picture.LoadPng(path));
        var line = Assert.Single(temp.Logs.Entries);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains(path, line.Message, StringComparison.Ordinal);
    }
}
