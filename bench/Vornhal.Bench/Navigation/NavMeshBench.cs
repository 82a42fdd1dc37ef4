using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Tests.Navigation;

namespace Vornhal.Bench.Navigation;

/// <summary>
/// Bake of the 40 x 30 m three-storey grid of rooms, and path queries across the small two-storey level
/// and across the whole grid (ground-floor corner to the opposite top-floor corner, by both staircases).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class NavMeshBench
{
    private readonly NavMeshPath path = new();
    private List<NavMeshBuildSource> gridSources = [];
    private NavMeshData small = null!;
    private NavMeshData grid = null!;

    [GlobalSetup]
    public void Setup()
    {
        gridSources = NavTestLevel.RoomGrid();
        small = NavMeshBuilder.Build(NavTestLevel.Small(), new NavMeshBuildSettings());
        grid = NavMeshBuilder.Build(gridSources, new NavMeshBuildSettings());
    }

    [Benchmark]
    public NavMeshData BakeRoomGrid() => NavMeshBuilder.Build(gridSources, new NavMeshBuildSettings());

    [Benchmark]
    public bool PathAcrossSmallLevel() => small.CalculatePath(new Vector3(10f, 0f, 8.5f), new Vector3(3f, 3f, 9f), path);

    [Benchmark]
    public bool PathAcrossRoomGrid() => grid.CalculatePath(new Vector3(39f, 0f, 29f), new Vector3(1f, 6f, 29f), path);

    [Benchmark]
    public bool SamplePositionOnGrid() => grid.SamplePosition(new Vector3(17.3f, 3.1f, 12.2f), 0.2f, out _);
}
