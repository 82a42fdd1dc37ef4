using BenchmarkDotNet.Attributes;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.Tests.Enemies;

namespace Vornhal.Bench.Enemies;

/// <summary>
/// One headless frame of the Krasue's hall (the fixture the enemy tests use), with the monster asleep and
/// with it chasing in steady state (sight ray and re-aim every 0.1 s; agent, model pose and tilt every
/// frame). The difference is what a chasing Krasue costs a frame of game logic.
/// </summary>
[MemoryDiagnoser]
public class KrasueChaseBench
{
    private KrasueFixture hall = null!;

    [Params(false, true)]
    public bool Chasing { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        hall = new KrasueFixture(playerX: 15f);
        if (Chasing)
        {
            Messenger.Post(Messages.MONSTER_ACTIVATED);
            if (!hall.RunUntil(KrasueManager.State.Chasing, 1f))
            {
                throw new InvalidOperationException("The Krasue never started chasing.");
            }

            hall.Krasue.agent!.speed = 0.01f; // creeps, so the chase never ends
        }

        hall.Host.Step(120);
    }

    [GlobalCleanup]
    public void Cleanup() => hall.Dispose();

    [Benchmark]
    public void Frame() => hall.Host.Step();
}
