using System.Text.Json.Serialization;

namespace Vornhal.Game.Bot;

/// <summary>One bot run as the report tells it. Everything but <see cref="WallSeconds"/> follows from the seed.</summary>
public sealed class BotRunResult
{
    public const string Won = "won";
    public const string Died = "died";
    public const string GaveUp = "gave up";
    public const string Stuck = "stuck";
    public const string Error = "error";

    public int Seed { get; set; }

    public string Level { get; set; } = "";

    public string Enemy { get; set; } = "";

    public string Mode { get; set; } = "";

    public string Difficulty { get; set; } = "";

    /// <summary>won, died, gave up, stuck or error.</summary>
    public string Outcome { get; set; } = Error;

    /// <summary>Why the run ended, in a few words.</summary>
    public string Why { get; set; } = "";

    public double GameSeconds { get; set; }

    /// <summary>The level time of a won run: what the best times record.</summary>
    public double? EscapeSeconds { get; set; }

    public int Bags { get; set; }

    public int BagsNeeded { get; set; }

    public int Eyes { get; set; }

    public int EyesUsed { get; set; }

    public int Meat { get; set; }

    public int Deaths { get; set; }

    public int Revives { get; set; }

    /// <summary>The bot's answer to each revive offer: true to watch, false to refuse.</summary>
    public List<bool> ReviveAnswers { get; set; } = [];

    public int RoomsVisited { get; set; }

    /// <summary>Where a stuck run stood and what it was doing.</summary>
    public string? StuckAt { get; set; }

    /// <summary>Every error line of the log and every exception, in order.</summary>
    public List<string> Errors { get; set; } = [];

    /// <summary>Real seconds the run took: a timing figure, kept out of the run's own JSON.</summary>
    [JsonIgnore]
    public double WallSeconds { get; set; }
}
