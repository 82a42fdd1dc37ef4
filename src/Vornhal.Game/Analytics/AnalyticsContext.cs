namespace Vornhal.Game.Analytics;

/// <summary>
/// The game's version, stamped on every analytics event. The executable sets it at start-up; the local
/// time comes from <see cref="Progression.GameCalendar"/>.
/// </summary>
public static class AnalyticsContext
{
    public static string Version { get; set; } = "0.0.0";
}
