using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Art.Models.Gallery;

/// <summary>Puts a model in a scene as one object with a child per part, each at the part's own placement.</summary>
public static class ModelPlacer
{
    public static GameObject Place(Model model, Vector3 position, float yawDegrees = 0f, bool open = false)
    {
        var root = new GameObject(model.Kind);
        root.transform.position = position;
        root.transform.rotation = Quaternion.CreateFromYawPitchRoll(yawDegrees * MathF.PI / 180f, 0, 0);
        foreach (var part in model.Parts)
        {
            var child = new GameObject(part.Name);
            child.transform.SetParent(root.transform, worldPositionStays: false);
            Matrix4x4.Decompose(part.Local, out var scale, out var rotation, out var translation);
            child.transform.localPosition = translation;
            child.transform.localRotation = rotation;
            child.transform.localScale = scale;
            if (open && model.Moving.ContainsKey(part.Name))
            {
                Open(child.transform, part.Name);
            }

            child.AddComponent<MeshFilter>().sharedMesh = part.Mesh;
            child.AddComponent<MeshRenderer>().sharedMaterial = part.Material;
        }

        return root;
    }

    /// <summary>Shows a moving part opened the way the game will move it: drawers slide out, leaves swing, lids lift.</summary>
    private static void Open(Transform part, string name)
    {
        if (name.StartsWith("drawer", StringComparison.Ordinal))
        {
            part.localPosition += new Vector3(0, 0, 0.3f - (0.08f * (name[^1] - '0')));
        }
        else if (name is "door0" or "door1")
        {
            var yaw = name == "door0" ? -100f : 100f;
            part.localRotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0) * part.localRotation;
        }
        else if (name == "lid")
        {
            part.localRotation = Quaternion.CreateFromYawPitchRoll(0, -75f * MathF.PI / 180f, 0) * part.localRotation;
        }
    }
}
