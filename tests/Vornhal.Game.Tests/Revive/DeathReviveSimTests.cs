/*
 * Plays one script in a headless Mansion, up to or past the monster's kill, and judges the outcome
 * from the runner's trace, failures and visited scenes. Each test resets storage, state and
 * randomness, attaches the game to a new host, picks the advertisements and the enemy, and loads
 * the scene last so that the level starts with those choices. Game state and platform services are
 * static, which is why the resets come first and Dispose puts the services back. After the death
 * come a revive, a spell of stray input or the game over screen.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.Simulation;
using Vornhal.Services.Ads;
using Vornhal.Game.Tests.Simulation;
using Xunit;

namespace Vornhal.Game.Tests.Revive;

/// <summary>The whole way from the monster's kill to the revive, scripted in the built Mansion with house advertisements always loaded.</summary>
public sealed class DeathReviveSimTests : IDisposable
{
    /// <summary>
    /// The same object goes to the game as its input and to SimWorld, so what the script presses is
    /// what the game reads.
    /// </summary>
    private readonly ScriptedInput hands = new();
    /// <summary>
    /// Stays null until a test body builds it, so Dispose must cope with a test that failed before
    /// that point.
    /// </summary>
    private HeadlessHost? host;

    public void Dispose()
    {
        host?.Dispose();
        PlatformServices.Reset();
    }

    /// <summary>
    /// Runs once for each kind of frame timing, because the three-second wait and the monster's
    /// restart must hold however the frames fall.
    /// </summary>
    [Theory]
    [MemberData(nameof(FrameTimeKinds.All), MemberType = typeof(FrameTimeKinds))]
    public void Killed_beside_the_krasue_the_player_watches_the_advertisement_and_the_monster_restarts_far_away(FrameTimeKind frames)
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameRandom.Seed(7);
        Screen.SetSize(1920, 1080);
        host = new HeadlessHost(rethrowErrors: false, frameTimes: frames, frameSeed: 7);
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands], Sounds = false });
        PlatformServices.Ads = new HouseAdvertisements(AdAvailability.Always) { ClosesByItself = true };
        GameState.difficulty = Difficulty.Normal;
        GameState.enemy = Enemy.Krasue;
        var runner = new SimRunner(host, new SimOptions(), new SimWorld(hands));
        host.Runtime.Scenes.LoadScene("Mansion");
        var (commands, errors) = SimScript.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "sims", "death-revive.sim")));
        Assert.Empty(errors);

        // A result of zero means that the script ran through; otherwise the runner's failures
        // become the assertion message.
        var code = runner.Run(commands);

        Assert.True(code == 0, string.Join("; ", runner.Failures));
        var trace = runner.Trace.Entries;
        // Assert.Single also fails on a second match, so one kill must give exactly one DEATH and
        // one REVIVE.
        var death = Assert.Single(trace, e => e.Msg == "DEATH");
        var revive = Assert.Single(trace, e => e.Msg == "REVIVE");
        Assert.True(revive.T - death.T >= 3.0, $"revived {revive.T - death.T:0.00} s after the death");
        Assert.Contains(trace, e => e.Msg == "MONSTER_ACTIVATED");
        var krasue = EnemyManager.Instance?.CurrentEnemy;
        var player = GameObject.FindWithTag("Player");
        Assert.NotNull(krasue);
        Assert.NotNull(player);
        Assert.False(krasue.isPlayerDead);
        Assert.True(Vector3.Distance(krasue.transform.position, player.transform.position) > 5f, "the monster restarted beside the player");
    }

    /// <summary>
    /// Feeds in the keys and the focus change that might switch input back on. The scripted waits
    /// add up to 2.5 s, which ends the test before the three-second wait for the revive offer is
    /// over.
    /// </summary>
    [Fact]
    public void Between_the_kill_and_the_revive_the_pause_key_focus_loss_and_the_eye_key_bring_no_input_back()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameRandom.Seed(7);
        Screen.SetSize(1920, 1080);
        host = new HeadlessHost(rethrowErrors: false);
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands], Sounds = false });
        PlatformServices.Ads = new HouseAdvertisements(AdAvailability.Always) { ClosesByItself = true };
        GameState.enemy = Enemy.Krasue;
        var runner = new SimRunner(host, new SimOptions(), new SimWorld(hands));
        host.Runtime.Scenes.LoadScene("Mansion");
        var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "sims", "death-revive.sim"));
        // Keeps the script up to and including its wait for the death and drops the revive steps
        // after it. The marker text must stay in the script file: without it IndexOf gives -1 and
        // the slice is merely the first 13 characters.
        var toDeath = script[..(script.IndexOf("until DEATH 20", StringComparison.Ordinal) + "until DEATH 20".Length)];
        Assert.True(runner.Run(Parse(toDeath)) == 0, string.Join("; ", runner.Failures));

        Assert.True(runner.Run(Parse("press pause\nwait 0.5\npress pause\nwait 0.5")) == 0, string.Join("; ", runner.Failures));
        Application.ReportFocus(false);
        Assert.True(runner.Run(Parse("wait 0.5")) == 0);
        Application.ReportFocus(true);
        Assert.True(runner.Run(Parse("press pause\nwait 0.5\npress eye\nwait 0.5")) == 0, string.Join("; ", runner.Failures));

        var trace = runner.Trace.Entries;
        var death = trace.First(e => e.Msg == "DEATH").T;
        // The comparison is strict, so an INPUT_ON from before the kill or at its very moment does
        // not count.
        Assert.DoesNotContain(trace, e => e.Msg == "INPUT_ON" && e.T > death);
        Assert.DoesNotContain(trace, e => e.Msg == "REVIVE");
        Assert.False(Vornhal.Game.World.Interaction.InteractionManager.Instance!.isInputOn);
    }

    [Fact]
    public void A_death_in_a_level_opened_straight_away_leads_to_the_game_over_screen()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameRandom.Seed(7);
        Screen.SetSize(1920, 1080);
        host = new HeadlessHost(rethrowErrors: false);
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands], Sounds = false });
        PlatformServices.Ads = new HouseAdvertisements(AdAvailability.None);
        GameState.enemy = Enemy.Krasue;
        var runner = new SimRunner(host, new SimOptions(), new SimWorld(hands));
        host.Runtime.Scenes.LoadScene("Mansion");
        var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "sims", "death-revive.sim"));
        var toDeath = script[..(script.IndexOf("until DEATH 20", StringComparison.Ordinal) + "until DEATH 20".Length)];

        // Both parts run as a single script, so the wait for the Over scene carries straight on
        // from the death.
        Assert.True(runner.Run(Parse(toDeath + "\nuntil scene Over 60")) == 0, string.Join("; ", runner.Failures));
        Assert.DoesNotContain("Intro", runner.Scenes);
    }

    /// <summary>
    /// Fails the test on a parse error, so a mistyped command is reported as such and does not
    /// reach the runner.
    /// </summary>
    private static IReadOnlyList<SimCommand> Parse(string text)
    {
        var (commands, errors) = SimScript.Parse(text);
        Assert.Empty(errors);
        return commands;
    }
}
