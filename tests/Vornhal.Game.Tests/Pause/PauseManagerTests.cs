/*
 * Checks the level's pause from each way in: the button, the key, a lost or minimised window, and
 * a pause with no menu. Each test starts on a Mansion that has already played for half a second,
 * acts through the fixture, and steps the host so that the change is seen. Results are read from
 * the PauseManager and from what it affects: game time, sound, input and the cursor. The quitting
 * test goes on through the scenes to the menu, and the last test covers the screen fader.
 */
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Pause;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Presentation.Rendering;
using Vornhal.Game.World.Player;
using Vornhal.Services.Ads;
using Vornhal.Game.Scenes;
using Xunit;
using Time = Vornhal.Engine.Timing.Time;

namespace Vornhal.Game.Tests.Pause;

/// <summary>The level's pause in the built Mansion: button, key, focus loss, what a pause stops, and quitting from the menu.</summary>
public sealed class PauseManagerTests : IDisposable
{
    private readonly MansionFixture level = new(AdAvailability.None);

    public void Dispose() => level.Dispose();

    /// <summary>
    /// Looked up on each use, and throws with a clear message when the level has no manager.
    /// </summary>
    private static PauseManager Pause => PauseManager.Existing ?? throw new InvalidOperationException("no pause manager in the level");

    private static bool InputOn => GameObject.FindObjectOfType<TouchInputStatus>()!.isInputOn;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Losing_focus_or_being_minimised_opens_the_menu_once(bool minimise)
    {
        // Turns "away" into the chosen report. The two have opposite senses: away is minimised
        // true but focus false.
        void Leave(bool away)
        {
            if (minimise)
            {
                Application.ReportMinimised(away);
            }
            else
            {
                Application.ReportFocus(!away);
            }
        }

        Leave(true);
        level.Host.Step();
        Assert.True(Pause.isOpen);
        Assert.True(Pause.pauseMenu!.gameObject.activeSelf);
        // The player comes back and leaves again with the menu still open. That must not post a
        // second PAUSE, hence the count of 1.
        Leave(false);
        Leave(true);
        level.Host.Step();

        Assert.Equal(1, level.Count(Messages.PAUSE));
        Assert.True(Pause.IsPauseMenuOpen());
    }

    [Fact]
    public void A_pause_stops_game_time_input_and_sound_and_frees_the_cursor_until_resumed()
    {
        level.Click("Toggle");
        // Click has already stepped once, so this time is read inside the pause. The host then
        // runs another second, in which game time must not move.
        var frozenAt = Time.timeSinceLevelLoad;
        level.Host.StepSeconds(1f);

        Assert.True(Pause.IsPaused());
        Assert.Equal(frozenAt, Time.timeSinceLevelLoad);
        Assert.True(AudioManager.IsMuted);
        Assert.False(InputOn);
        Assert.False(MouseManager.isLocked);
        Assert.True(PlayerManager.Instance!.playerHandler!.Pause);

        level.Click("Resume");
        level.Host.StepSeconds(0.5f);

        Assert.False(Pause.IsPaused());
        Assert.True(Time.timeSinceLevelLoad > frozenAt);
        Assert.False(AudioManager.IsMuted);
        Assert.True(InputOn);
        Assert.True(MouseManager.isLocked);
        Assert.False(PlayerManager.Instance!.playerHandler!.Pause);
        // One post for the pause and one for the resume.
        Assert.Equal(2, level.Count(Messages.PAUSE));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pause_key_toggles_the_menu_and_twice_returns_to_play(bool quickTap)
    {
        // The first press has to open the menu and the second has to close it.
        foreach (var expectOpen in (bool[])[true, false])
        {
            if (quickTap)
            {
                // Pressed and let go again between two frames: still one press.
                level.Hands.Tap(Key.Escape);
                level.Host.Step(2);
            }
            else
            {
                level.Hands.Hold(Key.Escape);
                level.Host.Step();
                level.Hands.Release(Key.Escape);
                level.Host.Step();
            }

            Assert.Equal(expectOpen, Pause.isOpen);
        }

        Assert.False(Pause.isPaused);
        Assert.True(InputOn);
        Assert.True(MouseManager.isLocked);
    }

    [Fact]
    public void A_window_pause_is_not_ended_by_the_pause_button()
    {
        // PauseOn(false) pauses without opening the menu. Toggle must leave such a pause alone: it
        // neither resumes play nor opens the menu over it.
        Pause.PauseOn(false);
        Pause.Toggle();

        Assert.True(Pause.isPaused);
        Assert.False(Pause.isOpen);
    }

    [Fact]
    public void Quitting_to_the_menu_keeps_the_level_time_and_leads_through_the_interstitial_to_the_menu()
    {
        level.Host.StepSeconds(2f);
        level.Click("Toggle");
        var at = Time.timeSinceLevelLoad;
        level.Click("QuitToMenu");

        Assert.True(GameState.returningFromLevel);
        // Compared to three decimals.
        Assert.Equal(at, GameState.levelTime, 3);
        Assert.Equal(LevelExit.PostGameAd, LevelExit.LastRequested);
        // The pause had stopped time; leaving must set it running again, or the scenes that follow
        // would stand still.
        Assert.Equal(1f, Time.timeScale);

        var scenes = level.Host.Runtime.Scenes;
        // Steps for up to 30 seconds; on failure the message names the scene where it stopped.
        Assert.True(level.Host.StepUntil(() => scenes.ActiveScene.name == MyScenes.MENU, 30f), scenes.ActiveScene.name);
        Assert.False(GameState.quitToMenu);
    }

    [Fact]
    public void The_fader_does_not_restart_its_fade_for_a_flag_it_already_has()
    {
        // Half a second in, the opening fade from black is still running over the cameras.
        var fader = ScreenFader.Existing!;
        Assert.True(fader.faded);
        // A copy, because the fader's own list changes as the fade runs and ends.
        var controls = fader.fadeControls.ToArray();
        Assert.NotEmpty(controls);

        // The fader is already faded, so this request changes nothing. A restarted fade would show
        // as different controls in the list.
        ScreenFadeRequest.Set(true);
        level.Host.Step(2);

        Assert.Equal(controls, fader.fadeControls);
        Assert.True(level.Host.StepUntil(() => !fader.faded, 2f));
        Assert.Empty(fader.fadeControls);
    }
}
