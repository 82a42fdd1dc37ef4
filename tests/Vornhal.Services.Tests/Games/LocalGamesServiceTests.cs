/*
 * Checks the local games service, which keeps achievements, step counts and scores in an SQLite
 * file. Requests are queued to the fixture's disk thread and their answers come back on a host
 * step, so each test sends its requests, calls Settle and then reads what the callbacks stored.
 * Relaunch closes the service and swaps the disk thread, so a service launched after it stands for
 * a second start of the game. Several tests prepare or inspect the file through a connection of
 * their own, with pooling off so that disposing it really closes the file.
 */
using Microsoft.Data.Sqlite;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;
using Vornhal.Services.Games;
using Xunit;

namespace Vornhal.Services.Tests.Games;

public sealed class LocalGamesServiceTests : IDisposable
{
    private readonly GamesFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Builds a service on the fixture's current disk thread, so after a Relaunch it must be called
    /// again. Signing in is optional because requests are refused without it.
    /// </summary>
    private LocalGamesService Launch(bool signIn = true)
    {
        var service = new LocalGamesService(f.DatabasePath, f.Clock, f.Worker, TimeSpan.FromMilliseconds(200));
        if (signIn)
        {
            service.SignIn(silent: true, _ => { });
        }

        return service;
    }

    [Fact]
    public void An_unlock_is_announced_once_keeps_its_first_date_and_a_second_launch_sees_it()
    {
        var service = Launch();
        var announced = new List<string>();
        service.AchievementUnlocked += announced.Add;
        service.UnlockAchievement("all-eyes");
        f.Settle();
        // The second unlock comes a day later, so a date that was overwritten would read 1
        // November in the comparison below.
        f.Clock.Advance(TimeSpan.FromDays(1));
        service.UnlockAchievement("all-eyes");
        service.SubmitScore("best-time-casual", 95_000);
        service.SubmitScore("best-time-casual", 61_000);
        service.SubmitScore("endless", 14);
        f.Settle();
        Assert.Equal(["all-eyes"], announced);

        f.Relaunch(service);
        var second = Launch();
        // The same list listens to the second launch; it stays at one entry because the unlock is
        // already in the file.
        second.AchievementUnlocked += announced.Add;
        second.UnlockAchievement("all-eyes");
        IReadOnlyList<AchievementRecord>? achievements = null;
        IReadOnlyList<ScoreRecord>? times = null;
        second.LoadAchievements((list, _) => achievements = list);
        second.LoadScores("best-time-casual", lowerIsBetter: true, 10, (list, _) => times = list);
        f.Settle();

        Assert.Equal(["all-eyes"], announced);
        Assert.Equal([new AchievementRecord("all-eyes", new DateTimeOffset(2026, 10, 31, 21, 0, 0, TimeSpan.Zero))], achievements);
        // Both scores are kept, not just the best, and the lower time comes first.
        Assert.Equal([61_000L, 95_000L], times!.Select(s => s.Score));
    }

    [Fact]
    public void Signed_out_every_request_is_refused_and_nothing_is_written()
    {
        var service = Launch(signIn: false);
        var results = new List<ServiceResult>();
        service.UnlockAchievement("all-eyes", results.Add);
        service.SubmitScore("endless", 3, results.Add);
        IReadOnlyList<AchievementRecord>? achievements = null;
        service.LoadAchievements((list, _) => achievements = list);
        f.Settle();

        // This check also passes on an empty list, so the count below is what proves that both
        // requests were answered.
        Assert.All(results, r => Assert.False(r.Success));
        Assert.Equal(2, results.Count);
        // A refused load still calls back, with an empty list and not null.
        Assert.Empty(achievements!);
    }

    [Fact]
    public void Boards_list_best_first_each_way_and_the_number_asked_for()
    {
        var service = Launch();
        foreach (var score in new long[] { 30, 10, 20, 40 })
        {
            service.SubmitScore("board", score);
            // A score of 1 on another board would lead the ascending list if boards were mixed.
            service.SubmitScore("other", 1);
        }

        IReadOnlyList<ScoreRecord>? low = null, high = null;
        // Four scores are stored: a limit of 3 drops the 40, while a limit of 10 returns all four.
        service.LoadScores("board", lowerIsBetter: true, 3, (list, _) => low = list);
        service.LoadScores("board", lowerIsBetter: false, 10, (list, _) => high = list);
        f.Settle();

        Assert.Equal([10L, 20L, 30L], low!.Select(s => s.Score));
        Assert.Equal([40L, 30L, 20L, 10L], high!.Select(s => s.Score));
    }

