using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Flow;
using Vornhal.Game.World.Props;

namespace Vornhal.Game.Simulation;

/// <summary>
/// Runs a script against a headless host at full speed on the fake clock. Stops when the script ends,
/// when the game-time limit is reached, on `quit`, or at the first command that fails. Waits and time-outs
/// count real seconds, so a script means the same on fixed, jittered and stalled frames.
/// </summary>
public sealed class SimRunner : ISimRun
{
    private readonly HeadlessHost host;
    private readonly SimOptions options;
    private readonly ISimWorld? world;
    private readonly double startTime;
    private readonly double startUnscaled;
    private readonly List<string> scenes = [];
    private readonly List<string> failures = [];
    private Messages? awaited;
    private bool awaitedPosted;
    private int sceneLoadedAtFrame = int.MinValue / 2;

    /// <summary>How many frames a scene runs before a command may act on it.</summary>
    public const int SceneStartFrames = 2;

    public SimRunner(HeadlessHost host, SimOptions options, ISimWorld? world)
    {
        this.host = host;
        this.options = options;
        this.world = world;
        startTime = host.Runtime.Clock.Time;
        startUnscaled = host.Runtime.Clock.UnscaledTime;
        Trace = new SimTrace(host.Runtime, startTime);
        Trace.Posted += OnPosted;
        host.Runtime.Bus.Tap = Trace;
        host.Runtime.Scenes.sceneLoaded += scene =>
        {
            scenes.Add(scene.name);
            sceneLoadedAtFrame = host.Runtime.Clock.FrameCount;
        };
        if (host.Runtime.Scenes.ActiveScene.isLoaded && host.Runtime.Scenes.ActiveScene.name != "Empty")
        {
            scenes.Add(host.Runtime.Scenes.ActiveScene.name);
        }
    }

    public SimTrace Trace { get; }

    public SimPerformance Performance { get; } = new();

    private int chasers;

    /// <summary>The real length of every frame the run stepped.</summary>
    public FrameTimeLog FrameLog { get; } = new();

    public string FrameTimesName => host.FrameTimes.Kind.ToString().ToLowerInvariant();

    public IReadOnlyList<string> Scenes => scenes;

    public IReadOnlyList<string> Failures => failures;

    /// <summary>Why the run stopped: "script ended", "quit", "time limit", or the failing command.</summary>
    public string Outcome { get; private set; } = "not run";

    /// <summary>Why the game quit by itself, when it did (a scene the run leads to is not built yet).</summary>
    public string? QuitReason => host.Runtime.QuitReason;

    public double ElapsedSeconds => host.Runtime.Clock.Time - startTime;

    /// <summary>Seconds run on the fake clock, paused time included: what the time limit counts, so a paused game still ends.</summary>
    public double RunSeconds => host.Runtime.Clock.UnscaledTime - startUnscaled;

    /// <summary>Runs the commands; the exit code: 0 when the script ran to its end, 1 when a command failed or time ran out first.</summary>
    public int Run(IReadOnlyList<SimCommand> commands)
    {
        // The story chats and the loading scene go on by themselves when the script does not click.
        var paced = FlowPacing.GoOnByThemselves;
        FlowPacing.GoOnByThemselves = true;
        try
        {
            return RunCommands(commands);
        }
        finally
        {
            FlowPacing.GoOnByThemselves = paced;
        }
    }

    private int RunCommands(IReadOnlyList<SimCommand> commands)
    {
        foreach (var command in commands)
        {
            try
            {
                if (!Execute(command))
                {
                    return Finish("time limit", $"line {command.Line}: the {options.Seconds} s limit ran out", 1);
                }
            }
            catch (SimFailureException failure)
            {
                return Finish($"line {command.Line} failed", $"line {command.Line}: {failure.Message}", 1);
            }
            catch (QuitRequestedException)
            {
                return Finish("quit", null, 0);
            }
        }

        if (commands.Count == 0)
        {
            RunFramesWithinLimit(int.MaxValue);
            return Finish("time limit", null, 0);
        }

        return Finish("script ended", null, 0);
    }

