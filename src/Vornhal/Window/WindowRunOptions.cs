using System.Numerics;

namespace Vornhal.Window;

/// <summary>What the play and screenshot commands were asked for.</summary>
internal sealed record WindowRunOptions
{
    public string? Scene { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public Vector3? CameraPosition { get; init; }

    public Vector3? LookAt { get; init; }

    /// <summary>Show the level's dark light set (moonlight and candles) instead of the lit one.</summary>
    public bool Dark { get; init; }

    /// <summary>The mode the opened level plays in, when asked for (pixel mode's screenshots).</summary>
    public Game.Core.Mode? Mode { get; init; }

    /// <summary>The monster the opened level holds, when asked for (the custom face's screenshots).</summary>
    public Game.Core.Enemy? Enemy { get; init; }
    public Game.Core.Level? Level { get; init; }

    /// <summary>Show the F3 overlay from the first frame.</summary>
    public bool DebugOverlay { get; init; }

    /// <summary>Buttons (by the sim's ids) the screenshot presses, one a frame from the tenth frame on, to show a window.</summary>
    public IReadOnlyList<string> Clicks { get; init; } = [];

    /// <summary>Game messages without an argument that the screenshot posts, one a frame from the tenth frame on, to show what they bring.</summary>
    public IReadOnlyList<Game.Core.Messages> Posts { get; init; } = [];

    /// <summary>Potions (0 or 1) the screenshot drinks, half a second apart from the tenth frame on, to show their looks.</summary>
    public IReadOnlyList<int> Drinks { get; init; } = [];

    /// <summary>Wake the monster behind the player so the screenshot shows a chase, with the game's sounds (played silently) and their captions.</summary>
    public bool Chase { get; init; }
    /// <summary>Wake the level's monster right before the player from the tenth frame on, to show its kill.</summary>
    public bool Kill { get; init; }

    /// <summary>Where preferences, saves and the log live (the player's data folder unless --data-dir says otherwise).</summary>
    public required string? DataFolder { get; init; }
}
