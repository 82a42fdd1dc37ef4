namespace Vornhal.Engine.Storage;

/// <summary>One line of a preference file as read: the key, its value and, in the tamper-resistant store, its signature.</summary>
internal readonly record struct StoredValue(string Key, PrefEntry Entry, string? Signature);
