using Vornhal.Engine.Core;
using Vornhal.Game.Levels;

namespace Vornhal.Game.Enemies;

/// <summary>
/// What a monster's data file under content/enemies sets: the size and handling of its agent, its body, the
/// height and view of its eyes, what its sight ray stops at, and its call. Its factory reads these; what the
/// monster does stays in its code.
/// </summary>
public sealed record EnemyTuning
{
    public required string File { get; init; }

    public float AgentRadius { get; init; }

    public float AgentHeight { get; init; }

    /// <summary>Degrees a second.</summary>
    public float TurnRate { get; init; }

    public float Acceleration { get; init; }

    public float BodyRadius { get; init; }

    public float HeadHeight { get; init; }

    public float EyeFieldOfView { get; init; }

    public float EyeNearClip { get; init; }

    public LayerMask SightLayers { get; init; }

    public required string CallSound { get; init; }

    public float CallInterval { get; init; }

    /// <summary>The tuning in <paramref name="path"/>, or null with every problem in <paramref name="errors"/> as file:line:column.</summary>
    public static EnemyTuning? Load(string path, List<LevelError> errors)
    {
        if (!System.IO.File.Exists(path))
        {
            errors.Add(new LevelError(path, 0, 0, "the monster's tuning file is missing"));
            return null;
        }

        return EnemyTuningParser.Parse(path, System.IO.File.ReadAllLines(path), errors);
    }
}
