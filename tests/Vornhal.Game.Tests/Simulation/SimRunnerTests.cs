using System.Text.Json;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Game.Core;
using Vornhal.Game.Simulation;
using Xunit;

namespace Vornhal.Game.Tests.Simulation;

public sealed class SimRunnerTests : IDisposable
{
    private readonly HeadlessHost host = new(rethrowErrors: false);
    private readonly MemoryLogSink log = new();

    public SimRunnerTests()
    {
        Log.AddSink(log);
        host.Runtime.Scenes.Register("Timed", _ => new GameObject("winner").AddComponent<WinAfterTwoSeconds>());
        host.Runtime.Scenes.LoadScene("Timed");
    }

    public void Dispose()
    {
        Log.RemoveSink(log);
        host.Dispose();
    }

    [Fact]
    public void Until_waits_for_the_message_and_the_trace_records_it()
    {
        var runner = new SimRunner(host, new SimOptions(), world: null);
        var code = runner.Run(Script("wait 1\nuntil WIN 5"));

        Assert.Equal(0, code);
        Assert.Equal("script ended", runner.Outcome);
        var win = Assert.Single(runner.Trace.Entries, e => e.Msg == "WIN");
        Assert.Equal(2.0, win.T, 1);
        Assert.Equal("Timed", win.Scene);
        Assert.Equal(["Timed"], runner.Scenes);
    }

    [Theory]
    [InlineData("until WIN 1", 1, "WIN was not posted within 1 s")]
    [InlineData("walk 1 0 1", 1, "needs a level with a player")]
    [InlineData("wait 5\nwait 5", 1, "limit of game time ran out")]
    [InlineData("quit\nwait 100", 0, null)]
    public void Failures_time_limits_and_quit_set_the_exit_code(string script, int code, string? failure)
    {
        var runner = new SimRunner(host, new SimOptions { Seconds = 8f }, world: null);
        Assert.Equal(code, runner.Run(Script(script)));
        if (failure == null)
        {
            Assert.Empty(runner.Failures);
        }
        else
        {
            Assert.Contains(failure, Assert.Single(runner.Failures), StringComparison.Ordinal);
            Assert.True(log.Contains(LogLevel.Error, failure));
        }
    }

    [Fact]
    public void The_report_carries_every_section_and_the_state()
    {
        GameState.Reset();
        var runner = new SimRunner(host, new SimOptions(), world: null);
        runner.Run(Script("until WIN 5"));
        var report = new SimReport { Runner = runner, Options = new SimOptions(), Log = log };
        using var stream = new MemoryStream();

        report.Write(stream);

        using var json = JsonDocument.Parse(stream.ToArray());
        var root = json.RootElement;
        foreach (var section in new[] { "scenes", "trace", "state", "prefs", "analytics", "player", "enemies", "errors", "performance" })
        {
            Assert.True(root.TryGetProperty(section, out _), $"missing {section}");
        }

        Assert.Equal("Normal", root.GetProperty("state").GetProperty("difficulty").GetString());
        Assert.Equal("WIN", root.GetProperty("trace")[0].GetProperty("msg").GetString());
        Assert.Equal(JsonValueKind.Null, root.GetProperty("trace")[0].GetProperty("arg").ValueKind);
    }

    private static IReadOnlyList<SimCommand> Script(string text)
    {
        var (commands, errors) = SimScript.Parse(text);
        Assert.Empty(errors);
        return commands;
    }

    private sealed class WinAfterTwoSeconds : Behaviour
    {
        private bool posted;

        protected override void Update()
        {
            if (!posted && Engine.Timing.Time.timeSinceLevelLoad >= 2f)
            {
                posted = true;
                Messenger.Post(Messages.WIN);
            }
        }
    }
}
