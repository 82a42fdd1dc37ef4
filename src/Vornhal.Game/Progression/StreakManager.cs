using System.Globalization;
using Vornhal.Engine.Core;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Engine.Timing;
using Vornhal.Engine.UI;
using Vornhal.Game.Analytics;
using Vornhal.Game.Core;

namespace Vornhal.Game.Progression;

/// <summary>
/// The daily streak, settled once as the menu starts: a launch on the day after the last rewarded one grows
/// the streak, a second launch the same day pays nothing, anything else starts again at one. Every rewarded
/// day pays the daily reward and every seventh the weekly one on top. Nothing happens until the clock check
/// answers with a time it trusts; on the desktop that is the system clock, or the player's time server when
/// one is set, so "today" is the local calendar day of that answer. Dates are stored as year-month-day, the
/// same whatever the machine's language; one that cannot be read counts as a break.
/// </summary>
public sealed class StreakManager : CustomSingleton<StreakManager>
{
    public const string DateFormat = "yyyy-MM-dd";
    public const float BlinkSeconds = 0.5f;

    public int streakCounter;
    public string lastTimePlay = string.Empty;
    public DateTime lastTimePlayData;
    public int lastLaunchDay;
    public bool isBlinking;
    public float lastTimeCheck;
    public Text? streakCounterLabel;
    public Text? streakCounterLabelInMenu;
    public Image? streakMenuIconImage;
    public Text? rewardLabel;
    public GameObject? labelSuccess;
    public GameObject? labelFail;
    public GameObject? streakWindow;

    /// <summary>Whether the day was settled (the clock check answered) in this menu.</summary>
    public bool Settled { get; private set; }

    protected override void Start()
    {
        GameState.playingFirstTime = false;
        streakCounter = PlayerPrefs.GetInt(PlayerPrefsKeys.STREAK, 0);
        ShowCounter();
        PlatformServices.ClockCheck.GetTrustedTime((time, source) =>
        {
            if (!IsAlive)
            {
                return;
            }

            if (time is { } trusted)
            {
                Reward(trusted.DateTime.Date);
                labelSuccess?.SetActive(true);
                labelFail?.SetActive(false);
                Settled = true;
            }
            else
            {
                labelSuccess?.SetActive(false);
                labelFail?.SetActive(true);
            }
        });
    }

    protected override void Update()
    {
        if (!isBlinking)
        {
            return;
        }

        var now = Time.realtimeSinceStartup;
        if (now - lastTimeCheck > BlinkSeconds)
        {
            lastTimeCheck = now;
            Toggle(!(streakCounterLabelInMenu?.gameObject.activeSelf ?? true));
        }
    }

    public void OpenWindow() => streakWindow?.SetActive(true);

    public void CloseWindow()
    {
        StopBlinking();
        streakWindow?.SetActive(false);
    }

    /// <summary>The reward steps for <paramref name="today"/>, a local calendar day.</summary>
    public void Reward(DateTime today)
    {
        lastTimePlay = PlayerPrefs.GetString(PlayerPrefsKeys.LAST_TIME_PLAY, string.Empty);
        ConvertLastLaunchDay(today);
        var coins = CoinsManager.Instance;
        var daily = coins?.GetStreakDailyReward() ?? 50;
        if (string.IsNullOrEmpty(lastTimePlay))
        {
            Restart(today, coins, daily);
        }
        else if (!DateTime.TryParseExact(lastTimePlay, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var last))
        {
            Restart(today, coins, daily);
        }
        else if (last.Date == today)
        {
            lastTimePlayData = today;
            ShowReward(daily);
            StopBlinking();
        }
        else if (last.Date == today.AddDays(-1))
        {
            streakCounter++;
            coins?.AddCoinsForDailyStreak();
            var reward = daily;
            if (streakCounter % 7 == 0)
            {
                coins?.AddCoinsForWeeklyStreak();
                reward = coins?.GetStreakWeeklyReward() ?? 300;
            }

            ShowReward(reward);
            Rewarded(today);
        }
        else
        {
            // Two days or more ago, or later than today (the clock was set back): the streak starts again.
            Restart(today, coins, daily);
        }

        ShowCounter();
        PlayerPrefs.SetString(PlayerPrefsKeys.LAST_TIME_PLAY, lastTimePlayData.ToString(DateFormat, CultureInfo.InvariantCulture));
        PlayerPrefs.SetInt(PlayerPrefsKeys.STREAK, streakCounter);
        PlayerPrefs.Save();
    }

    private void Restart(DateTime today, CoinsManager? coins, int daily)
    {
        streakCounter = 1;
        ShowReward(daily);
        coins?.AddCoinsForDailyStreak();
        Rewarded(today);
    }

    private void Rewarded(DateTime today)
    {
        lastTimePlayData = today;
        isBlinking = true;
        lastTimeCheck = Time.realtimeSinceStartup;
        GameAnalytics.Send("Streak", ("Streak", streakCounter));
    }

    /// <summary>The older key kept the day of the year; it becomes a date once and is deleted.</summary>
    private void ConvertLastLaunchDay(DateTime today)
    {
        if (streakCounter <= 0 || !PlayerPrefs.HasKey(PlayerPrefsKeys.LAST_LAUNCH_DAY))
        {
            return;
        }

        lastLaunchDay = PlayerPrefs.GetInt(PlayerPrefsKeys.LAST_LAUNCH_DAY, 0);
        var date = today.DayOfYear == lastLaunchDay + 1 ? today.AddDays(-1)
            : today.DayOfYear == lastLaunchDay ? today
            : today.AddDays(-3);
        lastTimePlay = date.ToString(DateFormat, CultureInfo.InvariantCulture);
        PlayerPrefs.DeleteKey(PlayerPrefsKeys.LAST_LAUNCH_DAY);
    }

    private void StopBlinking()
    {
        isBlinking = false;
        Toggle(true);
    }

    private void Toggle(bool visible)
    {
        streakCounterLabelInMenu?.gameObject.SetActive(visible);
        streakMenuIconImage?.gameObject.SetActive(visible);
    }

    private void ShowCounter()
    {
        var text = streakCounter.ToString(CultureInfo.InvariantCulture);
        streakCounterLabel?.text = text;
        streakCounterLabelInMenu?.text = text;
    }

    private void ShowReward(int coins) => rewardLabel?.text = coins.ToString(CultureInfo.InvariantCulture);
}
