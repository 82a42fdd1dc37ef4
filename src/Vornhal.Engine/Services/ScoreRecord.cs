namespace Vornhal.Engine.Services;

/// <summary>One submitted score of a board and when it was submitted.</summary>
public readonly record struct ScoreRecord(long Score, DateTimeOffset SubmittedAt);
