using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;

namespace Vornhal.Game.Art.Models.Dog;

/// <summary>
/// The Dog's body, made of a few shapes: a great black hound, too long in the back and too thin in the
/// legs, with a lowered head, hackles along the spine and two ember eyes. Its legs swing on their own
/// pivots so <see cref="DogGait"/> can make it walk, trot and run, and its neck bends down to eat.
/// </summary>
public static class DogModel
{
    private static readonly Color Coat = new(0.05f, 0.045f, 0.045f);
    private static readonly Color Ribs = new(0.13f, 0.11f, 0.1f);
    private static readonly Color Ember = new(1f, 0.35f, 0.1f);

    public static DogGait Build()
    {
        var coat = new Material("Standard") { name = "dog-coat", color = Coat };
        var ribs = new Material("Standard") { name = "dog-ribs", color = Ribs };
        var eyes = new Material("Unlit") { name = "dog-eyes", color = Ember };
        var root = new GameObject("DogModel") { layer = GameLayers.Enemy };

        Part(root.transform, "Body", Primitives.Box(new Vector3(0.55f, 0.5f, 1.5f)), coat, new Vector3(0, 0.95f, 0));
        Part(root.transform, "Ribs", Primitives.Box(new Vector3(0.57f, 0.3f, 0.6f)), ribs, new Vector3(0, 0.9f, 0.25f));
        for (var i = 0; i < 6; i++)
        {
            // Hackles: a ridge of spikes along the spine, tallest over the shoulders.
            var spike = Part(root.transform, "Hackle", Primitives.Box(new Vector3(0.06f, 0.18f - (i * 0.02f), 0.1f)), coat, new Vector3(0, 1.25f, 0.55f - (i * 0.2f)));
            spike.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.4f);
        }

        var neck = Pivot(root.transform, "Neck", new Vector3(0, 1.05f, 0.7f));
        Part(neck, "NeckBody", Primitives.Box(new Vector3(0.3f, 0.3f, 0.45f)), coat, new Vector3(0, 0.02f, 0.2f));
        var head = Part(neck, "Head", Primitives.Box(new Vector3(0.34f, 0.32f, 0.42f)), coat, new Vector3(0, -0.05f, 0.5f));
        Part(head, "Snout", Primitives.Box(new Vector3(0.2f, 0.16f, 0.3f)), coat, new Vector3(0, -0.06f, 0.3f));
        Part(head, "EarL", Primitives.Box(new Vector3(0.07f, 0.2f, 0.06f)), coat, new Vector3(-0.12f, 0.22f, -0.1f));
        Part(head, "EarR", Primitives.Box(new Vector3(0.07f, 0.2f, 0.06f)), coat, new Vector3(0.12f, 0.22f, -0.1f));
        Part(head, "EyeL", Primitives.Sphere(0.035f, 6, 8), eyes, new Vector3(-0.1f, 0.05f, 0.2f));
        Part(head, "EyeR", Primitives.Sphere(0.035f, 6, 8), eyes, new Vector3(0.1f, 0.05f, 0.2f));
        var tail = Part(root.transform, "Tail", Primitives.Box(new Vector3(0.06f, 0.06f, 0.55f)), coat, new Vector3(0, 1.05f, -0.95f));
        tail.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f);

        var gait = root.AddComponent<DogGait>();
        gait.neck = neck;
        gait.legs =
        [
            Leg(root.transform, coat, new Vector3(-0.2f, 0.75f, 0.55f)),
            Leg(root.transform, coat, new Vector3(0.2f, 0.75f, 0.55f)),
            Leg(root.transform, coat, new Vector3(-0.2f, 0.75f, -0.55f)),
            Leg(root.transform, coat, new Vector3(0.2f, 0.75f, -0.55f)),
        ];
        return gait;
    }

    private static Transform Leg(Transform root, Material coat, Vector3 hip)
    {
        var pivot = Pivot(root, "Leg", hip);
        Part(pivot, "Thigh", Primitives.Box(new Vector3(0.1f, 0.75f, 0.1f)), coat, new Vector3(0, -0.37f, 0));
        Part(pivot, "Paw", Primitives.Box(new Vector3(0.13f, 0.06f, 0.18f)), coat, new Vector3(0, -0.72f, 0.04f));
        return pivot;
    }

    private static Transform Pivot(Transform parent, string name, Vector3 at)
    {
        var o = new GameObject(name) { layer = GameLayers.Enemy };
        o.transform.SetParent(parent, worldPositionStays: false);
        o.transform.localPosition = at;
        return o.transform;
    }

    private static Transform Part(Transform parent, string name, Mesh mesh, Material material, Vector3 at)
    {
        var t = Pivot(parent, name, at);
        t.gameObject.AddComponent<MeshFilter>().sharedMesh = mesh;
        t.gameObject.AddComponent<MeshRenderer>().sharedMaterial = material;
        return t;
    }
}
