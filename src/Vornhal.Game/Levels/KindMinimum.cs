namespace Vornhal.Game.Levels;

/// <summary>At least <paramref name="Count"/> items of a kind, on one floor when <paramref name="Floor"/> is given.</summary>
public readonly record struct KindMinimum(string Kind, int Count, int? Floor = null, string? Why = null);
