using System.Diagnostics;

namespace Vornhal.Game.Simulation;

/// <summary>
/// Time and bytes allocated per frame, by phase of play: calm, chasing (a monster is after the player) and
/// paused (the game clock stopped: the pause menu, the death screen), which says nothing of the game's cost and
/// is left out. Frames in the two seconds after a scene became active are start-up, not steady state, and are
/// left out too.
/// </summary>
public sealed class SimPerformance
{
    private const int WarmUpFrames = 120;

    private readonly List<(double Ms, long Bytes)>[] phases = [[], []];
    private int framesSinceSceneChange;
    private long startTicks;
    private long startBytes;

    public int Frames { get; private set; }

    public int PausedFrames { get; private set; }

    public void BeginFrame()
    {
        startBytes = GC.GetAllocatedBytesForCurrentThread();
        startTicks = Stopwatch.GetTimestamp();
    }

    public void EndFrame(bool sceneChanged, SimPhase phase = SimPhase.Calm)
    {
        var elapsed = Stopwatch.GetElapsedTime(startTicks).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - startBytes;
        Frames++;
        framesSinceSceneChange = sceneChanged ? 0 : framesSinceSceneChange + 1;
        if (framesSinceSceneChange <= WarmUpFrames)
        {
            return;
        }

        if (phase == SimPhase.Paused)
        {
            PausedFrames++;
            return;
        }

        phases[(int)phase].Add((elapsed, bytes));
    }

    /// <summary>The steady frames of every phase but the paused one.</summary>
    public SimPerformanceFigures Figures() => Figures([.. phases[0], .. phases[1]]);

    public SimPerformanceFigures Figures(SimPhase phase) => phase == SimPhase.Paused ? Figures([]) : Figures(phases[(int)phase]);

    private SimPerformanceFigures Figures(List<(double Ms, long Bytes)> frames)
    {
        if (frames.Count == 0)
        {
            return new SimPerformanceFigures(Frames, 0, 0, 0, 0, 0, 0);
        }

        var ms = new double[frames.Count];
        var bytes = new long[frames.Count];
        double total = 0;
        for (var i = 0; i < frames.Count; i++)
        {
            (ms[i], bytes[i]) = frames[i];
            total += bytes[i];
        }

        Array.Sort(ms);
        Array.Sort(bytes);
        return new SimPerformanceFigures(
            Frames,
            ms.Length,
            ms[ms.Length / 2],
            ms[Math.Min(ms.Length - 1, (int)(ms.Length * 0.99))],
            ms.Average(),
            bytes[bytes.Length / 2],
            total / bytes.Length);
    }
}

/// <summary>What the game was doing in a frame, for the sim's frame figures.</summary>
public enum SimPhase
{
    Calm = 0,
    Chasing = 1,
    Paused = 2,
}

/// <summary>
/// Steady-state figures of a sim run. The median allocation is the one to quote: the sim's own trace
/// allocates in the frames that post messages.
/// </summary>
public readonly record struct SimPerformanceFigures(
    int Frames,
    int SteadyFrames,
    double MedianFrameMs,
    double P99FrameMs,
    double MeanFrameMs,
    long MedianBytesPerFrame,
    double MeanBytesPerFrame);
