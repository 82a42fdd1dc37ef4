using Vornhal.Game.Core;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Presentation.Results;

/// <summary>Where a run's best time is kept: the level's own key, or its practice key when no monster hunted.</summary>
public static class BestTimeKeys
{
    public const float NoTime = 9999f;

    /// <summary>
    /// A practice run keeps its time beside the level's own (MANSION_CASUAL_TIME_SANDBOX), so a School practice
    /// never lands among the Hospital's or the Mansion's times.
    /// </summary>
    public static string Sandbox(Level level, Difficulty difficulty) =>
        GameConfig.GetBestScorePlayerPrefsKey(difficulty, level) + PlayerPrefsKeys.SANDBOX_SUFFIX;
}
