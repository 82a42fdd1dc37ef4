using Vornhal.Engine.Timing;

namespace Vornhal.Engine.Core;

/// <summary>
/// The engine without a window: a fake clock that advances a fixed step per frame (60 a second unless
/// told otherwise), or by the lengths a <see cref="FrameTimes"/> draws. Tests and the sim drive game logic
/// through it, never through the wall clock.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(int framesPerSecond = 60, bool rethrowErrors = true, FrameTimeKind frameTimes = FrameTimeKind.Fixed, int frameSeed = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(framesPerSecond);
        FramesPerSecond = framesPerSecond;
        FrameStep = 1f / framesPerSecond;
        Runtime = new Runtime(rethrowErrors);
        FrameTimes = new FrameTimes(frameTimes, frameSeed, FrameStep);
        // A window's first frame after a load is as long as the load was.
        Runtime.Scenes.sceneLoaded += _ => FrameTimes.StallNextFrame();
    }

    public Runtime Runtime { get; }

    public int FramesPerSecond { get; }

    /// <summary>The fixed step; with jittered or stalled frames, only what <see cref="FramesFor"/> counts in.</summary>
    public float FrameStep { get; }

    public FrameTimes FrameTimes { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Tick(FrameTimes.Next());
        }
    }

    /// <summary>Runs as many frames as cover <paramref name="seconds"/> of real time; answers how many ran.</summary>
    public int StepSeconds(float seconds)
    {
        // The same count as FramesFor on fixed frames: a frame's hair of slack keeps 1 s at 60 Hz at 60 frames.
        var slack = FrameStep * 1e-4;
        var elapsed = 0.0;
        var frames = 0;
        while (elapsed + slack < seconds)
        {
            var dt = FrameTimes.Next();
            Runtime.Tick(dt);
            elapsed += dt;
            frames++;
        }

        return frames;
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds after a frame; false when <paramref name="maxSeconds"/> of real time ran out first.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds)
    {
        var limit = FramesFor(maxSeconds);
        for (var i = 0; i < limit; i++)
        {
            Runtime.Tick(FrameTimes.Next());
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
