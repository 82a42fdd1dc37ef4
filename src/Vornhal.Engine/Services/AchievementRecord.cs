namespace Vornhal.Engine.Services;

/// <summary>An unlocked achievement and when it was first unlocked.</summary>
public readonly record struct AchievementRecord(string Id, DateTimeOffset UnlockedAt);
