namespace Vornhal.Engine.Timing;

/// <summary>How long the frames of a headless run last.</summary>
public enum FrameTimeKind
{
    /// <summary>Every frame the host's fixed step.</summary>
    Fixed,

    /// <summary>Each frame drawn from 8 to 50 ms, mostly short, as on a busy machine.</summary>
    Jitter,

    /// <summary>Jittered frames, and a frame as long as the clock's clamp after each scene load and now and then.</summary>
    Stall,
}

/// <summary>
/// The real length of each frame for a headless host, so tests and the sim can run on the frame times a
/// window really has. Seeded and apart from the game's own randomness, so a run repeats exactly and the
/// game's draws do not shift with the frames' lengths.
/// </summary>
public sealed class FrameTimes
{
    private const float ShortestJitter = 0.008f;
    private const float LongestJitter = 0.050f;

    /// <summary>About one random stall in four seconds of jittered frames.</summary>
    private const double StallChance = 1.0 / 180.0;

    private readonly Random random;
    private readonly float step;
    private bool stallNext;

    public FrameTimes(FrameTimeKind kind, int seed, float fixedStep)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(fixedStep);
        Kind = kind;
        step = fixedStep;
        random = new Random(seed);
    }

    public FrameTimeKind Kind { get; }

    /// <summary>A stall's length: what a load or a lost focus gives the first frame after it, once clamped.</summary>
    public static float StallSeconds => GameClock.MaximumDeltaTime;

    /// <summary>Makes the next frame a stall (with <see cref="FrameTimeKind.Stall"/>), as the frame after a scene load is.</summary>
    public void StallNextFrame() => stallNext = Kind == FrameTimeKind.Stall;

    /// <summary>The real seconds the next frame takes.</summary>
    public float Next()
    {
        if (Kind == FrameTimeKind.Fixed)
        {
            return step;
        }

        if (Kind == FrameTimeKind.Stall && (stallNext || random.NextDouble() < StallChance))
        {
            stallNext = false;
            return StallSeconds;
        }

        // Squared, so most frames are short and a few run long, as a loaded machine's are.
        var u = random.NextSingle();
        return ShortestJitter + ((LongestJitter - ShortestJitter) * u * u);
    }
}
