using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Art.Models.Krasue;

namespace Vornhal.Game.Enemies.Custom;

/// <summary>
/// The mask that carries the player's picture over the Krasue's face: one quad just in front of the skull.
/// The level's Krasue and the custom screen's preview head both wear it, so the preview shows the face
/// exactly as the monster will.
/// </summary>
public static class CustomKrasueMask
{
    public static readonly Vector3 LocalPosition = new(0, 0.01f, 0.23f);
    public static readonly Vector2 Size = new(0.28f, 0.32f);

    /// <summary>The mask on <paramref name="head"/> (the model's turning body), in a material of its own unless one is given.</summary>
    public static GameObject Build(Transform head, Material? material = null)
    {
        var mask = EnemyBody.Child("CustomMask", head, LocalPosition);
        // The quad faces -Z; the face looks along +Z.
        mask.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        mask.AddComponent<MeshFilter>().sharedMesh = Primitives.Quad(Size.X, Size.Y);
        mask.AddComponent<MeshRenderer>().sharedMaterial = material ?? NewMaterial("Custom mask");
        return mask;
    }

    /// <summary>The mask's material: the skin's pale white where no picture is set yet.</summary>
    public static Material NewMaterial(string name) => new("Unlit") { name = name, color = KrasueMeshes.EyeWhite };
}
