/*
 * Drives the selection with scripted keys and gamepad buttons and checks which widget ends up
 * selected, clicked or changed. Tests build widgets with UiFixture or UiFactory, usually step a
 * frame before the first input, then tap or hold and read f.Ui.Selected. A held control stays down
 * until released, and the UI sees a change only when a frame is stepped. Y grows downwards, so the
 * down arrow goes from 500 to 800.
 */
using System.Numerics;
using Vornhal.Engine.Input;
using Vornhal.Engine.UI;
using Xunit;

namespace Vornhal.Engine.Tests.UI;

public sealed class NavigationTests
{
    [Fact]
    public void Arrows_move_the_selection_to_the_button_in_that_direction_and_enter_clicks_it()
    {
        using var f = new UiFixture();
        var clicked = new List<string>();
        var left = f.Button("Left", new Vector2(100, 500), new Vector2(200, 80), () => clicked.Add("left"));
        var right = f.Button("Right", new Vector2(600, 520), new Vector2(200, 80), () => clicked.Add("right"));
        f.Button("FarRight", new Vector2(1400, 500), new Vector2(200, 80), () => clicked.Add("far"));
        f.Button("Below", new Vector2(150, 800), new Vector2(200, 80), () => clicked.Add("below"));
        f.Step();

        // With nothing selected yet, the first arrow only picks a starting button; the second one
        // moves.
        f.Tap(Key.RightArrow);
        Assert.Same(left, f.Ui.Selected);
        f.Tap(Key.RightArrow);
        // Right wins over FarRight because it is nearer, although it sits 20 units lower than
        // Left.
        Assert.Same(right, f.Ui.Selected);
        f.Tap(Key.Enter);
        f.Script.Hold(GamepadButton.DPadLeft);
        f.Step();
        f.Script.Release(GamepadButton.DPadLeft);
        f.Step();
        Assert.Same(left, f.Ui.Selected);
        f.Tap(Key.DownArrow);
        // The button is never released, so the "below" click comes from the press itself.
        f.Script.Hold(GamepadButton.A);
        f.Step();
        Assert.Equal(["right", "below"], clicked);
    }

    [Fact]
    public void Tab_and_shift_tab_step_through_the_top_window_in_build_order_and_wrap()
    {
        using var f = new UiFixture();
        f.Button("Behind", new Vector2(100, 100), new Vector2(200, 80), () => { });
        // The higher sort order puts this window above the fixture's canvas, which keeps "Behind"
        // out of the Tab order.
        var window = UiFactory.CreateCanvas("Window", sortOrder: 5);
        var ids = new[] { "Accept", "Decline", "Later" };
        foreach (var id in ids)
        {
            // All three share one rectangle (y is 300 + 3 * 10 = 330), so the order seen can come
            // only from the order they were built in.
            UiFactory.CreateButton(window.transform, id, id).rectTransform.Place(Vector2.Zero, new Vector2(900, 300 + (ids.Length * 10)), new Vector2(200, 80));
        }

        var disabled = UiFactory.CreateButton(window.transform, "Locked", "Locked");
        // Tab skips it: after "Later" comes "Accept".
        disabled.interactable = false;
        f.Step();

        var seen = new List<string>();
        // Four taps over three buttons show the wrap forwards; Shift+Tab from "Accept" then wraps
        // back to "Later".
        for (var i = 0; i < 4; i++)
        {
            f.Tap(Key.Tab);
            seen.Add(((Button)f.Ui.Selected!).id);
        }

        f.Script.Hold(Key.LeftShift);
        f.Tap(Key.Tab);
        seen.Add(((Button)f.Ui.Selected!).id);
        f.Script.Release(Key.LeftShift);
        f.Tap(Key.Tab);
        seen.Add(((Button)f.Ui.Selected!).id);

        Assert.Equal(["Accept", "Decline", "Later", "Accept", "Later", "Accept"], seen);
    }

