namespace Vornhal.Game.Levels;

/// <summary>One problem in a level's files. Line and column are 1-based; 0 means the whole file.</summary>
public readonly record struct LevelError(string File, int Line, int Column, string Message)
{
    public override string ToString() =>
        Line > 0 ? $"{File}:{Line}:{Column}: {Message}" : $"{File}: {Message}";
}
