using System.Numerics;

namespace Vornhal.Game.Levels;

/// <summary>
/// A thing in the level the builder turns into a scene object: a piece of furniture (plan layer) or a place,
/// prop or volume (places layer). Positions are world metres at the item's base; <see cref="Floor"/> is the
/// floor manager's floor (0..2) of that position.
/// </summary>
public sealed class LevelItem
{
    public required KindInfo Kind { get; init; }

    public required char Symbol { get; init; }

    /// <summary>The scene tag the game finds it by ("MoneyBag", "eyes", ...); empty for plain furniture.</summary>
    public string Tag => Kind.Tag;

    public required string Storey { get; init; }

    public required int Floor { get; init; }

    public required Vector3 Position { get; init; }

    public required Facing Facing { get; init; }

    /// <summary>The cell it was drawn in (the first cell for a piece over several cells).</summary>
    public required CellPos Cell { get; init; }

    /// <summary>The cells it covers: the piece's cells, or a volume's extent.</summary>
    public required CellRect Area { get; init; }

    public required IReadOnlyDictionary<string, string> Parameters { get; init; }

    public required SourceSpot Source { get; init; }

    /// <summary>The furniture it stands on or lies in, if any.</summary>
    public LevelItem? Host { get; init; }

    /// <summary>Lies inside its host (an eye in a drawer) and shows only when the host is open.</summary>
    public bool Inside => Host is { Kind.Container: true };

    /// <summary>Walkers may pass its cell: a wardrobe that slides away from the secret room.</summary>
    public bool Passable => !Kind.Blocks || Parameter("hides") == "secret";

    /// <summary>For a portal: where Charlie steps in and out, the floor cell in front of it.</summary>
    public Vector3? EntryPoint { get; init; }

    public string? Parameter(string key) => Parameters.TryGetValue(key, out var v) ? v : null;

    public override string ToString() => $"{Kind.Name} '{Symbol}' at {Source.File}:{Source.Line}:{Source.Column}";
}
