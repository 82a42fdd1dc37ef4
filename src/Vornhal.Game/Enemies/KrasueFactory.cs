using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Art.Models.Krasue;
using Vornhal.Game.Core;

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
        var root = new GameObject(ObjectName) { tag = "Enemy", layer = GameLayers.Enemy };
        root.SetActive(false);
        if (root.Scene != scene)
        {
            Log.Warning("Enemy", $"The Krasue was built into '{root.Scene.name}', not '{scene.name}': new objects join the scene being built.");
        }

        root.transform.position = position;
        var agent = root.AddComponent<NavMeshAgent>();
        agent.radius = tuning.AgentRadius;
        agent.height = tuning.AgentHeight;
        agent.angularSpeed = tuning.TurnRate;
        agent.acceleration = tuning.Acceleration;
        var head = tuning.HeadHeight;
        var collider = root.AddComponent<SphereCollider>();
        collider.center = new Vector3(0, head, 0);
        collider.radius = tuning.BodyRadius;

        var eyes = Child("Eyes", root.transform, new Vector3(0, head + 0.03f, 0.12f));
        var eyeCamera = eyes.AddComponent<Camera>();
        eyeCamera.enabled = false;
        eyeCamera.fieldOfView = tuning.EyeFieldOfView;
        eyeCamera.nearClipPlane = tuning.EyeNearClip;
        eyeCamera.cullingMask = ~(1 << GameLayers.Enemy);
        eyes.AddComponent<EnemyCameraSettings>().cam = eyeCamera;

        var face = Child("FaceZoomPoint", root.transform, new Vector3(0, head, 0.2f));
        var anchor = Child("ModelAnchor", root.transform, new Vector3(0, head, 0));
        var pose = KrasueModel.Build();
        pose.agent = agent;
        pose.transform.SetParent(anchor.transform, worldPositionStays: false);

        var overlay = new GameObject(ObjectName + "_Overlay") { layer = GameLayers.Enemy };
        var overlayCamera = overlay.AddComponent<Camera>();
        overlayCamera.enabled = false;
        overlayCamera.depth = 10f;
        overlayCamera.clearFlags = CameraClearFlags.Depth;
        overlayCamera.cullingMask = 1 << GameLayers.Enemy;

        var jawLock = Child("JawLock", root.transform, Vector3.Zero);
        jawLock.AddComponent<ForceKrasueJawToShut>().jaw = pose.jawBone;
        AddCustomMask(root, pose.body!);

        var curvature = root.AddComponent<RotateAccordingToNavmeshCurvature>();
        curvature.monsterT = pose.transform;
        curvature.agent = agent;

        var krasue = root.AddComponent<KrasueManager>();
        krasue.raycastOrigin = eyes.transform;
        krasue.playerRaycastLayers = tuning.SightLayers;
        krasue.agent = agent;
        krasue.enemyCamera = eyeCamera;
        krasue.replacementShader = Shader.Find("Hidden/MonsterVision");
        krasue.anim = pose.animator;
        krasue.monsterFaceZoomPoint = face.transform;
        krasue.monsterOverlayCamera = overlayCamera;

        var sounds = root.AddComponent<EnemySounds>();
        sounds.enemyT = eyes.transform;
        sounds.soundVariationName = tuning.CallSound;
        sounds.interval = tuning.CallInterval;
        var custom = root.AddComponent<EnemyCustomSounds>();
        custom.enabled = false;
        sounds.enemyCustomSounds = custom;
        return krasue;
    }

    /// <summary>The player's picture on a mask over the face, shown only when the custom monster is chosen.</summary>
    private static void AddCustomMask(GameObject root, Transform head)
    {
        var mask = Child("CustomMask", head, new Vector3(0, 0.01f, 0.23f));
        // The quad faces -Z; the face looks along +Z.
        mask.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        mask.AddComponent<MeshFilter>().sharedMesh = Primitives.Quad(0.28f, 0.32f);
        var material = new Material("Unlit") { name = "Custom mask", color = KrasueMeshes.EyeWhite };
        mask.AddComponent<MeshRenderer>().sharedMaterial = material;
        mask.SetActive(false);
        var face = root.AddComponent<Custom.CustomKrasueFace>();
        face.customMask = mask;
        face.mask = material;
    }

    private static GameObject Child(string name, Transform parent, Vector3 localPosition)
    {
        var o = new GameObject(name) { layer = GameLayers.Enemy };
        o.transform.SetParent(parent, worldPositionStays: false);
        o.transform.localPosition = localPosition;
        return o;
    }
}
