namespace Vornhal.Game.Progression;

/// <summary>One piece of content the player unlocks: its identifier, its key in the tamper-resistant store and its price in coins.</summary>
public sealed record UnlockableItem(string Identifier, string Key, int Price, Func<bool?> Read, Action<bool?> Write);
