/*
 * Clicks through the menu's social, achievements and leaderboards windows and reads the texts and
 * buttons they show. Behind them stands a local games service with a fake clock, whose work runs
 * on a disk worker. Settle therefore follows the actions that reach the service, so that the
 * answers are on screen before they are checked. The language is set to the keys themselves, which
 * lets the tests compare keys instead of translations.
 */
using Microsoft.Extensions.Time.Testing;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.Progression;
using Vornhal.Game.Tests.Menu;
using Vornhal.Services.Games;
using Xunit;

namespace Vornhal.Game.Tests.Games;

public sealed class GamesWindowsTests : IDisposable
{
    /// <summary>
    /// A fixed start makes the unlock dates predictable, and a test moves the days on itself.
    /// </summary>
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2026, 10, 31, 21, 0, 0, TimeSpan.Zero));
    private readonly DiskWorker worker = new();
    private readonly LocalGamesService games;
    private readonly MenuFixture menu;

    public GamesWindowsTests()
    {
        games = new LocalGamesService(null, clock, worker);
        // The language and the service are set in the fixture's callback, so the menu works with
        // this test's service.
        menu = new MenuFixture(() =>
        {
            Localization.SetLanguage(LanguageFile.Keys);
            PlatformServices.Games = games;
        });
        Settle();
    }

    public void Dispose()
    {
        // The service goes before the worker it was built on. The language is static and is put
        // back to English for the tests that follow.
        games.Dispose();
        worker.Dispose();
        menu.Dispose();
        Localization.SetLanguage(LanguageFile.English);
        PlatformServices.Reset();
    }

    /// <summary>
    /// Draining and stepping take turns because a frame that receives one answer may queue more
    /// work for the worker. Four rounds cover such chains, and the last check keeps a failed job
    /// from passing unnoticed.
    /// </summary>
    private void Settle()
    {
        for (var i = 0; i < 4; i++)
        {
            Assert.True(worker.Drain(TimeSpan.FromSeconds(20)));
            menu.Host.Step();
        }

        Assert.Null(worker.Fault);
    }

    /// <summary>
    /// Inactive children are searched too, since some tests ask about a text that is hidden. The
    /// first match counts, and a missing name throws.
    /// </summary>
    private static Text Named(Canvas window, string name) =>
        window.GetComponentsInChildren<Text>(includeInactive: true).First(t => t.gameObject.name == name);

    private Button ButtonOf(string id) =>
        menu.Windows.socialWindow!.GetComponentsInChildren<Button>(includeInactive: true).First(b => b.id == id);

    [Fact]
    public void The_social_window_follows_the_opt_in_and_the_sign_in()
    {
        Assert.True(games.IsSignedIn);
        menu.Click(MenuSceneFactory.ShowSocialId);
        Assert.True(menu.Windows.socialWindow!.gameObject.activeSelf);
        Assert.Equal("Menu - Social", menu.Analytics.Events.Last().Name);
        // The player starts signed in, so the button to opt in is hidden until the player opts
        // out.
        Assert.False(ButtonOf(SocialWindowFactory.OptInId).gameObject.activeSelf);

        menu.Click(SocialWindowFactory.OptOutId);
        Settle();

        Assert.False(games.IsSignedIn);
        // The default passed here is true, so false can come only from a stored choice and not
        // from a missing key.
        Assert.False(PlayerPrefs.GetBool(PlayerPrefsKeys.SOCIAL_NETWORKS, true));
        Assert.True(ButtonOf(SocialWindowFactory.OptInId).gameObject.activeSelf);
        Assert.All(new[] { SocialWindowFactory.AchievementsId, SocialWindowFactory.LeaderboardsId, SocialWindowFactory.LoadId, SocialWindowFactory.SaveId },
            id => Assert.False(ButtonOf(id).IsInteractable(), id));
        Assert.Equal("GooglePlayServicesAndInternetRequired", Named(menu.Windows.socialWindow, "Status").text);

        menu.Click(SocialWindowFactory.OptInId);
        Settle();

        Assert.True(games.IsSignedIn);
        Assert.True(ButtonOf(SocialWindowFactory.SaveId).IsInteractable());
        Assert.Equal("SocialConnected", Named(menu.Windows.socialWindow, "Status").text);
    }

    [Fact]
    public void The_achievements_window_lists_the_unlocked_first_with_their_day_and_the_rest_locked()
    {
        games.UnlockAchievement("shhh");
        // Two days between the unlocks give them different dates, and the first one must still
        // show the day it was earned.
        clock.Advance(TimeSpan.FromDays(2));
        games.UnlockAchievement("explorer");
        Settle();

        menu.Click(MenuSceneFactory.ShowSocialId);
        menu.Click(SocialWindowFactory.AchievementsId);
        Settle();

        var window = menu.Windows.achievementsWindow!;
        Assert.True(window.gameObject.activeSelf);
        Assert.False(menu.Windows.socialWindow!.gameObject.activeSelf);
        // The first ten characters are the day, and what follows them in the text is left out of
        // the comparison.
        Assert.Equal(("ach-shhh", "2026-10-31"), (Named(window, "Title0").text, Named(window, "Date0").text[..10]));
        Assert.Equal(("ach-explorer", "ach-explorer-about"), (Named(window, "Title1").text, Named(window, "About1").text));
        Assert.Equal(("ach-win-casual", "AchievementLocked"), (Named(window, "Title2").text, Named(window, "Date2").text));
        Assert.Equal("1 / 5", Named(window, "Page").text);

        // Going back from the first page wraps round to the last.
        menu.Click(AchievementsWindow.PreviousId);
        Assert.Equal("5 / 5", Named(window, "Page").text);
        Assert.Equal("ach-secret-room", Named(window, "Title2").text);
    }

    [Fact]
    public void The_leaderboards_window_shows_a_board_best_first_and_turns_to_the_next()
    {
        // Scores are times in milliseconds and the lowest is best: 61,000 shows as 1:01 above
        // 125,000 as 2:05, though it was submitted later.
        games.SubmitScore("best-time-casual", 125_000);
        games.SubmitScore("best-time-casual", 61_000);
        games.SubmitScore("best-time-easy", 3_700_000);
        Settle();

        menu.Click(MenuSceneFactory.ShowSocialId);
        menu.Click(SocialWindowFactory.LeaderboardsId);
        Settle();

        var window = menu.Windows.leaderboardsWindow!;
        Assert.Equal("board-best-time-casual", Named(window, "Board").text);
        Assert.Equal(["1:01", "2:05", ""], new[] { Named(window, "Score0").text, Named(window, "Score1").text, Named(window, "Score2").text });
        Assert.False(Named(window, "Empty").gameObject.activeSelf);

        menu.Click(LeaderboardsWindow.NextId);
        Settle();
        // Minutes run on past the hour: 3,700 seconds are 61 times 60 plus 40, shown as 61:40.
        Assert.Equal(("board-best-time-easy", "61:40"), (Named(window, "Board").text, Named(window, "Score0").text));

        // The first click returns from the easy board to the casual one, and the second wraps
        // round to the last board, which has no scores.
        menu.Click(LeaderboardsWindow.PreviousId);
        menu.Click(LeaderboardsWindow.PreviousId);
        Settle();
        Assert.Equal("board-double-enemy-nightmare-hospital", Named(window, "Board").text);
        Assert.True(Named(window, "Empty").gameObject.activeSelf);
        // The endless board counts bags, so its score stays a plain number and is not written as a
        // time.
        Assert.Equal("17", LeaderboardsWindow.FormatScore("endless-bags", 17));
    }
}
