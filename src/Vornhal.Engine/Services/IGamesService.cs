namespace Vornhal.Engine.Services;

/// <summary>The games service: sign-in, achievements and leaderboards. Saved games are <see cref="ISavedGames"/>.</summary>
public interface IGamesService
{
    bool IsAvailable { get; }

    bool IsSignedIn { get; }

    /// <summary>Signs in; <paramref name="silent"/> never shows anything to the player. The callback carries success.</summary>
    void SignIn(bool silent, Action<bool> done);

    void SignOut();

    void UnlockAchievement(string id, Action<ServiceResult>? done = null);

    void IncrementAchievement(string id, int steps, Action<ServiceResult>? done = null);

    void SubmitScore(string leaderboardId, long score, Action<ServiceResult>? done = null);

    void ShowAchievements();

    void ShowLeaderboards();
}
