/*
 * Tests what CustomEvents and the older GameAnalytics.Send add to an event before it reaches the
 * analytics client. A RecordingAnalytics stands in as the platform's client and keeps the
 * parameters both as text and as typed values. The constructor fixes the clock and the version and
 * registers three scenes, since the added context depends on time, version and the current scene.
 * Version, log sinks and platform services are static, so Dispose puts them back for the tests
 * that follow.
 */
using Microsoft.Extensions.Time.Testing;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;
using Vornhal.Game.Analytics;
using Vornhal.Game.Core;
using Xunit;

namespace Vornhal.Game.Tests.Analytics;

public sealed class CustomEventsTests : IDisposable
{
    private readonly HeadlessHost host = new(rethrowErrors: false);
    private readonly RecordingAnalytics analytics = RecordingAnalytics.Install();
    private readonly MemoryLogSink log = new();

    public CustomEventsTests()
    {
        GameState.Reset();
        Log.AddSink(log);
        // Day and month differ, so the prefix check on the local time would notice if the two were
        // swapped.
        host.Runtime.WallClock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 7, 21, 5, 9, TimeSpan.Zero));
        AnalyticsContext.Version = "1.2.3";
        foreach (var name in new[] { "Mansion", "Hospital", "Menu" })
        {
            // The scenes are empty; they exist so that LoadScene finds a scene of that name.
            host.Runtime.Scenes.Register(name, _ => { });
        }
    }

    public void Dispose()
    {
        Log.RemoveSink(log);
        AnalyticsContext.Version = "0.0.0";
        PlatformServices.Reset();
        host.Dispose();
    }

    [Theory]
    [InlineData("Mansion", true)]
    [InlineData("Hospital", true)]
    [InlineData("Menu", false)]
    public void Every_event_carries_the_context_and_the_counts_only_in_the_two_buildings(string scene, bool counts)
    {
        host.Runtime.Scenes.LoadScene(scene);
        // Thirty frames must put more than 0.4 seconds on the level clock; frames of a sixtieth of
        // a second would give 0.5.
        host.Step(30);
        GameState.bagsCollected = 4;
        GameState.eyesCollected = 2;

        CustomEvents.SendEvent("Bag collected");

        var p = Assert.Single(analytics.Events).Parameters;
        Assert.StartsWith("07/03/2026 ", p[CustomEvents.LocalTime], StringComparison.Ordinal);
        Assert.Equal("1.2.3", p[CustomEvents.Version]);
        Assert.True(float.Parse(p[CustomEvents.TimeSinceLevelLoad], System.Globalization.CultureInfo.InvariantCulture) > 0.4f);
        // The counts are set for the menu too, but there the key must be missing altogether, not
        // sent as zero.
        Assert.Equal(counts, p.ContainsKey(CustomEvents.CollectedBags));
        if (counts)
        {
            Assert.Equal("4", p[CustomEvents.CollectedBags]);
            Assert.Equal("2", p[CustomEvents.CollectedEyes]);
        }
    }

    [Fact]
    public void An_odd_list_is_logged_and_the_event_goes_with_the_context_alone()
    {
        host.Runtime.Scenes.LoadScene("Menu");

        // Three arguments follow the name, so "Spent" has no value. The whole list is then given
        // up, including the complete "Earned" pair, yet the event is still sent.
        CustomEvents.SendEvent("Coins", "Earned", 20, "Spent");

        var p = Assert.Single(analytics.Events).Parameters;
        // The keys are sorted by ordinal comparison, so the order of sending does not matter, but
        // the expected names must themselves stand in ordinal order.
        Assert.Equal([CustomEvents.LocalTime, CustomEvents.TimeSinceLevelLoad, CustomEvents.Version], p.Keys.Order(StringComparer.Ordinal));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Dict requires an even number of args", StringComparison.Ordinal));
    }

    [Fact]
    public void Pairs_go_in_order_with_their_kinds_and_nothing_carries_over_to_the_next_event()
    {
        host.Runtime.Scenes.LoadScene("Menu");

        CustomEvents.SendEvent("Level finished", "Reason", "Win", "Game duration", 93, "Eyes used", true, "Speed", 2.5f);
        CustomEvents.SendEvent("Start");

        var first = analytics.Typed[0].Values;
        Assert.Equal(AnalyticsValue.Of("Win"), first["Reason"]);
        Assert.Equal(AnalyticsValue.Of(93), first["Game duration"]);
        Assert.Equal(AnalyticsValue.Of(true), first["Eyes used"]);
        Assert.Equal((AnalyticsValueKind.Number, "2.5"), (first["Speed"].Kind, first["Speed"].ToString()));
        Assert.Equal(AnalyticsValueKind.Number, first[CustomEvents.TimeSinceLevelLoad].Kind);
        // Three parameters are the context alone outside the two buildings, so none of the first
        // event's four pairs has leaked into this one.
        Assert.Equal(3, analytics.Events[1].Parameters.Count);
    }

    [Fact]
    public void A_caller_pair_named_like_the_context_gives_way_and_the_older_sender_carries_the_context_too()
    {
        host.Runtime.Scenes.LoadScene("Menu");

        GameAnalytics.Send("Revive - cancel", ("Version", "mine"));

        var p = Assert.Single(analytics.Events).Parameters;
        Assert.Equal("1.2.3", p[CustomEvents.Version]);
        // A count of three shows that the caller's "Version" was replaced by the context's value
        // and not added beside it.
        Assert.Equal(3, p.Count);
    }
}
