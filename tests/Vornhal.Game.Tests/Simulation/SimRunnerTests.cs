/*
 * Runs short scripts through SimRunner on a headless host and checks the exit code, outcome,
 * trace, timings and JSON report. The constructor loads a scene, Timed, whose one object posts WIN
 * at two seconds of level time, and most expectations count from that moment. Script turns text
 * into commands, the runner carries them out on the shared host, and a SimReport is then written
 * from the finished runner and the log sink. World is null throughout, so a command that needs a
 * player fails.
 */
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
        // Log is static and outlives the test, so Dispose has to take this sink off again or later
        // tests would go on writing into it.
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
        // WIN comes at 2 s, about one second into the until, so the limit of 5 is not reached.
        var code = runner.Run(Script("wait 1\nuntil WIN 5"));

        Assert.Equal(0, code);
        Assert.Equal("script ended", runner.Outcome);
        var win = Assert.Single(runner.Trace.Entries, e => e.Msg == "WIN");
        // Compared at one decimal, which leaves room for WIN to fall a frame after the two
        // seconds.
        Assert.Equal(2.0, win.T, 1);
        Assert.Equal("Timed", win.Scene);
        Assert.Equal(["Timed"], runner.Scenes);
    }

    /// <summary>
    /// WIN at 2 s misses a limit of 1 s; walk has no world to act in; two waits of 5 s pass the
    /// run's 8 s. After quit the wait of 100 s would also pass the limit, so code 0 with no failure
    /// shows that quit drops the rest of the script.
    /// </summary>
    [Theory]
    [InlineData("until WIN 1", 1, "WIN was not posted within 1 s")]
    [InlineData("walk 1 0 1", 1, "needs a level with a player")]
    [InlineData("wait 5\nwait 5", 1, "limit ran out")]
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
            // A failure is expected in two places: once in the runner's list and as an error in
            // the log.
            Assert.True(log.Contains(LogLevel.Error, failure));
        }
    }

    // A game paused for good (the more-eyes window with no eye left) has no game time passing at all.
    [Theory]
    [InlineData("")]
    [InlineData("wait 100")]
    public void A_paused_game_still_ends_at_the_limit_and_the_report_gives_both_times(string script)
    {
        // With the scale at 0 game time stands still, so only the runner's own count of run time
        // can reach the 3 s limit. The empty script ends with the same outcome: a run without
        // commands lasts until its limit.
        host.Runtime.Clock.TimeScale = 0f;
        var runner = new SimRunner(host, new SimOptions { Seconds = 3f }, world: null);

        runner.Run(Script(script));

        Assert.Equal("time limit", runner.Outcome);
        Assert.Equal(0, runner.ElapsedSeconds, 3);
        Assert.Equal(3, runner.RunSeconds, 1);
        var report = new SimReport { Runner = runner, Options = new SimOptions { Seconds = 3f }, Log = log };
        using var stream = new MemoryStream();
        report.Write(stream);
        using var json = JsonDocument.Parse(stream.ToArray());
        Assert.Equal(3, json.RootElement.GetProperty("runSeconds").GetDouble(), 1);
    }

    /// <summary>
    /// JSON has no number for NaN or infinity and Utf8JsonWriter throws on them, so WriteValue has
    /// to turn them into strings, while finite values stay numbers.
    /// </summary>
    [Fact]
    public void A_report_writes_numbers_json_has_no_form_for()
    {
        using var stream = new MemoryStream();
        // The writer buffers; disposing it in this inner block flushes everything into the stream
        // before the bytes are parsed.
        using (var w = new Utf8JsonWriter(stream))
        {
            w.WriteStartObject();
            SimReport.WriteValue(w, "nan", float.NaN);
            SimReport.WriteValue(w, "inf", double.PositiveInfinity);
            SimReport.WriteValue(w, "ok", 1.23456f);
            w.WriteEndObject();
        }

        using var json = JsonDocument.Parse(stream.ToArray());
        Assert.Equal("NaN", json.RootElement.GetProperty("nan").GetString());
        Assert.Equal("Infinity", json.RootElement.GetProperty("inf").GetString());
        Assert.Equal(1.2346, json.RootElement.GetProperty("ok").GetDouble(), 4);
    }

    [Fact]
    public void The_report_carries_every_section_and_the_state()
    {
        // GameState is static, so it is reset here to keep the difficulty checked below
        // independent of earlier tests.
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
        // WIN is posted without an argument, and the report keeps the property with a JSON null
        // instead of leaving it out.
        Assert.Equal(JsonValueKind.Null, root.GetProperty("trace")[0].GetProperty("arg").ValueKind);
    }

    [Fact]
    public void Frame_figures_split_calm_from_chasing_and_leave_paused_frames_out()
    {
        host.Runtime.Scenes.Register("Phases", _ => new GameObject("phases").AddComponent<ChaseThenPause>());
        host.Runtime.Scenes.LoadScene("Phases");
        var runner = new SimRunner(host, new SimOptions(), world: null);
        try
        {
            // Seven seconds in all, matching the phases of ChaseThenPause: 3 calm, 2 chased, 2
            // paused.
            runner.Run(Script("wait 3\nwait 2\nwait 2"));
        }
        finally
        {
            // ChaseThenPause leaves the static time scale at 0, so it is put back even when the
            // run throws.
            Engine.Timing.Time.timeScale = 1f;
        }

        // Two seconds of start-up are left out; then a calm second, two chased and two paused.
        var p = runner.Performance;
        // At 60 frames a second the calm phase gives (3 - 2) x 60 = 60 steady frames and the chase
        // 2 x 60 = 120; the ranges allow five frames either way.
        Assert.InRange(p.Figures(SimPhase.Calm).SteadyFrames, 55, 65);
        Assert.InRange(p.Figures(SimPhase.Chasing).SteadyFrames, 115, 125);
        Assert.InRange(p.PausedFrames, 115, 125);
        // Figures without a phase is the sum of both phases, so paused frames must not slip into
        // it.
        Assert.Equal(p.Figures(SimPhase.Calm).SteadyFrames + p.Figures(SimPhase.Chasing).SteadyFrames, p.Figures().SteadyFrames);
    }

    /// <summary>
    /// Fails the test on any parse error, so a mistyped script cannot pass for a failure of the
    /// runner.
    /// </summary>
    private static IReadOnlyList<SimCommand> Script(string text)
    {
        var (commands, errors) = SimScript.Parse(text);
        Assert.Empty(errors);
        return commands;
    }

    private sealed class WinAfterTwoSeconds : Behaviour
    {
        /// <summary>
        /// Update runs each frame; without this flag WIN would be posted again on every frame after
        /// the second second.
        /// </summary>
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

    /// <summary>A monster starts chasing at 3 s and the game pauses at 5 s (its clock stops, so this reads real time).</summary>
    private sealed class ChaseThenPause : Behaviour
    {
        /// <summary>
        /// 0 before the first frame, 1 calm, 2 chased, 3 paused. It only goes up, so each change
        /// happens once.
        /// </summary>
        private int step;

        protected override void Update()
        {
            var t = Engine.Timing.Time.unscaledTime;
            if (step == 0)
            {
                // Both thresholds count from this object's first Update, not from the host's
                // start, because the clock may already have run. The pause at 5 therefore comes 2
                // s after the chase.
                start = t;
                step = 1;
            }
            else if (step == 1 && t - start >= 3f)
            {
                Messenger.Post(Messages.CHASE, true);
                step = 2;
            }
            else if (step == 2 && t - start >= 5f)
            {
                Engine.Timing.Time.timeScale = 0f;
                step = 3;
            }
        }

        private float start;
    }
}
