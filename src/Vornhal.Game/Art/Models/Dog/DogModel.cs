using System.Numerics;
using Vornhal.Engine.Animation;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;

namespace Vornhal.Game.Art.Models.Dog;

/// <summary>
/// The Dog's body, made of a few shapes: a great black hound, too long in the back and too thin in the
/// legs, with a lowered head, hackles along the spine and two ember eyes. Its legs swing on their own
/// pivots so <see cref="DogGait"/> can make it walk, trot and run, its neck bends down to eat, and its jaw
/// drops for the kill. The animator's "Walk", "Run", "Eat" and "Attack" states answer the Dog's triggers.
/// </summary>
public static class DogModel
{
    public const string WalkState = "Walk";
    public const string RunState = "Run";
    public const string EatState = "Eat";
    public const string AttackState = "Attack";

    private static readonly Color Coat = new(0.05f, 0.045f, 0.045f);
    private static readonly Color Ribs = new(0.13f, 0.11f, 0.1f);
    private static readonly Color Ember = new(1f, 0.35f, 0.1f);
    private static readonly Color Gums = new(0.45f, 0.08f, 0.08f);

    public static DogGait Build()
    {
        var coat = new Material("Standard") { name = "dog-coat", color = Coat };
        var ribs = new Material("Standard") { name = "dog-ribs", color = Ribs };
        var eyes = new Material("Unlit") { name = "dog-eyes", color = Ember };
        var gums = new Material("Standard") { name = "dog-gums", color = Gums };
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
        Part(head, "Snout", Primitives.Box(new Vector3(0.2f, 0.12f, 0.3f)), coat, new Vector3(0, -0.04f, 0.3f));
        // The lower jaw hangs from the back of the mouth, so turning its pivot opens the mouth.
        var jaw = Pivot(head, "Jaw", new Vector3(0, -0.12f, 0.16f));
        Part(jaw, "LowerJaw", Primitives.Box(new Vector3(0.18f, 0.06f, 0.3f)), coat, new Vector3(0, -0.01f, 0.14f));
        Part(jaw, "Gums", Primitives.Box(new Vector3(0.14f, 0.02f, 0.26f)), gums, new Vector3(0, 0.025f, 0.14f));
        Part(head, "EarL", Primitives.Box(new Vector3(0.07f, 0.2f, 0.06f)), coat, new Vector3(-0.12f, 0.22f, -0.1f));
        Part(head, "EarR", Primitives.Box(new Vector3(0.07f, 0.2f, 0.06f)), coat, new Vector3(0.12f, 0.22f, -0.1f));
        Part(head, "EyeL", Primitives.Sphere(0.035f, 6, 8), eyes, new Vector3(-0.1f, 0.05f, 0.2f));
        Part(head, "EyeR", Primitives.Sphere(0.035f, 6, 8), eyes, new Vector3(0.1f, 0.05f, 0.2f));
        var tail = Part(root.transform, "Tail", Primitives.Box(new Vector3(0.06f, 0.06f, 0.55f)), coat, new Vector3(0, 1.05f, -0.95f));
        tail.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f);

        var animator = root.AddComponent<Animator>();
        animator.AddState(WalkState, 1f, loop: true);
        animator.AddState(RunState, 1f, loop: true);
        animator.AddState(EatState, 1f, loop: true);
        animator.AddState(AttackState, 0.5f, loop: false);
        animator.AddTrigger("walk", WalkState);
        animator.AddTrigger("run", RunState);
        animator.AddTrigger("eat", EatState);
        animator.AddTrigger("attack", AttackState);

        var gait = root.AddComponent<DogGait>();
        gait.animator = animator;
        gait.neck = neck;
        gait.jaw = jaw;
        gait.head = head;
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
