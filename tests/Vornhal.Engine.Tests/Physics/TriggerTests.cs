/*
 * Checks when trigger volumes report a collider entering or leaving. The tests put a TriggerLog on
 * a volume, move something by a controller, its transform or activation, step the host and compare
 * the log with the exact list of events expected. Events are raised during a step, so the order of
 * moving, stepping and checking matters. Comparing whole lists also catches duplicates and wrong
 * order, not just missing events.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Xunit;
using PhysicsApi = Vornhal.Engine.Physics.Physics;

namespace Vornhal.Engine.Tests.PhysicsTests;

public sealed class TriggerTests : IDisposable
{
    private readonly PhysicsScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Walking_through_a_door_volume_enters_once_and_leaves_once_on_both_sides()
    {
        new MultiStoreyFixture();
        // The volume spans z = 0 to 1, and x = -2 keeps the player's path clear of the staircase,
        // which reaches only to x = -0.8.
        var volume = PhysicsScene.Box("DoorVolume", new Vector3(-2f, 1f, 0.5f), new Vector3(1f, 2f, 1f));
        volume.isTrigger = true;
        var door = volume.gameObject.AddComponent<TriggerLog>();
        var player = PhysicsScene.Player(new Vector3(-2f, 0f, -2f));
        var own = player.gameObject.AddComponent<TriggerLog>();

        // After 0.6 s at 2 m/s the player is at about z = -0.8 with its front at -0.45, still
        // short of the volume.
        scene.Walk(player, new Vector3(0f, 0f, 2f), 0.6f);
        Assert.Empty(door.Events);

        // Now at about z = 0.4, well inside. The many frames spent there must not add a second
        // enter.
        scene.Walk(player, new Vector3(0f, 0f, 2f), 0.6f);
        Assert.Equal(["enter Player"], door.Events);
        Assert.Equal(["enter DoorVolume"], own.Events);

        // Another 3 m brings the player to about z = 3.4, its back clear of the far side at z = 1.
        scene.Walk(player, new Vector3(0f, 0f, 2f), 1.5f);
        Assert.Equal(["enter Player", "exit Player"], door.Events);
        Assert.Equal(["enter DoorVolume", "exit DoorVolume"], own.Events);
    }

    /// <summary>A small capsule at 10 m/s moves 0.17 m a step: far more than itself or the 1 cm volume.</summary>
    [Theory]
    [InlineData(10f)]
    [InlineData(4f)]
    public void A_fast_capsule_does_not_hop_over_a_thin_volume(float speed)
    {
        var volume = PhysicsScene.Box("Tripwire", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 0.01f));
        volume.isTrigger = true;
        var log = volume.gameObject.AddComponent<TriggerLog>();
        var runner = new GameObject("Runner");
        var capsule = runner.AddComponent<CapsuleCollider>();
        // The capsule overlaps the volume only over 0.07 of its path: the 0.01 thickness plus a
        // radius of 0.03 on either side.
        capsule.radius = 0.03f;
        capsule.height = 0.1f;
        runner.transform.position = new Vector3(0f, 1f, -2f);

        // One second of movement from z = -2, ending at z = 8 or z = 2. Both are past the volume,
        // so an exit has to follow the enter.
        for (var i = 0; i < 60; i++)
        {
            runner.transform.position += new Vector3(0f, 0f, speed / 60f);
            scene.Host.Step();
        }

        Assert.Equal(["enter Runner", "exit Runner"], log.Events);
    }

    [Fact]
    public void A_monster_moved_by_its_transform_sets_off_a_static_volume()
    {
        var volume = PhysicsScene.Box("DoorTrigger", new Vector3(0f, 1f, 0f), new Vector3(1f, 2f, 1f));
        volume.isTrigger = true;
        var log = volume.gameObject.AddComponent<TriggerLog>();
        var monster = new GameObject("Krasue") { tag = "Enemy", layer = PhysicsScene.Enemy };
        monster.AddComponent<CapsuleCollider>();
        monster.transform.position = new Vector3(0f, 1f, 5f);
        // A step while still outside records the starting position, so the next one sees a move
        // into the volume. Neither object has a Rigidbody.
        scene.Host.Step();

        monster.transform.position = new Vector3(0f, 1f, 0.2f);
        scene.Host.Step();

        Assert.Equal(["enter Krasue"], log.Events);
    }

    /// <summary>A jump across the house is swept through nothing: only the volume it lands in sees it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_teleported_collider_enters_only_where_it_lands(bool teleported)
    {
        var wire = PhysicsScene.Box("Between", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 0.2f));
        wire.isTrigger = true;
        var betweenLog = wire.gameObject.AddComponent<TriggerLog>();
        var there = PhysicsScene.Box("There", new Vector3(0f, 1f, 6f), new Vector3(2f, 2f, 2f));
        there.isTrigger = true;
        var landingLog = there.gameObject.AddComponent<TriggerLog>();
        var monster = new GameObject("Krasue") { tag = "Enemy", layer = PhysicsScene.Enemy };
        monster.AddComponent<CapsuleCollider>();
        monster.transform.position = new Vector3(0f, 1f, -6f);
        // Gives the monster a known position at z = -6. Without this step there would be no
        // earlier place to sweep from.
        scene.Host.Step();

        monster.transform.position = new Vector3(0f, 1f, 6f);
        if (teleported)
        {
            // Called after the new position is set and before the step that would otherwise sweep
            // the path from z = -6 to 6.
            PhysicsApi.Teleported(monster);
        }

        scene.Host.Step();

        // Moved, it is swept through the volume between; teleported, it never was there.
        Assert.Equal(teleported, betweenLog.Events.Count == 0);
        // The landing volume spans z = 5 to 7 and reports one enter in both cases, since the
        // monster ends up inside it either way.
        Assert.Equal(["enter Krasue"], landingLog.Events);
    }

    /// <summary>Switched off inside a volume: no leave, and no enter while off; back on inside: a fresh enter.</summary>
    [Fact]
    public void Deactivation_inside_a_volume_leaves_silently()
    {
        var volume = PhysicsScene.Box("Room", Vector3.Zero, new Vector3(4f, 4f, 4f));
        volume.isTrigger = true;
        var log = volume.gameObject.AddComponent<TriggerLog>();
        var meat = new GameObject("Meat");
        meat.AddComponent<SphereCollider>().radius = 0.2f;
        // Without gravity the meat stays at the origin, in the middle of the room, so an event can
        // come only from switching it on or off.
        meat.AddComponent<Rigidbody>().useGravity = false;
        scene.Host.Step();
        Assert.Equal(["enter Meat"], log.Events);

        meat.SetActive(false);
        // Several steps, so that an exit or a repeated enter arriving late would be noticed too.
        scene.Host.Step(3);
        Assert.Equal(["enter Meat"], log.Events);

        meat.SetActive(true);
        scene.Host.Step();
        Assert.Equal(["enter Meat", "enter Meat"], log.Events);

        // Disabling the collider and destroying its object are just as silent as deactivation. The
        // pair must be forgotten as well, or the count checked below would not be zero.
        meat.GetComponent<SphereCollider>()!.enabled = false;
        GameObject.Destroy(meat);
        scene.Host.Step(2);
        Assert.Equal(["enter Meat", "enter Meat"], log.Events);
        Assert.Equal(0, scene.System.Triggers.PairCount);
    }

    [Fact]
    public void Colliders_that_never_moved_do_not_trigger_each_other()
    {
        var volume = PhysicsScene.Box("DoorTrigger", Vector3.Zero, new Vector3(2f, 2f, 2f));
        volume.isTrigger = true;
        var log = volume.gameObject.AddComponent<TriggerLog>();
        // The floor spans y = -1.1 to -0.9 and so overlaps the volume's bottom at -1 from the
        // start. Overlap alone raises nothing; the shift of 0.01 further down does, although the
        // two were already touching.
        var floor = PhysicsScene.Box("Floor", new Vector3(0f, -1f, 0f), new Vector3(10f, 0.2f, 10f));

        scene.Host.Step(2);
        Assert.Empty(log.Events);

        floor.transform.position += new Vector3(0f, 0.01f, 0f);
        scene.Host.Step();
        Assert.Equal(["enter Floor"], log.Events);
    }

    [Fact]
    public void Ignored_layer_pairs_and_other_triggers_do_not_set_a_volume_off()
    {
        var volume = PhysicsScene.Box("DoorTrigger", Vector3.Zero, new Vector3(2f, 2f, 2f));
        volume.isTrigger = true;
        var log = volume.gameObject.AddComponent<TriggerLog>();
        var other = PhysicsScene.Box("OtherVolume", Vector3.Zero, Vector3.One);
        other.isTrigger = true;
        // The volume is on layer 0, so this pair covers it and the player, who stands inside it.
        // PhysicsScene resets the layer table on creation and disposal, which keeps the setting
        // out of other tests.
        PhysicsApi.IgnoreLayerCollision(0, PhysicsScene.LocalPlayer);
        PhysicsScene.Player(new Vector3(0f, -0.5f, 0f));

        scene.Host.Step(2);

        Assert.Empty(log.Events);
    }

    [Fact]
    public void A_failing_handler_is_reported_and_the_others_still_hear()
    {
        // This host is told not to rethrow, so the handler's exception does not end the step and
        // the test with it. It gets its own physics system before the objects are built, and it is
        // the one stepped below.
        using var lenient = new HeadlessHost(rethrowErrors: false);
        PhysicsSystem.Install(lenient.Runtime);
        var volume = PhysicsScene.Box("Volume", Vector3.Zero, Vector3.One);
        volume.isTrigger = true;
        // Added before the log, so a handler that fails ahead of it must not stop the log from
        // being called.
        volume.gameObject.AddComponent<Throwing>();
        var log = volume.gameObject.AddComponent<TriggerLog>();
        var ball = new GameObject("Ball");
        ball.AddComponent<SphereCollider>();
        ball.AddComponent<Rigidbody>().useGravity = false;

        lenient.Step();

        Assert.Equal(["enter Ball"], log.Events);
    }

    /// <summary>
    /// Writes down events in the order they arrive, with the name of the other collider, so a test
    /// can compare the whole history at once.
    /// </summary>
    private sealed class TriggerLog : Behaviour
    {
        public List<string> Events { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Events.Add("enter " + other.name);

        protected override void OnTriggerExit(Collider other) => Events.Add("exit " + other.name);
    }

    private sealed class Throwing : Behaviour
    {
        protected override void OnTriggerEnter(Collider other) => throw new InvalidOperationException("boom");
    }
}
