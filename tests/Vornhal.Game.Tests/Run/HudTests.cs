/*
 * Builds the head-up display on a bare run and checks that its widgets follow the messages posted
 * to them. The Hud helper creates the canvas and steps one frame; a test then posts a message,
 * steps game time where the widget needs it, and reads the label, image or button. State that a
 * widget takes up at its start, such as the enemy or the tutorial flag, is set before Hud is
 * called. The last test measures memory instead of looks.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Progression;
using Xunit;

namespace Vornhal.Game.Tests.Run;

public sealed class HudTests
{
    [Fact]
    public void A_countdown_of_zero_stops_the_running_one_quietly()
    {
        using var run = new RunFixture();
        var countdown = Hud(run).Find<Countdown>();
        Messenger.Post(Messages.COUNTDOWN, 15);
        run.Host.StepSeconds(2.5f);
        Assert.Equal("0:12", countdown.text!.text);

        Messenger.Post(Messages.COUNTDOWN, 0);
        // Twenty seconds is longer than the whole countdown of 15, so a count still running would
        // have finished and been noticed.
        run.Host.StepSeconds(20f);
        Assert.Equal(string.Empty, countdown.text.text);
        Assert.Equal(0, run.Count(Messages.COUNTDOWN_FINISHED));
    }

    [Fact]
    public void A_countdown_reaches_zero_once_and_a_new_one_replaces_it()
    {
        using var run = new RunFixture();
        var countdown = Hud(run).Find<Countdown>();
        Messenger.Post(Messages.COUNTDOWN, 5);
        run.Host.StepSeconds(2.5f);
        Messenger.Post(Messages.COUNTDOWN, 3);
        // The new count is on the label at once, before any frame: posting 3 shows 0:02.
        Assert.Equal("0:02", countdown.text!.text);
        // The replaced count had 2.5 s left and the new one has 3 s. After 3.5 s both would be
        // over, so a single finish shows that the old one was dropped.
        run.Host.StepSeconds(3.5f);
        Assert.Equal(1, run.Count(Messages.COUNTDOWN_FINISHED));
        Assert.Equal(string.Empty, countdown.text.text);
        run.Host.StepSeconds(5f);
        Assert.Equal(1, run.Count(Messages.COUNTDOWN_FINISHED));
    }

    [Fact]
    public void A_feedback_text_posted_late_stays_its_own_three_seconds()
    {
        using var run = new RunFixture();
        var feedback = Hud(run).Find<FeedbackLabel>();
        Messenger.Post(Messages.FEEDBACK_LABEL, "first");
        run.Host.StepSeconds(2.9f);
        Messenger.Post(Messages.FEEDBACK_LABEL, "second");
        // The second text is posted at 2.9 s and read at 5.85 s. The first text's three seconds
        // ran out in between and must not clear it; 0.1 s more makes 3.05 s for the second, which
        // then goes.
        run.Host.StepSeconds(2.95f);
        Assert.Equal(("second", true), (feedback.textField!.text, feedback.background!.enabled));

        run.Host.StepSeconds(0.1f);
        Assert.Equal((string.Empty, false), (feedback.textField.text, feedback.background.enabled));
    }

    [Theory]
    [InlineData(Messages.PAUSE)]
    [InlineData(Messages.GHOST_VISION)]
    public void Controls_hide_while_paused_or_seeing_through_the_monster(Messages message)
    {
        using var run = new RunFixture();
        var hud = Hud(run);
        var pause = ButtonWithId(hud, HudFactory.PauseButtonId);
        var eyes = hud.canvas!.GetComponentsInChildren<HideWhenGamePaused>()[0].panel!;

        Messenger.Post(message, true);
        Assert.False(eyes.activeSelf);
        // Press returns false when the button does not accept the press, so a hidden button must
        // be dead as well as invisible.
        Assert.False(pause.Press());
        Assert.All(pause.gameObject.GetComponentsInChildren<Image>(), i => Assert.False(i.enabled));

        Messenger.Post(message, false);
        Assert.True(eyes.activeSelf);
        Assert.True(pause.Press());
        Assert.All(pause.gameObject.GetComponentsInChildren<Image>(), i => Assert.True(i.enabled));
    }

    /// <summary>
    /// Coming back from a pause must not simply switch the button on, or it would undo a disabling
    /// made elsewhere.
    /// </summary>
    [Fact]
    public void A_button_that_was_disabled_stays_disabled_when_it_comes_back()
    {
        using var run = new RunFixture();
        var pause = ButtonWithId(Hud(run), HudFactory.PauseButtonId);
        pause.interactable = false;
        Messenger.Post(Messages.PAUSE, true);
        Messenger.Post(Messages.PAUSE, false);
        Assert.False(pause.Press());
    }

    [Fact]
    public void The_eye_counter_asks_for_more_eyes_only_at_zero()
    {
        using var run = new RunFixture();
        new GameObject("EyesManager").AddComponent<EyesManager>();
        var counter = Hud(run).Find<EyesCounterLabel>();
        Assert.Equal(("0", true), (counter.labelEyes!.text, counter.addMoreEyesImage!.enabled));

        Messenger.Post(Messages.EYE_FOUND);
        Assert.Equal(("1", false, false), (counter.labelEyes.text, counter.addMoreEyesImage.enabled, counter.addMoreEyesBackground!.enabled));

        // Two pieces collected and one left behind give 2 - 1 = 1.
        Messenger.Post(Messages.MEAT_COLLECTED);
        Messenger.Post(Messages.MEAT_COLLECTED);
        Messenger.Post(Messages.MEAT_LEFT);
        Assert.Equal("1", counter.labelMeat!.text);
    }

    [Theory]
    [InlineData(Enemy.Dog, true)]
    [InlineData(Enemy.Krasue, false)]
    public void The_meat_counter_is_there_only_against_the_dog(Enemy enemy, bool shown)
    {
        using var run = new RunFixture();
        // Must be set before the display is built, because the meat counter's visibility is
        // checked right after its first frame.
        GameState.enemy = enemy;
        var handler = Hud(run).Find<EyeHighlightHandler>();
        Assert.Equal(shown, handler.meatAnimator!.gameObject.activeSelf);
        Messenger.Post(Messages.EYE_FOUND);
        Assert.True(handler.animator!.IsPlaying);
    }

    [Fact]
    public void In_the_tutorial_the_eye_button_waits_for_the_first_eye()
    {
        using var run = new RunFixture();
        GameState.playingFirstTime = true;
        GameState.level = Level.Mansion;
        var button = Hud(run).Find<EyeButton>();
        Assert.True(button.IsHidden);

        // The end of a pause normally brings controls back, but here it must not reveal the button
        // before the first eye is found.
        Messenger.Post(Messages.PAUSE, false);
        Assert.True(button.IsHidden);

        Messenger.Post(Messages.EYE_FOUND);
        Assert.False(button.IsHidden);
        Messenger.Post(Messages.PAUSE, true);
        Assert.True(button.IsHidden);
    }

    [Fact]
    public void After_the_tutorial_the_eye_button_shows_at_once()
    {
        using var run = new RunFixture();
        // The stored flag alone is enough for the button to show; no eye has to be found.
        Engine.Storage.PlayerPrefs.SetBool(PlayerPrefsKeys.TUTORIAL_FINISHED, true);
        Assert.False(Hud(run).Find<EyeButton>().IsHidden);
    }

    [Fact]
    public void The_objective_line_shows_what_the_bags_post_on_a_strip_that_only_shows_with_it()
    {
        using var run = new RunFixture();
        var objective = Hud(run).Find<InGameObjectives>();
        // The strip is the image on the label's parent object. It is checked after a step, since
        // it follows the text from frame to frame.
        var strip = objective.transform.Parent!.GetComponent<Engine.UI.Image>()!;
        Assert.Equal(string.Empty, objective.label!.text);
        run.Host.Step();
        Assert.False(strip.enabled);

        Messenger.Post(Messages.OBJECTIVE, "CollectedBags 3/20");
        run.Host.Step();

        Assert.Equal("CollectedBags 3/20", objective.label.text);
        Assert.True(strip.enabled);
    }

    [Fact]
    public void A_running_display_allocates_nothing_per_frame()
    {
        using var run = new RunFixture();
        var hud = Hud(run);
        // The first round makes every label and drawing slot once; the second must reuse them. Only the
        // frames count: a post may start a routine, a frame may not allocate.
        long framesAllocated = 0;
        for (var round = 0; round < 2; round++)
        {
            Messenger.Post(Messages.COUNTDOWN, 5);
            Messenger.Post(Messages.FEEDBACK_LABEL, "QuitCondition");
            hud.Find<HudPulse>().SetTrigger(HudPulse.HighlightTrigger);
            // Taken after the posts, so their allocations stay out of the figure. The counter
            // covers this thread alone, so the frames must be stepped on it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            run.Host.StepSeconds(2.5f);
            // Overwritten in each round, so the assertion sees the second round and the warm-up of
            // the first is discarded.
            framesAllocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // Stops the countdown, and the extra second takes the feedback text past its three
            // seconds (2.5 + 1 = 3.5), so the next round starts from an empty display.
            Messenger.Post(Messages.COUNTDOWN, 0);
            run.Host.StepSeconds(1f);
        }

        Assert.Equal(0, framesAllocated);
    }

    /// <summary>
    /// The step gives the new widgets their first frame; without it the tests would read a display
    /// that has not started.
    /// </summary>
    private static HudManager Hud(RunFixture run)
    {
        var hud = HudFactory.Create(run.Host.Runtime.Scenes.ActiveScene);
        run.Host.Step();
        return hud;
    }

    /// <summary>
    /// Gives null when no button has that id, which shows up as a null reference at the first use
    /// in the test.
    /// </summary>
    private static Button ButtonWithId(HudManager hud, string id) =>
        Array.Find(hud.canvas!.GetComponentsInChildren<Button>(), b => b.id == id)!;
}
