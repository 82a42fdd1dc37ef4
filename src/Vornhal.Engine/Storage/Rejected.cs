namespace Vornhal.Engine.Storage;

/// <summary>An entry of a preference file that was left out, and why.</summary>
internal readonly record struct Rejected(string Key, string Reason);
