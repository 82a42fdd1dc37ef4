namespace Vornhal.Engine.Logging;

/// <summary>
/// The game's log. Lines below <see cref="MinimumLevel"/> cost one comparison and are never formatted,
/// so debug lines may stay in code that runs every frame.
/// </summary>
public static class Log
{
    private static ILogSink[] sinks = [];
    private static readonly HashSet<string> OnceKeys = new(StringComparer.Ordinal);

    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    public static bool IsEnabled(LogLevel level) => level >= MinimumLevel;

    public static void AddSink(ILogSink sink)
    {
        lock (OnceKeys)
        {
            sinks = [.. sinks, sink];
        }
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (OnceKeys)
        {
            sinks = Array.FindAll(sinks, s => !ReferenceEquals(s, sink));
        }
    }

    public static void Debug(string category, string message) => Write(LogLevel.Debug, category, message);

    public static void Info(string category, string message) => Write(LogLevel.Info, category, message);

    public static void Warning(string category, string message) => Write(LogLevel.Warning, category, message);

    public static void Error(string category, string message) => Write(LogLevel.Error, category, message);

    /// <summary>Writes the line the first time this key is seen in the process, and never again.</summary>
    public static void Once(LogLevel level, string key, string category, string message)
    {
        lock (OnceKeys)
        {
            if (!OnceKeys.Add(key))
            {
                return;
            }
        }

        Write(level, category, message);
    }

    /// <summary>Forgets which once-only lines were written (tests start fresh).</summary>
    public static void ResetOnce()
    {
        lock (OnceKeys)
        {
            OnceKeys.Clear();
        }
    }

    public static void Write(LogLevel level, string category, string message)
    {
        if (level < MinimumLevel)
        {
            return;
        }

        var current = sinks;
        foreach (var sink in current)
        {
            sink.Write(level, category, message);
        }
    }
}
