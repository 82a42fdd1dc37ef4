namespace Vornhal.Engine.Core;

/// <summary>
/// The engine without a window: a fake clock that advances a fixed step per frame (60 a second unless
/// told otherwise). Tests and the sim drive game logic through it, never through the wall clock.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(int framesPerSecond = 60, bool rethrowErrors = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(framesPerSecond);
        FramesPerSecond = framesPerSecond;
        FrameStep = 1f / framesPerSecond;
        Runtime = new Runtime(rethrowErrors);
    }

    public Runtime Runtime { get; }

    public int FramesPerSecond { get; }

    public float FrameStep { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Tick(FrameStep);
        }
    }

    /// <summary>Runs as many frames as cover <paramref name="seconds"/> of real time.</summary>
    public void StepSeconds(float seconds) => Step(FramesFor(seconds));

    /// <summary>Runs frames until <paramref name="condition"/> holds after a frame; false when <paramref name="maxSeconds"/> of real time ran out first.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds)
    {
        var limit = FramesFor(maxSeconds);
        for (var i = 0; i < limit; i++)
        {
            Runtime.Tick(FrameStep);
            if (condition())
            {
                return true;
            }
        }

        return false;
    }

    public int FramesFor(float seconds) => (int)Math.Ceiling((seconds * FramesPerSecond) - 1e-4);

    public void Dispose() => Runtime.Dispose();
}
