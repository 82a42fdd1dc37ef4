using System.Numerics;
using Vornhal.Engine.Animation;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;

namespace Vornhal.Game.Art.Models.Charlie;

/// <summary>
/// Builds Charlie's visible body as his portrait shows him: 2.25 m tall, thin as a rail and stooped, pale as
/// candle wax in a dark suit, arms hanging past his knees, a long head with two dark eye holes. The origin is
/// at his feet, on the "Enemy" layer. Every material follows the global fade (<see cref="ShaderProperties.Fade"/>),
/// so he goes out and comes back as a whole. The animator's "Idle", "Walk" and "Attack" states are posed by
/// <see cref="CharliePose"/>.
/// </summary>
public static class CharlieModel
{
    public const string IdleState = "Idle";
    public const string AttackState = "Attack";
    public const float HipHeight = 1.05f;
    public const float EyeHeight = 2.1f;

    private static readonly Color Skin = new(0.7f, 0.7f, 0.66f, 1f);
    private static readonly Color Suit = new(0.07f, 0.065f, 0.07f, 1f);
    private static readonly Color Hollow = new(0.02f, 0.015f, 0.015f, 1f);

    public static CharliePose Build(string name = "CharlieModel")
    {
        var model = new GameObject(name) { layer = GameLayers.Enemy };
        var skin = Fading("CharlieSkin", Skin);
        var suit = Fading("CharlieSuit", Suit);
        var hollow = Fading("CharlieEyes", Hollow);

        var legs = new Transform[2];
        for (var i = 0; i < 2; i++)
        {
            var hip = Child("Leg" + i, model.transform, new Vector3(i == 0 ? -0.09f : 0.09f, HipHeight, 0));
            Show(Child("Shin", hip.transform, new Vector3(0, -HipHeight / 2, 0)), Primitives.Cylinder(0.05f, HipHeight, 8), suit);
            legs[i] = hip.transform;
        }

        var torso = Child("Torso", model.transform, new Vector3(0, HipHeight, 0));
        Show(Child("Chest", torso.transform, new Vector3(0, 0.38f, 0)), Solids.Frustum(0.12f, 0.17f, 0.76f, 10), suit);
        var arms = new Transform[2];
        for (var i = 0; i < 2; i++)
        {
            var shoulder = Child("Arm" + i, torso.transform, new Vector3(i == 0 ? -0.2f : 0.2f, 0.72f, 0));
            Show(Child("Sleeve", shoulder.transform, new Vector3(0, -0.3f, 0)), Primitives.Cylinder(0.035f, 0.6f, 8), suit);
            Show(Child("Hand", shoulder.transform, new Vector3(0, -0.82f, 0)), Primitives.Cylinder(0.025f, 0.45f, 6), skin);
            arms[i] = shoulder.transform;
        }

        var neck = Child("Neck", torso.transform, new Vector3(0, 0.78f, 0.03f));
        Show(Child("Throat", neck.transform, new Vector3(0, 0.06f, 0)), Primitives.Cylinder(0.035f, 0.14f, 8), skin);
        var head = Child("Head", neck.transform, new Vector3(0, 0.24f, 0.02f));
        head.transform.localScale = new Vector3(0.8f, 1.3f, 0.9f);
        Show(head, Primitives.Sphere(0.12f, 10, 12), skin);
        for (var i = 0; i < 2; i++)
        {
            var eye = Child("EyeHole" + i, head.transform, new Vector3(i == 0 ? -0.04f : 0.04f, 0.01f, 0.1f));
            eye.transform.localScale = new Vector3(1f, 1.4f, 0.5f);
            Show(eye, Primitives.Sphere(0.022f, 6, 8), hollow);
        }

        var animator = model.AddComponent<Animator>();
        animator.AddState(IdleState, 4f, loop: true);
        animator.AddState(AttackState, 1.2f, loop: false);
        animator.AddTrigger("idle", IdleState);
        animator.AddTrigger("attack", AttackState);

        var pose = model.AddComponent<CharliePose>();
        pose.torso = torso.transform;
        pose.head = neck.transform;
        pose.legs = legs;
        pose.arms = arms;
        pose.animator = animator;
        return pose;
    }

    /// <summary>A material drawn with the transparent pass and faded by the global transparency.</summary>
    private static Material Fading(string name, Color colour)
    {
        var m = new Material("Standard") { name = name, color = colour };
        m.SetOverrideTag(ShaderProperties.RenderType, "Transparent");
        m.SetFloat(ShaderProperties.Fade, 1f);
        return m;
    }

    private static GameObject Child(string name, Transform parent, Vector3 localPosition)
    {
        var o = new GameObject(name) { layer = GameLayers.Enemy };
        o.transform.SetParent(parent, worldPositionStays: false);
        o.transform.localPosition = localPosition;
        return o;
    }

    private static void Show(GameObject o, Mesh mesh, Material material)
    {
        o.AddComponent<MeshFilter>().sharedMesh = mesh;
        o.AddComponent<MeshRenderer>().sharedMaterial = material;
    }
}
