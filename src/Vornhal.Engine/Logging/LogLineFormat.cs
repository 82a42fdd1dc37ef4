using System.Globalization;

namespace Vornhal.Engine.Logging;

/// <summary>The one text form of a log line, shared by the file and the console: UTC time, level, category, message.</summary>
public static class LogLineFormat
{
    public static string Format(DateTimeOffset time, LogLevel level, string category, string message) =>
        string.Create(CultureInfo.InvariantCulture, $"{time.UtcDateTime:yyyy-MM-dd HH:mm:ss.fff} {Tag(level)} [{category}] {message}");

    public static string Tag(LogLevel level) => level switch
    {
        LogLevel.Debug => "DEBUG",
        LogLevel.Info => "INFO ",
        LogLevel.Warning => "WARN ",
        _ => "ERROR",
    };
}
