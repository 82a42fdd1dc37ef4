using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Presentation.Results;

/// <summary>The first win of a calendar day pays double; asking marks today as won.</summary>
public static class FirstWinOfTheDay
{
    /// <summary>2 on the day's first win (and today is stored as the last win day), 1 after that.</summary>
    public static int Multiplier()
    {
        GameState.lastWinDay ??= PlayerPrefs.GetInt(PlayerPrefsKeys.LAST_WIN_DAY, 0);
        var today = GameCalendar.DayOfYear;
        if (GameState.lastWinDay == today)
        {
            return 1;
        }

        GameState.lastWinDay = today;
        PlayerPrefs.SetInt(PlayerPrefsKeys.LAST_WIN_DAY, today);
        PlayerPrefs.Save();
        return 2;
    }
}
