using System.Collections;
using BenchmarkDotNet.Attributes;
using Vornhal.Engine.Core;
using Vornhal.Game.Core;

namespace Vornhal.Bench.Core;

/// <summary>One headless frame of a scene of 1,000 behaviours, each updating and each with a routine looping on a cached delay.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(rethrowErrors: false);
        for (var i = 0; i < 1000; i++)
        {
            new GameObject($"b{i}").AddComponent<Ticker>();
        }

        host.Step(120); // past start-up, into steady state
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame() => host.Step();

    internal sealed class Ticker : Behaviour
    {
        private float accumulated;

        protected override void Start() => StartCoroutine(Loop());

        protected override void Update() => accumulated += Engine.Timing.Time.deltaTime;

        private IEnumerator Loop()
        {
            while (true)
            {
                yield return Utils.GetDelay(0.1f);
                accumulated = 0f;
            }
        }
    }
}
