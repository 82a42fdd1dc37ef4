/*
 * Tests how a ConsentGate placed in front of an analytics client treats events before and after
 * the player's answer. CustomEvents sends through PlatformServices.Analytics, which the
 * constructor points at the gate, and the gate passes events to a RecordingAnalytics that stands
 * for the file. The answer comes from AnalyticsConsent.Record, or from pressing the buttons of the
 * real consent screen. Storage, game state and platform services are static, so they are reset
 * around each test.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Game.Analytics;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Flow;
using Vornhal.Game.Scenes;
using Vornhal.Game.Simulation;
using Xunit;

namespace Vornhal.Game.Tests.Analytics;

/// <summary>The player's answer decides what reaches the analytics file: before it events wait, a no keeps nothing.</summary>
public sealed class ConsentGateTests : IDisposable
{
    private readonly HeadlessHost host = new(rethrowErrors: true);
    private readonly RecordingAnalytics file = new();
    private readonly ConsentGate gate;

    public ConsentGateTests()
    {
        // Empty storage means no answer has been recorded yet, which is the state the tests start
        // from.
        GameStorage.UseMemory();
        GameState.Reset();
        gate = new ConsentGate(file);
        PlatformServices.Analytics = gate;
    }

    public void Dispose()
    {
        PlatformServices.Reset();
        host.Dispose();
    }

    /// <summary>
    /// The numbers are events written and events held after two sends. A null answer skips Record
    /// altogether, so both events wait; a no leaves neither written nor held.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 2)]
    [InlineData(true, 2, 0)]
    [InlineData(false, 0, 0)]
    public void Events_pass_only_after_a_yes_and_wait_while_there_is_no_answer(bool? answer, int written, int waiting)
    {
        if (answer is { } given)
        {
            AnalyticsConsent.Record(given);
        }

        CustomEvents.SendEvent("Coins", "Earned", 4);
        CustomEvents.SendEvent("Streak");

        Assert.Equal(written, file.Events.Count);
        Assert.Equal(waiting, gate.Held);
    }

    [Fact]
    public void A_yes_sends_what_waited_in_order_and_a_no_drops_it()
    {
        CustomEvents.SendEvent("First");
        CustomEvents.SendEvent("Second");
        AnalyticsConsent.Record(true);
        Assert.Equal(["First", "Second"], file.Events.ConvertAll(e => e.Name));

        // Fresh storage forgets the yes given above, and a new gate and recorder keep the first
        // half's events out of the second.
        GameStorage.UseMemory();
        var other = new RecordingAnalytics();
        PlatformServices.Analytics = new ConsentGate(other);
        CustomEvents.SendEvent("First");
        AnalyticsConsent.Record(false);
        CustomEvents.SendEvent("Second");
        Assert.Empty(other.Events);
    }

    [Fact]
    public void Turning_the_option_off_erases_what_was_kept_and_on_again_keeps_from_then()
    {
        AnalyticsConsent.Record(true);
        CustomEvents.SendEvent("Before");

        // The no must also remove "Before", which had already been written, so that only "After"
        // is left at the end.
        AnalyticsConsent.Record(false);
        CustomEvents.SendEvent("While off");
        AnalyticsConsent.Record(true);
        CustomEvents.SendEvent("After");

        Assert.Equal(["After"], file.Events.ConvertAll(e => e.Name));
    }

    [Fact]
    public void A_first_launch_left_on_its_screen_keeps_a_bounded_list()
    {
        // Ten sends beyond the limit show that the held list stops growing; which events are given
        // up is not checked here.
        for (var i = 0; i < ConsentGate.MostHeld + 10; i++)
        {
            CustomEvents.SendEvent("Tick");
        }

        Assert.Equal(ConsentGate.MostHeld, gate.Held);
    }

    [Theory]
    [InlineData(ConsentScreen.AcceptId, true)]
    [InlineData(ConsentScreen.DeclineId, false)]
    public void The_first_launch_asks_in_order_and_its_answer_decides_what_is_written(string answer, bool kept)
    {
        Screen.SetSize(1920, 1080);
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [new ScriptedInput()], Sounds = false });
        FlowScenes.Register(host.Runtime.Scenes);
        host.Runtime.Scenes.LoadScene(MyScenes.CONSENT);
        host.Step();
        var screen = GameObject.FindObjectOfType<ConsentScreen>()!;
        var steps = new List<string?>();
        // Sent before the first press, this event has to wait through all three steps, and only
        // the last button decides whether it is written.
        CustomEvents.SendEvent("Launch");
        foreach (var id in new[] { ConsentScreen.EnglishId, ConsentScreen.WarningOkId, answer })
        {
            // The step is read before the press, so the list records the screen on which each
            // button was used. The frame after the press lets the screen move on.
            steps.Add(screen.Step);
            SimButtons.Find(id)!.Press();
            host.Step();
        }

        CustomEvents.SendEvent("Coins", "Earned", 12);
        host.Step(3);

        Assert.Equal(["Language", "Warning", "Consent"], steps);
        Assert.Equal(kept ? ["Launch", "Coins"] : [], file.Events.ConvertAll(e => e.Name));
        Assert.Equal(0, gate.Held);
    }
}
