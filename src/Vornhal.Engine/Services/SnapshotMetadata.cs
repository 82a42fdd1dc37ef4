namespace Vornhal.Engine.Services;

/// <summary>
/// What a saved-game snapshot says about itself; the game adds to it on every save. <paramref name="Coins"/> is
/// the balance it carries, for the picker to show; <paramref name="SavedAt"/> is filled in by the service.
/// </summary>
public readonly record struct SnapshotMetadata(string Description, TimeSpan PlayedTime, long ProgressValue, int? Coins = null, DateTimeOffset? SavedAt = null);
