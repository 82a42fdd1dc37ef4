/*
 * Stands in for the games service in tests by writing each request to one shared list, which tests
 * compare or clear. Only signing in and out change its state.
 */
using Vornhal.Engine.Services;

namespace Vornhal.Game.Tests.Games;

/// <summary>A games service that records what it is asked, in order, as "unlock ID" and "score ID N".</summary>
public sealed class RecordingGames : IGamesService
{
    public List<string> Calls { get; } = [];

    public bool IsAvailable { get; set; } = true;

    public bool IsSignedIn { get; set; } = true;

    /// <summary>
    /// Signing in succeeds only while IsAvailable is true. IsSignedIn changes at once, but the
    /// answer is posted and reads IsAvailable when it runs.
    /// </summary>
    public void SignIn(bool silent, Action<bool> done)
    {
        Calls.Add(silent ? "sign-in silent" : "sign-in");
        IsSignedIn = IsAvailable;
        ServiceCallbacks.Post(() => done(IsAvailable));
    }

    public void SignOut()
    {
        Calls.Add("sign-out");
        IsSignedIn = false;
    }

    /// <summary>
    /// The done callback is not called here, nor for steps and scores.
    /// </summary>
    public void UnlockAchievement(string id, Action<ServiceResult>? done = null) => Calls.Add("unlock " + id);

    public void IncrementAchievement(string id, int steps, Action<ServiceResult>? done = null) => Calls.Add($"step {id} {steps}");

    public void SubmitScore(string leaderboardId, long score, Action<ServiceResult>? done = null) => Calls.Add($"score {leaderboardId} {score}");

    public void ShowAchievements() => Calls.Add("show achievements");

    public void ShowLeaderboards() => Calls.Add("show leaderboards");
}
