using Vornhal.Engine.Core;

namespace Vornhal.Engine.Timing;

/// <summary>
/// What game code asks about time. Read through the current runtime's clock, never the wall clock.
/// During a fixed step <see cref="deltaTime"/> answers the fixed step, as physics code expects.
/// </summary>
public static class Time
{
    private static GameClock Clock => Runtime.Current.Clock;

    public static float time => (float)Clock.Time;
    public static double timeAsDouble => Clock.Time;
    public static float deltaTime => Clock.InFixedStep ? Clock.FixedDeltaTime : Clock.DeltaTime;
    public static float unscaledTime => (float)Clock.UnscaledTime;
    public static double unscaledTimeAsDouble => Clock.UnscaledTime;
    public static float unscaledDeltaTime => Clock.UnscaledDeltaTime;
    public static float realtimeSinceStartup => (float)Clock.UnscaledTime;
    public static float fixedDeltaTime
    {
        get => Clock.FixedDeltaTime;
        set => Clock.FixedDeltaTime = value;
    }

    public static float fixedTime => (float)Clock.FixedTime;
    public static int frameCount => Clock.FrameCount;
    public static float timeSinceLevelLoad => (float)(Clock.Time - Clock.SceneLoadedAt);

    public static float timeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = Math.Max(0f, value);
    }
}
