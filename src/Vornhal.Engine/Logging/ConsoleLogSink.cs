/*
 * Turns each log call into one line stamped with the clock's UTC time and sends it to one of two
 * writers, chosen by level.
 */
namespace Vornhal.Engine.Logging;

/// <summary>Writes log lines to the terminal: warnings and errors to stderr, the rest to stdout.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly TimeProvider clock;
    private readonly TextWriter output;
    private readonly TextWriter errors;

    public ConsoleLogSink(TimeProvider clock)
        : this(clock, Console.Out, Console.Error)
    {
    }

    public ConsoleLogSink(TimeProvider clock, TextWriter output, TextWriter errors)
    {
        this.clock = clock;
        this.output = output;
        this.errors = errors;
    }

    public void Write(LogLevel level, string category, string message)
    {
        var line = LogLineFormat.Format(clock.GetUtcNow(), level, category, message);
        var target = level >= LogLevel.Warning ? errors : output;
        // One lock covers both writers, so lines from several threads come out whole; the time is
        // taken before it, so stamps may appear slightly out of order.
        lock (this)
        {
            target.WriteLine(line);
        }
    }
}
