/*
 * Checks the toasts that announce achievements, using a local games service with a fake clock and
 * a disk worker. An unlock passes through the worker, so a test drains it and steps the host
 * before it looks for a toast. One test earns its unlocks by opening the results, the other
 * unlocks directly while the revive offer opens and closes.
 */
using Microsoft.Extensions.Time.Testing;
using Vornhal.Engine.Core;
using Vornhal.Engine.Services;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Revive;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Tests.Results;
using Vornhal.Services.Games;
using Xunit;

namespace Vornhal.Game.Tests.Games;

public sealed class AchievementToastTests : IDisposable
{
    private readonly ResultsFixture run = new();
    private readonly DiskWorker worker = new();
    private readonly LocalGamesService games;

    public AchievementToastTests()
    {
        games = new LocalGamesService(null, new FakeTimeProvider(), worker);
        games.SignIn(true, _ => { });
        PlatformServices.Games = games;
        AchievementToasts.Follow(games);
    }

    public void Dispose()
    {
        // Following a null service first detaches the toasts from the service that is about to be
        // disposed.
        AchievementToasts.Follow(new NullGamesService());
        games.Dispose();
        worker.Dispose();
        run.Dispose();
    }

    /// <summary>
    /// Waits for the worker to finish its queued jobs, then steps one frame so that the game can
    /// take up the results. Without the drain the assertions would race the worker.
    /// </summary>
    private void Arrive()
    {
        Assert.True(worker.Drain(TimeSpan.FromSeconds(20)));
        run.Host.Step();
    }

    /// <summary>
    /// Gives the title of the toast on screen, or null both when the scene has no toast and when it
    /// has one that is not showing.
    /// </summary>
    private string? Shown()
    {
        var toast = run.Host.Runtime.Scenes.ActiveScene.FindObjectOfType<AchievementToast>();
        return toast is { IsShowing: true } ? toast.title!.text : null;
    }

    [Fact]
    public void First_unlocks_queue_and_show_one_at_a_time_on_the_results_and_again_is_never_shown()
    {
        GameState.levelTime = 5f;
        GameState.levelWon = true;
        run.Open("Win");
        Arrive();
        run.Host.Step();

        // A win without eyes or a chase earns three at once: they follow one another.
        Assert.Equal("ach-without-eyes", Shown());
        // The extra 0.1 second carries the check past the first changeover, so that the later
        // steps of exactly ShowSeconds each land within the next toast.
        run.Host.StepSeconds(AchievementToast.ShowSeconds + 0.1f);
        Assert.Equal("ach-shhh", Shown());
        run.Host.StepSeconds(AchievementToast.ShowSeconds);
        Assert.Equal("ach-win-normal", Shown());
        run.Host.StepSeconds(AchievementToast.ShowSeconds);
        Assert.Null(Shown());

        // The second win earns the same three achievements, but they are no longer first unlocks
        // and nothing may queue.
        run.Open("Win");
        Arrive();
        run.Host.StepSeconds(1f);
        Assert.Null(Shown());
    }

    [Fact]
    public void Nothing_shows_over_the_revive_offer_and_the_queue_waits_for_it_to_close()
    {
        run.Host.Runtime.Scenes.Register("Run", _ => AchievementToast.Create());
        run.Host.Runtime.Scenes.LoadScene("Run");
        run.Host.Step();
        var revive = new GameObject("ReviveManager").AddComponent<ReviveManager>();
        run.Host.Step();

        games.UnlockAchievement("so-close");
        Arrive();
        run.Host.StepSeconds(1f);
        Assert.Equal("ach-so-close", Shown());

        revive.isOpen = true;
        run.Host.Step();
        Assert.Null(Shown());
        games.UnlockAchievement("persistent");
        Arrive();
        // Ten seconds with the offer open must neither show nor use up what is waiting.
        run.Host.StepSeconds(10f);
        Assert.Null(Shown());

        revive.isOpen = false;
        run.Host.Step(2);
        // The toast that the offer interrupted comes back first, and the one unlocked meanwhile
        // follows it.
        Assert.Equal("ach-so-close", Shown());
        run.Host.StepSeconds(AchievementToast.ShowSeconds);
        Assert.Equal("ach-persistent", Shown());
    }
}
