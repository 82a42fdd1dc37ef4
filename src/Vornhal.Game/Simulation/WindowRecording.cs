using Vornhal.Engine.Core;
using Vornhal.Engine.Scenes;
using Vornhal.Engine.Timing;

namespace Vornhal.Game.Simulation;

/// <summary>
/// Records a run in the real window for the same report the sim writes: the scenes, every message
/// posted, and each frame's real length and cost. The window calls <see cref="FrameEnded"/> once a frame.
/// </summary>
public sealed class WindowRecording : ISimRun
{
    private readonly Runtime runtime;
    private readonly double startTime;
    private readonly double startUnscaled;
    private readonly List<string> scenes = [];
    private Scene? lastScene;
    private bool started;

    public WindowRecording(Runtime runtime)
    {
        this.runtime = runtime;
        startTime = runtime.Clock.Time;
        startUnscaled = runtime.Clock.UnscaledTime;
        Trace = new SimTrace(runtime, startTime);
        runtime.Bus.Tap = Trace;
        runtime.Scenes.sceneLoaded += scene => scenes.Add(scene.name);
    }

    public string Outcome { get; set; } = "frames ran";

    public string? QuitReason => runtime.QuitReason;

    public double ElapsedSeconds => runtime.Clock.Time - startTime;

    public double RunSeconds => runtime.Clock.UnscaledTime - startUnscaled;

    public IReadOnlyList<string> Scenes => scenes;

    public SimTrace Trace { get; }

    public SimPerformance Performance { get; } = new();

    public FrameTimeLog FrameLog { get; } = new();

    public string FrameTimesName => "window";

    /// <summary>Frames since the active scene last changed.</summary>
    public int FramesInScene { get; private set; }

    public void FrameEnded()
    {
        var scene = runtime.Scenes.ActiveScene;
        var changed = scene != lastScene;
        lastScene = scene;
        FramesInScene = changed ? 0 : FramesInScene + 1;
        if (started)
        {
            // The whole loop from one frame's end to the next: tick, drawing and the swap.
            Performance.EndFrame(changed);
        }

        FrameLog.Record(runtime.Clock.UnscaledDeltaTime);
        started = true;
        Performance.BeginFrame();
    }
}
