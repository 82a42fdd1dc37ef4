namespace Vornhal.Engine.Services;

/// <summary>What a saved-game snapshot says about itself; the game adds to it on every save.</summary>
public readonly record struct SnapshotMetadata(string Description, TimeSpan PlayedTime, long ProgressValue);