    private bool Execute(SimCommand command)
    {
        switch (command)
        {
            case SimCommand.Wait wait:
                return RunSecondsWithinLimit(wait.Seconds, static () => false);
            case SimCommand.Until until:
                return WaitFor(until);
            case SimCommand.UntilScene until:
                return WaitForScene(until);
            case SimCommand.Quit:
                throw new QuitRequestedException();
            default:
                if (world == null)
                {
                    throw new SimFailureException($"'{command.GetType().Name.ToLowerInvariant()}' needs a level with a player, and this scene has none");
                }

                if (!RunFramesWithinLimit(FramesUntilSceneStarted()))
                {
                    return false;
                }

                // A story picture found on the way is read first: it goes on by itself, unless the script clicks it shut.
                if (command is not SimCommand.Click && !RunSecondsWithinLimit(FlowPacing.SelfContinueSeconds * 2f, static () => FullscreenStoryObject.Existing?.Showing == null))
                {
                    return false;
                }

                foreach (var frames in world.Execute(command))
                {
                    if (!RunFramesWithinLimit(frames))
                    {
                        return false;
                    }
                }

                return true;
        }
    }

    private bool WaitFor(SimCommand.Until until)
    {
        awaited = until.Message;
        awaitedPosted = false;
        try
        {
            if (!RunSecondsWithinLimit(until.TimeoutSeconds, () => awaitedPosted))
            {
                return false;
            }

            return awaitedPosted
                ? true
                : throw new SimFailureException($"{until.Message} was not posted within {until.TimeoutSeconds} s");
        }
        finally
        {
            awaited = null;
        }
    }

    private bool WaitForScene(SimCommand.UntilScene until)
    {
        if (!RunSecondsWithinLimit(until.TimeoutSeconds, () => IsActive(until.Scene)))
        {
            return false;
        }

        return IsActive(until.Scene)
            ? true
            : throw new SimFailureException($"the scene '{until.Scene}' was not reached within {until.TimeoutSeconds} s (now in '{host.Runtime.Scenes.ActiveScene.name}')");
    }

    /// <summary>
    /// Runs frames until <paramref name="seconds"/> of real time have passed or <paramref name="done"/> holds;
    /// false when the game-time limit stopped it first. On fixed frames it runs as many frames as
    /// <see cref="HeadlessHost.FramesFor"/> counts.
    /// </summary>
    private bool RunSecondsWithinLimit(float seconds, Func<bool> done)
    {
        var slack = host.FrameStep * 1e-4;
        var elapsed = 0.0;
        while (elapsed + slack < seconds && !done())
        {
            if (!RunFramesWithinLimit(1))
            {
                return false;
            }

            elapsed += host.Runtime.Clock.UnscaledDeltaTime;
        }

        return true;
    }

    /// <summary>
    /// Frames still to run before the scene has had its first frames: the managers place bags, eyes and potions and
    /// the furniture shuts its contents away in them, so nothing is aimed at before the level stands as played.
    /// </summary>
    private int FramesUntilSceneStarted() => Math.Max(0, SceneStartFrames - (host.Runtime.Clock.FrameCount - sceneLoadedAtFrame));

    private bool IsActive(string scene)
    {
        var active = host.Runtime.Scenes.ActiveScene;
        return active.isLoaded && active.name == scene;
    }

    /// <summary>Runs up to <paramref name="frames"/> frames; false when the game-time limit stopped it first.</summary>
    private bool RunFramesWithinLimit(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            if (RunSeconds + 1e-9 >= options.Seconds)
            {
                return false;
            }

            var sceneBefore = host.Runtime.Scenes.ActiveScene;
            Performance.BeginFrame();
            host.Step();
            Performance.EndFrame(host.Runtime.Scenes.ActiveScene != sceneBefore, Phase());
            FrameLog.Record(host.Runtime.Clock.UnscaledDeltaTime);
            if (host.Runtime.IsQuitting)
            {
                throw new QuitRequestedException();
            }
        }

        return true;
    }

    private int Finish(string outcome, string? failure, int code)
    {
        Outcome = outcome;
        if (failure != null)
        {
            failures.Add(failure);
            Log.Error("Sim", failure);
        }

        return code;
    }

    /// <summary>Paused while the game clock stands still; chasing while a monster said it is after the player.</summary>
    private SimPhase Phase() =>
        Engine.Timing.Time.timeScale == 0f ? SimPhase.Paused : chasers > 0 ? SimPhase.Chasing : SimPhase.Calm;

    private void OnPosted(Messages message)
    {
        if (message == Messages.CHASE && Trace.Entries[^1].Arg is bool chasing)
        {
            // Each monster says when it starts and stops; two may chase at once.
            chasers = Math.Max(0, chasers + (chasing ? 1 : -1));
        }

        if (message == awaited)
        {
            awaitedPosted = true;
        }
    }

    private sealed class QuitRequestedException : Exception;
}
