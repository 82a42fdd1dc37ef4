using System.Text.Json.Nodes;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;
using Vornhal.Game.Progression;
using Vornhal.Game.Simulation;
using Vornhal.Game.Tests.Hosting;
using Xunit;

namespace Vornhal.Game.Tests.Simulation;

/// <summary>The same sim twice, as two launches of <c>vornhal sim</c> would run it: the same report apart from how fast it ran.</summary>
public sealed class SimReplayTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vornhal-replay").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Two_runs_with_the_same_options_give_the_same_report_apart_from_performance()
    {
        var options = new SimOptions { Scene = "Menu" };

        var first = Run(options, "first.json", out _);
        var second = Run(options, "second.json", out _);

        Assert.Equal(first, second);
        Assert.Contains("\"date\":\"2026-03-07T20:00\"", first, StringComparison.Ordinal);
    }

    [Fact]
    public void The_calendar_starts_at_the_date_asked_for_and_moves_with_the_run()
    {
        var date = new DateTime(2025, 12, 31, 23, 59, 0, DateTimeKind.Unspecified);
        Run(new SimOptions { Scene = "Menu", Date = date }, "late.json", out var end, seconds: 90);

        // The win is paid on the 31st; the calendar has moved on by the run's length, into the new year.
        Assert.Equal(365, GameState.lastWinDay);
        Assert.Equal(2026, end.Year);
        Assert.InRange(end - date, TimeSpan.FromSeconds(90), TimeSpan.FromMinutes(10));
    }

    /// <summary>A fresh launch: the statics reset, a fixed calendar, a Casual win from the menu and back, the report without its performance figures.</summary>
    private string Run(SimOptions options, string file, out DateTime end, float seconds = 0)
    {
        StaticFronts.ResetAll();
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            Screen.SetSize(1920, 1080);
            using var host = new HeadlessHost(options.FramesPerSecond, rethrowErrors: false);
            host.Runtime.WallClock = new FixedCalendar(options.Date);
            GameRandom.Seed(options.Seed);
            var hands = new ScriptedInput();
            GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands], Sounds = false });
            var world = new SimWorld(hands);
            var runner = new SimRunner(host, options, world);
            host.Runtime.Scenes.LoadScene(options.Scene);
            var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "sims", "menu-casual-win.sim"));
            var (commands, errors) = SimScript.Parse(script + (seconds > 0 ? $"\nwait {seconds}\n" : ""));
            Assert.Empty(errors);
            Assert.True(runner.Run(commands) == 0, string.Join("; ", runner.Failures));
            end = GameCalendar.LocalNow;
            var path = Path.Combine(folder, file);
            new SimReport { Runner = runner, Options = options, Log = log, World = world }.Save(path);
            var report = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
            report.Remove("performance");
            report.Remove("frameTimes");
            return report.ToJsonString();
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }
}