    [Fact]
    public void Identifiers_are_data_never_sql()
    {
        var service = Launch();
        // The quote and bracket would end a value pasted into a statement and let the DROP run;
        // bound as a parameter, the text is stored and read back unchanged.
        const string hostile = "x'); DROP TABLE achievements; --";
        service.UnlockAchievement(hostile);
        service.SubmitScore(hostile, 1);
        IReadOnlyList<AchievementRecord>? achievements = null;
        IReadOnlyList<ScoreRecord>? scores = null;
        service.LoadAchievements((list, _) => achievements = list);
        service.LoadScores(hostile, true, 5, (list, _) => scores = list);
        f.Settle();

        Assert.Equal(hostile, Assert.Single(achievements!).Id);
        Assert.Single(scores!);
    }

    /// <summary>
    /// Both cases end alike, with the old file renamed and a new one in use, but each must log its
    /// own reason.
    /// </summary>
    [Theory]
    [InlineData("damaged", "it is damaged")]
    [InlineData("locked", "another program holds it locked")]
    public void A_database_that_cannot_be_opened_is_set_aside_and_a_fresh_one_begins(string how, string reason)
    {
        SqliteConnection? holder = null;
        if (how == "damaged")
        {
            File.WriteAllText(f.DatabasePath, "this is not a database, just some text of the right length to look like one " + new string('x', 400));
        }
        else
        {
            holder = new SqliteConnection($"Data Source={f.DatabasePath};Pooling=False");
            holder.Open();
            using var lockIt = holder.CreateCommand();
            // The transaction is left open on purpose: the lock lasts as long as the connection,
            // which stays open until the service has settled.
            lockIt.CommandText = "PRAGMA locking_mode = EXCLUSIVE; CREATE TABLE mine (x); BEGIN EXCLUSIVE; INSERT INTO mine VALUES (1);";
            lockIt.ExecuteNonQuery();
        }

        // Taken before the service starts, to prove later that the file set aside has the same
        // bytes.
        var before = File.ReadAllBytes(f.DatabasePath);
        var service = Launch();
        service.UnlockAchievement("all-eyes");
        IReadOnlyList<AchievementRecord>? achievements = null;
        service.LoadAchievements((list, _) => achievements = list);
        f.Settle();
        holder?.Dispose();

        Assert.Equal("all-eyes", Assert.Single(achievements!).Id);
        Assert.True(f.Logs.Contains(LogLevel.Error, reason));
        Assert.True(f.Logs.Contains(LogLevel.Error, "a fresh one starts"));
        // The companion files of the database may be moved along with it and carry the same
        // prefix, so they are left out before expecting a single match.
        var aside = Assert.Single(Directory.GetFiles(f.Folder, "games.db.corrupt-*"), p => !p.EndsWith("-wal", StringComparison.Ordinal) && !p.EndsWith("-shm", StringComparison.Ordinal));
        Assert.Equal(before, File.ReadAllBytes(aside));
    }

    [Fact]
    public void A_database_of_a_newer_game_is_left_alone_and_the_session_keeps_its_records_in_memory()
    {
        using (var newer = new SqliteConnection($"Data Source={f.DatabasePath};Pooling=False"))
        {
            newer.Open();
            using var command = newer.CreateCommand();
            // One above the highest version this build knows.
            command.CommandText = $"CREATE TABLE future (x); PRAGMA user_version = {GamesSchema.Version + 1};";
            command.ExecuteNonQuery();
        }

        var before = File.ReadAllBytes(f.DatabasePath);
        var service = Launch();
        service.UnlockAchievement("all-eyes");
        IReadOnlyList<AchievementRecord>? achievements = null;
        service.LoadAchievements((list, _) => achievements = list);
        f.Settle();
        // Closes the service and its disk thread first, so that anything written on quitting would
        // show in the comparison.
        f.Relaunch(service);

        Assert.Single(achievements!);
        // The unlock was answered from memory, and the file has not changed by a single byte.
        Assert.Equal(before, File.ReadAllBytes(f.DatabasePath));
        Assert.True(f.Logs.Contains(LogLevel.Error, "written by a newer version"));
    }

