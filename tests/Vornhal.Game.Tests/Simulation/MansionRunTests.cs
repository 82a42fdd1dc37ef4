/*
 * Plays scripted runs through the built levels and checks the results in the static GameState, the
 * runner's trace and the scene's objects. The constructor launches a host with fixed frame times;
 * tests that vary the frame times call Relaunch first. Launch resets the game state and the random
 * seed, so a test chooses its mode, difficulty, enemy or seed after that and before the scene
 * loads. Start then loads the scene and returns a runner for the parsed scripts, while tests that
 * need no script step the host directly.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.Simulation;
using Xunit;

namespace Vornhal.Game.Tests.Simulation;

/// <summary>Whole runs of the built Mansion, scripted as a player would play them.</summary>
public sealed class MansionRunTests : IDisposable
{
    /// <summary>
    /// Created by its initialiser, before the constructor body calls Launch, and shared by a host
    /// and the one that replaces it.
    /// </summary>
    private readonly ScriptedInput hands = new();
    private HeadlessHost host;

    public MansionRunTests() => host = Launch(FrameTimeKind.Fixed);

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(FrameTimeKinds.All), MemberType = typeof(FrameTimeKinds))]
    public void A_casual_run_takes_six_bags_and_escapes_through_the_front_door(FrameTimeKind frames)
    {
        // Has to come before the settings below: Launch resets GameState and would wipe them.
        Relaunch(frames);
        GameState.difficulty = Difficulty.Casual;
        GameState.enemy = Enemy.Sandbox;
        var runner = Start("Mansion");

        var code = runner.Run(Script(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "sims", "casual-win.sim"))));

        Assert.True(code == 0, string.Join("; ", runner.Failures));
        Assert.True(GameState.levelWon);
        Assert.Equal(6, GameState.bagsCollected);
        Assert.True(GameState.levelTime > 0f);
        // The win must be announced exactly once; a second post would fail here even though
        // levelWon looks the same.
        Assert.Single(runner.Trace.Entries, e => e.Msg == "WIN");
        Assert.Equal("PostGameAd", Vornhal.Game.Core.Run.LevelExit.LastRequested);
    }

    [Fact]
    public void A_casual_run_in_pixel_mode_is_drawn_80_pixels_wide_and_wins()
    {
        GameState.difficulty = Difficulty.Casual;
        GameState.enemy = Enemy.Sandbox;
        GameState.mode = Mode.PIXEL;
        var runner = Start("Mansion");
        try
        {
            // The pixel width is read only after a few frames, once the level has had time to
            // apply the mode.
            host.Step(3);
            Assert.Equal(80, GraphicsSettings.pixelWidth);

            var code = runner.Run(Script(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "sims", "casual-win.sim"))));

            Assert.True(code == 0, string.Join("; ", runner.Failures));
            Assert.True(GameState.levelWon);
            // The screen after the level is sharp again.
            Assert.Equal(0, GraphicsSettings.pixelWidth);
        }
        finally
        {
            // The width is static, so a failed assertion above must not leave later tests drawing
            // at 80 pixels.
            GraphicsSettings.pixelWidth = 0;
        }
    }

    [Theory]
    [MemberData(nameof(FrameTimeKinds.All), MemberType = typeof(FrameTimeKinds))]
    public void The_player_starts_on_the_ground_floor_in_the_hall_whatever_the_frames_last(FrameTimeKind frames)
    {
        Relaunch(frames);
        GameState.enemy = Enemy.Krasue;
        host.Runtime.Scenes.LoadScene("Mansion");

        host.StepSeconds(5f);

        var feet = GameObject.FindWithTag("Player")!.transform.position;
        // Height is checked on its own, within 0.1 of the ground; the distance on X and Z then
        // allows 0.5 around the hall's starting point.
        Assert.True(MathF.Abs(feet.Y) < 0.1f && Vector2.Distance(new Vector2(feet.X, feet.Z), new Vector2(19.5f, -26.5f)) < 0.5f,
            $"the player stands at {feet}");
        Assert.Equal(0, FloorManager.Existing!.GetFloor(feet));
    }

    [Theory]
    [InlineData("Mansion", Difficulty.Normal, 20, 3)]
    [InlineData("Mansion", Difficulty.Hard, 30, 2)]
    [InlineData("Hospital", Difficulty.Normal, 20, 1)]
    [InlineData("Hospital", Difficulty.Hard, 30, 2)]
    [InlineData("School", Difficulty.Normal, 20, 3)]
    public void Every_bag_a_run_needs_can_be_taken_and_then_the_front_door_lets_the_player_out(string building, Difficulty difficulty, int bags, int seed)
    {
        GameState.difficulty = difficulty;
        GameState.enemy = Enemy.Sandbox;
        // The building's name serves as both scene name and enum name, so a new row needs a name
        // that exists in both; Parse throws on an unknown one.
        GameState.level = Enum.Parse<Level>(building);
        // Replaces the seed of 7 set by Launch. It must precede the scene load to have a say in
        // anything random the level does while being built.
        GameRandom.Seed(seed);
        var runner = Start(building);

        // Builds one take line per bag and then the exit: for 20 bags that is 20 takes, the door
        // and a wait, 22 commands in all. A bag that can't be taken fails the run before the door.
        var code = runner.Run(Script(string.Concat(Enumerable.Repeat("take MoneyBag\n", bags)) + "take ExitDoor\nwait 1"));

        Assert.True(code == 0, string.Join("; ", runner.Failures));
        Assert.Equal(bags, GameState.bagsCollected);
        Assert.True(GameState.levelWon);
    }

    [Theory]
    [InlineData(Enemy.Krasue, "HOSPITAL_CASUAL_TIME")]
    [InlineData(Enemy.Sandbox, "HOSPITAL_CASUAL_TIME_SANDBOX")]
    public void A_casual_run_of_the_hospital_wins_and_keeps_the_hospitals_best_time(Enemy enemy, string key)
    {
        GameState.difficulty = Difficulty.Casual;
        GameState.enemy = enemy;
        GameState.level = Level.Hospital;
        var runner = Start("Hospital");

        var code = runner.Run(Script(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "sims", "hospital-casual-win.sim"))));

        Assert.True(code == 0, string.Join("; ", runner.Failures));
        Assert.Single(runner.Trace.Entries, e => e.Msg == "WIN");
        Assert.Contains("Win", runner.Scenes);
        // The key depends on the enemy, since sandbox runs keep their times apart. Launch puts
        // storage in memory, so a time saved on the machine can't satisfy this check.
        Assert.True(Vornhal.Engine.Storage.PlayerPrefs.HasKey(key), "the Hospital's best time was not kept");
        // Swapping the building's name in the key, as in MANSION_CASUAL_TIME, shows that the time
        // was not filed under the wrong level.
        Assert.False(Vornhal.Engine.Storage.PlayerPrefs.HasKey(key.Replace("HOSPITAL", "MANSION", StringComparison.Ordinal)), "the run was kept as the Mansion's");
    }

    [Fact]
    public void All_twelve_eyes_can_be_taken()
    {
        GameState.enemy = Enemy.Sandbox;
        GameRandom.Seed(6);
        var runner = Start("Mansion");

        var code = runner.Run(Script(string.Concat(Enumerable.Repeat("take eyes\n", 12))));

        Assert.True(code == 0, string.Join("; ", runner.Failures));
        Assert.Equal(12, GameState.eyesCollected);
    }

    [Fact]
    public void The_sleeping_krasue_shares_no_floor_and_an_activation_volume_wakes_it_with_no_bag_taken()
    {
        GameState.enemy = Enemy.Krasue;
        var runner = Start("Mansion");
        Assert.True(runner.Run(Script("wait 8")) == 0, string.Join("; ", runner.Failures));
        // The pattern matches only a boolean true, so posts of the same message with false are
        // allowed while the monster sleeps.
        Assert.DoesNotContain(runner.Trace.Entries, e => e.Msg == "ENEMY_ON_THE_SAME_FLOOR" && e.Arg is true);
        var krasue = EnemyManager.Instance!.CurrentEnemy!;
        Assert.False(krasue.isActive);

        var volume = GameObject.FindGameObjectsWithTag("ActivateEnemy").First().transform.position;
        // The invariant culture keeps a point as the decimal sign; a machine set to decimal commas
        // would otherwise write numbers the script can't be relied on to parse.
        var teleport = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"teleport {volume.X} {volume.Y} {volume.Z}\nwait 1");
        // Goes on in the same runner and scene, so the monster asleep after the first script is
        // the one that must now wake.
        Assert.True(runner.Run(Script(teleport)) == 0, string.Join("; ", runner.Failures));

        Assert.Contains(runner.Trace.Entries, e => e.Msg == "MONSTER_ACTIVATED");
        Assert.True(krasue.isActive);
        Assert.Equal(0, GameState.bagsCollected);
    }

    [Theory]
    [InlineData(Difficulty.Casual, true)]
    [InlineData(Difficulty.Easy, true)]
    [InlineData(Difficulty.Normal, false)]
    public void Everything_a_run_collects_is_outlined_on_the_two_easiest_difficulties(Difficulty difficulty, bool outlined)
    {
        GameState.difficulty = difficulty;
        GameState.enemy = Enemy.Sandbox;
        host.Runtime.Scenes.LoadScene("Mansion");
        // Steps two frames so that the new objects have started before their highlight is read.
        host.Step(2);

        foreach (var tag in (string[])["MoneyBag", "eyes", "Potion"])
        {
            Assert.All(GameObject.FindGameObjectsWithTag(tag), o =>
                Assert.Equal(outlined, o.GetComponent<Vornhal.Game.World.Interaction.InteractableHighlight>()!.highlightEnabled));
        }
    }

    [Fact]
    public void The_four_pieces_of_the_safes_code_each_show_their_own_piece()
    {
        GameState.enemy = Enemy.Sandbox;
        host.Runtime.Scenes.LoadScene("Mansion");
        host.Step(2);

        var pieces = GameObject.FindGameObjectsWithTag("SafeFragment")
            .Select(o => o.GetComponentInChildren<Vornhal.Engine.Rendering.MeshFilter>()!.sharedMesh!).ToList();

        Assert.Equal(4, pieces.Count);
        // Four objects could still share one mesh, so the meshes themselves must differ. The
        // differing vertex counts below also rule out four copies of the same shape.
        Assert.Equal(4, pieces.Distinct().Count());
        Assert.Equal(4, pieces.Select(m => m.vertexCount).Distinct().Count());
    }

    [Fact]
    public void The_exit_before_enough_bags_only_says_why()
    {
        GameState.difficulty = Difficulty.Casual;
        GameState.enemy = Enemy.Sandbox;
        var runner = Start("Mansion");

        // The run itself must succeed: trying the door too early is a legal move that is answered
        // with a label, not a failed command.
        Assert.True(runner.Run(Script("wait 1\ntake ExitDoor\nwait 1")) == 0, string.Join("; ", runner.Failures));

        Assert.False(GameState.levelWon);
        Assert.DoesNotContain(runner.Trace.Entries, e => e.Msg == "WIN");
        Assert.Contains(runner.Trace.Entries, e => e.Msg == "FEEDBACK_LABEL");
    }

    [Fact]
    public void A_steady_frame_of_the_mansion_allocates_next_to_nothing()
    {
        GameState.enemy = Enemy.Krasue;
        host.Runtime.Scenes.LoadScene("Mansion");
        // Lets loading and first-time work finish, so their allocations fall outside the measured
        // frames.
        host.StepSeconds(5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(120);
        // The division drops the remainder, so the limit of 16 bytes a frame lets through up to
        // 2039 bytes over the 120 frames. The counter covers this thread only.
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 120;

        // The odd footstep or sound start allocates a little; a per-frame allocation would show as tens of bytes.
        Assert.True(perFrame <= 16, $"{perFrame} bytes a frame");
    }

    [Theory]
    [InlineData(Mode.STANDARD, Enemy.Krasue, false, false, false)]
    [InlineData(Mode.HALLOWEEN, Enemy.Krasue, true, false, false)]
    [InlineData(Mode.STANDARD, Enemy.Dog, false, true, false)]
    [InlineData(Mode.STANDARD, Enemy.Double, false, false, true)]
    public void What_stands_in_the_house_depends_on_the_run(Mode mode, Enemy enemy, bool decorations, bool meat, bool portals)
    {
        GameState.mode = mode;
        GameState.enemy = enemy;
        host.Runtime.Scenes.LoadScene("Mansion");
        host.Step(2);

        // Compares presence with the expected flag, so a row fails both when its objects are
        // missing and when another run's objects turn up.
        Assert.Equal(decorations, GameObject.FindGameObjectsWithTag("Halloween").Length > 0);
        Assert.Equal(meat, GameObject.FindGameObjectsWithTag("Meat").Length > 0);
        Assert.Equal(portals, GameObject.FindGameObjectsWithTag("portal").Length > 0);
    }

    private HeadlessHost Launch(FrameTimeKind frames)
    {
        // The static state is put in order before the host exists, so attaching the game already
        // finds memory storage, default settings and a known seed.
        GameStorage.UseMemory();
        GameState.Reset();
        GameRandom.Seed(7);
        Screen.SetSize(1920, 1080);
        // The frame times get a seed of their own, which makes an uneven sequence repeat from one
        // run to the next.
        var launched = new HeadlessHost(rethrowErrors: false, frameTimes: frames, frameSeed: 7);
        GameSetup.Attach(launched.Runtime, new GameSetupOptions { Input = [hands], Sounds = false });
        return launched;
    }

    private void Relaunch(FrameTimeKind frames)
    {
        // The old host goes first, so two hosts are never attached to the same static game state
        // at once.
        host.Dispose();
        host = Launch(frames);
    }

    private SimRunner Start(string scene)
    {
        var runner = new SimRunner(host, new SimOptions(), new SimWorld(hands));
        host.Runtime.Scenes.LoadScene(scene);
        return runner;
    }

    private static IReadOnlyList<SimCommand> Script(string text)
    {
        // Stops at a script error before anything is played, so a mistyped command is reported as
        // such and not as a failed run.
        var (commands, errors) = SimScript.Parse(text);
        Assert.Empty(errors);
        return commands;
    }
}
