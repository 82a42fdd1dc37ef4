using System.Numerics;

namespace Vornhal.Game.Art.Models;

/// <summary>
/// A piece of furniture, a prop or a collectible, built from primitives. Its origin is at the middle of its
/// footprint on the floor; <see cref="Size"/> is the box it fills, which is also its collider by default.
/// Parts named in <see cref="Moving"/> (a drawer, a door leaf) are the ones that animate.
/// </summary>
public sealed record Model(string Kind, IReadOnlyList<ModelPart> Parts, Vector3 Size)
{
    /// <summary>Named parts that move on their own (drawer boxes, cupboard and wardrobe doors, lids), each with its pivot in model space.</summary>
    public IReadOnlyDictionary<string, Vector3> Moving { get; init; } = new Dictionary<string, Vector3>();
}
