using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Levels.Building;
using Xunit;

namespace Vornhal.Game.Tests.Levels;

public sealed class LevelSceneTests
{
    [Theory]
    [InlineData(8.6f, new[] { false, false, true, true })]
    [InlineData(1.6f, new[] { true, true, true, false })]
    [InlineData(-1.9f, new[] { true, true, false, false })]
    public void Only_the_cameras_storey_and_its_neighbours_are_drawn(float eyeHeight, bool[] drawn)
    {
        using var m = new MansionBuild();
        var camera = Camera.main!;
        camera.transform.position = camera.transform.position with { Y = eyeHeight };
        m.Host.Step();

        for (var storey = 0; storey < drawn.Length; storey++)
        {
            var name = m.Level.Storeys[storey].Name;
            var door = GameObject.FindObjectsOfType<LevelPlace>().First(p => p.Door is not null && p.Storey == name);
            Assert.True(drawn[storey] == !door.GetComponentInChildren<MeshRenderer>()!.culled, $"storey {name}");
        }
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
