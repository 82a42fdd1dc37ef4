/*
 * Tests how doors react to players, locks, school breaks and monsters. DoorWorld builds a door
 * whose trigger volume reaches 1.5 to either side, and a test places or moves a player and steps
 * the host so that physics and the swing run. Moving the player to z -6 takes it out of the
 * volume, which counts as leaving. Two states are checked apart: isOpen and the blocker change at
 * once, while the leaf needs time to reach its angle.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Game.Core;
using Vornhal.Game.World.Doors;
using Xunit;

namespace Vornhal.Game.Tests.World.Doors;

public sealed class DoorTests : IDisposable
{
    private readonly DoorWorld world = new();

    public void Dispose() => world.Dispose();

    // The leaf's free end must end up on the far side of the doorway from where the player stood,
    // whichever side that was and however the door is turned in the level.
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 90f)]
    [InlineData(1f, 217f)]
    public void A_door_swings_away_from_the_player(float side, float yaw)
    {
        var door = DoorWorld.Door<Door>(new Vector3(2, 0, 3), yaw);
        world.Host.Step();
        // The point is given in the door's own space, so the player stands one metre to the chosen
        // side at whatever yaw the door has.
        var player = DoorWorld.Player(door.transform.TransformPoint(new Vector3(0, 0, side)));
        world.Host.StepSeconds(0.6f);

        Assert.True(door.isOpen);
        // The point one metre along the leaf is taken back into door space, where a full swing
        // puts it near z 1 or -1. With the player at side -1 it should be near 1, giving a product
        // near -1; a positive product would mean the leaf swung towards the player.
        var freeEnd = door.transform.InverseTransformPoint(door.doorMesh!.TransformPoint(new Vector3(1, 0, 0)));
        Assert.True(freeEnd.Z * side < -0.9f, $"free end at z {freeEnd.Z} with the player at {side}");
        Assert.False(door.doorCollider!.activeSelf);
        GC.KeepAlive(player);
    }

    [Fact]
    public void A_door_opens_in_half_a_second_and_closes_three_times_slower()
    {
        var door = DoorWorld.Door<Door>(Vector3.Zero);
        world.Host.Step();
        var player = DoorWorld.Player(new Vector3(0, 0, -1));
        Assert.True(world.Host.StepUntil(() => door.isOpen, 0.1f));
        var swing = door.baseRotation + door.rotation;
        // The leaf is still moving after 0.4 s and has arrived by 0.55 s, which brackets the half
        // second.
        world.Host.StepSeconds(0.4f);
        Assert.False(AtAngle(door, swing));
        world.Host.StepSeconds(0.15f);
        Assert.True(AtAngle(door, swing));

        player.transform.position = new Vector3(0, 0, -6);
        Assert.True(world.Host.StepUntil(() => !door.isOpen, 0.1f));
        Assert.True(door.doorCollider!.activeSelf);
        // Closing is bracketed the same way, between 1.3 s and 1.55 s, around three times 0.5 s.
        world.Host.StepSeconds(1.3f);
        Assert.False(AtAngle(door, door.baseRotation));
        world.Host.StepSeconds(0.25f);
        Assert.True(AtAngle(door, door.baseRotation));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_closed_door_blocks_the_player_and_an_open_one_lets_them_through(bool locked, bool passes)
    {
        var door = DoorWorld.Door<Door>(Vector3.Zero);
        door.isLocked = locked;
        var player = DoorWorld.Player(new Vector3(0, 0, -3));
        world.Host.Step();
        // Two seconds at 2 m/s would carry the player from z -3 to z 1, past the 0.5 limit, unless
        // the blocker at z 0 stops the walk.
        world.Walk(player, new Vector3(0, 0, 2f), 2f);
        Assert.Equal(passes, player.transform.position.Z > 0.5f);
        Assert.Equal(!locked, door.isOpen);
    }

    [Fact]
    public void A_door_locked_while_open_still_closes_when_the_player_leaves()
    {
        var door = DoorWorld.Door<Door>(Vector3.Zero);
        var player = DoorWorld.Player(new Vector3(0, 0, -1));
        world.Host.StepSeconds(0.6f);
        // The lock keeps a door from opening but must not hold it open; 1.6 s is just over the
        // closing time.
        door.isLocked = true;
        player.transform.position = new Vector3(0, 0, -6);
        world.Host.StepSeconds(1.6f);
        Assert.False(door.isOpen);
        Assert.True(AtAngle(door, door.baseRotation));
    }

    [Fact]
    public void A_double_doors_second_leaf_swings_the_other_way()
    {
        var door = DoorWorld.Door<DoorDouble>(Vector3.Zero);
        // Hinged on the opposite side and turned by 180 degrees, so this leaf points back towards
        // the first. It is added before the first frame, in time for the door's start.
        DoorWorld.Leaf(door.transform, DoorDouble.SecondLeafName, 0.5f).localEulerAngles = new Vector3(0, 180, 0);
        world.Host.Step();
        DoorWorld.Player(new Vector3(0, 0, -1));
        world.Host.StepSeconds(0.6f);
        // Each leaf is measured from its own resting angle, as the second rests at 180. DeltaAngle
        // then makes the turn signed, so 270 counts as -90 and the two can be compared as
        // opposites.
        var first = door.doorMesh!.localEulerAngles.Y - door.baseRotation;
        var second = door.doorMesh2!.localEulerAngles.Y - door.baseRotation2;
        Assert.Equal(-MathUtil.DeltaAngle(0, first), MathUtil.DeltaAngle(0, second), 1f);
        Assert.Equal(90f, MathF.Abs(MathUtil.DeltaAngle(0, first)), 1f);
    }

    [Fact]
    public void In_a_break_the_door_stays_open_whatever_the_player_does_until_the_lesson()
    {
        var door = DoorWorld.Door<Door>(Vector3.Zero);
        world.Host.Step();
        Messenger.Post(Messages.BREAK_STARTED);
        var player = DoorWorld.Player(new Vector3(0, 0, -1));
        world.Host.StepSeconds(0.6f);
        player.transform.position = new Vector3(0, 0, -6);
        world.Host.StepSeconds(0.6f);
        Assert.True(door.isOpen);
        Assert.All(door.colliders, c => Assert.False(c.enabled));

        // No frame is stepped before the checks, so the door must close and its colliders return
        // while the message is being handled.
        Messenger.Post(Messages.LESSON_STARTED);
        Assert.False(door.isOpen);
        Assert.All(door.colliders, c => Assert.True(c.enabled));
    }

    [Fact]
    public void A_monster_entering_a_door_volume_reports_its_own_name_and_the_player_does_not()
    {
        var door = DoorWorld.Door<Door>(Vector3.Zero);
        door.gameObject.AddComponent<DoorTrigger>();
        var monster = new GameObject("Enemy_Krasue") { tag = DoorTrigger.EnemyTag, layer = GameLayers.Enemy };
        monster.transform.position = new Vector3(0, 0, 8);
        // The collider sits on an untagged child, while the tag and name are on its parent.
        // Reporting "Enemy_Krasue" instead of "body" therefore means looking up from the collider
        // that entered.
        var body = new GameObject("body") { layer = GameLayers.Enemy };
        body.transform.SetParent(monster.transform, worldPositionStays: false);
        var capsule = body.AddComponent<Vornhal.Engine.Physics.CapsuleCollider>();
        capsule.center = new Vector3(0, 1, 0);
        DoorWorld.Player(new Vector3(0, 0, -1));
        world.Host.StepSeconds(0.2f);
        // The player is already inside the volume and the monster is still at z 8, so an empty
        // list shows that players are not reported.
        Assert.Empty(world.DoorsDetected);

        monster.transform.position = new Vector3(0, 0, 1);
        world.Host.StepSeconds(0.2f);
        Assert.Equal(["Enemy_Krasue"], world.DoorsDetected);
    }

    /// <summary>
    /// Compares by the shortest turn, so 359.8 and 0 degrees are 0.2 apart and count as equal.
    /// </summary>
    private static bool AtAngle(Door door, float degrees) =>
        MathF.Abs(MathUtil.DeltaAngle(door.doorMesh!.localEulerAngles.Y, degrees)) < 0.5f;
}
