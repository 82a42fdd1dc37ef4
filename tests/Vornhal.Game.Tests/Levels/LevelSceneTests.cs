/*
 * Runs the built Mansion in a headless host to check what is drawn, how a broken level opens and
 * how far the camera sees. The culling test moves the camera, steps a frame and reads which
 * storeys' static meshes remain. The broken-level test registers a temporary root with
 * LevelScenes, loads its scene and looks for the error screen and the log entry. The fog test
 * compares the camera's far plane with the fog formula.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Levels.Building;
using Xunit;

namespace Vornhal.Game.Tests.Levels;

public sealed class LevelSceneTests
{
    /// <summary>
    /// Each row holds the camera's position, the point it looks at and the storeys expected,
    /// indexed from 0. From height 1.6, looking up to 6 shows storeys 1 and 2, while looking level
    /// in the second row shows storey 1 alone.
    /// </summary>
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
        // The culled flags are read after a frame has run with the camera in its new place.
        m.Host.Step();

        var shown = new bool[drawn.Length];
        foreach (var r in GameObject.FindObjectsOfType<MeshRenderer>())
        {
            if (r.isStatic && !r.culled && r.gameObject.name.StartsWith("Static ", StringComparison.Ordinal))
            {
                // "Static " is seven characters long, so the eighth is the storey's digit: "Static
                // 2" marks index 2. One unculled mesh is enough to count a storey as shown.
                shown[r.gameObject.name[7] - '0'] = true;
            }
        }

        Assert.Equal(drawn, shown);
    }

    [Theory]
    // A plan the loader cannot read, and one it reads but the check on the baked mesh refuses (the house is built
    // beside the bake, so it must come down again).
    [InlineData("floor0.txt", "[plan]\n###", "[plan]\n#?#", "floor0.txt:", "unknown character '?'")]
    [InlineData("level.txt", "bags = 20 10 20", "bags = 200 10 20", "", "it needs at least 200")]
    public void A_broken_level_logs_where_it_is_broken_and_opens_as_the_error_screen(string file, string from, string to, string where, string says)
    {
        // The scene takes its name from the folder, so the copy must sit in a folder called Broken
        // under a root of its own.
        var root = Path.Combine(Path.GetTempPath(), "vornhal-levels-" + Guid.NewGuid().ToString("N"));
        using var copy = new LevelCopy();
        Directory.CreateDirectory(Path.Combine(root, "Broken"));
        foreach (var f in Directory.GetFiles(copy.Folder))
        {
            File.Copy(f, Path.Combine(root, "Broken", Path.GetFileName(f)));
        }

        var path = Path.Combine(root, "Broken", file);
        var text = File.ReadAllText(path);
        Assert.Contains(from, text, StringComparison.Ordinal);
        File.WriteAllText(path, text.Replace(from, to, StringComparison.Ordinal));
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            using var host = new HeadlessHost();
            LevelScenes.Register(host.Runtime.Scenes, root);
            host.Runtime.Scenes.LoadScene("Broken");
            host.Step();

            Assert.Equal("Broken", host.Runtime.Scenes.ActiveScene.name);
            Assert.Empty(GameObject.FindGameObjectsWithTag("MoneyBag"));
            // Inactive objects are searched too, so a house that was merely switched off would
            // still fail.
            Assert.Null(GameObject.FindObjectOfType<StoreyCulling>(includeInactive: true));
            Assert.Contains(GameObject.FindObjectsOfType<Vornhal.Engine.UI.Canvas>(), c => c.gameObject.name == Vornhal.Game.Presentation.Notices.LevelErrorScreen.ObjectName);
            // With no place given, the message text stands in for the path and the first test
            // repeats the second.
            Assert.Contains(log.Entries, e => e.Message.Contains(where.Length > 0 ? Path.Combine(root, "Broken", where) : says, StringComparison.Ordinal) && e.Message.Contains(says, StringComparison.Ordinal));
        }
        finally
        {
            // The host is disposed as the try block ends, before the sink and the folder go. The
            // sink was added to a shared log and would otherwise go on collecting from later
            // tests.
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
        // Visibility falls as exp(-d²), with d the distance times the density, and reaches 0.01 at
        // d of about 2.146. A density of 0.1 would put the far plane near 21.5.
        Assert.Equal(0.01f, MathF.Exp(-d * d), 3);
        Assert.Equal(far, Camera.main!.farClipPlane);
    }
}
