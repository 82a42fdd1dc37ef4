using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.Tests.Enemies;
using Vornhal.Game.World.Doors;
using Xunit;

namespace Vornhal.Game.Tests.School;

/// <summary>A Krasue chasing the player through a School door: a lesson's shut door halts her and breaks off the chase, a break's open one lets her run on.</summary>
public sealed class SchoolDoorPathTests
{
    [Theory]
    [InlineData(Messages.LESSON_STARTED, true)]
    [InlineData(Messages.BREAK_STARTED, false)]
    public void The_bell_decides_whether_a_door_ends_the_chase(Messages bell, bool turnedBack)
    {
        using var f = new KrasueFixture(playerX: 14f);
        var door = BellDoor(6f);
        f.Host.Step(2);
        Messenger.Post(bell);
        Assert.Equal(!turnedBack, door.isOpen);

        Messenger.Post(Messages.MONSTER_ACTIVATED);
        Assert.True(f.RunUntil(KrasueManager.State.Chasing, 1f));
        f.Run(6f);

        // She runs on past the doorway either way (x 6): only a shut door halts her there and breaks off the chase.
        var met = "DOOR " + KrasueFactory.ObjectName;
        Assert.True(f.Monster.transform.position.X > 6f, $"she stopped at x {f.Monster.transform.position.X}");
        if (turnedBack)
        {
            Assert.Equal("CHASE False", f.Posts[f.Posts.IndexOf(met) + 1]);
            Assert.Equal([KrasueManager.State.Patrolling, KrasueManager.State.Chasing, KrasueManager.State.Patrolling], f.States[..3]);
        }
        else
        {
            Assert.DoesNotContain(met, f.Posts);
            Assert.Equal([KrasueManager.State.Patrolling, KrasueManager.State.Chasing], f.States);
        }
    }

    // A doorway across the hall as the level builder makes it: the volume (door, monster report) on the door
    // object, its leaf, and a blocker kept off the line between the monster and the player so only the door decides.
    private static Door BellDoor(float x)
    {
        var o = new GameObject("door");
        o.transform.position = new Vector3(x, 0, 0);
        var volume = o.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.center = new Vector3(0, 1.25f, 0);
        volume.size = new Vector3(0.3f, 2.5f, 12f);
        new GameObject(Door.LeafName).transform.SetParent(o.transform, false);
        var blocker = new GameObject(Door.BlockerName);
        blocker.transform.SetParent(o.transform, false);
        blocker.transform.localPosition = new Vector3(0, 1f, 5.5f);
        blocker.AddComponent<BoxCollider>().size = new Vector3(0.1f, 2f, 0.5f);
        o.AddComponent<DoorTrigger>();
        var door = o.AddComponent<Door>();
        Physics.SyncTransforms();
        return door;
    }
}
