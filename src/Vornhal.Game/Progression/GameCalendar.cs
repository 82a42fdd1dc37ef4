namespace Vornhal.Game.Progression;

/// <summary>
/// The wall clock for what goes by calendar days (the first win of the day, the analytics' local time).
/// The executable sets the system clock; tests and the sim's checks put a fake one here.
/// </summary>
public static class GameCalendar
{
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    /// <summary>Today's day of the year, 1 to 366.</summary>
    public static int DayOfYear => LocalNow.DayOfYear;
}
