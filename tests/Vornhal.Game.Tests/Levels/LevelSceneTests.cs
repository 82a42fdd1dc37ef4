using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Levels.Building;
using Xunit;

namespace Vornhal.Game.Tests.Levels;

public sealed class LevelSceneTests
{
    [Theory]
    [InlineData(19.5f, 1.6f, -19.5f, 19.5f, 6f, -15f, new[] { false, true, true, false })]
    [InlineData(15.5f, 1.6f, -19.5f, 12f, 1.6f, -25f, new[] { false, true, false, false })]
    [InlineData(11f, 5.1f, -7.5f, 3f, 4.6f, -2f, new[] { false, false, true, false })]
    [InlineData(5f, 8.6f, -5f, 5f, 8.6f, -1f, new[] { false, false, false, true })]
    [InlineData(11.5f, -1f, -18f, 11.5f, 1.5f, -10f, new[] { true, true, false, false })]
    public void Another_storey_is_drawn_only_through_a_hole_in_view(float x, float y, float z, float lx, float ly, float lz, bool[] drawn)
    {
        using var m = new MansionBuild(drawn: true);
        var camera = Camera.main!;
        camera.transform.position = new Vector3(x, y, z);
        camera.transform.LookAt(new Vector3(lx, ly, lz));
        m.Host.Step();

        var shown = new bool[drawn.Length];
        foreach (var r in GameObject.FindObjectsOfType<MeshRenderer>())
        {
            if (r.isStatic && !r.culled && r.gameObject.name.StartsWith("Static ", StringComparison.Ordinal))
            {
                shown[r.gameObject.name[7] - '0'] = true;
            }
        }

        Assert.Equal(drawn, shown);
    }

    [Fact]
    public void A_broken_level_logs_where_it_is_broken_and_opens_as_the_error_screen()
    {
        var root = Path.Combine(Path.GetTempPath(), "vornhal-levels-" + Guid.NewGuid().ToString("N"));
        using var copy = new LevelCopy();
        Directory.CreateDirectory(Path.Combine(root, "Broken"));
        foreach (var file in Directory.GetFiles(copy.Folder))
        {
            File.Copy(file, Path.Combine(root, "Broken", Path.GetFileName(file)));
        }

        var plan = Path.Combine(root, "Broken", "floor0.txt");
        File.WriteAllText(plan, File.ReadAllText(plan).Replace("[plan]\n###", "[plan]\n#?#", StringComparison.Ordinal));
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            using var host = new HeadlessHost();
            LevelScenes.Register(host.Runtime.Scenes, root);
            host.Runtime.Scenes.LoadScene("Broken");

            Assert.Equal("Broken", host.Runtime.Scenes.ActiveScene.name);
            Assert.Empty(GameObject.FindGameObjectsWithTag("MoneyBag"));
            Assert.Contains(GameObject.FindObjectsOfType<Vornhal.Engine.UI.Canvas>(), c => c.gameObject.name == Vornhal.Game.Presentation.Notices.LevelErrorScreen.ObjectName);
            Assert.Contains(log.Entries, e => e.Message.Contains(plan + ":", StringComparison.Ordinal) && e.Message.Contains("unknown character '?'", StringComparison.Ordinal));
        }
        finally
        {
            Log.RemoveSink(log);
            Directory.Delete(root, true);
        }
    }

    [Fact]
    public void Fog_distance_is_where_less_than_a_hundredth_of_a_surface_shows()
    {
        using var m = new MansionBuild();
        var far = FogDistance.FarClip(m.Level.Manifest);
        var d = far * m.Level.Manifest.FogDensity;
        Assert.Equal(0.01f, MathF.Exp(-d * d), 3);
        Assert.Equal(far, Camera.main!.farClipPlane);
    }
}
