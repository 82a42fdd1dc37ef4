/*
 * Drives house advertisements through a headless host and checks the callbacks they raise, their
 * countdown and their close button. The constructor turns each callback into a line of text in one
 * shared list, so a test can compare both what happened and in which order. Answers are raised
 * while the host steps, not inside the call that caused them, so a test acts, steps the host and
 * only then reads the list. Tests that need an advertisement ready go through LoadReady first,
 * which also empties the list.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;
using Vornhal.Engine.Timing;
using Vornhal.Engine.UI;
using Vornhal.Services.Ads;
using Xunit;

namespace Vornhal.Services.Tests.Ads;

public sealed class HouseAdvertisementTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly MemoryLogSink logs = new();
    private readonly List<string> events = [];
    private readonly HouseAdvertisements ads = new(AdAvailability.Always);

    public HouseAdvertisementTests()
    {
        // The callback queue and the log are static, so both are put back to a clean state before
        // and after each test; otherwise an answer left by one test could reach the next.
        ServiceCallbacks.Clear();
        Log.AddSink(logs);
        ads.Loaded += k => events.Add($"loaded {k}");
        ads.Failed += (k, e) => events.Add($"failed {k}: {e}");
        ads.Opening += k => events.Add($"opening {k}");
        ads.Rewarded += k => events.Add($"rewarded {k}");
        ads.Closed += k => events.Add($"closed {k}");
    }

    public void Dispose()
    {
        Log.RemoveSink(logs);
        ServiceCallbacks.Clear();
        host.Dispose();
    }

    [Fact]
    public void With_none_every_load_fails_with_a_reason_and_nothing_can_be_shown()
    {
        ads.Availability = AdAvailability.None;
        ads.Load(AdKind.Rewarded);
        // Still empty because even a refusal is delivered by a later step, not from inside Load.
        Assert.Empty(events);

        host.StepSeconds(0.5f);
        ads.Show(AdKind.Rewarded);
        host.Step();

        // Both failures carry the same kind, so the reason tells them apart: the refused load
        // comes first, then the show that found nothing loaded.
        Assert.Equal([$"failed Rewarded: {HouseAdvertisements.TurnedOff}", $"failed Rewarded: {HouseAdvertisements.NotLoaded}"], events);
        Assert.False(ads.IsLoaded(AdKind.Rewarded));
        Assert.Null(UiQuery.FindButton(HouseAdvertisements.CloseButtonId));
    }

    [Fact]
    public void A_load_answers_after_a_short_real_delay_even_at_time_scale_zero_and_repeated_requests_answer_once()
    {
        // With game time stopped, the delay can only run out if it is counted in real time.
        Time.timeScale = 0;
        ads.Load(AdKind.Interstitial);
        ads.Load(AdKind.Interstitial);
        // One step is too short for the answer; the 0.2 seconds below are enough, and the two
        // requests then give a single loaded event.
        host.Step();
        Assert.Empty(events);

        host.StepSeconds(0.2f);
        Assert.Equal(["loaded Interstitial"], events);
        Assert.True(ads.IsLoaded(AdKind.Interstitial));
        Assert.False(ads.IsLoaded(AdKind.Rewarded));
    }

    [Fact]
    public void One_load_in_n_succeeds_counted_per_kind()
    {
        ads.Availability = AdAvailability.EveryNth(3);
        var answers = new List<bool>();
        // With n at 3, loads 1 and 2 fail and load 3 succeeds, then 4 and 5 fail and 6 succeeds.
        for (var i = 0; i < 6; i++)
        {
            ads.Load(AdKind.Rewarded);
            host.StepSeconds(0.2f);
            answers.Add(ads.IsLoaded(AdKind.Rewarded));
            if (ads.IsLoaded(AdKind.Rewarded))
            {
                // Showing uses up the loaded advertisement. Without this, IsLoaded would stay true
                // after load 3 and the answers for loads 4 and 5 would be wrong.
                ads.Show(AdKind.Rewarded);
                ads.Close();
            }
        }

        ads.Load(AdKind.Interstitial);
        host.StepSeconds(0.2f);

        Assert.Equal([false, false, true, false, false, true], answers);
        Assert.False(ads.IsLoaded(AdKind.Interstitial));
    }

    [Fact]
    public void A_rewarded_advertisement_counts_real_seconds_while_paused_and_grants_only_at_its_end()
    {
        LoadReady(AdKind.Rewarded);
        Time.timeScale = 0;
        var gameTime = Time.timeAsDouble;
        ads.Show(AdKind.Rewarded);
        // Show takes effect at once: the loaded state is used up and the countdown is set before
        // any step, while the opening event waits for the step below.
        Assert.False(ads.IsLoaded(AdKind.Rewarded));
        Assert.Equal("0:15", ads.CountdownText);
        host.Step();
        Assert.Equal(["opening Rewarded"], events);

        // Just under 0.1 seconds remain, and the text still reads 0:01 because a part of a second
        // is rounded up; 0:00 appears only once the reward is due.
        host.StepSeconds(14.9f);
        Assert.Equal("0:01", ads.CountdownText);
        Assert.DoesNotContain("rewarded Rewarded", events);

        host.StepSeconds(0.2f);
        Assert.Equal("0:00", ads.CountdownText);
        Assert.Contains("rewarded Rewarded", events);
        // Reaching the end grants the reward but leaves the panel open until the player closes it.
        Assert.True(ads.IsShowing);
        Assert.Equal(gameTime, Time.timeAsDouble);

        Assert.True(UiQuery.Click(HouseAdvertisements.CloseButtonId));
        // The second click finds nothing to press, so closed is reported once.
        Assert.False(UiQuery.Click(HouseAdvertisements.CloseButtonId));
        host.StepSeconds(1);
        Assert.Equal(["opening Rewarded", "rewarded Rewarded", "closed Rewarded"], events);
        Assert.Null(UiQuery.FindButton(HouseAdvertisements.CloseButtonId));
    }

    [Fact]
    public void Closing_a_rewarded_advertisement_early_grants_nothing()
    {
        LoadReady(AdKind.Rewarded);
        ads.Show(AdKind.Rewarded);
        Assert.True(UiQuery.FindButton(HouseAdvertisements.CloseButtonId)!.IsInteractable());

        // Half a second short of the 15, and the 5 seconds after the click would pass the end if
        // the countdown went on after closing.
        host.StepSeconds(14.5f);
        Assert.True(UiQuery.Click(HouseAdvertisements.CloseButtonId));
        host.StepSeconds(5);

        Assert.Equal(["opening Rewarded", "closed Rewarded"], events);
        Assert.False(ads.IsShowing);
    }

    [Fact]
    public void The_interstitial_cannot_be_closed_for_its_first_two_seconds_and_never_rewards()
    {
        LoadReady(AdKind.Interstitial);
        ads.Show(AdKind.Interstitial);
        // 1.9 seconds is just inside the two-second hold; the further 0.15 makes 2.05, just past
        // it. A click on a button that is not interactable returns false.
        host.StepSeconds(1.9f);
        Assert.False(UiQuery.FindButton(HouseAdvertisements.CloseButtonId)!.IsInteractable());
        Assert.False(UiQuery.Click(HouseAdvertisements.CloseButtonId));

        host.StepSeconds(0.15f);
        Assert.True(UiQuery.Click(HouseAdvertisements.CloseButtonId));
        host.Step();

        Assert.Equal(["opening Interstitial", "closed Interstitial"], events);
    }

    [Theory]
    [InlineData(AdKind.Interstitial, 5f)]
    [InlineData(AdKind.Rewarded, 15f)]
    public void In_the_sim_an_advertisement_closes_by_itself_at_the_end_of_its_countdown(AdKind kind, float seconds)
    {
        ads.ClosesByItself = true;
        LoadReady(kind);
        ads.Show(kind);

        // Stops 0.1 seconds before the end, then goes 0.05 past it: 4.9 and 5.05 for the
        // interstitial, 14.9 and 15.05 for the rewarded one.
        host.StepSeconds(seconds - 0.1f);
        Assert.True(ads.IsShowing);
        host.StepSeconds(0.15f);

        Assert.False(ads.IsShowing);
        string[] expected = kind == AdKind.Rewarded
            ? ["opening Rewarded", "rewarded Rewarded", "closed Rewarded"]
            : ["opening Interstitial", "closed Interstitial"];
        Assert.Equal(expected, events);
    }

    [Fact]
    public void A_second_show_while_one_is_open_is_refused_and_the_first_goes_on()
    {
        LoadReady(AdKind.Interstitial);
        LoadReady(AdKind.Rewarded);
        ads.Show(AdKind.Interstitial);
        ads.Show(AdKind.Rewarded);
        // The loaded interstitial was used up by the first show, yet the reason is AlreadyShowing
        // and not NotLoaded, so the open panel is checked for first.
        ads.Show(AdKind.Interstitial);
        host.Step();

        Assert.Equal(
            ["opening Interstitial", $"failed Rewarded: {HouseAdvertisements.AlreadyShowing}", $"failed Interstitial: {HouseAdvertisements.AlreadyShowing}"],
            events);
        Assert.Equal(AdKind.Interstitial, ads.ShowingKind);
        // A refused show does not use up what was loaded.
        Assert.True(ads.IsLoaded(AdKind.Rewarded));
        Assert.Single(GameObject.FindObjectsOfType<Canvas>());
    }

    [Fact]
    public void A_scene_change_ends_the_advertisement_as_closed_early()
    {
        host.Runtime.Scenes.Register("Next", _ => { });
        LoadReady(AdKind.Rewarded);
        ads.Show(AdKind.Rewarded);
        host.StepSeconds(3);

        host.Runtime.Scenes.LoadScene("Next");
        // 3 and 15 seconds together pass the 15-second countdown, so a countdown that survived the
        // scene change would add a reward here.
        host.StepSeconds(15);

        Assert.Equal(["opening Rewarded", "closed Rewarded"], events);
        Assert.False(ads.IsShowing);
    }

    [Fact]
    public void The_panel_lies_over_every_other_canvas_on_the_reference_size()
    {
        var game = UiFactory.CreateCanvas("Game", sortOrder: 100);
        LoadReady(AdKind.Interstitial);
        ads.Show(AdKind.Interstitial);

        var panel = UiQuery.FindButton(HouseAdvertisements.CloseButtonId)!.gameObject.GetComponentInParent<Canvas>()!;
        // The game canvas is given 100, so the panel has to sort above that.
        Assert.True(panel.sortOrder > game.sortOrder);
        Assert.Equal(new System.Numerics.Vector2(1920, 1080), panel.referenceResolution);
    }

    /// <summary>
    /// Loads one advertisement and steps until its loaded event arrives, failing the test if it
    /// does not come within the limit. The list is cleared at the end so that tests compare only
    /// what follows; call it before the action under test, and only while Availability lets the
    /// load succeed.
    /// </summary>
    private void LoadReady(AdKind kind)
    {
        ads.Load(kind);
        Assert.True(host.StepUntil(() => events.Contains($"loaded {kind}"), 1));
        events.Clear();
    }
}
