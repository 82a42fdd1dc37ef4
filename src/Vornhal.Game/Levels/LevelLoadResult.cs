namespace Vornhal.Game.Levels;

/// <summary>The loader's answer: the level when it could be read, and every problem it found.</summary>
public sealed record LevelLoadResult(LevelData? Level, IReadOnlyList<LevelError> Errors)
{
    public bool Ok => Level is not null && Errors.Count == 0;
}
