/*
 * Checks how the pointer's position and button become hover, press, click and drag on the widgets.
 * Tests place widgets in units of a 1920 by 1080 reference canvas and aim the fixture's pointer in
 * those same units, while screenRect is in window pixels. The outcome is read from widget states
 * and from listeners that count or list their calls. PointAt takes effect at once, but a button
 * held or released through Script needs a Step.
 */
using System.Numerics;
using Vornhal.Engine.Input;
using Vornhal.Engine.UI;
using Xunit;

namespace Vornhal.Engine.Tests.UI;

public sealed class PointerRoutingTests
{
    [Fact]
    public void A_16_by_9_window_shows_the_reference_canvas_and_others_blend_width_and_height()
    {
        using var f = new UiFixture();
        // At 16:9 both ratios agree, 1280/1920 = 720/1080 = 2/3, so the blend changes nothing.
        Assert.Equal(2f / 3f, f.Canvas.ScaleFactor(1280, 720), 5);
        Assert.Equal(1f, f.Canvas.ScaleFactor(1920, 1080), 5);
        // 4:3 at 1024x768: halfway (in log space) between 1024/1920 and 768/1080.
        Assert.Equal(MathF.Sqrt(1024f / 1920f * (768f / 1080f)), f.Canvas.ScaleFactor(1024, 768), 5);
    }

