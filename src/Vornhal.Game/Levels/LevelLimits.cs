using static System.FormattableString;

namespace Vornhal.Game.Levels;

/// <summary>
/// How big and how far a level may go. Far beyond any house we build, and small enough that a mistyped or
/// hostile file is refused where it was written instead of exhausting memory or breaking the physics.
/// </summary>
public static class LevelLimits
{
    /// <summary>The most any one level file may hold.</summary>
    public const long MaxFileBytes = 1024 * 1024;

    /// <summary>Characters per plan row and rows per plan.</summary>
    public const int MaxPlanSide = 256;

    public const int MaxStoreys = 8;

    /// <summary>Metres per plan character.</summary>
    public const float MinCell = 0.25f;

    public const float MaxCell = 8f;

    public const int MaxEyes = 100;

    /// <summary>How far above or below the ground a height (a storey's floor, a floor boundary) may be, in metres.</summary>
    public const float MaxHeight = 1000f;

    /// <summary>The tallest storey and the highest a thing stands above its floor, in metres.</summary>
    public const float MaxStoreyHeight = 50f;

    public const float MaxFogDensity = 10f;

    /// <summary>The largest count a [requires] line may ask for.</summary>
    public const int MaxRequired = 10_000;

    /// <summary>Why the file cannot be read as a level file, or null (it is missing or small enough).</summary>
    public static string? FileProblem(string path)
    {
        var info = new FileInfo(path);
        return info.Exists && info.Length > MaxFileBytes
            ? $"the file holds {info.Length} bytes; a level file may hold at most {MaxFileBytes}"
            : null;
    }

    /// <summary>The problem with a [level] number, or null when it is within its limits.</summary>
    public static string? ValueProblem(string key, float value) => key switch
    {
        "cell" when value is < MinCell or > MaxCell => Invariant($"cell must be from {MinCell} to {MaxCell} metres, not {value}"),
        "eyes" when value != MathF.Floor(value) || value is < 0 or > MaxEyes => Invariant($"eyes must be a whole number from 0 to {MaxEyes}, not {value}"),
        "floor1" or "floor2" when MathF.Abs(value) > MaxHeight => Invariant($"{key} must be within {MaxHeight} metres of the ground, not {value}"),
        "fog.density" when value is < 0 or > MaxFogDensity => Invariant($"fog.density must be from 0 to {MaxFogDensity}, not {value}"),
        _ => null,
    };
}
