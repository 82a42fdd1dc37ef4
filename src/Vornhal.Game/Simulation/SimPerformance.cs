using System.Diagnostics;

namespace Vornhal.Game.Simulation;

/// <summary>
/// Time and bytes allocated per frame. Frames in the two seconds after a scene became active are
/// start-up, not steady state, and are left out of the figures.
/// </summary>
public sealed class SimPerformance
{
    private const int WarmUpFrames = 120;

    private readonly List<double> milliseconds = [];
    private readonly List<long> allocated = [];
    private int framesSinceSceneChange;
    private long startTicks;
    private long startBytes;

    public int Frames { get; private set; }

    public void BeginFrame()
    {
        startBytes = GC.GetAllocatedBytesForCurrentThread();
        startTicks = Stopwatch.GetTimestamp();
    }

    public void EndFrame(bool sceneChanged)
    {
        var elapsed = Stopwatch.GetElapsedTime(startTicks).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - startBytes;
        Frames++;
        framesSinceSceneChange = sceneChanged ? 0 : framesSinceSceneChange + 1;
        if (framesSinceSceneChange > WarmUpFrames)
        {
            milliseconds.Add(elapsed);
            allocated.Add(bytes);
        }
    }

    public SimPerformanceFigures Figures()
    {
        if (milliseconds.Count == 0)
        {
            return new SimPerformanceFigures(Frames, 0, 0, 0, 0, 0, 0);
        }

        var ms = milliseconds.ToArray();
        var bytes = allocated.ToArray();
        Array.Sort(ms);
        Array.Sort(bytes);
        double total = 0;
        foreach (var b in bytes)
        {
            total += b;
        }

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
