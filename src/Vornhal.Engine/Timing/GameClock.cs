namespace Vornhal.Engine.Timing;

/// <summary>
/// The runtime's clock. The host advances it once a frame by the real time that passed; game time
/// follows with the time scale. Kept in doubles so a long run does not drift a 3-second wait.
/// </summary>
public sealed class GameClock
{
    /// <summary>Longest game step one frame may take, so a stall (a breakpoint, a slow load) does not teleport the monster.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float TimeScale { get; set; } = 1f;
    public float FixedDeltaTime { get; set; } = 1f / 60f;
    public double FixedTime { get; internal set; }
    public int FrameCount { get; private set; }
    public double SceneLoadedAt { get; internal set; }

    internal bool InFixedStep { get; set; }

    /// <summary>Starts a new frame that took <paramref name="realSeconds"/> of real time.</summary>
    public void BeginFrame(float realSeconds)
    {
        // A frame time that is not a number (a broken timer) would poison every clock for good: it moves nothing.
        var real = float.IsFinite(realSeconds) ? Math.Max(0f, realSeconds) : 0f;
        UnscaledDeltaTime = real;
        UnscaledTime += real;
        DeltaTime = Math.Min(real, MaximumDeltaTime) * Math.Max(0f, TimeScale);
        Time += DeltaTime;
        FrameCount++;
    }

    internal void MarkSceneLoaded() => SceneLoadedAt = Time;
}
