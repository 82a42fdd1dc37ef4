/*
 * Checks the money bag run from placing to escape: how many bags MoneyBagsManager keeps, when the
 * monster wakes, when ExitDoor lets the player out, and which scene LevelExit asks for next. Most
 * tests call Build to lay out bags, manager and door, then tap them in turn and read the messages
 * posted. Endless mode runs through several tests as the exception, with no target, no exit and
 * bags that return.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;
using Vornhal.Game.World.MoneyBags;
using Xunit;

namespace Vornhal.Game.Tests.Run;

public sealed class MoneyBagTests
{
    /// <summary>
    /// The quota belongs to the floor and depends on level and difficulty, and spare places
    /// elsewhere do not make up for a short floor: 4, 20, 0 keeps 4, 6, 0.
    /// </summary>
    [Theory]
    [InlineData(Level.Mansion, Difficulty.Normal, new[] { 15, 15, 15 }, new[] { 12, 6, 12 })]
    [InlineData(Level.Hospital, Difficulty.Easy, new[] { 9, 3, 9 }, new[] { 7, 3, 7 })] // a floor short of places keeps them all
    [InlineData(Level.Hospital, Difficulty.Normal, new[] { 4, 20, 0 }, new[] { 4, 6, 0 })]
    public void Bags_keep_each_floors_quota(Level level, Difficulty difficulty, int[] places, int[] kept)
    {
        using var run = new RunFixture(difficulty: difficulty);
        GameState.level = level;
        var bags = run.Places<MoneyBag>(MoneyBagsManager.BagTag, places);
        new GameObject("MoneyBagsManager").AddComponent<MoneyBagsManager>();
        run.Host.Step(2);
        Assert.Equal(kept, RunFixture.ActivePerFloor(bags));
    }

    [Fact]
    public void On_casual_the_sixth_bag_opens_the_exit_and_a_seventh_is_refused()
    {
        using var run = new RunFixture(difficulty: Difficulty.Casual);
        var (bags, manager, exit) = Build(run, 12, 6, 12);

        for (var i = 0; i < 6; i++)
        {
            // Checked before each tap, so the exit must still be shut with 0 to 5 bags in hand.
            Assert.False(manager.CanEscape());
            run.Tap(bags[i]);
        }

        Assert.True(manager.CanEscape());
        Assert.Equal("FindTheExitAndEscape", run.LastText(Messages.OBJECTIVE));
        Assert.Equal(1, run.Count(Messages.MONSTER_ACTIVATED));

        run.Tap(bags[6]);
        Assert.Equal("YouHaveEnough", run.LastText(Messages.FEEDBACK_LABEL));
        // A refused bag stays in the level and neither counter moves past six.
        Assert.True(bags[6].gameObject.activeSelf);
        Assert.Equal((6, 6), (manager.bagsCollected, GameState.bagsCollected));

        // Gives the run a known length, so the recorded level time must lie between two and three
        // seconds.
        run.Host.StepSeconds(2f);
        run.Tap(exit);
        Assert.Equal(1, run.Count(Messages.WIN));
        Assert.True(GameState.levelWon);
        Assert.InRange(GameState.levelTime, 2f, 3f);
        Assert.Equal(LevelExit.Outro, LevelExit.LastRequested);
    }

    [Theory]
    [InlineData(Mode.STANDARD, "QuitCondition")]
    [InlineData(Mode.HALLOWEEN, "QuitConditionHalloween")]
    [InlineData(Mode.ENDLESS, "ExitDoorEndless")]
    public void The_exit_before_enough_bags_only_says_why(Mode mode, string term)
    {
        using var run = new RunFixture(mode, Difficulty.Casual);
        var (bags, manager, exit) = Build(run, 12, 6, 12);
        // Five bags are one short of the six that casual asks for.
        for (var i = 0; i < 5; i++)
        {
            run.Tap(bags[i]);
        }

        // Forgets the messages from the bags, so the comparison below can demand that the door
        // posts this one text and nothing else.
        run.Posts.Clear();
        run.Tap(exit);

        Assert.Equal([(Messages.FEEDBACK_LABEL, term)], run.Posts);
        Assert.Equal((false, 0f, 5), (GameState.levelWon, GameState.levelTime, manager.bagsCollected));
        Assert.False(run.Host.Runtime.IsQuitting);
    }

    [Theory]
    [InlineData(Mode.STANDARD, 1)]
    [InlineData(Mode.HALLOWEEN, 1)]
    [InlineData(Mode.ENDLESS, 0)] // the endless monster wakes on its own timer
    public void The_third_bag_wakes_the_monster(Mode mode, int wakes)
    {
        using var run = new RunFixture(mode);
        var (bags, _, _) = Build(run, 12, 6, 12);
        run.Tap(bags[0]);
        run.Tap(bags[1]);
        Assert.Equal(0, run.Count(Messages.MONSTER_ACTIVATED));
        run.Tap(bags[2]);
        // A fourth bag shows that the monster is woken at the third and not again afterwards.
        run.Tap(bags[3]);
        Assert.Equal(wakes, run.Count(Messages.MONSTER_ACTIVATED));
    }

    [Fact]
    public void Endless_bags_have_no_target_and_stay_away_while_the_player_stays_on_their_floor()
    {
        using var run = new RunFixture(Mode.ENDLESS);
        var (bags, manager, _) = Build(run, 12, 0, 0);
        Assert.Equal("CollectedBags 0", run.LastText(Messages.OBJECTIVE));

        var bag = bags[0];
        run.Tap(bag);
        Assert.Equal("CollectedBags 1", run.LastText(Messages.OBJECTIVE));
        Assert.False(bag.IsPresent);

        // However long the player stays, 200 s here, the bag does not return on their own floor;
        // 60.5 s after moving to another floor it is back.
        run.Host.StepSeconds(200f);
        Assert.False(bag.IsPresent);

        run.Heart.position = RunFixture.OnFloor(1, 0);
        run.Host.StepSeconds(60.5f);
        Assert.True(bag.IsPresent);

        run.Tap(bag);
        Assert.Equal(2, manager.bagsCollected);
        Assert.False(manager.CanEscape());
    }

    [Fact]
    public void The_endless_counter_shows_only_in_endless_mode()
    {
        using var run = new RunFixture(Mode.ENDLESS);
        var label = new GameObject("Counter").AddComponent<Engine.UI.Text>();
        var counter = label.gameObject.AddComponent<EndlessModeBagsCounter>();
        run.Host.Step();
        Messenger.Post(Messages.MONEY_BAG_FOUND);
        Assert.Equal("CollectedBags 1", label.text);

        // Changed after the first counter has started. The new counter hides itself in standard
        // mode while the first stays active, so each goes by the mode at its own start.
        GameState.mode = Mode.STANDARD;
        var other = new GameObject("Other").AddComponent<EndlessModeBagsCounter>();
        run.Host.Step();
        Assert.False(other.gameObject.activeSelf);
        Assert.True(counter.gameObject.activeSelf);
    }

    /// <summary>
    /// Needs no run, since AfterWin decides from mode and enemy alone: standard against Krasue or
    /// Dog gives the Outro, the other rows go to PostGameAd.
    /// </summary>
    [Theory]
    [InlineData(Mode.STANDARD, Enemy.Krasue, LevelExit.Outro)]
    [InlineData(Mode.STANDARD, Enemy.Dog, LevelExit.Outro)]
    [InlineData(Mode.STANDARD, Enemy.Double, LevelExit.PostGameAd)]
    [InlineData(Mode.STANDARD, Enemy.Sandbox, LevelExit.PostGameAd)]
    [InlineData(Mode.HALLOWEEN, Enemy.Charlie, LevelExit.PostGameAd)]
    public void A_won_run_goes_on_to_the_story_only_in_standard_against_one_hunter(Mode mode, Enemy enemy, string scene) =>
        Assert.Equal(scene, LevelExit.AfterWin(mode, enemy));

    [Fact]
    public void A_registered_next_scene_is_loaded()
    {
        using var run = new RunFixture(difficulty: Difficulty.Casual);
        // An empty builder is enough, because the test asks merely whether the scene becomes the
        // active one.
        run.Host.Runtime.Scenes.Register(LevelExit.Outro, (Scene _) => { });
        // Six places on one floor are just the six bags that casual needs, so tapping the whole
        // list opens the exit.
        var (bags, _, exit) = Build(run, 6, 0, 0);
        foreach (var bag in bags)
        {
            run.Tap(bag);
        }

        run.Tap(exit);
        Assert.Equal(LevelExit.Outro, run.Host.Runtime.Scenes.ActiveScene.name);
        Assert.False(run.Host.Runtime.IsQuitting);
    }

    /// <summary>
    /// Bags must exist before the manager starts, as it picks from those it finds. After two frames
    /// the ones it switched off are removed from the list, so an index in a test refers to a bag
    /// that can be tapped.
    /// </summary>
    private static (List<MoneyBag> Bags, MoneyBagsManager Manager, ExitDoor Exit) Build(RunFixture run, params int[] places)
    {
        var bags = run.Places<MoneyBag>(MoneyBagsManager.BagTag, places);
        var manager = new GameObject("MoneyBagsManager").AddComponent<MoneyBagsManager>();
        var exit = new GameObject("ExitDoor").AddComponent<ExitDoor>();
        run.Host.Step(2);
        bags.RemoveAll(b => !b.gameObject.activeSelf);
        return (bags, manager, exit);
    }
}
