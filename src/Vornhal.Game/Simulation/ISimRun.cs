using Vornhal.Engine.Timing;

namespace Vornhal.Game.Simulation;

/// <summary>What a report tells of a run, headless (<see cref="SimRunner"/>) or in the window (<see cref="WindowRecording"/>).</summary>
public interface ISimRun
{
    string Outcome { get; }

    string? QuitReason { get; }

    double ElapsedSeconds { get; }

    /// <summary>Seconds run, paused time included (game time stands still while the game is paused).</summary>
    double RunSeconds { get; }

    IReadOnlyList<string> Scenes { get; }

    SimTrace Trace { get; }

    SimPerformance Performance { get; }

    FrameTimeLog FrameLog { get; }

    /// <summary>How the frames were timed: "fixed", "jitter", "stall", or "window" for a window's real frames.</summary>
    string FrameTimesName { get; }
}
