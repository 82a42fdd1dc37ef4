namespace Vornhal.Game.Analytics;

/// <summary>
/// What every analytics event is stamped with besides the caller's pairs: the wall clock for the local
/// time and the game's version. The executable sets both at start-up; tests put a fake clock here.
/// </summary>
public static class AnalyticsContext
{
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    public static string Version { get; set; } = "0.0.0";

    /// <summary>Back to the system clock (tests that changed it call this).</summary>
    public static void Reset()
    {
        Clock = TimeProvider.System;
        Version = "0.0.0";
    }
}
