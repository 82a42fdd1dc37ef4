namespace Vornhal.Game.Levels;

/// <summary>Where a piece of level data was written, so checks can point the designer at it.</summary>
public readonly record struct SourceSpot(string File, int Line, int Column)
{
    public LevelError Error(string message) => new(File, Line, Column, message);
}
