namespace Vornhal.Game.Levels;

/// <summary>One legend line: a plan symbol, the kind it stands for and its parameters, e.g. <c>d = drawer facing=west</c>.</summary>
public sealed record LegendEntry(char Symbol, KindInfo Kind, IReadOnlyDictionary<string, string> Parameters, SourceSpot Source);
