using BenchmarkDotNet.Attributes;
using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;
using Vornhal.Game.Levels;
using Vornhal.Game.Levels.Building;

namespace Vornhal.Bench.Levels;

/// <summary>
/// The Mansion from files to a playable scene: reading and checking its plans, the navigation bake on its
/// own, and the whole build into a headless scene (bake included; goal under 500 ms). The setup prints the
/// scene's figures: objects, static meshes, triangles and the managed memory after a full collection.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class MansionBuildBench
{
    private string folder = "";
    private LevelData level = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = FindMansion();
        level = LevelLoader.Load(folder).Level!;
        var before = GC.GetTotalMemory(true);
        using var host = new HeadlessHost();
        LevelBuildResult? built = null;
        host.Runtime.Scenes.Register("Mansion", scene => built = LevelBuilder.Build(LevelLoader.Load(folder).Level!, scene));
        host.Runtime.Scenes.LoadScene("Mansion");
        var after = GC.GetTotalMemory(true);
        var triangles = 0;
        foreach (var r in GameObject.FindObjectsOfType<MeshRenderer>())
        {
            triangles += r.Filter?.sharedMesh?.triangleCount ?? 0;
        }

        Console.WriteLine($"// Mansion: {host.Runtime.Scenes.ActiveScene.Objects.Count} objects, {built!.Places} places, " +
            $"{built.StaticMeshes} static meshes, {built.StaticTriangles} static triangles ({triangles} in all), {built.NavMesh.PolygonCount} navigation polygons, " +
            $"{(after - before) / (1024.0 * 1024.0):0.0} MB managed after load ({after / (1024.0 * 1024.0):0.0} MB in all)");
    }

    [Benchmark]
    public LevelData LoadPlans() => LevelLoader.Load(folder).Level!;

    [Benchmark]
    public NavMeshData BakeNavigation() => LevelBuilder.Bake(level);

    [Benchmark]
    public int LoadAndBuildScene()
    {
        using var host = new HeadlessHost();
        host.Runtime.Scenes.Register("Mansion", scene => LevelBuilder.Build(LevelLoader.Load(folder).Level!, scene));
        host.Runtime.Scenes.LoadScene("Mansion");
        return host.Runtime.Scenes.ActiveScene.Objects.Count;
    }

    /// <summary>The Mansion as the game opens it: the art's models and textures, the player, furniture, the run's managers, the head-up display and the monster.</summary>
    [Benchmark]
    public int LoadPlayableMansion()
    {
        using var host = new HeadlessHost(rethrowErrors: false);
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Sounds = false });
        host.Runtime.Scenes.LoadScene("Mansion");
        return host.Runtime.Scenes.ActiveScene.Objects.Count;
    }

    /// <summary>content/levels/Mansion above wherever the benchmark runs from (it runs from a generated folder).</summary>
    private static string FindMansion()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content", "levels", "Mansion");
            if (File.Exists(Path.Combine(candidate, "level.txt")))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException("content/levels/Mansion was not found above " + AppContext.BaseDirectory);
    }
}
