/*
 * Shows an advertisement over a paused game's Resume button and sends scripted clicks and keys
 * through the real input systems. Two records tell where each press went: resumed counts those
 * that reached the game, and events lists the closings. The constructor loads a rewarded
 * advertisement and steps 0.2 s, so a test can show it at once, while an interstitial has to be
 * loaded first.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Services;
using Vornhal.Engine.UI;
using Vornhal.Services.Ads;
using Xunit;

namespace Vornhal.Services.Tests.Ads;

/// <summary>The panel with the real interface input: it takes the pointer and the keyboard from the paused game under it.</summary>
public sealed class HouseAdInputTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ScriptedInput hands = new();
    private readonly UiInput ui;
    private readonly HouseAdvertisements ads = new(AdAvailability.Always);
    private readonly List<string> events = [];
    private readonly Button resume;
    private int resumed;

    public HouseAdInputTests()
    {
        // The callback queue is static: answers left by another test would otherwise run in this
        // host's frames.
        ServiceCallbacks.Clear();
        ui = host.Runtime.AddSystem(new UiInput(host.Runtime, host.Runtime.AddSystem(new InputSystem(hands))));
        var game = UiFactory.CreateCanvas("Pause", sortOrder: 10);
        resume = UiFactory.CreateButton(game.transform, "Resume", "Resume", () => resumed++);
        resume.rectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 100));
        ads.Closed += k => events.Add($"closed {k}");
        ads.Load(AdKind.Rewarded);
        host.StepSeconds(0.2f);
        // Resume holds the selection before any panel shows, so a test can see it taken away and
        // given back.
        ui.Select(resume);
    }

    public void Dispose()
    {
        ServiceCallbacks.Clear();
        host.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Clicks_on_the_game_under_the_panel_go_nowhere_and_the_close_button_takes_a_click(bool quickTap)
    {
        ads.Show(AdKind.Rewarded);
        // The centre of a 1920 by 1080 screen, where Resume sits. Without the panel this click
        // would raise resumed to 1.
        Click(new Vector2(960, 540), quickTap);
        Assert.Equal(0, resumed);
        Assert.True(ads.IsShowing);

        Click(new Vector2(1800, 72), quickTap);
        host.Step();
        Assert.Equal(["closed Rewarded"], events);
    }

    [Fact]
    public void The_keyboard_lands_on_the_close_button_and_goes_back_to_the_game_afterwards()
    {
        ads.Show(AdKind.Rewarded);
        Assert.Equal(HouseAdvertisements.CloseButtonId, (ui.Selected as Button)?.id);

        hands.Hold(Key.Enter);
        host.Step();
        hands.Release(Key.Enter);
        host.Step(2);

        Assert.Equal(["closed Rewarded"], events);
        // Resume is selected again by now, so this shows that the Enter which closed the panel did
        // not press it too.
        Assert.Equal(0, resumed);
        Assert.Same(resume, ui.Selected);
    }

    [Fact]
    public void Escape_closes_an_interstitial_only_once_its_close_button_may_be_pressed()
    {
        ads.Load(AdKind.Interstitial);
        host.StepSeconds(0.2f);
        ads.Show(AdKind.Interstitial);
        host.StepSeconds(1f);
        // Escape is ignored about 1 s after showing and works at about 2.2 s, so the wait for the
        // close button ends between the two.
        Tap(Key.Escape);
        Assert.True(ads.IsShowing);

        host.StepSeconds(1.2f);
        Tap(Key.Escape);
        host.Step();

        Assert.False(ads.IsShowing);
        Assert.Equal(["closed Interstitial"], events);
    }

    private void Tap(Key key)
    {
        hands.Hold(key);
        host.Step();
        hands.Release(key);
        host.Step();
    }

    /// <summary>A click at a point; quick, its press and release both come between two frames (tap-to-click).</summary>
    private void Click(Vector2 at, bool quick = false)
    {
        hands.MoveMouse(at);
        host.Step();
        if (quick)
        {
            hands.Tap(MouseButton.Left);
            host.Step(2);
            return;
        }

        hands.Hold(MouseButton.Left);
        host.Step();
        hands.Release(MouseButton.Left);
        host.Step();
    }
}
