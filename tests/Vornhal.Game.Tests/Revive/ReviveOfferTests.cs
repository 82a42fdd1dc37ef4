/*
 * Steps a MansionFixture through death, the three-second wait, the advertisement and the refusal,
 * and checks what ReviveManager does at each point. Most tests start with Die, advance game time
 * and click window buttons by id. They then read the manager's flags, the number of messages
 * posted and the scene that LevelExit was last asked for. The last test skips the death and opens
 * the more-eyes window directly, which has its own flag, isOpen2.
 */
using Vornhal.Engine.Core;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Pause;
using Vornhal.Game.Core.Revive;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Tests.Pause;
using Vornhal.Game.World.MoneyBags;
using Vornhal.Game.World.Player;
using Vornhal.Services.Ads;
using Xunit;
using Time = Vornhal.Engine.Timing.Time;

namespace Vornhal.Game.Tests.Revive;

/// <summary>The revive and more-eyes offers in the built Mansion, with DEATH posted as the monster's kill posts it.</summary>
public sealed class ReviveOfferTests
{
    /// <summary>
    /// Looked up afresh on each use, and throws a clear error when the level has no manager.
    /// </summary>
    private static ReviveManager Revive => ReviveManager.Existing ?? throw new InvalidOperationException("no revive manager");

    /// <summary>
    /// Input goes off before DEATH is posted, and one frame is stepped so that the wait is under
    /// way when the caller goes on.
    /// </summary>
    private static void Die(MansionFixture level)
    {
        Messenger.Post(Messages.INPUT_OFF);
        Messenger.Post(Messages.DEATH);
        level.Host.Step();
    }

