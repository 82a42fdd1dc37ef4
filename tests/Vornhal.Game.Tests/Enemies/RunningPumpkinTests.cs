/*
 * Follows the Halloween pumpkin through its states in the real Mansion scene on a headless host.
 * The constructor resets storage, game state and random seed before the host exists, and each test
 * sets the mode before loading the scene. The main test then moves the player or the pumpkin's
 * agent, steps a few frames and checks the state together with the pick-up collider, which is
 * enabled only in Sitting.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.Simulation;
using Xunit;

namespace Vornhal.Game.Tests.Enemies;

/// <summary>The Halloween pumpkin in the built Mansion: it waits spinning, dashes when the player comes, sits on arrival and is caught only then.</summary>
public sealed class RunningPumpkinTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly List<Messages> posts = [];

    public RunningPumpkinTests()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        // A fixed seed makes the pumpkin's random choices repeat from run to run.
        GameRandom.Seed(7);
        Screen.SetSize(1920, 1080);
        // Errors thrown inside the stepped game reach the test and fail it.
        host = new HeadlessHost(rethrowErrors: true);
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Sounds = false });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Outside_Halloween_there_is_no_pumpkin_and_the_multiplier_is_one()
    {
        host.Runtime.Scenes.LoadScene("Mansion");
        host.Step(3);
        Assert.Null(GameObject.FindObjectOfType<RunningPumpkinFSM>());
        Assert.Equal(1, GameState.halloweenMultiplier);
    }

    [Fact]
    public void The_pumpkin_waits_runs_when_the_player_comes_and_is_caught_only_while_it_sits()
    {
        GameState.mode = Mode.HALLOWEEN;
        GameState.enemy = Enemy.Sandbox;
        host.Runtime.Scenes.LoadScene("Mansion");
        Messenger.AddObserver(Messages.PUMPKIN_PICKED_UP, () => posts.Add(Messages.PUMPKIN_PICKED_UP));
        host.Step(3);
        var pumpkin = GameObject.FindObjectOfType<RunningPumpkinFSM>()!;
        var pickup = pumpkin.GetComponent<RunningPumpkinPickup>()!;
        var agent = pumpkin.GetComponent<NavMeshAgent>()!;
        var player = GameObject.FindWithTag("Player")!;
        Assert.Equal(RunningPumpkinFSM.State.WaitingForPlayer, pumpkin.state);
        Assert.False(pumpkin.pickUpCollider!.enabled);
        // These two checks come first so that a missing node or an agent off the mesh fails with
        // its own message, before the destination is read.
        Assert.True(pumpkin.nodes.Length > 0, "no nodes");
        Assert.True(agent.isOnNavMesh, $"off the mesh at {pumpkin.transform.position}");
        // It leads to another storey.
        Assert.True(MathF.Abs(agent.destination.Y - player.transform.position.Y) > 1f, $"destination {agent.destination}, player {player.transform.position}");

        // Half a metre away is near enough to startle it; two frames later it must be running.
        player.GetComponent<ISimBody>()!.Teleport(pumpkin.transform.position + new Vector3(0.5f, 0f, 0f));
        host.Step(2);
        Assert.Equal(RunningPumpkinFSM.State.Running, pumpkin.state);

        // Put it at its goal: it sits, and only now can it be caught.
        agent.Warp(agent.destination);
        host.Step(20);
        Assert.Equal(RunningPumpkinFSM.State.Sitting, pumpkin.state);
        Assert.True(pumpkin.pickUpCollider.enabled);

        // One catch posts the message once, raises the multiplier from 1 to 2 and sends the
        // pumpkin running again with its collider off, so it can't be caught twice in one sitting.
        pickup.TryInteract();
        host.Step(2);
        Assert.Equal([Messages.PUMPKIN_PICKED_UP], posts);
        Assert.Equal(2, GameState.halloweenMultiplier);
        Assert.Equal(RunningPumpkinFSM.State.Running, pumpkin.state);
        Assert.False(pumpkin.pickUpCollider.enabled);
    }
}
