using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Raylib.Host;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Flow;
using Vornhal.Game.Simulation;

namespace Vornhal.Window;

/// <summary>
/// `vornhal --report FILE --frames N`: plays in the real window on its real frame times, presses any
/// --click buttons as a screenshot does, and once N frames have run in the scene named by --after-scene
/// (the start scene unless told), writes the sim's report: the player, the monsters, the trace and the
/// frames' lengths. So a test under a virtual screen sees where the player stands after real frames.
/// </summary>
internal static class WindowReport
{
    /// <summary>A run that never reaches its scene stops after this much real time.</summary>
    private const double LimitSeconds = 180;

    public static int Run(WindowRunOptions options, string file, int frames, string? afterScene)
    {
        if (!WindowRun.DisplayReady())
        {
            return 1;
        }

        if (Startup.Configure(options.DataFolder, logToConsole: true, language: null, adsCloseByThemselves: true) is { } refusal)
        {
            Console.Error.WriteLine($"vornhal: {refusal}; close it first.");
            return 1;
        }

        var log = new MemoryLogSink();
        Log.AddSink(log);
        using var runtime = new Runtime(rethrowErrors: false);
        using var host = WindowRun.OpenWindow(new HostOptions { Width = options.Width, Height = options.Height, Resizable = false });
        if (host == null)
        {
            return 1;
        }

        using var ui = WindowRun.Attach(runtime, host, sound: false);
        var recording = new WindowRecording(runtime);
        var target = afterScene ?? options.Scene;
        // No one sits at the keyboard: the story and the loading go on by themselves, as in the sim.
        var paced = FlowPacing.GoOnByThemselves;
        FlowPacing.GoOnByThemselves = true;
        try
        {
            if (!WindowRun.Open(runtime, options))
            {
                return 2;
            }

            target ??= runtime.Scenes.ActiveScene.name;
            var reached = false;
            host.Run(runtime, frameDrawn: frame =>
            {
                recording.FrameEnded();
                WindowRun.Press(options.Clicks, frame - WindowRun.ClicksFromFrame);
                var active = runtime.Scenes.ActiveScene;
                if (active.isLoaded && active.name == target && recording.FramesInScene >= frames - 1)
                {
                    reached = true;
                    host.Stop();
                }
                else if (runtime.Clock.UnscaledTime > LimitSeconds)
                {
                    host.Stop();
                }
            });
            recording.Outcome = reached ? $"{frames} frames in {target}" : $"{target} not reached with {frames} frames in it";
        }
        finally
        {
            FlowPacing.GoOnByThemselves = paced;
        }

        GameStorage.SaveAll();
        var report = new SimReport
        {
            Runner = recording,
            Options = new SimOptions
            {
                Scene = options.Scene ?? target, Level = GameState.level, Enemy = GameState.enemy, Difficulty = GameState.difficulty,
                Mode = GameState.mode, Seed = GameRandom.SeedUsed, Seconds = (float)LimitSeconds,
            },
            Log = log,
            World = new SimWorld(new ScriptedInput()),
            WritePrefs = SimPrefs.Write,
        };
        report.Save(file);
        Console.WriteLine($"vornhal: {recording.Outcome}; report in {file}");
        return recording.Outcome.StartsWith(frames.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal) ? 0 : 1;
    }
}
