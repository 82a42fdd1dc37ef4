namespace Vornhal.Engine.Storage;

/// <summary>
/// What a store learns before it reads its file: <see cref="InMemoryReason"/> keeps it off the disk for the
/// session (its file stays as it is); <see cref="UncheckedReason"/> says why its signed values cannot be checked.
/// </summary>
public readonly record struct StoreOpening(string? InMemoryReason, string? UncheckedReason);
