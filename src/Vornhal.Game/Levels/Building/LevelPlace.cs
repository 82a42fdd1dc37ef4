using Vornhal.Engine.Core;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// The level data behind a built object: what the designer wrote (kind, parameters, floor, where in which file),
/// so game components and bindings read their settings from the scene instead of hard-coding them.
/// Exactly one of <see cref="Item"/> and <see cref="Door"/> is set, except on the player placeholder.
/// </summary>
public sealed class LevelPlace : Component
{
    private readonly List<Transform> moving = [];

    /// <summary>The binding name: a legend kind ("drawer", "bag"), a door kind ("door", "doubledoor", "slammingdoor", "basementdoor", "secretdoor", "exitdoor") or "player".</summary>
    public string Kind { get; internal set; } = "";

    public LevelItem? Item { get; internal set; }

    public LevelDoor? Door { get; internal set; }

    /// <summary>The floor manager's floor, 0..2.</summary>
    public int Floor { get; internal set; }

    public string Storey { get; internal set; } = "";

    public SourceSpot Source { get; internal set; }

    /// <summary>The part that opens (a drawer box, a door leaf's hinge), if the thing has one.</summary>
    public Transform? MovingPart => MovingParts.Count > 0 ? MovingParts[0] : null;

    /// <summary>Every part that opens, as the model names them (a chest of drawers has several; a double door two hinges).</summary>
    public IReadOnlyList<Transform> MovingParts => moving;

    internal void AddMovingPart(Transform part) => moving.Add(part);

    /// <summary>
    /// The object whose "Interactable" collider a tap hits, where that is not this object: the "Tap" child on a
    /// locked, boarded or exit door's leaf (the leaf itself stays on "Default" to block). Put the interactable there.
    /// </summary>
    public GameObject? TapTarget { get; internal set; }

    public string? Parameter(string key) => Item?.Parameter(key);

    public override string ToString() => $"{Kind} at {Source.File}:{Source.Line}:{Source.Column}";
}
