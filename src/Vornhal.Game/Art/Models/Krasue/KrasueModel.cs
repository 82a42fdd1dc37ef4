using System.Numerics;
using Vornhal.Engine.Animation;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;

namespace Vornhal.Game.Art.Models.Krasue;

/// <summary>
/// Builds the Krasue's visible body: a floating head with its jaw on a bone, long hair in three locks and
/// the organs hanging from the neck, all on the "Enemy" layer (the kill's overlay camera draws only that
/// layer). The origin is the middle of the head; the animator's states "Idle" and "Attack" are reached
/// by the triggers "idle" and "attack", and <see cref="KrasuePose"/> poses them.
/// </summary>
public static class KrasueModel
{
    public const string IdleState = "Idle";
    public const string AttackState = "Attack";

    /// <summary>The rest rotation of the jaw bone, the one the custom face's jaw lock holds.</summary>
    public static readonly Quaternion JawRest = MathUtil.FromEulerDegrees(89.09388f, 259.6379f, 169.2304f);

    private static Material? skin;

    public static KrasuePose Build(string name = "KrasueModel")
    {
        var model = new GameObject(name) { layer = GameLayers.Enemy };
        var body = Child("Body", model.transform, Vector3.Zero);
        Show(body, KrasueMeshes.Head);

        var jawBone = Child("JawBone", body.transform, new Vector3(0, -0.06f, -0.02f));
        jawBone.transform.localRotation = JawRest;
        var jawMesh = Child("Jaw", jawBone.transform, Vector3.Zero);
        jawMesh.transform.localRotation = Quaternion.Inverse(JawRest);
        Show(jawMesh, KrasueMeshes.Jaw);

        var locks = new Transform[3];
        for (var i = 0; i < 3; i++)
        {
            var pivot = Child("Hair" + i, body.transform, new Vector3(0, 0.12f, -0.02f));
            Show(pivot, KrasueMeshes.HairLocks[i]);
            locks[i] = pivot.transform;
        }

        var entrails = Child("Entrails", body.transform, new Vector3(0, -0.14f, -0.03f));
        Show(entrails, KrasueMeshes.Entrails);

        var animator = model.AddComponent<Animator>();
        animator.AddState(IdleState, 3f, loop: true);
        animator.AddState(AttackState, 1.2f, loop: false);
        animator.AddTrigger("idle", IdleState);
        animator.AddTrigger("attack", AttackState);

        var pose = model.AddComponent<KrasuePose>();
        pose.body = body.transform;
        pose.jawBone = jawBone.transform;
        pose.hairLocks = locks;
        pose.entrails = entrails.transform;
        pose.animator = animator;
        return pose;
    }

    private static GameObject Child(string name, Transform parent, Vector3 localPosition)
    {
        var o = new GameObject(name) { layer = GameLayers.Enemy };
        o.transform.SetParent(parent, worldPositionStays: false);
        o.transform.localPosition = localPosition;
        return o;
    }

    private static void Show(GameObject o, Mesh mesh)
    {
        o.AddComponent<MeshFilter>().sharedMesh = mesh;
        // Colours ride on the vertices, so one material serves the whole body.
        o.AddComponent<MeshRenderer>().sharedMaterial = skin ??= new Material("Standard") { name = "Krasue" };
    }
}
