using Vornhal.Engine.Core;

namespace Vornhal.Engine.Timing;

/// <summary>
/// A wall clock for headless runs: it reads <see cref="Start"/> when the run begins and moves on with the
/// runtime's real-time clock (the fake one in a sim), in universal time, so the same run gives the same dates
/// on any machine on any day.
/// </summary>
public sealed class FixedCalendar(DateTime start) : TimeProvider
{
    /// <summary>The local date and time the run starts at.</summary>
    public DateTime Start { get; } = DateTime.SpecifyKind(start, DateTimeKind.Unspecified);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() =>
        new DateTimeOffset(Start, TimeSpan.Zero).AddSeconds(Runtime.CurrentOrNull?.Clock.UnscaledTime ?? 0d);
}
