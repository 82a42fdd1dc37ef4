/*
 * Drives Charlie through whole episodes in the hall that CharlieFixture builds, waiting on his
 * state with StepUntil and reading the messages recorded in Posts. Most tests call Wake first, as
 * he is idle until the activation message. Trip tests park the player 200 m off to the side, so
 * that he patrols between portals instead of chasing. The time limits on the waits turn a monster
 * that gets stuck into a failed test.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Xunit;

namespace Vornhal.Game.Tests.Enemies;

/// <summary>Charlie's trips through the portals, his fade, his blindness on a trip, the chase, the kill and the revive.</summary>
public sealed class CharlieTests
{
    /// <summary>
    /// Two portals is the tightest case, since one is barred as the last exit and the other must
    /// then be the way in.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_trip_never_goes_into_the_last_exit_nor_comes_out_where_it_went_in(int count)
    {
        using var f = new CharlieFixture(portals: count);
        var charlie = f.Charlie;
        GameObject? last = null;
        for (var i = 0; i < 500; i++)
        {
            // Asks for the pair directly, 500 times, without stepping the host, so the random
            // choice is tested apart from the walking.
            var (walk, exit) = charlie.GetPortalsPair()!.Value;
            Assert.NotEqual(walk, exit);
            Assert.NotEqual(last, walk);
            if (count == 2 && last != null)
            {
                // With two he alternates: in where he last went in, out where he last came out.
                Assert.Equal(last == charlie.portals[0] ? charlie.portals[1] : charlie.portals[0], walk);
            }

            // No trip really runs here, so the test records the exit itself; the next choice
            // depends on it. With two portals and last exit 0, he must walk to 1 and come out at 0
            // again.
            charlie.previousTeleportingPortal = last = exit;
        }
    }

    [Fact]
    public void A_portal_he_cannot_walk_to_is_left_out()
    {
        using var f = new CharlieFixture(portals: 3);
        // Nine metres above the only walkable floor, so no path leads there. It is added after the
        // fixture has been set up, hence the second CollectPortals.
        f.AddPortal("portalUpstairs", new Vector3(30, 9f, 0));
        f.Charlie.CollectPortals();

        Assert.Equal(3, f.Charlie.portals.Length);
        Assert.DoesNotContain(f.Charlie.portals, p => p.name == "portalUpstairs");
    }

    [Fact]
    public void A_trip_fades_him_out_and_in_and_he_sees_nothing_on_the_way()
    {
        // The player stands far out of sight until Charlie is on his trip, then in plain view beside the portals.
        using var f = new CharlieFixture(playerX: 30f, playerZ: 200f);
        var charlie = f.Charlie;
        f.Wake();
        Assert.True(f.Host.StepUntil(() => charlie.OnTrip, 60f), "no trip began");
        // Three metres from him, near enough that he would give chase if he could see during a
        // trip.
        f.MovePlayer(charlie.transform.position.X + 3f, 0f);

        var lowest = 1f;
        Assert.True(f.Host.StepUntil(() =>
        {
            lowest = MathF.Min(lowest, charlie.TransparencyFactor);
            // Checked on each step of the trip, not only at its end.
            Assert.NotEqual(CharlieManager.State.Chasing, charlie.state);
            return !charlie.OnTrip;
        }, 7f), "the trip did not end");

        // Compared to two decimals because the fade is sampled once a step and may not be caught
        // at exactly zero; the return to 1 below must be exact.
        Assert.Equal(0f, lowest, 2);
        Assert.Equal(1f, charlie.TransparencyFactor);
        Assert.Equal(1f, Shader.GetGlobalFloat(ShaderProperties.FadedTransparency));
        var exit = charlie.previousTeleportingPortal!;
        // Multiplying by (1, 0, 1) drops the height, so only the distance across the floor counts;
        // to one decimal, that is within about 5 cm.
        Assert.Equal(0f, Vector3.Distance(exit.GetComponent<CharliePortal>()!.GetEntryPoint().position * new Vector3(1, 0, 1), charlie.transform.position * new Vector3(1, 0, 1)), 1);
        Assert.DoesNotContain("CHASE True", f.Posts);
    }

    [Fact]
    public void He_chases_on_sight_and_kills_on_contact()
    {
        using var f = new CharlieFixture(playerX: 8f);
        f.Wake();

        Assert.True(f.Host.StepUntil(() => f.Posts.Contains("DEATH"), 30f), string.Join(", ", f.Posts));
        Assert.True(f.Posts.IndexOf("CHASE True") < f.Posts.IndexOf("DEATH"));
        Assert.Equal(CharlieManager.State.Inactive, f.Charlie.state);
        Assert.True(f.Charlie.IsPlayerDead());
    }

    /// <summary>
    /// Needs the real player body, because the bare one has a camera but nothing that turns it.
    /// </summary>
    [Fact]
    public void The_kill_turns_the_players_own_view_onto_his_face_and_a_revive_gives_it_back()
    {
        using var f = new CharlieFixture(playerX: 8f, realPlayer: true);
        var cam = Camera.main!.transform;
        f.Wake();
        Assert.True(f.Host.StepUntil(() => f.Posts.Contains("DEATH"), 30f), string.Join(", ", f.Posts));
        f.Host.StepSeconds(1f);

        var toFace = Vector3.Normalize(f.Charlie.monsterFaceZoomPoint!.position - cam.position);
        // The angle comes from the dot product of two unit vectors. Rounding can push that
        // slightly past 1, where Acos gives NaN, so it is clamped first.
        var degrees = MathF.Acos(Math.Clamp(Vector3.Dot(cam.forward, toFace), -1f, 1f)) * 180f / MathF.PI;
        Assert.True(degrees < 5f, $"the view is {degrees:0} degrees off his face");
        // A forward Y of 0.2 is a view about 11.5 degrees above level; the 0.05 allowed after the
        // revive is about 3 degrees.
        Assert.True(cam.forward.Y > 0.2f, "he towers over the player: the view looks up at him");

        Messenger.Post(Messages.REVIVE);
        f.Host.Step(2);
        Assert.True(MathF.Abs(cam.forward.Y) < 0.05f, $"the view still looks up after the revive: {cam.forward}");
    }

    [Fact]
    public void A_pause_mid_trip_holds_his_fade_and_the_trip_ends_whole_after_it()
    {
        using var f = new CharlieFixture(playerX: 30f, playerZ: 200f);
        var charlie = f.Charlie;
        f.Wake();
        // Waits for a half-faded moment, so the pause falls in the middle of the fade and not
        // before it.
        Assert.True(f.Host.StepUntil(() => charlie.OnTrip && charlie.TransparencyFactor < 0.5f, 60f));
        var held = charlie.TransparencyFactor;
        try
        {
            Engine.Timing.Time.timeScale = 0f;
            // Longer than the 7 seconds the other waits allow a trip, so a trip that ignored the
            // pause would be over by now.
            f.Host.StepSeconds(10f);
            Assert.Equal(held, charlie.TransparencyFactor);
            Assert.True(charlie.OnTrip);
        }
        finally
        {
            // The time scale is static; left at 0 after a failed assertion, it would freeze the
            // tests that follow.
            Engine.Timing.Time.timeScale = 1f;
        }

        Assert.True(f.Host.StepUntil(() => !charlie.OnTrip, 7f), "the trip did not go on after the pause");
        Assert.Equal(1f, charlie.TransparencyFactor);
        Assert.Equal(1f, Shader.GetGlobalFloat(ShaderProperties.FadedTransparency));
    }

    [Fact]
    public void A_revive_mid_trip_puts_him_whole_at_the_farthest_portal()
    {
        using var f = new CharlieFixture(playerX: 30f, playerZ: 200f);
        var charlie = f.Charlie;
        f.Wake();
        Assert.True(f.Host.StepUntil(() => charlie.OnTrip && charlie.TransparencyFactor < 0.5f, 60f));
        // From x = 30 the portals at 0 and 60 are equally far. Moving to x = 5 makes portal3, 55 m
        // along the hall, the single farthest one.
        f.MovePlayer(5f);

        Messenger.Post(Messages.REVIVE);
        f.Host.Step();

        Assert.Equal(1f, charlie.TransparencyFactor);
        Assert.False(charlie.OnTrip);
        Assert.Equal(CharlieManager.State.Patrolling, charlie.state);
        var far = charlie.portals.Single(p => p.name == "portal3");
        var entry = far.GetComponent<CharliePortal>()!.GetEntryPoint().position;
        Assert.True(Vector3.Distance(entry * new Vector3(1, 0, 1), charlie.transform.position * new Vector3(1, 0, 1)) < 1f, charlie.transform.position.ToString());
    }

    [Fact]
    public void With_both_monsters_one_kill_is_the_only_one_and_one_revive_moves_both()
    {
        using var f = new CharlieFixture(playerX: 6f, chosen: Enemy.Double);
        Assert.True(f.Manager.krasue!.activeSelf && f.Manager.charlie!.activeSelf);
        f.Wake();

        Assert.True(f.Host.StepUntil(() => f.Posts.Contains("DEATH"), 30f), string.Join(", ", f.Posts));
        // Gives the other monster time to reach the player as well; a second DEATH would then show
        // up in Posts.
        f.Host.StepSeconds(5f);
        Assert.Single(f.Posts, p => p == "DEATH");

        f.MovePlayer(2f);
        Messenger.Post(Messages.REVIVE);
        f.Host.Step();
        Assert.False(f.Charlie.IsPlayerDead());
        Assert.False(f.Manager.krasue.GetComponent<KrasueManager>()!.IsPlayerDead());
        Assert.Equal(CharlieManager.State.Patrolling, f.Charlie.state);
        Assert.Equal(KrasueManager.State.Patrolling, f.Manager.krasue.GetComponent<KrasueManager>()!.state);
    }
}
