using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Art.Models.Krasue;

namespace Vornhal.Game.Enemies;

/// <summary>
/// Builds a whole Krasue: the body "Enemy_Krasue" (tag "Enemy", layer "Enemy") with its agent, collider,
/// behaviour and sounds; its eyes (the sight ray's origin and the eye camera), its face point, the model
/// on an anchor at head height, the overlay camera of the kill and the jaw lock of the custom face. Sizes,
/// views and the call come from her tuning (content/enemies/krasue.txt); she is built switched off.
/// </summary>
public static class KrasueFactory
{
    public const string ObjectName = "Enemy_Krasue";

    /// <summary>The Krasue standing on the ground at <paramref name="position"/>, built into <paramref name="scene"/> (the scene being built).</summary>
    public static KrasueManager Create(Scene scene, Vector3 position, EnemyTuning tuning)
    {
        // A floating head: the sphere the doors and the player feel is the head itself.
        var body = EnemyBody.Build(scene, ObjectName, position, tuning, tuning.HeadHeight);
        var pose = KrasueModel.Build();
        pose.agent = body.Agent;
        pose.transform.SetParent(body.Anchor, worldPositionStays: false);

        var jawLock = EnemyBody.Child("JawLock", body.Root.transform, Vector3.Zero);
        jawLock.AddComponent<ForceKrasueJawToShut>().jaw = pose.jawBone;
        AddCustomMask(body.Root, pose.body!);

        var curvature = body.Root.AddComponent<RotateAccordingToNavmeshCurvature>();
        curvature.monsterT = pose.transform;
        curvature.agent = body.Agent;

        return body.Wire(body.Root.AddComponent<KrasueManager>(), tuning, pose.animator);
    }

    /// <summary>The player's picture on a mask over the face, shown only when the custom monster is chosen.</summary>
    private static void AddCustomMask(GameObject root, Transform head)
    {
        var mask = Custom.CustomKrasueMask.Build(head);
        mask.SetActive(false);
        var face = root.AddComponent<Custom.CustomKrasueFace>();
        face.customMask = mask;
        face.mask = mask.GetComponent<MeshRenderer>()!.sharedMaterial;
    }
}
