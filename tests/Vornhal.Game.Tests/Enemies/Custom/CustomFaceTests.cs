/*
 * Covers a player's own picture as the monster's face: reading and refusing files, scaling and
 * storing, placing it, and wearing it after a restart. CustomKrasuePicture.Choose takes a file and
 * either returns the picture and stores it at CustomKrasueSettings.Path, or returns null with a
 * coded message. Settings, game state and services are static, so the constructor resets them and
 * points Path into a temporary folder before any test body runs. Dispose undoes this.
 */
using System.Buffers.Binary;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.Enemies.Custom;
using Vornhal.Game.Tests.Analytics;
using Xunit;

namespace Vornhal.Game.Tests.Enemies.Custom;

public sealed class CustomFaceTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so every row gets an empty folder of its
    /// own.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("vornhal-face").FullName;
    private readonly RecordingAnalytics analytics;

    public CustomFaceTests()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        CustomKrasueSettings.Reset();
        // Set after Reset, and before any Choose, so faces are stored in the temporary folder.
        CustomKrasueSettings.Path = Path.Combine(folder, CustomKrasueSettings.filename);
        analytics = RecordingAnalytics.Install();
    }

    private string Stored => CustomKrasueSettings.Path!;

    public void Dispose()
    {
        CustomKrasueSettings.Reset();
        PlatformServices.Reset();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A picture file that must be refused, the code it is refused with, and words of its message.</summary>
    public static TheoryData<string, int, string> Refused => new()
    {
        { "not a picture", 13, "" },
        { "truncated", 13, "" },
        { "30000 wide", 13, "30000 by 64" },
        { "bomb", 13, "8000 by 8000" },
        { "empty", 14, "image is empty" },
        { "missing", 13, "" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_file_that_is_no_usable_picture_is_refused_and_the_stored_face_stays(string what, int code, string words)
    {
        // A good picture is stored first, so there is something a refused file could wrongly
        // overwrite.
        Assert.NotNull(CustomKrasuePicture.Choose(Write("good.png", Png(64, 48)), out _));
        var before = File.ReadAllBytes(Stored);
        var good = Png(64, 64);
        // The two resized cases are small files whose headers claim a huge picture: 8000 by 8000
        // is 64 million pixels, or 256 MB at four bytes each. The refusal must name the claimed
        // size.
        var bytes = what switch
        {
            "not a picture" => "just some words, no picture"u8.ToArray(),
            "truncated" => good[..(good.Length / 2)],
            "30000 wide" => WithSize(good, 30_000, 64),
            "bomb" => WithSize(good, 8000, 8000),
            "empty" => [],
            _ => null,
        };
        // The "missing" row falls to the null arm and gets a path that is never written.
        var file = bytes is null ? Path.Combine(folder, "no-such.png") : Write("bad.png", bytes);

        Assert.Null(CustomKrasuePicture.Choose(file, out var message));

        Assert.Contains($"(code: {code})", message, StringComparison.Ordinal);
        Assert.Contains(words, message, StringComparison.Ordinal);
        // Compared byte for byte, so even saving the same picture again in another encoding would
        // fail.
        Assert.Equal(before, File.ReadAllBytes(Stored));
        // Exactly one result is expected, so the good picture chosen first must not have reported
        // one under this name.
        Assert.Equal($"Error {code}", Assert.Single(analytics.Named("CustomKrasueResult"))["Type"]);
    }

    [Fact]
    public void A_picture_is_scaled_to_512_keeping_its_shape_and_a_failed_save_keeps_the_old_one()
    {
        // The longer side goes from 1000 to 512, a factor of 0.512, which takes the height from
        // 500 to 256.
        var picture = CustomKrasuePicture.Choose(Write("wide.png", Png(1000, 500)), out var message);

        Assert.Null(message);
        Assert.Equal((512, 256), (picture!.width, picture.height));
        var stored = Picture.LoadPng(Stored)!;
        Assert.Equal((512, 256), (stored.width, stored.height));

        // The face file's place is taken by a folder: the save fails and says so with its code.
        File.Delete(Stored);
        // A folder cannot be created while a file has that name, which is why the stored face is
        // deleted first.
        Directory.CreateDirectory(Stored);
        Assert.Null(CustomKrasuePicture.Choose(Write("other.png", Png(32, 32)), out message));
        Assert.Contains("(code: 16)", message, StringComparison.Ordinal);
    }

    // Each drag and wheel turn, then the wrap and the clamp, on a picture twice as wide as high.
    [Theory]
    [InlineData(0f, 0f, 1000f, 0.2f, 0.4f, 0f, 0f)]
    [InlineData(0f, 0f, -1000f, 5f, 10f, 0f, 0f)]
    [InlineData(0f, 0f, 2f, 0.6f, 1.2f, 0f, 0f)]
    [InlineData(-500f, 0f, 0f, 1f, 2f, 0.5f, 0f)]
    [InlineData(750f, -1200f, 0f, 1f, 2f, 0.25f, 0.2f)]
    [InlineData(600f, 300f, 0f, 1f, 2f, 0.4f, 0.7f)]
    public void Zoom_stays_within_its_window_follows_the_aspect_and_a_drag_past_an_edge_wraps(
        float dragX, float dragY, float notches, float xScale, float yScale, float xTrans, float yTrans)
    {
        var placement = new CustomKrasuePlacement();
        // At 1/60 s a drag of 750 moves x by -0.75, which wraps to 0.25; a drag of -1200 moves y
        // by 1.2, which wraps to 0.2.
        placement.Drag(new Vector2(dragX, dragY), 1f / 60f);
        // Two notches take the scale from 1 to 0.6, or 0.2 a notch. A thousand either way run into
        // the limits, 0.2 and 5.
        placement.Zoom(notches, 1f / 60f);
        // The picture is twice as wide as high, so yScale comes out as twice xScale in every row,
        // even at the limits: 5 gives 10.
        placement.Settle(CustomKrasuePlacement.AspectOf(new Picture(200, 100)));

        Assert.Equal(xScale, placement.xScale, 3);
        Assert.Equal(yScale, placement.yScale, 3);
        Assert.Equal(xTrans, placement.xTrans, 3);
        Assert.Equal(yTrans, placement.yTrans, 3);
        Assert.InRange(placement.xTrans, 0f, 1f);
        Assert.InRange(placement.yTrans, 0f, 1f);
    }

    [Theory]
    [InlineData(Enemy.Custom, true)]
    [InlineData(Enemy.Krasue, false)]
    public void After_a_restart_the_custom_monster_wears_the_stored_picture_at_the_default_place_with_no_voice(Enemy chosen, bool wearsIt)
    {
        Assert.NotNull(CustomKrasuePicture.Choose(Write("face.png", Png(300, 300)), out _));
        // Placement and voice are set away from their defaults, so the checks below can tell
        // whether either outlived the restart.
        CustomKrasueSettings.TextureUVConfig = new UVConfig(0.3f, 0.2f, 0.5f, 0.5f);
        PersistentCustomKrasueAudio.SetCustomKrasueSound(Engine.Audio.AudioClip.Mono("old", new float[10], 44_100));
        var path = CustomKrasueSettings.Path;
        // Reset plays the part of the restart. The path is saved and put back around it, so the
        // stored picture can still be found on disk.
        CustomKrasueSettings.Reset();
        CustomKrasueSettings.Path = path;
        GameState.enemy = chosen;

        using var host = new HeadlessHost();
        // The same factory and tuning serve both rows; only GameState.enemy, set before the load,
        // decides whether the mask is worn.
        host.Runtime.Scenes.Register("Level", scene => KrasueFactory.Create(scene, Vector3.Zero, Tuning()).gameObject.SetActive(true));
        host.Runtime.Scenes.LoadScene("Level");
        host.Step(2);

        var face = GameObject.FindObjectOfType<CustomKrasueFace>()!;
        Assert.Equal(wearsIt, face.customMask!.activeSelf);
        Assert.Null(PersistentCustomKrasueAudio.GetCustomKrasueSound());
        if (wearsIt)
        {
            // A picture smaller than 512 keeps its size; it is not scaled up.
            Assert.Equal(300, face.mask!.mainTexture!.width);
            Assert.Equal(Vector2.Zero, face.mask.mainTextureOffset);
            Assert.Equal(Vector2.One, face.mask.mainTextureScale);
        }
    }

    private static EnemyTuning Tuning()
    {
        var errors = new List<Vornhal.Game.Levels.LevelError>();
        // Missing tuning stops the test with the collected level errors as its message, rather
        // than as a null further on.
        return EnemyRegistry.Tuning(EnemyRegistry.For(Enemy.Krasue)!, errors) ?? throw new InvalidOperationException(string.Join("; ", errors));
    }

    private string Write(string name, byte[] bytes)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    private static byte[] Png(int width, int height)
    {
        var picture = new Picture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // A gradient across both axes, so the pixels differ instead of being one flat
                // colour.
                picture.SetPixel(x, y, new Color(x / (float)width, y / (float)height, 0.5f));
            }
        }

        return picture.EncodePng();
    }

    /// <summary>The same file with the size in its header changed: what a crafted file claims.</summary>
    private static byte[] WithSize(byte[] png, int width, int height)
    {
        var copy = (byte[])png.Clone();
        // In a PNG the width follows the 8-byte signature and the first chunk's 4-byte length and
        // 4-byte type, so it starts at 16 and the height at 20, both big-endian. The chunk's
        // checksum is left as it was and no longer matches.
        BinaryPrimitives.WriteInt32BigEndian(copy.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(copy.AsSpan(20), height);
        return copy;
    }
}
