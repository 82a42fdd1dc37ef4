using BenchmarkDotNet.Attributes;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.Tests.Enemies;

namespace Vornhal.Bench.Enemies;

/// <summary>
/// One headless frame of the monsters' hall (the fixture the enemy tests use), the Krasue or the Dog, asleep and
/// with it chasing in steady state (sight ray and re-aim every 0.1 s; agent, model pose and tilt every
/// frame). The difference is what a chasing monster costs a frame of game logic.
/// </summary>
[MemoryDiagnoser]
public class KrasueChaseBench
{
    private KrasueFixture hall = null!;

    [Params(false, true)]
    public bool Chasing { get; set; }

    [Params(Enemy.Krasue, Enemy.Dog)]
    public Enemy Monster { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        hall = new KrasueFixture(playerX: 15f, monster: Monster);
        if (Chasing)
        {
            Messenger.Post(Messages.MONSTER_ACTIVATED);
            bool Chases() => hall.Monster is DogManager dog ? dog.state == DogManager.State.Chasing : hall.Krasue.state == KrasueManager.State.Chasing;
            if (!hall.Host.StepUntil(Chases, 1f))
            {
                throw new InvalidOperationException($"The {Monster} never started chasing.");
            }

            // Creeps, so the chase never ends.
            hall.Monster.agent!.speed = 0.01f;
            hall.Monster.chaseSpeed = 0.01f;
        }

        hall.Host.Step(120);
    }

    [GlobalCleanup]
    public void Cleanup() => hall.Dispose();

    [Benchmark]
    public void Frame() => hall.Host.Step();
}
