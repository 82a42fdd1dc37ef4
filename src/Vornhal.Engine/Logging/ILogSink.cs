namespace Vornhal.Engine.Logging;

/// <summary>Somewhere a log line can go: the console, a file, a test's list, the sim report.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string category, string message);
}