    [Fact]
    public void A_first_version_file_is_brought_up_to_date_and_keeps_its_records()
    {
        using (var old = new SqliteConnection($"Data Source={f.DatabasePath};Pooling=False"))
        {
            old.Open();
            using var command = old.CreateCommand();
            // Runs only the first schema step and marks the file as version 1, so the remaining
            // steps have to run when the service opens it.
            command.CommandText = $"{GamesSchema.Steps[0]} INSERT INTO achievements VALUES ('newbie', 0); PRAGMA user_version = 1;";
            command.ExecuteNonQuery();
        }

        var service = Launch();
        var results = new List<ServiceResult>();
        // Steps add up: 2 and then 3 give the 5 read back below.
        service.IncrementAchievement("steps", 2, results.Add);
        service.IncrementAchievement("steps", 3, results.Add);
        IReadOnlyList<AchievementRecord>? achievements = null;
        service.LoadAchievements((list, _) => achievements = list);
        f.Settle();
        f.Relaunch(service);

        Assert.Equal("newbie", Assert.Single(achievements!).Id);
        Assert.All(results, r => Assert.True(r.Success, r.Error));
        using var check = new SqliteConnection($"Data Source={f.DatabasePath};Pooling=False");
        check.Open();
        using var read = check.CreateCommand();
        // Joins the step total and the schema version into one text, so a single read checks both
        // the data and the upgrade.
        read.CommandText = "SELECT (SELECT steps FROM achievement_steps WHERE id = 'steps') || ' ' || (SELECT user_version FROM pragma_user_version)";
        Assert.Equal($"5 {GamesSchema.Version}", read.ExecuteScalar());
    }

    [Fact]
    public void What_a_killed_game_leaves_on_disk_opens_with_every_committed_record_and_none_of_the_half_written()
    {
        var service = Launch();
        service.UnlockAchievement("committed");
        f.Settle();
        // The committed record must be on disk and the service closed before another connection
        // writes to the file.
        f.Relaunch(service);

        // Another writer stands in for the game in the middle of a large write; the files as they are on
        // disk at that moment are what a kill leaves behind (the system keeps what was written, not the rest).
        var killed = Path.Combine(f.Folder, "killed");
        Directory.CreateDirectory(killed);
        using (var writer = new SqliteConnection($"Data Source={f.DatabasePath};Pooling=False"))
        {
            writer.Open();
            using var setup = writer.CreateCommand();
            // The tiny page cache cannot hold 5000 rows of over 400 characters each, so SQLite has
            // to spill uncommitted pages into the write-ahead log. BEGIN has no COMMIT, so none of
            // these rows may be seen after recovery.
            setup.CommandText = "PRAGMA journal_mode = WAL; PRAGMA cache_size = 2; BEGIN; WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 5000) INSERT INTO achievements SELECT 'half-' || i || hex(randomblob(200)), 0 FROM n;";
            setup.ExecuteNonQuery();

            // Copied while the writer is still open; disposing it would roll the transaction back
            // and tidy up the log.
            foreach (var file in Directory.GetFiles(f.Folder, "games.db*"))
            {
                File.Copy(file, Path.Combine(killed, Path.GetFileName(file)));
            }
        }

        // Without this the test could pass with nothing half-written in the copy.
        Assert.True(new FileInfo(Path.Combine(killed, "games.db-wal")).Length > 0, "the half-written rows reached the log");
        var after = new LocalGamesService(Path.Combine(killed, LocalGamesService.FileName), f.Clock, f.Worker);
        after.SignIn(true, _ => { });
        IReadOnlyList<AchievementRecord>? achievements = null;
        after.LoadAchievements((list, _) => achievements = list);
        f.Settle();

        // A single record means that the committed one survived and no half- row came with it.
        Assert.Equal("committed", Assert.Single(achievements!).Id);
        Assert.False(f.Logs.Contains(LogLevel.Error, "could not be opened"));
    }
}
