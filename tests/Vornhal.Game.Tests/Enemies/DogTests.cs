/*
 * Puts the Dog in KrasueFixture's hall, steps the host until its state changes, and checks
 * messages, positions and poses. Each test places the player with playerX and posts
 * MONSTER_ACTIVATED, after which the Dog's own states take over. The fixture collects messages in
 * Posts, and the meat test adds observers of its own before it wakes the Dog. Floor gives the
 * thrown meat ground to land on, and Angle turns a bone's rotation into a number.
 */
using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Game.Art.Models.Dog;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.World.Meat;
using Xunit;
using State = Vornhal.Game.Enemies.DogManager.State;

namespace Vornhal.Game.Tests.Enemies;

/// <summary>The Dog in the long hall: its scent, its chase, the meat that stops it, its kill and the revive.</summary>
public sealed class DogTests
{
    // The player stands still where the Dog cannot see (its sight ray ignores the player here), so only the
    // scent can bring it: after the difficulty's patrol time it heads for where the player really is.
    [Theory]
    [InlineData(Difficulty.Casual, 999f)]
    [InlineData(Difficulty.Easy, 999f)]
    [InlineData(Difficulty.Normal, 45f)]
    [InlineData(Difficulty.Hard, 30f)]
    [InlineData(Difficulty.Nightmare, 20f)]
    public void The_scent_sends_the_dog_to_the_player_after_the_difficulty_s_patrol_time(Difficulty difficulty, float interval)
    {
        using var f = new KrasueFixture(difficulty: difficulty, playerX: 40f, monster: Enemy.Dog);
        var dog = f.Dog;
        dog.playerRaycastLayers = LayerMask.GetMask("Default");
        Messenger.Post(Messages.MONSTER_ACTIVATED);
        // An interval over 100 s is not waited out: 999 gives a limit of 101 s in which the Dog
        // must not turn to the scent, while 45 gives 46 s.
        var limit = MathF.Min(interval, 100f) + 1f;
        var tracked = f.Host.StepUntil(() => dog.state == State.CheckLastKnownLocation, limit);
        if (interval > 100f)
        {
            Assert.False(tracked);
            return;
        }

        Assert.True(tracked, $"no scent in {limit} s");
        // The clock is read as it stands, not from the activation. On Normal the scent must come
        // between 45 and 45.7 s.
        Assert.InRange(Engine.Timing.Time.time, interval, interval + 0.7f);
        f.Host.Step(3);
        Assert.True(Vector3.Distance(dog.agent!.destination, f.Player.transform.position) < 0.5f, $"heading for {dog.agent.destination}");
    }

    [Fact]
    public void Meat_thrown_in_its_way_ends_the_chase_and_the_dog_eats_then_patrols()
    {
        using var f = new KrasueFixture(playerX: 14f, monster: Enemy.Dog);
        Floor();
        // Both observers write to one list, so the order of throwing and eating can be checked as
        // well as the count.
        var posts = new List<string>();
        Messenger.AddObserver(Messages.MEAT_CONSUMED, () => posts.Add("MEAT_CONSUMED"));
        Messenger.AddObserver(Messages.MEAT_LEFT, () => posts.Add("MEAT_LEFT"));
        // The player faces the Dog, so the piece lands between them.
        f.Player.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f);
        var meat = new GameObject("MeatManager").AddComponent<MeatManager>();
        f.Host.Step(2);
        meat.CollectMeat();

        Messenger.Post(Messages.MONSTER_ACTIVATED);
        Assert.True(f.Host.StepUntil(() => f.Dog.state == State.Chasing, 1f));
        meat.LeaveMeat();
        Assert.Equal(0, meat.GetAvailableMeat());

