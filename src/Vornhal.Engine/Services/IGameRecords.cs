namespace Vornhal.Engine.Services;

/// <summary>
/// A games service whose records the game shows in its own screens (the desktop's local service): what was
/// unlocked and when, the scores of a board, and the moments the player asks to see them. Every answer and
/// event arrives on the main thread.
/// </summary>
public interface IGameRecords
{
    /// <summary>An achievement was unlocked for the first time on this profile (not again on a later unlock of the same one).</summary>
    event Action<string>? AchievementUnlocked;

    /// <summary>The player asked for one of the service's screens; the game opens its own.</summary>
    event Action<GamesScreen>? ScreenRequested;

    void LoadAchievements(Action<IReadOnlyList<AchievementRecord>, ServiceResult> done);

    /// <summary>The board's best <paramref name="max"/> scores, best first: lowest first when <paramref name="lowerIsBetter"/>.</summary>
    void LoadScores(string leaderboardId, bool lowerIsBetter, int max, Action<IReadOnlyList<ScoreRecord>, ServiceResult> done);
}
