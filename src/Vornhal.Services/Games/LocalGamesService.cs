using Microsoft.Data.Sqlite;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;

namespace Vornhal.Services.Games;

/// <summary>
/// The desktop's games service: a local profile, signed in when the player opts in, whose achievements and
/// scores live in <see cref="FileName"/> in the data folder. Calls come from the main thread and return at
/// once: the work goes to the disk thread and the answer comes back on a later frame. An achievement already
/// asked for in this session is answered without touching the disk.
/// </summary>
public sealed class LocalGamesService : IGamesService, IGameRecords, IDisposable
{
    public const string FileName = "games.db";

    private static readonly ServiceResult SignedOut = ServiceResult.Fail("Not signed in to the games service.");

    private readonly DiskWorker worker;
    private readonly TimeProvider clock;
    private readonly HashSet<string> askedThisSession = new(StringComparer.Ordinal);
    private GamesDatabase? database;

    /// <param name="path">The database file; null keeps the records in memory (tests of the game).</param>
    public LocalGamesService(string? path, TimeProvider clock, DiskWorker worker, TimeSpan? busyTimeout = null)
    {
        this.worker = worker;
        this.clock = clock;
        var timeout = busyTimeout ?? TimeSpan.FromSeconds(2);
        worker.Enqueue(() =>
        {
            database = path is null ? GamesDatabase.InMemory() : GamesDatabase.Open(path, timeout);
            Log.Info("Games", $"Achievements and scores are kept in {database.Where}.");
        });
    }

    public event Action<string>? AchievementUnlocked;

    public event Action<GamesScreen>? ScreenRequested;

    public bool IsAvailable => true;

    public bool IsSignedIn { get; private set; }

    /// <summary>The local profile needs no account: signing in always succeeds, silent or not.</summary>
    public void SignIn(bool silent, Action<bool> done)
    {
        if (!IsSignedIn)
        {
            IsSignedIn = true;
            Log.Info("Games", "Signed in to the local games profile.");
        }

        ServiceCallbacks.Post(() => done(true));
    }

    public void SignOut()
    {
        if (IsSignedIn)
        {
            IsSignedIn = false;
            Log.Info("Games", "Signed out of the local games profile.");
        }
    }

    public void UnlockAchievement(string id, Action<ServiceResult>? done = null)
    {
        if (!IsSignedIn)
        {
            Answer(done, SignedOut);
            return;
        }

        if (!askedThisSession.Add(id))
        {
            Answer(done, ServiceResult.Ok);
            return;
        }

        var at = clock.GetUtcNow();
        worker.Enqueue(() =>
        {
            var result = Run(() => database!.Unlock(id, at), out var added);
            ServiceCallbacks.Post(() =>
            {
                if (added)
                {
                    AchievementUnlocked?.Invoke(id);
                }

                done?.Invoke(result);
            });
        });
    }

    public void IncrementAchievement(string id, int steps, Action<ServiceResult>? done = null)
    {
        if (!IsSignedIn || steps <= 0)
        {
            Answer(done, IsSignedIn ? ServiceResult.Fail($"Steps must be positive, not {steps}.") : SignedOut);
            return;
        }

        worker.Enqueue(() =>
        {
            var result = Run(() => database!.AddSteps(id, steps), out _);
            Answer(done, result);
        });
    }

    public void SubmitScore(string leaderboardId, long score, Action<ServiceResult>? done = null)
    {
        if (!IsSignedIn)
        {
            Answer(done, SignedOut);
            return;
        }

        var at = clock.GetUtcNow();
        worker.Enqueue(() =>
        {
            var result = Run(() => { database!.Submit(leaderboardId, score, at); return true; }, out _);
            Answer(done, result);
        });
    }

    public void ShowAchievements() => ScreenRequested?.Invoke(GamesScreen.Achievements);

    public void ShowLeaderboards() => ScreenRequested?.Invoke(GamesScreen.Leaderboards);

    public void LoadAchievements(Action<IReadOnlyList<AchievementRecord>, ServiceResult> done) =>
        worker.Enqueue(() =>
        {
            var result = Run(() => database!.Achievements(), out var list);
            ServiceCallbacks.Post(() => done(list ?? [], result));
        });

    public void LoadScores(string leaderboardId, bool lowerIsBetter, int max, Action<IReadOnlyList<ScoreRecord>, ServiceResult> done) =>
        worker.Enqueue(() =>
        {
            var result = Run(() => database!.Scores(leaderboardId, lowerIsBetter, max), out var list);
            ServiceCallbacks.Post(() => done(list ?? [], result));
        });

    /// <summary>Closes the database once the work queued before it is done.</summary>
    public void Dispose() => worker.Enqueue(() =>
    {
        database?.Dispose();
        database = null;
    });

    private static ServiceResult Run<T>(Func<T> work, out T? value)
    {
        try
        {
            value = work();
            return ServiceResult.Ok;
        }
        catch (SqliteException e)
        {
            value = default;
            Log.Error("Games", $"The games database refused a write or read: {e.Message}");
            return ServiceResult.Fail(e.Message);
        }
    }

    private static void Answer(Action<ServiceResult>? done, ServiceResult result)
    {
        if (done is not null)
        {
            ServiceCallbacks.Post(() => done(result));
        }
    }
}
