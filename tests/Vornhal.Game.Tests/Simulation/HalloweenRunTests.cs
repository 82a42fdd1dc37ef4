/*
 * Plays the Mansion headless and checks what Halloween mode changes: coins, bags, decorations and
 * where they hang or stand. A test sets the static GameState first, then calls Start to load the
 * scene and Run to play a script, whose frames let the house set itself up before anything is
 * looked up. The placement tests measure the built house with raycasts and distances instead of
 * comparing fixed coordinates, so they hold for any layout that keeps the rules.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.Presentation.Results;
using Vornhal.Game.Simulation;
using Vornhal.Game.World.Dressing;
using Vornhal.Game.World.MoneyBags;
using Xunit;

namespace Vornhal.Game.Tests.Simulation;

/// <summary>A Halloween run of the Mansion: the dressing, the treats, and what a caught pumpkin is worth.</summary>
public sealed class HalloweenRunTests : IDisposable
{
    private readonly ScriptedInput hands = new();
    private readonly HeadlessHost host;

    public HalloweenRunTests()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameRandom.Seed(7);
        Screen.SetSize(1920, 1080);
        host = new HeadlessHost(rethrowErrors: false);
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands], Sounds = false });
    }

    public void Dispose()
    {
        host.Dispose();
        // GameState is static, so Halloween mode or a raised multiplier would otherwise leak into
        // whichever test runs next.
        GameState.Reset();
    }

    [Fact]
    public void A_won_halloween_run_with_one_catch_pays_twice_the_bags_times_the_days_first_win()
    {
        GameState.mode = Mode.HALLOWEEN;
        GameState.difficulty = Difficulty.Casual;
        GameState.enemy = Enemy.Krasue;
        var runner = Start();
        Run(runner, "wait 1");
        // The catch itself is the pumpkin's own test; here only what it is worth.
        GameObject.FindObjectOfType<RunningPumpkinPickup>()!.Clicked();

        // The lines added to the shared script wait for the Win scene, up to 30, and then 1 s
        // more, so that the Score object exists when it is looked up.
        Run(runner, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "sims", "casual-win.sim")) + "\nuntil scene Win 30\nwait 1");

        var outcome = GameObject.FindObjectOfType<Score>()!.Outcome!;
        // The payout is the product of the two numbers: 12 coins to earn times a multiplier of 2
        // gives 24.
        Assert.Equal(12, outcome.CoinsToEarn);
        Assert.Equal(2, outcome.Multiplier);
        Assert.Equal(24, outcome.CoinsEarned);
    }

    [Theory]
    [InlineData(Mode.HALLOWEEN)]
    [InlineData(Mode.STANDARD)]
    public void Every_level_starts_the_multiplier_at_1_so_an_earlier_runs_catches_pay_nothing_now(Mode mode)
    {
        GameState.mode = mode;
        // Stands for the catches of an earlier run. It is set before the scene loads, so the test
        // passes only if starting the level puts it back to 1.
        GameState.halloweenMultiplier = 5;
        var runner = Start();
        Run(runner, "wait 0.5");

        Assert.Equal(1, GameState.halloweenMultiplier);
    }

    [Theory]
    [InlineData(Mode.HALLOWEEN, true)]
    [InlineData(Mode.STANDARD, false)]
    public void Bags_are_heaps_of_treats_only_in_halloween(Mode mode, bool treats)
    {
        GameState.mode = mode;
        var runner = Start();
        Run(runner, "wait 0.5");

        var bags = GameObject.FindObjectsOfType<MoneyBag>();
        Assert.NotEmpty(bags);
        foreach (var bag in bags)
        {
            // The heap and the bag's own mesh exclude each other: exactly one of them shows, so
            // neither is drawn inside the other.
            Assert.Equal(treats, bag.treats!.activeSelf);
            Assert.Equal(!treats, bag.meshRenderer!.enabled);
        }
    }

    [Fact]
    public void Halloween_dresses_the_house_with_pumpkins_candles_and_cobwebs_that_no_other_run_shows()
    {
        GameState.mode = Mode.HALLOWEEN;
        var runner = Start();
        Run(runner, "wait 0.5");

        var decoration = GameObject.FindGameObjectsWithTag(HalloweenManager.DecorationTag);
        foreach (var kind in (string[])["pumpkin", "candle", "cobweb"])
        {
            Assert.Contains(decoration, o => o.name == "Halloween " + kind && o.activeInHierarchy);
        }

        // A cobweb hangs just under a ceiling.
        var web = decoration.First(o => o.name == "Halloween cobweb").transform.position;
        Assert.True(Physics.Raycast(web, System.Numerics.Vector3.UnitY, 1f, 1), $"no ceiling above the cobweb at {web}");
    }

    [Fact]
    public void Every_cobweb_hangs_in_a_corner_with_a_wall_on_both_sides_and_the_ceiling_above()
    {
        GameState.mode = Mode.HALLOWEEN;
        var runner = Start();
        Run(runner, "wait 0.5");

        var webs = GameObject.FindGameObjectsWithTag(HalloweenManager.DecorationTag).Where(o => o.name == "Halloween cobweb").ToList();
        // A floor on the number keeps the loop below from passing because hardly any webs were
        // found.
        Assert.True(webs.Count >= 20, $"only {webs.Count} cobwebs");
        var floating = new List<string>();
        foreach (var web in webs)
        {
            // The web looks into its corner (its forward), which lies behind its face and up by its top edge.
            var facing = System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitZ, web.transform.rotation);
            // Flattens the facing to the horizontal and gives it length 1: a facing of (0.6, -0.5,
            // 0.6) becomes about (0.71, 0, 0.71).
            var back = System.Numerics.Vector3.Normalize(new System.Numerics.Vector3(facing.X, 0f, facing.Z));
            // The signs split the diagonal into the two wall directions, here (1, 0, 0) and (0, 0,
            // 1).
            var x = new System.Numerics.Vector3(MathF.Sign(back.X), 0f, 0f);
            var z = new System.Numerics.Vector3(0f, 0f, MathF.Sign(back.Z));
            // The probes start 0.2 into the corner and 0.3 up, because the web's own position lies
            // out in the room, in front of the walls.
            var inCorner = web.transform.position + (back * 0.2f) + new System.Numerics.Vector3(0f, 0.3f, 0f);
            // A wall must lie within 0.4 along both axes and a ceiling within 0.5 overhead; one
            // miss is enough to call the web floating.
            if (!Physics.Raycast(inCorner, x, 0.4f, 1) || !Physics.Raycast(inCorner, z, 0.4f, 1) || !Physics.Raycast(inCorner, System.Numerics.Vector3.UnitY, 0.5f, 1))
            {
                // Collected instead of asserted at once, so a failure lists the position of each
                // floating web.
                floating.Add(web.transform.position.ToString());
            }
        }

        Assert.True(floating.Count == 0, $"{floating.Count} of {webs.Count} cobwebs float: {string.Join(", ", floating)}");
    }

    [Fact]
    public void No_pumpkin_or_candle_stands_on_a_waypoint_where_the_pumpkin_and_the_monsters_stop()
    {
        GameState.mode = Mode.HALLOWEEN;
        var runner = Start();
        Run(runner, "wait 0.5");

        var nodes = GameObject.FindGameObjectsWithTag("node").Select(n => n.transform.position).ToList();
        // Cobwebs are left out because they hang under the ceiling and block nobody's way.
        var props = GameObject.FindGameObjectsWithTag(HalloweenManager.DecorationTag).Where(o => o.name != "Halloween cobweb").ToList();
        Assert.NotEmpty(props);
        // A height difference under 1 means the same storey, so a prop directly above or below a
        // waypoint doesn't count. The distance is then taken on X and Z alone, and a prop exactly
        // at the clearance passes.
        var inTheWay = props.Where(o => nodes.Any(n => MathF.Abs(n.Y - o.transform.position.Y) < 1f
            && MathF.Sqrt(((n.X - o.transform.position.X) * (n.X - o.transform.position.X)) + ((n.Z - o.transform.position.Z) * (n.Z - o.transform.position.Z))) < HalloweenDressing.ClearOfWaypoints))
            .Select(o => o.name + " " + o.transform.position).ToList();
        Assert.True(inTheWay.Count == 0, string.Join(", ", inTheWay));
    }

    private SimRunner Start()
    {
        var runner = new SimRunner(host, new SimOptions(), new SimWorld(hands));
        host.Runtime.Scenes.LoadScene("Mansion");
        return runner;
    }

    private static void Run(SimRunner runner, string script)
    {
        // Both a parse error and a failed command end the test, the latter with the runner's own
        // failure texts as the message.
        var (commands, errors) = SimScript.Parse(script);
        Assert.Empty(errors);
        Assert.True(runner.Run(commands) == 0, string.Join("; ", runner.Failures));
    }
}
