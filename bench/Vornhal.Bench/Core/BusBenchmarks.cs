/*
 * Times posting by argument type: setup puts 100 observers on each of the ids 1, 2 and 3, and each
 * benchmark posts to one id with the argument its observers take.
 */
using BenchmarkDotNet.Attributes;
using Vornhal.Engine.Messaging;

namespace Vornhal.Bench.Core;

/// <summary>A post reaching 100 observers, for each of the argument kinds the game uses most.</summary>
[MemoryDiagnoser]
public class BusBenchmarks
{
    private readonly MessageBus bus = new();
    private int sink;

    [GlobalSetup]
    public void Setup()
    {
        for (var i = 0; i < 100; i++)
        {
            bus.AddObserver(1, () => sink++);
            bus.AddObserver(2, (bool b) => sink += b ? 1 : 0);
            // Posting "takeIt" adds 6 per observer, 600 in all.
            bus.AddObserver(3, (string s) => sink += s.Length);
        }
    }

    [Benchmark]
    public void PostNoArgument() => bus.Post(1);

    [Benchmark]
    public void PostBool() => bus.Post(2, true);

    [Benchmark]
    public void PostString() => bus.Post(3, "takeIt");
}
