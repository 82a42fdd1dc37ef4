/*
 * Checks that options changed during a pause reach the player of the same run, with no reload. The
 * tests open the options from the pause menu, move the controls, and then read the camera and
 * input components or measure a turn. Turn gives the degrees for a fixed mouse sweep, so the same
 * sweep before and after a change can be compared.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core.Pause;
using Vornhal.Game.Presentation.Options;
using Vornhal.Game.Presentation.Windows;
using Vornhal.Game.World.Player;
using Vornhal.Services.Ads;
using Xunit;

namespace Vornhal.Game.Tests.Pause;

/// <summary>The options in a run: opened from the pause menu, closed by the pause key, and taken by the player at once.</summary>
public sealed class PauseOptionsTests : IDisposable
{
    private readonly MansionFixture level = new(AdAvailability.None);

    public void Dispose() => level.Dispose();

    private static PauseManager Pause => PauseManager.Existing!;

    [Fact]
    public void A_sensitivity_changed_in_the_pause_menu_turns_the_next_look_of_the_same_run()
    {
        var before = Turn();
        // If the sweep turned nothing, doubling it would still be nothing and the last assertion
        // would prove little.
        Assert.True(Math.Abs(before) > 1f, $"A 100-pixel sweep turned the player {before} degrees.");
        level.Click("Toggle");
        level.Click(PauseMenuFactory.OptionsId);
        Assert.True(Pause.options!.IsOpen);
        // The slider starts at 5, so 10 should double the turn.
        GameObject.FindObjectOfType<OptionsSensitivity>()!.slider!.value = 10f;

        // The first Escape closes only the options; the pause menu beneath stays open, and Resume
        // is still there to click.
        PressEscape();
        Assert.False(Pause.options.IsOpen);
        Assert.True(Pause.isOpen);
        level.Click("Resume");
        level.Host.Step(2);

        Assert.Equal(before * 2f, Turn(), 0.01f);
    }

    [Fact]
    public void Field_of_view_head_bob_and_inverted_look_reach_the_player_while_paused()
    {
        level.Click("Toggle");
        level.Click(PauseMenuFactory.OptionsId);

        GameObject.FindObjectOfType<OptionsFieldOfView>()!.slider!.value = 70f;
        foreach (var option in GameObject.FindObjectsOfType<OptionsSwitch>())
        {
            // Only these two switches are flipped, found by object name; the others keep their
            // values.
            if (option.toggle!.gameObject.name is "OptionsHeadBob" or "OptionsInvertLook")
            {
                option.toggle.isOn = !option.toggle.isOn;
            }
        }

        var player = PlayerManager.Instance!.Player!;
        // The host is not stepped after the changes, so they must arrive at once and not wait for
        // a frame or for the resume.
        Assert.Equal(70f, Camera.main!.fieldOfView);
        Assert.False(player.GetComponentInChildren<FirstPersonCamera>()!.headBob);
        Assert.True(player.GetComponent<PlayerInput>()!.invertLook);
    }

    /// <summary>Degrees the player turns for a 100-pixel sweep of the mouse.</summary>
    private float Turn()
    {
        var controller = PlayerManager.Instance!.Controller!;
        // Puts the mouse at a known place first, and the two steps use up that movement so that
        // only the 100 pixels are measured.
        level.Hands.MoveMouse(new Vector2(500, 500));
        level.Host.Step(2);
        var from = controller.Yaw;
        level.Hands.MoveMouse(new Vector2(600, 500));
        level.Host.Step();
        var turned = controller.Yaw - from;
        level.Host.Step();
        return turned;
    }

    private void PressEscape()
    {
        level.Hands.Hold(Key.Escape);
        level.Host.Step();
        level.Hands.Release(Key.Escape);
        level.Host.Step();
    }
}