    [Fact]
    public void The_offer_opens_three_seconds_of_game_time_after_death_and_pauses()
    {
        using var level = new MansionFixture(AdAvailability.Always);
        Die(level);
        // 2.9 s stays just short of the three seconds; the further 0.2 s makes 3.1 s and crosses
        // them.
        level.Host.StepSeconds(2.9f);
        Assert.False(Revive.isOpen);
        Assert.False(Revive.canvas!.gameObject.activeSelf);

        level.Host.StepSeconds(0.2f);

        Assert.True(Revive.IsReviveMenuOpened());
        Assert.True(Revive.canvas.gameObject.activeSelf);
        Assert.True(PauseManager.Existing!.isPaused);
        // The offer pauses the game without opening the pause menu, so isPaused and isOpen differ
        // here.
        Assert.False(PauseManager.Existing.isOpen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Refusing_records_the_time_of_refusal_and_says_so_close_only_when_the_exit_was_open(bool exitOpen)
    {
        using var level = new MansionFixture(AdAvailability.Always);
        MoneyBagsManager.Instance!.canEscape = exitOpen;
        // Read before Die steps its frame, so diedAt + 3 is a lower bound for the recorded level
        // time.
        var diedAt = Time.timeSinceLevelLoad;
        Die(level);
        level.Host.StepSeconds(3.2f);
        level.Click("Cancel");

        Assert.Equal(exitOpen ? 1 : 0, level.Count(Messages.ACHIEVEMENT_SO_CLOSE));
        Assert.True(GameState.levelTime >= diedAt + 3f, $"level time {GameState.levelTime} for a death at {diedAt}");
        Assert.False(GameState.levelWon);
        Assert.Equal(LevelExit.PostGameAd, LevelExit.LastRequested);
    }

    [Fact]
    public void With_no_advertisement_the_run_ends_after_the_wait_without_the_window()
    {
        using var level = new MansionFixture(AdAvailability.None);
        // With no advertisement to show, the wait still runs its three seconds, but it ends in the
        // exit request.
        var revive = Revive;
        Die(level);
        level.Host.StepSeconds(3.2f);

        Assert.False(revive.isOpen);
        Assert.Equal(LevelExit.PostGameAd, LevelExit.LastRequested);
    }

    [Fact]
    public void After_one_revive_a_second_death_leaves_without_the_window_and_input_stays_off()
    {
        using var level = new MansionFixture(AdAvailability.Always);
        var revive = Revive;
        var input = GameObject.FindObjectOfType<TouchInputStatus>()!;
        Die(level);
        level.Host.StepSeconds(3.2f);
        level.Click("ShowAd");
        // The revive comes once the advertisement has run, so the test steps until the message
        // appears, for at most 20 s.
        Assert.True(level.Host.StepUntil(() => level.Count(Messages.REVIVE) == 1, 20f));
        Assert.False(revive.isThisTheFirstRevive);
        Assert.False(PauseManager.Existing!.isPaused);
        level.Host.StepSeconds(0.5f);

        Die(level);
        // Two seconds into the second wait nothing has been requested yet; 1.2 s more makes 3.2 s
        // and the run leaves. A used-up revive therefore removes the window but not the delay.
        level.Host.StepSeconds(2f);
        Assert.Null(LevelExit.LastRequested);
        level.Host.StepSeconds(1.2f);

        Assert.False(revive.isOpen);
        Assert.False(revive.canvas!.gameObject.activeSelf);
        Assert.Equal(1, level.Count(Messages.REVIVE));
        Assert.False(input.isInputOn);
        Assert.Equal(LevelExit.PostGameAd, LevelExit.LastRequested);
    }

    [Fact]
    public void Death_during_a_vision_leaves_input_off_through_the_wait()
    {
        using var level = new MansionFixture(AdAvailability.Always);
        Messenger.Post(Messages.GHOST_VISION, true);
        Die(level);
        // 2.5 s ends inside the wait, so input is checked before the offer could open.
        level.Host.StepSeconds(2.5f);

        Assert.False(GameObject.FindObjectOfType<TouchInputStatus>()!.isInputOn);
    }

    [Fact]
    public void Closing_the_advertisement_early_grants_no_revive_and_the_window_stays()
    {
        using var level = new MansionFixture(AdAvailability.Always);
        Die(level);
        level.Host.StepSeconds(3.2f);
        level.Click("ShowAd");
        // One second is too short to earn the reward, so the close button ends the advertisement
        // early.
        level.Host.StepSeconds(1f);
        level.Click(HouseAdvertisements.CloseButtonId);
        level.Host.StepSeconds(0.5f);

        Assert.Equal(0, level.Count(Messages.REVIVE));
        Assert.True(Revive.isOpen);
        // The single revive is not spent by an unfinished advertisement, and the player can try
        // again from the open window.
        Assert.True(Revive.isThisTheFirstRevive);
    }

    /// <summary>
    /// The rows are an advertisement watched to the end (+3 eyes), one closed after a second (+0)
    /// and none loaded (+0, and the window does not open).
    /// </summary>
    [Theory]
    [InlineData(true, true, 3)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void More_eyes_open_only_with_an_advertisement_and_pay_three_for_one_watched_to_the_end(bool adLoaded, bool watchToEnd, int eyesGained)
    {
        using var level = new MansionFixture(adLoaded ? AdAvailability.Always : AdAvailability.None);
        var eyes = EyesManager.Instance!;
        var before = eyes.eyesAvailable;
        Revive.OpenWindow();
        level.Host.Step();
        Assert.Equal(adLoaded, Revive.isOpen2);
        if (adLoaded)
        {
            level.Click("ShowAd1");
            level.Host.StepSeconds(watchToEnd ? 16f : 1f);
            if (!watchToEnd)
            {
                level.Click(HouseAdvertisements.CloseButtonId);
            }

            level.Host.StepSeconds(0.2f);
        }

        Assert.Equal(before + eyesGained, eyes.eyesAvailable);
        Assert.Equal(eyesGained > 0 ? 1 : 0, level.Count(Messages.UPDATE_EYES_COUNTER));
        // Unlike the revive window, this one is closed after an advertisement cut short as well,
        // and the game runs again in all three cases.
        Assert.False(Revive.isOpen2);
        Assert.False(PauseManager.Existing!.isPaused);
    }
}