    [Fact]
    public void A_held_arrow_repeats_after_a_delay()
    {
        using var f = new UiFixture();
        for (var i = 0; i < 6; i++)
        {
            f.Button("B" + i, new Vector2(100 + (i * 250), 500), new Vector2(200, 80), () => { });
        }

        f.Step();
        f.Script.Hold(Key.RightArrow);
        f.Step();
        Assert.Equal("B0", ((Button)f.Ui.Selected!).id);
        // The first frame selects B0. After 20 more the arrow has not repeated, and within the
        // next 12 it repeats twice, through B1 to B2.
        f.Step(20);
        Assert.Equal("B0", ((Button)f.Ui.Selected!).id);
        f.Step(12);
        Assert.Equal("B2", ((Button)f.Ui.Selected!).id);
    }

    [Fact]
    public void A_selected_slider_takes_left_and_right_and_a_toggle_flips_on_submit()
    {
        using var f = new UiFixture();
        var slider = UiFactory.CreateSlider(f.Canvas.transform, "Brightness", 0, 1, 0.5f);
        slider.rectTransform.Place(Vector2.Zero, new Vector2(100, 100), new Vector2(600, 40));
        var toggle = UiFactory.CreateToggle(f.Canvas.transform, "DynamicJoystick", "Joystick");
        toggle.rectTransform.Place(Vector2.Zero, new Vector2(100, 300), new Vector2(600, 60));
        var flips = new List<bool>();
        toggle.onValueChanged.AddListener(flips.Add);
        f.Step();

        f.Ui.Select(slider);
        f.Tap(Key.RightArrow);
        // One press moves the value by a tenth of the range, 0.5 to 0.6. The slider uses up the
        // sideways arrow, so the selection stays; the down arrow is free to move on to the toggle.
        Assert.Equal(0.6f, slider.value, 4);
        Assert.Same(slider, f.Ui.Selected);
        f.Tap(Key.DownArrow);
        Assert.Same(toggle, f.Ui.Selected);
        f.Tap(Key.Enter);
        Assert.True(toggle.isOn);
        Assert.Equal([true], flips);
    }

    [Fact]
    public void Keys_open_a_dropdown_move_through_it_and_escape_closes_it()
    {
        using var f = new UiFixture();
        var dropdown = UiFactory.CreateDropdown(f.Canvas.transform, "Difficulty",
            new DropdownOption("Casual"), new DropdownOption("Easy"), new DropdownOption("Normal"));
        dropdown.rectTransform.Place(Vector2.Zero, new Vector2(100, 100), new Vector2(400, 60));
        f.Step();
        f.Ui.Select(dropdown);
        f.Tap(Key.Enter);
        Assert.True(dropdown.isExpanded);
        // Two steps down from the first option reach index 2, "Normal", which Enter then picks.
        f.Tap(Key.DownArrow);
        f.Tap(Key.DownArrow);
        f.Tap(Key.Enter);
        Assert.Equal(2, dropdown.value);
        f.Tap(Key.Enter);
        Assert.True(dropdown.isExpanded);
        // Held for a single frame, so that CancelledThisFrame is read straight after the frame
        // that saw the key.
        f.Script.Hold(Key.Escape);
        f.Step();
        Assert.True(f.Ui.CancelledThisFrame);
        Assert.False(dropdown.isExpanded);
        // Closing with Escape keeps the earlier choice.
        Assert.Equal(2, dropdown.value);
    }

    [Fact]
    public void The_sim_finds_a_button_by_id_and_clicks_it()
    {
        using var f = new UiFixture();
        var clicks = 0;
        f.Button("ShowStore", new Vector2(0, 0), new Vector2(10, 10), () => clicks++);
        // No frame has been stepped and no pointer is used: the click goes by id alone, and an
        // unknown id returns false instead of throwing.
        Assert.True(UiQuery.Click("ShowStore"));
        Assert.False(UiQuery.Click("NoSuchButton"));
        Assert.Equal(1, clicks);
    }
}
