using Microsoft.Data.Sqlite;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;

namespace Vornhal.Services.Games;

/// <summary>
/// The local games service's records in one SQLite file: achievements, scores and achievement steps. Used on
/// the disk thread only. The file is written in transactions with a write-ahead log synced on every commit,
/// so killing the game mid-write leaves the last committed state. A file that cannot be read (damaged, not a
/// database, held locked by another program) is set aside and a fresh one begins; a file written by a newer
/// game is left untouched and this session keeps its records in memory.
/// </summary>
internal sealed class GamesDatabase : IDisposable
{
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly SqliteConnection connection;

    private GamesDatabase(SqliteConnection connection, string where)
    {
        this.connection = connection;
        Where = where;
    }

    /// <summary>The file the records are kept in, or "memory".</summary>
    public string Where { get; }

    /// <param name="busyTimeout">How long to wait for another program's lock before the file counts as locked.</param>
    public static GamesDatabase Open(string path, TimeSpan busyTimeout)
    {
        try
        {
            return OpenFile(path, busyTimeout);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase or SqliteBusy or SqliteLocked)
        {
            var reason = e.SqliteErrorCode is SqliteBusy or SqliteLocked
                ? $"another program holds it locked: {e.Message}"
                : $"it is damaged: {e.Message}";
            return StartAfresh(path, reason, busyTimeout);
        }
        catch (NewerDatabaseException e)
        {
            Log.Error("Games", $"{path} was written by a newer version of the game (schema {e.Version}, this game knows {GamesSchema.Version}). It is left as it is; achievements and scores of this session are kept in memory only.");
            return InMemory();
        }
    }

    public static GamesDatabase InMemory()
    {
        var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        Migrate(connection);
        return new GamesDatabase(connection, "memory");
    }

    /// <summary>Stores the unlock; false when it was unlocked already (its first date stays).</summary>
    public bool Unlock(string id, DateTimeOffset at)
    {
        using var transaction = connection.BeginTransaction();
        using var insert = Command("INSERT INTO achievements (id, unlocked_at) VALUES ($id, $at) ON CONFLICT (id) DO NOTHING", transaction);
        insert.Parameters.AddWithValue("$id", id);
        insert.Parameters.AddWithValue("$at", at.ToUnixTimeMilliseconds());
        var added = insert.ExecuteNonQuery() == 1;
        transaction.Commit();
        return added;
    }

    /// <summary>Adds steps to an achievement's progress and answers the new total.</summary>
    public long AddSteps(string id, int steps)
    {
        using var transaction = connection.BeginTransaction();
        using var upsert = Command("INSERT INTO achievement_steps (id, steps) VALUES ($id, $steps) ON CONFLICT (id) DO UPDATE SET steps = steps + excluded.steps RETURNING steps", transaction);
        upsert.Parameters.AddWithValue("$id", id);
        upsert.Parameters.AddWithValue("$steps", steps);
        var total = (long)upsert.ExecuteScalar()!;
        transaction.Commit();
        return total;
    }

    public void Submit(string board, long score, DateTimeOffset at)
    {
        using var transaction = connection.BeginTransaction();
        using var insert = Command("INSERT INTO scores (board, score, submitted_at) VALUES ($board, $score, $at)", transaction);
        insert.Parameters.AddWithValue("$board", board);
        insert.Parameters.AddWithValue("$score", score);
        insert.Parameters.AddWithValue("$at", at.ToUnixTimeMilliseconds());
        insert.ExecuteNonQuery();
        transaction.Commit();
    }

    public List<AchievementRecord> Achievements()
    {
        using var select = Command("SELECT id, unlocked_at FROM achievements ORDER BY unlocked_at, id", null);
        using var reader = select.ExecuteReader();
        var list = new List<AchievementRecord>();
        while (reader.Read())
        {
            list.Add(new AchievementRecord(reader.GetString(0), DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(1))));
        }

        return list;
    }

    public List<ScoreRecord> Scores(string board, bool lowerIsBetter, int max)
    {
        // Two fixed texts rather than one built from the argument: the order is never spliced into SQL.
        using var select = Command(
            lowerIsBetter
                ? "SELECT score, submitted_at FROM scores WHERE board = $board ORDER BY score ASC, submitted_at ASC LIMIT $max"
                : "SELECT score, submitted_at FROM scores WHERE board = $board ORDER BY score DESC, submitted_at ASC LIMIT $max",
            null);
        select.Parameters.AddWithValue("$board", board);
        select.Parameters.AddWithValue("$max", max);
        using var reader = select.ExecuteReader();
        var list = new List<ScoreRecord>();
        while (reader.Read())
        {
            list.Add(new ScoreRecord(reader.GetInt64(0), DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(1))));
        }

        return list;
    }

    public void Dispose() => connection.Dispose();

    private SqliteCommand Command(string sql, SqliteTransaction? transaction)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        return command;
    }

    private static GamesDatabase OpenFile(string path, TimeSpan busyTimeout)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = Math.Max(1, (int)busyTimeout.TotalSeconds),
        };
        var connection = new SqliteConnection(builder.ToString());
        try
        {
            connection.Open();
            Execute(connection, $"PRAGMA busy_timeout = {(int)busyTimeout.TotalMilliseconds}");
            // Read before anything is written: a file of a newer game must stay exactly as it is.
            var check = Scalar(connection, "PRAGMA quick_check") as string;
            if (check != "ok")
            {
                throw new SqliteException($"the integrity check says: {check}", SqliteCorrupt);
            }

            var version = Convert.ToInt32(Scalar(connection, "PRAGMA user_version"), System.Globalization.CultureInfo.InvariantCulture);
            if (version > GamesSchema.Version)
            {
                throw new NewerDatabaseException(version);
            }

            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = FULL");
            Migrate(connection);
            return new GamesDatabase(connection, path);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static GamesDatabase StartAfresh(string path, string reason, TimeSpan busyTimeout)
    {
        var aside = CorruptFiles.SetAside(path, reason, "Games database");
        if (aside is null)
        {
            Log.Error("Games", $"{path} could not be moved aside; achievements and scores of this session are kept in memory only.");
            return InMemory();
        }

        // The log files belong to the file that went aside: a fresh database must not replay them.
        foreach (var suffix in new[] { "-wal", "-shm" })
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, aside + suffix, overwrite: true);
            }
        }

        Log.Error("Games", $"The games database {path} could not be opened ({reason}). It was moved to {aside}; a fresh one starts, so achievements and scores begin again from here. Preferences, coins and snapshots are untouched.");
        try
        {
            return OpenFile(path, busyTimeout);
        }
        catch (SqliteException e)
        {
            Log.Error("Games", $"A fresh games database could not be made at {path} ({e.Message}); this session keeps its records in memory only.");
            return InMemory();
        }
    }

    private static void Migrate(SqliteConnection connection)
    {
        var version = Convert.ToInt32(Scalar(connection, "PRAGMA user_version"), System.Globalization.CultureInfo.InvariantCulture);
        for (var step = version; step < GamesSchema.Version; step++)
        {
            using var transaction = connection.BeginTransaction();
            using var command = connection.CreateCommand();
            command.Transaction = transaction;
            // The version is this program's own constant, never outside input; PRAGMA takes no parameters.
            command.CommandText = $"{GamesSchema.Steps[step]}\nPRAGMA user_version = {step + 1};";
            command.ExecuteNonQuery();
            transaction.Commit();
        }
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private sealed class NewerDatabaseException(int version) : Exception($"schema {version}")
    {
        public int Version { get; } = version;
    }
}
