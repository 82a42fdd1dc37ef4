/*
 * Drives the Krasue through its states by posting messages and moving the player, then checks the
 * path it took. RunUntil and Run step the host and add a state to States whenever it changes,
 * while the fixture's observers fill Posts with messages in order. Frames stepped directly through
 * Host are not noted in States, so a change during them shows up only at the next noted frame.
 */
using System.Numerics;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Xunit;
using State = Vornhal.Game.Enemies.KrasueManager.State;

namespace Vornhal.Game.Tests.Enemies;

/// <summary>Every change of the Krasue's state table at least once, in scripted runs on the fake clock.</summary>
public sealed class KrasueStateTableTests
{
    [Fact]
    public void Sight_starts_a_chase_losing_it_starts_a_search_and_arriving_ends_it_in_a_patrol()
    {
        using var f = new KrasueFixture(playerX: 12f);
        Assert.Equal(State.Inactive, f.Krasue.state);

        Messenger.Post(Messages.MONSTER_ACTIVATED);
        Assert.True(f.RunUntil(State.Chasing, 1f));
        Assert.Contains("CHASE True", f.Posts);

        // Cloaked: the next check loses sight, and the search heads for where the player is now.
        Messenger.Post(Messages.CLOAK_EFFECT, true);
        Assert.True(f.RunUntil(State.CheckLastKnownLocation, 0.5f));
        Assert.Equal("CHASE False", f.Posts[^1]);
        // The search has to walk about 12 m to the player's place, hence the long limit.
        Assert.True(f.RunUntil(State.Patrolling, 15f));
        Assert.True(Vector3.Distance(f.Krasue.transform.position, new Vector3(12, 0, 0)) < 1f);

        Messenger.Post(Messages.CLOAK_EFFECT, false);
        Assert.True(f.RunUntil(State.Chasing, 1f));
        Assert.Equal([State.Patrolling, State.Chasing, State.CheckLastKnownLocation, State.Patrolling, State.Chasing], f.States);
    }

    [Fact]
    public void A_door_volume_ends_a_chase_in_a_patrol()
    {
        using var f = new KrasueFixture(playerX: 14f);
        // The volume lies between the monster at 0 and the player at 14. It is a trigger, so the
        // monster can walk into it.
        f.AddDoorVolume(6f);
        Messenger.Post(Messages.MONSTER_ACTIVATED);
        Assert.True(f.RunUntil(State.Chasing, 1f));

        f.Run(6f);

        Assert.Contains("DOOR " + KrasueFactory.ObjectName, f.Posts);
        // Only the first three states are compared, because the player is still there and a new
        // chase may follow within the 6 s.
        Assert.Equal([State.Patrolling, State.Chasing, State.Patrolling], f.States[..3]);
        var door = f.Posts.IndexOf("DOOR " + KrasueFactory.ObjectName);
        // CHASE False directly after the door message ties the end of the chase to the door, not
        // to a later loss of sight.
        Assert.Equal("CHASE False", f.Posts[door + 1]);
    }

    [Fact]
    public void Contact_kills_even_when_cloaked_and_a_revive_restarts_the_patrol_at_the_farthest_waypoint()
    {
        using var f = new KrasueFixture(playerX: 12f);
        Messenger.Post(Messages.MONSTER_ACTIVATED);
        Assert.True(f.RunUntil(State.Chasing, 1f));

        var eyes = f.Krasue.raycastOrigin!.position;
        // Placed 0.8 m from the eyes and cloaked before the next frame, so contact has to cause
        // the kill, not sight.
        f.MovePlayer(eyes.X + 0.8f, eyes.Z);
        Messenger.Post(Messages.CLOAK_EFFECT, true);
        Assert.True(f.RunUntil(State.Attack, 0.3f));
        f.Host.Step(2); // the loop hands over to the attack on its next step

        Assert.True(f.Krasue.IsPlayerDead());
        var death = f.Posts.IndexOf("DEATH");
        Assert.True(death >= 0);
        Assert.Equal("INPUT_OFF", f.Posts[death + 1]);
        Assert.False(f.Krasue.agent!.enabled);

        Assert.True(f.RunUntil(State.Inactive, 4.5f));
        Assert.Equal(KrasueManager.KillFieldOfView, f.PlayerCamera.fieldOfView, 2);
        Assert.True(f.Krasue.monsterOverlayCamera!.enabled);

        f.MovePlayer(15f);
        // Emptied so that the list below holds just what the revive posts.
        f.Posts.Clear();
        Messenger.Post(Messages.REVIVE);

        Assert.Equal(State.Patrolling, f.Krasue.state);
        // From the player at 15, the waypoint at 60 is 45 m away and the one at 0 only 15 m, so 60
        // wins.
        Assert.True(Vector3.Distance(f.Krasue.transform.position, new Vector3(60, 0, 0)) < 0.5f);
        Assert.Equal(["INPUT_ON", "CHASE False"], f.Posts);
        Assert.Equal(90f, f.PlayerCamera.fieldOfView);
        Assert.False(f.Krasue.monsterOverlayCamera.enabled);
        Assert.False(f.Krasue.IsPlayerDead());
        Assert.True(f.Krasue.agent.enabled);
    }

    [Fact]
    public void A_win_leaves_the_monster_idle()
    {
        using var f = new KrasueFixture(playerX: 12f);
        Messenger.Post(Messages.MONSTER_ACTIVATED);
        Assert.True(f.RunUntil(State.Chasing, 1f));

        Messenger.Post(Messages.WIN);
        var at = f.Krasue.transform.position;
        f.Run(3f);

        Assert.Equal(State.Inactive, f.Krasue.state);
        // Measured from the spot where the win was posted; 0.3 m leaves room for coming to a stop.
        Assert.True(Vector3.Distance(at, f.Krasue.transform.position) < 0.3f);
    }

    [Fact]
    public void Only_the_first_activation_wakes_it()
    {
        // Far beyond sight range and the hall's end, so the monster only patrols.
        using var f = new KrasueFixture(playerX: 200f);
        Messenger.Post(Messages.MONSTER_ACTIVATED);
        f.Run(2f);
        var at = f.Krasue.transform.position;
        Assert.True(at.X > 0.5f); // it walked off from the start

        Messenger.Post(Messages.MONSTER_ACTIVATED);
        Assert.Equal(at, f.Krasue.transform.position); // no second warp to the start
        Assert.True(f.Krasue.isActive);
    }
}
