/*
 * Checks the desktop toast queue and clock check on a fake clock that moves only when a test
 * advances it. Answers from the clock check come through ServiceCallbacks and arrive when the host
 * steps a frame, so a test asks, steps and then looks. The callbacks and the log are shared by all
 * tests, which is why they are cleaned both before and after each one.
 */
using Microsoft.Extensions.Time.Testing;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;
using Xunit;

namespace Vornhal.Services.Tests.Services;

public sealed class DesktopServiceTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2024, 12, 31, 23, 59, 0, TimeSpan.Zero));
    private readonly MemoryLogSink logs = new();

    public DesktopServiceTests()
    {
        ServiceCallbacks.Clear();
        Log.AddSink(logs);
    }

    public void Dispose()
    {
        Log.RemoveSink(logs);
        ServiceCallbacks.Clear();
        host.Dispose();
    }

    [Fact]
    public void Toasts_queue_with_their_show_time_keep_the_newest_and_are_logged()
    {
        var toast = new DesktopToast(clock);
        for (var i = 0; i < DesktopToast.MaxQueued + 2; i++)
        {
            toast.Show($"toast {i}");
            clock.Advance(TimeSpan.FromSeconds(1));
        }

        Assert.Equal(DesktopToast.MaxQueued, toast.Count);
        Assert.True(toast.TryDequeue(out var oldest));
        // MaxQueued + 2 toasts were shown, so the first two, 0 and 1, were pushed out. Toast 2 was
        // shown after two advances of one second, at 23:59:02.
        Assert.Equal("toast 2", oldest.Text);
        Assert.Equal(new DateTimeOffset(2024, 12, 31, 23, 59, 2, TimeSpan.Zero), oldest.ShownAt);
        Assert.Equal(oldest.ShownAt + DesktopToast.ShortDuration, oldest.Until);
        // Needs MaxQueued to be at least 16, as the last toast shown is number MaxQueued + 1.
        Assert.True(logs.Contains(LogLevel.Info, "toast 17"));
    }

    [Fact]
    public void The_clock_check_answers_the_system_time_on_the_main_thread()
    {
        DateTimeOffset? answer = null;
        var source = "";
        new DesktopClockCheck(clock).GetTrustedTime((t, s) => (answer, source) = (t, s));

        Assert.Null(answer);
        host.Step();
        Assert.Equal(clock.GetLocalNow(), answer);
        Assert.Equal(DesktopClockCheck.SystemSource, source);
    }

    [Fact]
    public void A_configured_time_server_answers_in_place_of_the_system()
    {
        // This is 65 seconds ahead of the fake clock, so an answer taken from the system by
        // mistake could not match.
        var served = new DateTimeOffset(2025, 1, 1, 0, 0, 5, TimeSpan.Zero);
        DateTimeOffset? answer = null;
        var source = "";
        new DesktopClockCheck(clock, new FixedServer(served)).GetTrustedTime((t, s) => (answer, source) = (t, s));

        host.Step();
        Assert.Equal(served, answer);
        Assert.Equal("test server", source);
    }

    private sealed class FixedServer(DateTimeOffset time) : ITimeServer
    {
        public void Query(Action<DateTimeOffset?, string> done) => done(time, "test server");
    }
}
