/*
 * Collects log entries in a list that writers and readers may share across threads, with the list
 * itself as the lock around each access.
 */
namespace Vornhal.Engine.Logging;

/// <summary>Keeps every line in memory: for tests, and for the sim report's error list.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<LogEntry> entries = [];

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (entries)
            {
                // A copy, so a caller can enumerate it while other threads write; later entries do
                // not appear in it.
                return entries.ToArray();
            }
        }
    }

    public void Write(LogLevel level, string category, string message)
    {
        lock (entries)
        {
            entries.Add(new LogEntry(level, category, message));
        }
    }

    public void Clear()
    {
        lock (entries)
        {
            entries.Clear();
        }
    }

    public bool Contains(LogLevel level, string fragment)
    {
        lock (entries)
        {
            // The level must match exactly: an Error entry is not found when asking for Warning.
            return entries.Exists(e => e.Level == level && e.Message.Contains(fragment, StringComparison.Ordinal));
        }
    }
}

public readonly record struct LogEntry(LogLevel Level, string Category, string Message);
