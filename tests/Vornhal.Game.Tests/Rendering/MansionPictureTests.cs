using System.Numerics;
using Vornhal.Engine.Rendering;
using Xunit;
using Xunit.Abstractions;

namespace Vornhal.Game.Tests.Rendering;

/// <summary>
/// The hall, the master bedroom and the main cellar look as they did before the house was cut into blocks,
/// culled by storey and instanced: each is compared with a small picture of the same view kept in Pictures/.
/// VORNHAL_WRITE_PICTURES=DIR writes the pictures there instead of comparing (to renew them on purpose).
/// </summary>
public sealed class MansionPictureTests(ITestOutputHelper output)
{
    private const int Shrink = 2;
    private const double Allowed = 0.0003;

    public static TheoryData<string, Vector3, Vector3> Views => new()
    {
        { "hall", new Vector3(15.5f, 1.6f, -19.5f), new Vector3(19.5f, 2.5f, -12f) },
        { "bedroom", new Vector3(11f, 5.1f, -7.5f), new Vector3(3f, 4.6f, -2f) },
        { "basement", new Vector3(22f, -1.9f, -27f), new Vector3(12f, -2.4f, -19f) },
    };

    [SkippableTheory]
    [MemberData(nameof(Views))]
    public void The_view_looks_as_it_did(string name, Vector3 eye, Vector3 look)
    {
        var window = MansionWindow.Open();

        var shot = PictureDiff.Shrink(MansionWindow.Shot(window, eye, look), Shrink);
        if (Environment.GetEnvironmentVariable("VORNHAL_WRITE_PICTURES") is { Length: > 0 } dir)
        {
            shot.SavePng(Path.Combine(dir, name + ".png"));
            return;
        }

        var expected = Picture.LoadPng(Path.Combine(AppContext.BaseDirectory, "Rendering", "Pictures", name + ".png"));
        Assert.NotNull(expected);
        var differing = PictureDiff.Differing(shot, expected);
        output.WriteLine($"{name}: {differing:P2} differs");
        if (differing > Allowed)
        {
            var saved = Path.Combine(Path.GetTempPath(), $"vornhal-{name}-now.png");
            shot.SavePng(saved);
            Assert.Fail($"{differing:P1} of the {name} differs from its picture (at most {Allowed:P2}); this frame is in {saved}.");
        }
    }
}
