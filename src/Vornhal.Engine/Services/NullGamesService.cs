/*
 * Lets the game run without a games service by refusing sign-in and answering each request with
 * one shared failure result. Answers go through ServiceCallbacks, so a callback does not run
 * inside the call that asked; sign-out and the two screens do nothing.
 */
namespace Vornhal.Engine.Services;

/// <summary>No games service: never signed in; every request answers "not available" on the next frame.</summary>
public sealed class NullGamesService : IGamesService
{
    private static readonly ServiceResult Unavailable = ServiceResult.NotAvailable("The games service");

    public bool IsAvailable => false;

    public bool IsSignedIn => false;

    public void SignIn(bool silent, Action<bool> done) => ServiceCallbacks.Post(() => done(false));

    public void SignOut()
    {
    }

    public void UnlockAchievement(string id, Action<ServiceResult>? done = null) => Answer(done);

    public void IncrementAchievement(string id, int steps, Action<ServiceResult>? done = null) => Answer(done);

    public void SubmitScore(string leaderboardId, long score, Action<ServiceResult>? done = null) => Answer(done);

    public void ShowAchievements()
    {
    }

    public void ShowLeaderboards()
    {
    }

    /// <summary>
    /// The callback is optional for these requests; when it is null, nothing is posted.
    /// </summary>
    private static void Answer(Action<ServiceResult>? done)
    {
        if (done is not null)
        {
            ServiceCallbacks.Post(() => done(Unavailable));
        }
    }
}
