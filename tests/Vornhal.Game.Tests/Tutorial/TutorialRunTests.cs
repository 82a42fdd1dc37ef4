using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Progression;
using Xunit;

namespace Vornhal.Game.Tests.Tutorial;

/// <summary>Scripted runs of the built Mansion with and without the tutorial.</summary>
public sealed class TutorialRunTests
{
    [Fact]
    public void A_first_run_teaches_walking_then_taking_and_escaping_finishes_it()
    {
        using var m = new TutorialMansion(firstRun: true);
        m.Host.StepSeconds(2f);
        Assert.True(m.Hint!.IsShowing);
        Assert.Contains("W A S D", m.Hint.Current, StringComparison.Ordinal);
        Assert.False(m.Icon!.IsShown);
        Assert.Equal(0, m.Count(Messages.MOVEMENT_TUTORIAL_COMPLETED));

        m.WalkForward(2f);
        Assert.Equal(1, m.Count(Messages.MOVEMENT_TUTORIAL_COMPLETED));
        Assert.True(m.Icon.IsShown);
        Assert.Contains("press E / Left Mouse", m.Hint.Current, StringComparison.Ordinal);

        // The marker stands on a bag: tapping it takes that bag and turns the hint to the run's target.
        m.Run("take TutorialTapIcon\nwait 0.5");
        Assert.False(m.Icon.IsShown);
        Assert.Equal(1, GameState.bagsCollected);
        Assert.StartsWith("6 bags are hidden", m.Hint.Current, StringComparison.Ordinal);
        Assert.False(PlayerPrefs.HasKey(PlayerPrefsKeys.TUTORIAL_FINISHED));

        m.Run(string.Concat(Enumerable.Repeat("take MoneyBag\n", 5)) + "take ExitDoor\nwait 1");
        Assert.Equal(1, m.Count(Messages.WIN));
        Assert.Equal(1, m.Count(Messages.MOVEMENT_TUTORIAL_COMPLETED));
        Assert.True(PlayerPrefs.GetBool(PlayerPrefsKeys.TUTORIAL_FINISHED, false));
    }

    [Fact]
    public void Taking_a_bag_before_the_marker_appears_keeps_the_marker_away()
    {
        using var m = new TutorialMansion(firstRun: true);
        m.Run("wait 0.2\ntake MoneyBag\nwait 2");

        // The sim's steps carry the player far enough, so the walking step ends too; the marker has nothing left to teach.
        Assert.Equal(1, m.Count(Messages.MOVEMENT_TUTORIAL_COMPLETED));
        Assert.False(m.Icon!.IsShown);
        Assert.StartsWith("6 bags are hidden", m.Hint!.Current, StringComparison.Ordinal);
    }

    [Fact]
    public void The_first_eye_opens_the_eye_hint_once_with_the_key_bound_now()
    {
        using var m = new TutorialMansion(firstRun: true);
        Input.actions!.Rebind(ActionNames.UseEye, InputBinding.Of(Key.R));
        var eyeButton = GameObject.FindObjectOfType<EyeButton>()!;
        Assert.True(eyeButton.IsHidden);

        m.Run("wait 2\ntake eyes\nwait 0.5");
        Assert.Equal("An eye. Press R to see through the monster's eyes for a few seconds. Careful: looking wakes the monster, and once awake it hunts you.", m.Hint!.Current);
        Assert.False(eyeButton.IsHidden);

        // A second eye, as the next one taken would post it.
        m.Hint.Clear();
        Messenger.Post(Messages.EYE_FOUND);
        m.Host.Step();
        Assert.False(m.Hint.IsShowing);
    }

    [Fact]
    public void Pause_hides_the_hint_and_holds_its_time()
    {
        using var m = new TutorialMansion(firstRun: true);
        m.Host.StepSeconds(2f);
        m.WalkForward(2f);
        var tapHint = m.Hint!.Current;

        m.Run("click Toggle");
        m.Host.StepSeconds(30f);
        Assert.False(m.Hint.IsShowing);

        m.Run("click Resume\nwait 1");
        Assert.True(m.Hint.IsShowing);
        Assert.Equal(tapHint, m.Hint.Current);

        // The tap hint lasts its 20 s of game time, then fades.
        m.Host.StepSeconds(20f);
        Assert.False(m.Hint.IsShowing);
    }

    [Fact]
    public void A_run_after_the_tutorial_has_none_of_it()
    {
        using var m = new TutorialMansion(firstRun: false);
        m.Host.StepSeconds(2f);
        m.WalkForward(2f);

        Assert.Null(m.Manager);
        Assert.Null(m.Hint);
        Assert.Null(m.Icon);
        Assert.Equal(0, m.Count(Messages.MOVEMENT_TUTORIAL_COMPLETED));
    }

    [Fact]
    public void Dying_and_giving_up_leaves_the_tutorial_for_the_next_run()
    {
        using var m = new TutorialMansion(firstRun: true, Enemy.Krasue);
        // No advertisement is ready, so the revive offer passes and the run ends as given up.
        // Where the Krasue floats a second after the third bag, on the first floor (seed 7).
        m.Run("wait 1\ntake MoneyBag\ntake MoneyBag\ntake MoneyBag\nteleport 21.8 3.5 -19.4\nuntil DEATH 20\nwait 5");
        Assert.Equal(1, m.Count(Messages.DEATH));
        Assert.Contains("PostGameAd", m.Runner.Scenes);
        Assert.False(GameState.levelWon);
        Assert.False(GameState.tutorialFinished);

        m.Load();
        m.Host.StepSeconds(2f);
        Assert.NotNull(m.Manager);
        Assert.True(m.Hint!.IsShowing);
    }
}
