/*
 * Plays whole runs from the menu by script, once for the pay of a practice win and once for what a
 * win leaves on disk. Launch sets up a fresh host with its storage, seeds and clock; RunFromMenu
 * then loads the menu, runs the script and hands back the runner with its recorded scenes. Launch
 * has to come first because it creates the host and the input that the runner uses.
 */
using Microsoft.Extensions.Time.Testing;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.Progression;
using Vornhal.Game.Scenes;
using Vornhal.Game.Simulation;
using Vornhal.Game.Tests.Simulation;
using Xunit;

namespace Vornhal.Game.Tests.Menu;

/// <summary>The sim started from the menu: the player's clicks choose the run, and the whole chain of scenes follows.</summary>
public sealed class MenuSimTests : IDisposable
{
    private static readonly DateTimeOffset Noon = new(2026, 3, 7, 12, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// A new GUID per test instance keeps tests out of each other's saves.
    /// </summary>
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "vornhal-menu-sim-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost? host;
    private ScriptedInput hands = new();

    public void Dispose()
    {
        // The order matters: the host goes first and storage moves to memory next, before the
        // folder they used is deleted.
        host?.Dispose();
        GameStorage.UseMemory();
        if (Directory.Exists(dataFolder))
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    [Fact]
    public void Casual_practice_chosen_in_the_menu_is_won_with_six_bags_and_pays_half_of_them()
    {
        Launch(useDisk: false);
        var runner = RunFromMenu(
            "click ChooseLevel\nclick SetDifficulty.Casual\nclick SetEnemy.Sandbox\nclick Play\nuntil scene Mansion 30\nwait 1\n"
            + string.Concat(Enumerable.Repeat("take MoneyBag\n", 6)) + "take ExitDoor\nuntil scene Win 30\nwait 1");

        // The practice monster skips Intro and Outro, which the win in the next test passes
        // through.
        Assert.Equal(["Menu", "PostGameAd", "Loading", "Mansion", "PostGameAd", "Win"], runner.Scenes);
        Assert.Equal((Difficulty.Casual, Enemy.Sandbox), (GameState.difficulty, GameState.enemy));
        Assert.True(GameState.levelWon);
        Assert.Equal(6, GameState.bagsCollected);
        // Half of the six bags: 6 / 2 = 3 coins.
        Assert.Equal(3, SecurePlayerPrefs.GetInt(PlayerPrefsKeys.COINS, 0));
    }

    [Theory]
    [MemberData(nameof(FrameTimeKinds.All), MemberType = typeof(FrameTimeKinds))]
    public void A_casual_win_from_the_menu_pays_twelve_and_the_next_launch_still_has_the_coins_and_the_hospital(FrameTimeKind frames)
    {
        Launch(useDisk: true, frames);
        var runner = RunFromMenu(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "sims", "menu-casual-win.sim")));

        Assert.Equal(
            ["Menu", "PostGameAd", "Intro", "Loading", "Mansion", "Outro", "PostGameAd", "Win", "MenuLoader", "Menu"],
            runner.Scenes);
        Assert.Contains(runner.Trace.Entries, e => e.Msg == "WIN");
        Assert.Equal(12, SecurePlayerPrefs.GetInt(PlayerPrefsKeys.COINS, 0));
        host!.Dispose();

        // A second launch on the same data folder: nothing carried over in memory.
        Launch(useDisk: true);
        // Launch has reset the state, so the coins and the Hospital flag have to come back from
        // the data folder.
        RunFromMenu("wait 1\nclick ChooseLevel\nwait 0.5");

        Assert.True(GameState.hospitalUnlocked);
        Assert.True(MenuUnlocks.IsLevelUnlocked(MenuItemNames.Hospital));
        Assert.Equal(12, GameStateProgress.Shared.Coins);
    }

    private void Launch(bool useDisk, FrameTimeKind frames = FrameTimeKind.Fixed)
    {
        if (useDisk)
        {
            // Storage is chosen before the state is reset and the host is built, so both start on
            // the store this launch asked for.
            GameStorage.Configure(dataFolder);
        }
        else
        {
            GameStorage.UseMemory();
        }

        GameState.Reset();
        // The fixed seed here, the one for the host's frame times and a clock starting at Noon
        // make a run repeatable.
        GameRandom.Seed(7);
        Screen.SetSize(1920, 1080);
        host = new HeadlessHost(rethrowErrors: false, frameTimes: frames, frameSeed: 7);
        host.Runtime.WallClock = new FakeTimeProvider(Noon);
        hands = new ScriptedInput();
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands], Sounds = false });
        GameStorage.SaveOnQuit(host.Runtime);
    }

    private SimRunner RunFromMenu(string script)
    {
        var runner = new SimRunner(host!, new SimOptions(), new SimWorld(hands));
        host!.Runtime.Scenes.LoadScene(MyScenes.MENU);
        var (commands, errors) = SimScript.Parse(script);
        // A script that does not parse stops the test before any of it runs.
        Assert.Empty(errors);

        var code = runner.Run(commands);

        Assert.True(code == 0, string.Join("; ", runner.Failures));
        return runner;
    }
}