    [Fact]
    public void A_click_scaled_to_a_1280x720_window_calls_on_click_once()
    {
        using var f = new UiFixture();
        var clicks = 0;
        var button = f.Button("ShowOptions", new Vector2(1500, 800), new Vector2(200, 100), () => clicks++);
        f.Step();
        var onScreen = button.rectTransform.screenRect;
        // Canvas units times 2/3: 1500 gives 1000, 800 gives 533.33 and the width of 200 gives
        // 133.33.
        Assert.Equal(1000f, onScreen.X, 2);
        Assert.Equal(533.33f, onScreen.Y, 2);
        Assert.Equal(133.33f, onScreen.Width, 2);

        // Just outside the button, 50 units left of it and 10 above. The next click, at its
        // centre, lands.
        f.Click(new Vector2(1450, 790));
        Assert.Equal(0, clicks);
        f.Click(new Vector2(1600, 850));
        Assert.Equal(1, clicks);
        // Idle frames afterwards must not repeat the click.
        f.Step(3);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_disabled_button_or_one_under_a_locked_group_is_not_clicked()
    {
        using var f = new UiFixture();
        var clicks = 0;
        var button = f.Button("Play", new Vector2(100, 100), new Vector2(200, 100), () => clicks++);
        button.interactable = false;
        f.Step();
        f.Click(new Vector2(200, 150));
        Assert.Equal(SelectionState.Disabled, button.CurrentState);

        button.interactable = true;
        // The button itself is enabled again here, so the group on its parent canvas is what
        // blocks it, both for the pointer and for a click by id.
        f.Canvas.gameObject.AddComponent<CanvasGroup>().interactable = false;
        f.Click(new Vector2(200, 150));
        Assert.False(UiQuery.Click("Play"));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void The_topmost_of_two_overlapping_buttons_gets_the_click()
    {
        using var f = new UiFixture();
        var log = new List<string>();
        f.Button("Below", new Vector2(100, 100), new Vector2(300, 300), () => log.Add("below"));
        f.Button("Above", new Vector2(200, 200), new Vector2(300, 300), () => log.Add("above"));
        // Lies beneath the fixture's canvas and fills its own, so it gets only clicks that miss
        // both other buttons.
        var otherCanvas = UiFactory.CreateCanvas("Overlay", sortOrder: -1);
        UiFactory.CreateButton(otherCanvas.transform, "Behind", "x", () => log.Add("behind"))
            .rectTransform.Stretch();
        f.Step();

        // The first point is inside both squares (100 to 400 and 200 to 500), where the button
        // built later wins. The second is inside "Below" only, and the third is outside both.
        f.Click(new Vector2(250, 250));
        f.Click(new Vector2(150, 150));
        f.Click(new Vector2(1800, 1000));
        Assert.Equal(["above", "below", "behind"], log);
    }

    [Fact]
    public void Hover_and_press_change_the_look_and_a_release_elsewhere_is_no_click()
    {
        using var f = new UiFixture();
        var clicks = 0;
        var button = f.Button("Quit", new Vector2(100, 100), new Vector2(200, 100), () => clicks++);
        f.PointAt(new Vector2(150, 150));
        Assert.Equal(SelectionState.Highlighted, button.CurrentState);
        f.Script.Hold(MouseButton.Left);
        f.Step();
        Assert.Equal(SelectionState.Pressed, button.CurrentState);
        // The pointer leaves before the release, so there is no click, yet the press has already
        // selected the button and it ends as Selected, not Normal.
        f.PointAt(new Vector2(900, 900));
        f.Script.Release(MouseButton.Left);
        f.Step();
        Assert.Equal(0, clicks);
        Assert.Equal(SelectionState.Selected, button.CurrentState);
    }

    [Fact]
    public void A_slider_drag_sets_the_value_and_raises_the_event()
    {
        using var f = new UiFixture();
        var slider = UiFactory.CreateSlider(f.Canvas.transform, "Sensitivity", 1, 10, 5);
        // The track runs from x = 100 to 1000 for values 1 to 10, so x = 700 gives 1 + 9 * 600 /
        // 900 = 7.
        slider.rectTransform.Place(Vector2.Zero, new Vector2(100, 100), new Vector2(900, 40));
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);
        f.PointAt(new Vector2(100, 120));
        f.Script.Hold(MouseButton.Left);
        f.Step();
        Assert.Equal(1f, slider.value, 3);
        f.PointAt(new Vector2(700, 125));
        Assert.Equal(7f, slider.value, 3);
        // Far beyond the end, the held drag still controls the slider and the value stops at its
        // maximum.
        f.PointAt(new Vector2(5000, 125));
        Assert.Equal(10f, slider.value, 3);
        f.Script.Release(MouseButton.Left);
        f.Step();
        Assert.Equal(10f, seen[^1], 3);
    }

    [Fact]
    public void A_dropdown_opens_on_click_and_picking_an_item_changes_the_value()
    {
        using var f = new UiFixture();
        var dropdown = UiFactory.CreateDropdown(f.Canvas.transform, "Language",
            new DropdownOption("English"), new DropdownOption("Türkçe"), new DropdownOption("keys"));
        dropdown.rectTransform.Place(Vector2.Zero, new Vector2(100, 100), new Vector2(400, 60));
        var blocked = 0;
        // Covers the area where the list opens, from y = 160 down, and is built after the
        // dropdown. It must get no click while the list is open, so blocked stays 0.
        f.Button("Under", new Vector2(100, 160), new Vector2(400, 400), () => blocked++);
        var seen = new List<int>();
        dropdown.onValueChanged.AddListener(seen.Add);
        f.Step();

        f.Click(new Vector2(300, 130));
        Assert.True(dropdown.isExpanded);
        // 150 units below the header's lower edge, which falls on the third option, index 2.
        f.Click(new Vector2(300, 310));
        Assert.False(dropdown.isExpanded);
        Assert.Equal(2, dropdown.value);
        Assert.Equal([2], seen);
        Assert.Equal(0, blocked);

        f.Click(new Vector2(300, 130));
        // A click away from the open list closes it and leaves the value alone.
        f.Click(new Vector2(1500, 900));
        Assert.False(dropdown.isExpanded);
        Assert.Equal(2, dropdown.value);
    }

    [Fact]
    public void A_paged_scroll_view_clamps_next_and_previous_at_the_ends_and_turns_on_drag()
    {
        using var f = new UiFixture();
        var view = UiFactory.CreateScrollView(f.Canvas.transform, "Levels", pageCount: 3);
        view.rectTransform.Place(Vector2.Zero, new Vector2(0, 0), new Vector2(1000, 500));
        var pages = new List<int>();
        view.onPageChanged.AddListener(pages.Add);
        f.Step();

        // Turning back from the first page does nothing, and the third NextPage stops at page 2 of
        // 0 to 2. Neither raises an event, so the list holds just 1 and 2.
        view.PreviousPage();
        Assert.Equal(0, view.currentPage);
        view.NextPage();
        view.NextPage();
        view.NextPage();
        Assert.Equal(2, view.currentPage);
        Assert.Equal([1, 2], pages);
        // currentPage changes at once while scrollPosition glides after it, so the frames let it
        // settle. Two pages of width 1000 then put the content at -2000.
        f.Step(60);
        Assert.Equal(2f, view.scrollPosition, 3);
        Assert.Equal(-2000f, view.content!.anchoredPosition.X, 1);

        f.PointAt(new Vector2(300, 250));
        f.Script.Hold(MouseButton.Left);
        f.Step();
        // Dragging 400 units to the right, less than half a page, is enough to turn back from page
        // 2 to page 1.
        f.PointAt(new Vector2(700, 250));
        f.Script.Release(MouseButton.Left);
        f.Step();
        Assert.Equal(1, view.currentPage);
    }

    [Fact]
    public void An_instant_turn_asked_before_the_first_layout_lands_without_gliding()
    {
        using var f = new UiFixture();
        var view = UiFactory.CreateScrollView(f.Canvas.transform, "Pages", pageCount: 30);
        view.rectTransform.Place(Vector2.Zero, new Vector2(0, 0), new Vector2(1000, 500));
        view.GoToPage(21, instant: true);

        // A single frame, too few for a glide across 21 pages, so arriving shows that the instant
        // request outlived the wait for layout.
        f.Step();

        Assert.Equal(21f, view.scrollPosition, 3);
    }
}
