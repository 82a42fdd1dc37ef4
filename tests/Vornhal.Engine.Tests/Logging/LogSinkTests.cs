/*
 * Exercises the rotating file sink on real files and the console sink on in-memory writers. xUnit
 * creates a new instance per test, so the folder and the fake clock start afresh. The file tests
 * write through a sink, dispose it, then read the numbered files back through PathOf, where 0 is
 * the newest.
 */
using Microsoft.Extensions.Time.Testing;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Tests.Storage;
using Xunit;

namespace Vornhal.Engine.Tests.Logging;

public sealed class LogSinkTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// 21:05:09.250 at +3 hours is 18:05:09.250 UTC, and the time expected in the log line is UTC.
    /// </summary>
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2024, 3, 7, 21, 5, 9, 250, TimeSpan.FromHours(3)));

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Each_start_begins_a_new_file_and_keeps_the_last_few_runs()
    {
        for (var run = 1; run <= 5; run++)
        {
            // Disposed at the end of each pass, so one run's sink is closed before the next
            // starts.
            using var sink = new RotatingFileLogSink(folder.Path, clock, keep: 2);
            sink.Write(LogLevel.Info, "Run", $"run {run}");
        }

        Assert.Contains("run 5", File.ReadAllText(RotatingFileLogSink.PathOf(folder.Path, 0)), StringComparison.Ordinal);
        Assert.Contains("run 4", File.ReadAllText(RotatingFileLogSink.PathOf(folder.Path, 1)), StringComparison.Ordinal);
        Assert.Contains("run 3", File.ReadAllText(RotatingFileLogSink.PathOf(folder.Path, 2)), StringComparison.Ordinal);
        // The keep count excludes the current file: with 2, files 0 to 2 survive and runs 1 and 2
        // are gone.
        Assert.False(File.Exists(RotatingFileLogSink.PathOf(folder.Path, 3)));
    }

    [Fact]
    public void A_file_past_its_size_limit_rotates_and_lines_carry_the_injected_time()
    {
        using (var sink = new RotatingFileLogSink(folder.Path, clock, maxBytes: 200, keep: 3))
        {
            for (var i = 0; i < 12; i++)
            {
                sink.Write(LogLevel.Warning, "Storage", $"line {i:D2} of a long enough message");
                clock.Advance(TimeSpan.FromSeconds(1));
            }
        }

        var all = Enumerable.Range(0, 4).Select(g => RotatingFileLogSink.PathOf(folder.Path, g)).Where(File.Exists).ToList();
        Assert.True(all.Count >= 3);
        // A line takes about 73 bytes, so one begun just under the limit of 200 still ends below
        // 300.
        Assert.All(all, p => Assert.True(new FileInfo(p).Length < 300));
        var newest = File.ReadAllLines(all[0]);
        Assert.Equal("2024-03-07 18:05:20.250 WARN  [Storage] line 11 of a long enough message", newest[^1]);
    }

    [Fact]
    public void The_console_sends_warnings_and_errors_to_stderr()
    {
        using var output = new StringWriter();
        using var errors = new StringWriter();
        var sink = new ConsoleLogSink(clock, output, errors);
        sink.Write(LogLevel.Debug, "A", "debug");
        sink.Write(LogLevel.Info, "A", "info");
        sink.Write(LogLevel.Warning, "A", "warning");
        sink.Write(LogLevel.Error, "A", "error");

        Assert.Equal(["debug", "info"], Lines(output).Select(l => l.Split(' ')[^1]));
        Assert.Equal(["warning", "error"], Lines(errors).Select(l => l.Split(' ')[^1]));
    }

    private static string[] Lines(StringWriter w) => w.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
}