        Assert.True(f.Host.StepUntil(() => f.Dog.state == State.Eating, 4f), $"state {f.Dog.state}, posts {string.Join(",", f.Posts)}");
        Assert.Equal(["MEAT_LEFT", "MEAT_CONSUMED"], posts);
        // The last post must be the end of the chase, or whatever follows CHASE would go on as if
        // the Dog were still hunting.
        Assert.Equal("CHASE False", f.Posts[^1]);
        Assert.DoesNotContain("DEATH", f.Posts);
        var ate = Engine.Timing.Time.time;
        Assert.True(f.Host.StepUntil(() => f.Dog.state != State.Eating, 6f));
        // The meal is timed from the first frame seen in Eating and lasts a little over five
        // seconds.
        Assert.InRange(Engine.Timing.Time.time - ate, 5.1f, 5.4f);
    }

    [Fact]
    public void It_barks_once_as_it_breaks_into_a_chase_on_the_players_floor()
    {
        var audio = new NullAudioBackend(record: true);
        using var f = new KrasueFixture(playerX: 14f, monster: Enemy.Dog, audio: audio);
        AudioManager.AddVariation(DogManager.SoundGroup, "bark", new AudioClip("bark", new float[4800], 1, 48000));
        FloorManager.Instance!.playerT = f.PlayerCamera.transform;
        f.Host.Step(2);
        // Drops whatever started while the scene settled, so only sounds from the activation on
        // are counted.
        audio.ClearCalls();

        Messenger.Post(Messages.MONSTER_ACTIVATED);
        Assert.True(f.Host.StepUntil(() => f.Dog.state == State.Chasing, 1f));
        f.Host.Step();
        // Counts sound starts of any kind, so it fails on a missing bark, a second bark or another
        // sound.
        Assert.Single(audio.Calls, c => c.Kind == BackendCallKind.Start);
    }

    [Fact]
    public void It_kills_under_two_units_in_its_lunge_and_a_revive_sends_it_walking_from_the_farthest_waypoint()
    {
        using var f = new KrasueFixture(playerX: 6f, monster: Enemy.Dog);
        var jaw = f.Dog.GetComponentsInChildren<Transform>().Single(t => t.name == "Jaw");
        var model = f.Dog.GetComponentInChildren<DogGait>()!.transform;
        Messenger.Post(Messages.MONSTER_ACTIVATED);
        Assert.True(f.Host.StepUntil(() => f.Dog.state == State.Attack, 5f));
        f.Host.Step(2);
        Assert.Contains("DEATH", f.Posts);
        // Gives the animator time to move the bones away from rest before the pose is measured.
        f.Host.StepSeconds(0.6f);
        // The kill's pose comes from its animator's trigger: reared up, jaw dropped.
        Assert.True(f.Dog.anim!.IsInState(DogModel.AttackState));
        Assert.True(Angle(jaw.localRotation) > 0.5f, $"jaw open by {Angle(jaw.localRotation):0.00} rad");
        Assert.True(Angle(model.localRotation) > 0.15f, "it rears back");
        f.Host.StepSeconds(1.4f);

        Messenger.Post(Messages.REVIVE);
        f.Host.Step(2);
        Assert.Equal(State.Patrolling, f.Dog.state);
        // The player stands at x = 6, so the waypoint at x = 60 is 54 units away.
        Assert.True(Vector3.Distance(f.Dog.transform.position, new Vector3(60, 0, 0)) < 1f);
        f.Host.Step(2);
        Assert.True(f.Dog.anim.IsInState(DogModel.WalkState));
        Assert.True(Angle(jaw.localRotation) < 0.01f && Angle(model.localRotation) < 0.01f, "the lunge is over");
    }

    /// <summary>
    /// The rotation's angle from identity in radians. W is the cosine of half the angle, so 0.9689
    /// gives about 0.5. Abs is needed because q and -q are the same rotation, and the clamp keeps a
    /// W rounded past 1 from giving NaN.
    /// </summary>
    private static float Angle(Quaternion q) => 2f * MathF.Acos(Math.Clamp(MathF.Abs(q.W), 0f, 1f));

    /// <summary>
    /// The box is centred at y = -0.5 and is 1 high, so its top lies at y = 0. It spans x from -10
    /// to 70 and z from -6 to 6.
    /// </summary>
    private static void Floor()
    {
        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(30, -0.5f, 0);
        floor.AddComponent<BoxCollider>().size = new Vector3(80, 1, 12);
        // Brings the physics world up to the position just set, without waiting for a step.
        Physics.SyncTransforms();
    }
}
