/*
 * Exercises the daily streak from launch to saved result. A test writes the stored day and streak
 * to PlayerPrefs where it needs them, then calls Launch, which sets the clock, builds a
 * StreakManager and steps the host. The prefs have to be written before Launch, because the
 * manager settles the streak during those first frames. Results are read from the prefs, from the
 * analytics events held by the fixture and from the manager's own flags and labels.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Vornhal.Engine.Core;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Game.Progression;
using Vornhal.Game.Tests.Progression;
using Vornhal.Services;
using Xunit;

namespace Vornhal.Game.Tests.Store;

public sealed class StreakTests : IDisposable
{
    private readonly ProgressionFixture run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The clock is set before the component exists, and both labels are attached before the first
    /// frame runs, so the manager finds them when it starts.
    /// </summary>
    private StreakManager Launch(string today, IClockCheck? check = null)
    {
        // AssumeUniversal reads 09:30 as UTC, so the time zone of the machine running the test
        // cannot move the instant to another day.
        var day = DateTimeOffset.ParseExact(today + " 09:30", "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
        PlatformServices.ClockCheck = check ?? new DesktopClockCheck(new FakeTimeProvider(day));
        var streak = new GameObject("StreakManager").AddComponent<StreakManager>();
        streak.streakCounterLabelInMenu = Vornhal.Engine.UI.UiFactory.CreateText(streak.transform, "Count", string.Empty);
        streak.rewardLabel = Vornhal.Engine.UI.UiFactory.CreateText(streak.transform, "Reward", string.Empty);
        run.Host.Step(3);
        return streak;
    }

    /// <summary>
    /// Each payment is an event of its own, so a day with a bonus gives two entries, 50 then 300,
    /// rather than one sum of 350.
    /// </summary>
    private int[] Earned() => [.. run.Analytics.Named("Coins").Select(p => int.Parse(p["Earned"], CultureInfo.InvariantCulture))];

    /// <summary>
    /// A stored day exactly one before today adds one, and reaching 7 or 14 pays 300 on top of the
    /// 50. The same day changes nothing. An empty, older, future or differently written day
    /// restarts at 1: "07/03/2026" does not count as the day before 2026-03-08.
    /// </summary>
    [Theory]
    // last rewarded day, streak, today -> streak, coins paid, blinks
    [InlineData("", 0, "2026-03-07", 1, "50", true)]
    [InlineData("2026-03-06", 3, "2026-03-07", 4, "50", true)]
    [InlineData("2026-03-06", 6, "2026-03-07", 7, "50 300", true)]
    [InlineData("2026-03-07", 6, "2026-03-07", 6, "", false)]
    [InlineData("2026-03-05", 20, "2026-03-07", 1, "50", true)]
    [InlineData("2026-03-08", 5, "2026-03-07", 1, "50", true)]
    [InlineData("2026-01-31", 2, "2026-02-01", 3, "50", true)]
    [InlineData("2028-02-28", 2, "2028-02-29", 3, "50", true)]
    [InlineData("2026-12-31", 13, "2027-01-01", 14, "50 300", true)]
    [InlineData("2020-01-01", 9, "2026-03-07", 1, "50", true)]
    [InlineData("07/03/2026", 9, "2026-03-08", 1, "50", true)]
    public void A_launch_continues_repeats_or_breaks_the_streak_by_the_calendar_day(string last, int streak, string today, int after, string paid, bool blinks)
    {
        PlayerPrefs.SetString(PlayerPrefsKeys.LAST_TIME_PLAY, last);
        PlayerPrefs.SetInt(PlayerPrefsKeys.STREAK, streak);

        var manager = Launch(today);

        Assert.Equal(after, PlayerPrefs.GetInt(PlayerPrefsKeys.STREAK));
        Assert.Equal(today, PlayerPrefs.GetString(PlayerPrefsKeys.LAST_TIME_PLAY));
        // Splitting an empty string would yield one empty piece that int.Parse rejects, so the
        // unpaid case is mapped to an empty array first.
        Assert.Equal(paid.Length == 0 ? [] : paid.Split(' ').Select(int.Parse).ToArray(), Earned());
        Assert.Equal(blinks, manager.isBlinking);
        Assert.Equal(blinks ? [after.ToString(CultureInfo.InvariantCulture)] : [], run.Analytics.Named("Streak").Select(p => p["Streak"]));
        // The label shows the bonus when there is one, and 50 even on a repeated launch that pays
        // nothing.
        Assert.Equal(paid.EndsWith("300", StringComparison.Ordinal) ? "300" : "50", manager.rewardLabel!.text);
    }

    [Fact]
    public void Without_a_trusted_time_nothing_is_read_paid_or_stored_and_the_failure_shows()
    {
        PlayerPrefs.SetString(PlayerPrefsKeys.LAST_TIME_PLAY, "2026-03-06");
        PlayerPrefs.SetInt(PlayerPrefsKeys.STREAK, 3);

        var manager = Launch("2026-03-07", new NullClockCheck());

        // With a working clock this same pair would go from 3 to 4, so unchanged values show that
        // the launch was not counted.
        Assert.Equal((3, "2026-03-06"), (PlayerPrefs.GetInt(PlayerPrefsKeys.STREAK), PlayerPrefs.GetString(PlayerPrefsKeys.LAST_TIME_PLAY)));
        Assert.Empty(Earned());
        Assert.False(manager.Settled);
        Assert.False(manager.isBlinking);
    }

    [Fact]
    public void The_counter_blinks_every_half_second_until_the_window_is_closed()
    {
        var manager = Launch("2026-03-07");
        var label = manager.streakCounterLabelInMenu!.gameObject;
        var seen = new HashSet<bool>();
        // Gathers the states seen over 90 frames instead of checking set moments, so the test does
        // not depend on the phase in which the blinking starts.
        for (var i = 0; i < 90; i++)
        {
            run.Host.Step();
            seen.Add(label.activeSelf);
        }

        Assert.Equal([false, true], seen.Order());
        manager.CloseWindow();
        // Two seconds cover several half-second blinks, so a blink still running after closing
        // would have time to change the label.
        run.Host.StepSeconds(2f);
        Assert.True(label.activeSelf);
        Assert.False(manager.isBlinking);
    }

    /// <summary>
    /// Day numbers count from 1 January as 1. In 2026, 65 is 6 March (31 + 28 + 6), so the streak
    /// of 3 goes on to 4; 66 is 7 March, the same day; 30 is 30 January, too long ago, so it
    /// restarts at 1.
    /// </summary>
    [Theory]
    [InlineData(65, "2026-03-07", 4)]
    [InlineData(66, "2026-03-07", 3)]
    [InlineData(30, "2026-03-07", 1)]
    public void The_older_day_of_the_year_key_becomes_a_date_once(int lastLaunchDay, string today, int after)
    {
        PlayerPrefs.SetInt(PlayerPrefsKeys.STREAK, 3);
        PlayerPrefs.SetInt(PlayerPrefsKeys.LAST_LAUNCH_DAY, lastLaunchDay);

        Launch(today);

        Assert.Equal(after, PlayerPrefs.GetInt(PlayerPrefsKeys.STREAK));
        Assert.False(PlayerPrefs.HasKey(PlayerPrefsKeys.LAST_LAUNCH_DAY));
    }
}
