using System.Numerics;
using Vornhal.Engine.Animation;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies;

/// <summary>
/// What every monster's body has, built from its tuning: the root (tag "Enemy", layer "Enemy", switched off)
/// with its agent and the sphere the doors and the player feel, its eyes (the sight ray's origin and the eye
/// camera), its face point, an anchor for the model at head height, and the kill's overlay camera.
/// </summary>
public sealed class EnemyBody
{
    private EnemyBody(GameObject root, NavMeshAgent agent, Transform eyes, Camera eyeCamera, Transform face, Transform anchor, Camera overlay)
    {
        Root = root;
        Agent = agent;
        Eyes = eyes;
        EyeCamera = eyeCamera;
        Face = face;
        Anchor = anchor;
        Overlay = overlay;
    }

    public GameObject Root { get; }

    public NavMeshAgent Agent { get; }

    public Transform Eyes { get; }

    public Camera EyeCamera { get; }

    public Transform Face { get; }

    public Transform Anchor { get; }

    public Camera Overlay { get; }

    /// <param name="bodyHeight">Where the sphere sits above the ground: the head of a floating head, the chest of a tall figure.</param>
    /// <param name="bodyAhead">How far forward of the feet the sphere sits (a four-legged body's chest).</param>
    /// <param name="eyesAhead">How far forward of the feet the eyes are; a long-snouted head carries them well ahead.</param>
    /// <param name="eyesAbove">How far above the head height the eyes are.</param>
    /// <param name="faceAhead">How far forward of the feet the face is that the kill's view turns to.</param>
    public static EnemyBody Build(Scene scene, string name, Vector3 position, EnemyTuning tuning, float bodyHeight,
        float bodyAhead = 0f, float eyesAhead = 0.12f, float eyesAbove = 0.03f, float faceAhead = 0.2f)
    {
        var root = new GameObject(name) { tag = "Enemy", layer = GameLayers.Enemy };
        root.SetActive(false);
        if (root.Scene != scene)
        {
            Log.Warning("Enemy", $"{name} was built into '{root.Scene.name}', not '{scene.name}': new objects join the scene being built.");
        }

        root.transform.position = position;
        var agent = root.AddComponent<NavMeshAgent>();
        agent.radius = tuning.AgentRadius;
        agent.height = tuning.AgentHeight;
        agent.angularSpeed = tuning.TurnRate;
        agent.acceleration = tuning.Acceleration;
        var head = tuning.HeadHeight;
        var collider = root.AddComponent<SphereCollider>();
        collider.center = new Vector3(0, bodyHeight, bodyAhead);
        collider.radius = tuning.BodyRadius;

        var eyes = Child("Eyes", root.transform, new Vector3(0, head + eyesAbove, eyesAhead));
        var eyeCamera = eyes.AddComponent<Camera>();
        eyeCamera.enabled = false;
        eyeCamera.fieldOfView = tuning.EyeFieldOfView;
        eyeCamera.nearClipPlane = tuning.EyeNearClip;
        eyeCamera.cullingMask = ~(1 << GameLayers.Enemy);
        eyes.AddComponent<EnemyCameraSettings>().cam = eyeCamera;

        var face = Child("FaceZoomPoint", root.transform, new Vector3(0, head, faceAhead));
        var anchor = Child("ModelAnchor", root.transform, new Vector3(0, head, 0));
        var overlay = new GameObject(name + "_Overlay") { layer = GameLayers.Enemy };
        var overlayCamera = overlay.AddComponent<Camera>();
        overlayCamera.enabled = false;
        overlayCamera.depth = 10f;
        overlayCamera.clearFlags = CameraClearFlags.Depth;
        overlayCamera.cullingMask = 1 << GameLayers.Enemy;
        return new EnemyBody(root, agent, eyes.transform, eyeCamera, face.transform, anchor.transform, overlayCamera);
    }

    /// <summary>Hands the monster its body and its sounds (its call from the tuning); the behaviour goes on the root.</summary>
    public T Wire<T>(T monster, EnemyTuning tuning, Animator? animator) where T : EnemyParent
    {
        monster.raycastOrigin = Eyes;
        monster.playerRaycastLayers = tuning.SightLayers;
        monster.agent = Agent;
        monster.enemyCamera = EyeCamera;
        monster.replacementShader = Shader.Find("Hidden/MonsterVision");
        monster.anim = animator;
        monster.monsterFaceZoomPoint = Face;
        monster.monsterOverlayCamera = Overlay;

        var sounds = Root.AddComponent<EnemySounds>();
        sounds.enemyT = Eyes;
        sounds.soundVariationName = tuning.CallSound;
        sounds.interval = tuning.CallInterval;
        var custom = Root.AddComponent<EnemyCustomSounds>();
        custom.enabled = false;
        sounds.enemyCustomSounds = custom;
        return monster;
    }

    public static GameObject Child(string name, Transform parent, Vector3 localPosition)
    {
        var o = new GameObject(name) { layer = GameLayers.Enemy };
        o.transform.SetParent(parent, worldPositionStays: false);
        o.transform.localPosition = localPosition;
        return o;
    }
}
