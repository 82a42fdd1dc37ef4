using Vornhal.Engine.Core;

namespace Vornhal.Game.Progression;

/// <summary>
/// The wall clock for what goes by calendar days (the first win of the day, the analytics' local time): the
/// runtime's one wall clock, which the sim fixes and tests fake.
/// </summary>
public static class GameCalendar
{
    public static TimeProvider Clock => Runtime.CurrentOrNull?.WallClock ?? Runtime.SystemClock;

    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    /// <summary>Today's day of the year, 1 to 366.</summary>
    public static int DayOfYear => LocalNow.DayOfYear;
}
