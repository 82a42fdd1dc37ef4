using Vornhal.Engine.Timing;
using Vornhal.Game.Core;

namespace Vornhal.Game.Simulation;

/// <summary>How a sim run starts and when it stops.</summary>
public sealed record SimOptions
{
    public string Scene { get; init; } = "Mansion";
    public Level Level { get; init; } = Level.Mansion;
    public Enemy Enemy { get; init; } = Enemy.Krasue;
    public Difficulty Difficulty { get; init; } = Difficulty.Normal;
    public Mode Mode { get; init; } = Mode.STANDARD;
    public int Seed { get; init; } = 7;
    public float Seconds { get; init; } = 600f;
    public string Language { get; init; } = "English";
    public int FramesPerSecond { get; init; } = 60;
    public FrameTimeKind FrameTimes { get; init; } = FrameTimeKind.Fixed;

    /// <summary>The local date and time the run starts at (--date): the same every run unless it is given.</summary>
    public DateTime Date { get; init; } = DefaultDate;

    /// <summary>A Saturday evening, so the calendar's rules (the first win of the day, the streak) replay exactly.</summary>
    public static readonly DateTime DefaultDate = new(2026, 3, 7, 20, 0, 0, DateTimeKind.Unspecified);

    public const string DateFormat = "yyyy-MM-dd'T'HH:mm";
}
