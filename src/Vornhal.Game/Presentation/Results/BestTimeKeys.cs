using Vornhal.Game.Core;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Presentation.Results;

/// <summary>Where a run's best time is kept: the level's own key, or its practice key when no monster hunted.</summary>
public static class BestTimeKeys
{
    public const float NoTime = 9999f;

    /// <summary>The practice runs keep the Mansion's keys in the Mansion and the Hospital's anywhere else.</summary>
    public static string Sandbox(Level level, Difficulty difficulty) =>
        GameConfig.GetBestScorePlayerPrefsKey(difficulty, level == Level.Mansion ? Level.Mansion : Level.Hospital) + PlayerPrefsKeys.SANDBOX_SUFFIX;
}
