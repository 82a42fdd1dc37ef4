using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vornhal.Engine.Rendering;

namespace Vornhal.Bench.Rendering;

/// <summary>
/// Merging a storey's worth of boxes into one mesh, as the level builder does at load. The window frame
/// benchmark is `vornhal bench-frame` (it needs a display).
/// </summary>
[MemoryDiagnoser]
public class MeshMergeBenchmark
{
    private readonly List<CombineInstance> parts = [];

    [GlobalSetup]
    public void Setup()
    {
        var box = Primitives.Box(Vector3.One);
        for (var i = 0; i < 2000; i++)
        {
            parts.Add(new CombineInstance(box, Matrix4x4.CreateScale(1, 2, 0.2f) * Matrix4x4.CreateTranslation(i % 40, 0, i / 40), Color.white));
        }
    }

    [Benchmark]
    public int Merge2000Boxes() => MeshCombiner.Combine(parts).vertexCount;
}
