using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Art.Models.Dog;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies;

/// <summary>
/// Builds a whole Dog: the body "Enemy_Dog" (tag "Enemy", layer "Enemy") with its agent, collider, behaviour
/// and sounds; its eyes (the sight ray's origin and the eye camera), its face point, the model and the
/// overlay camera of the kill. Sizes, views and the call come from its tuning (content/enemies/dog.txt);
/// it is built switched off.
/// </summary>
public static class DogFactory
{
    public const string ObjectName = "Enemy_Dog";

    public static DogManager Create(Scene scene, Vector3 position, EnemyTuning tuning)
    {
        var root = new GameObject(ObjectName) { tag = "Enemy", layer = GameLayers.Enemy };
        root.SetActive(false);
        if (root.Scene != scene)
        {
            Log.Warning("Enemy", $"The Dog was built into '{root.Scene.name}', not '{scene.name}': new objects join the scene being built.");
        }

        root.transform.position = position;
        var agent = root.AddComponent<NavMeshAgent>();
        agent.radius = tuning.AgentRadius;
        agent.height = tuning.AgentHeight;
        agent.angularSpeed = tuning.TurnRate;
        agent.acceleration = tuning.Acceleration;
        var head = tuning.HeadHeight;
        var collider = root.AddComponent<SphereCollider>();
        collider.center = new Vector3(0, head, 0.3f);
        collider.radius = tuning.BodyRadius;

        var eyes = Child("Eyes", root.transform, new Vector3(0, head + 0.05f, 1.2f));
        var eyeCamera = eyes.AddComponent<Camera>();
        eyeCamera.enabled = false;
        eyeCamera.fieldOfView = tuning.EyeFieldOfView;
        eyeCamera.nearClipPlane = tuning.EyeNearClip;
        eyeCamera.cullingMask = ~(1 << GameLayers.Enemy);
        eyes.AddComponent<EnemyCameraSettings>().cam = eyeCamera;

        var face = Child("FaceZoomPoint", root.transform, new Vector3(0, head, 1.25f));
        var model = DogModel.Build();
        model.transform.SetParent(root.transform, worldPositionStays: false);
        // The face point rides on the head, so the kill's view follows the lunge up to the jaws.
        face.transform.SetParent(model.head!, worldPositionStays: true);

        var overlay = new GameObject(ObjectName + "_Overlay") { layer = GameLayers.Enemy };
        var overlayCamera = overlay.AddComponent<Camera>();
        overlayCamera.enabled = false;
        overlayCamera.depth = 10f;
        overlayCamera.clearFlags = CameraClearFlags.Depth;
        overlayCamera.cullingMask = 1 << GameLayers.Enemy;

        var dog = root.AddComponent<DogManager>();
        dog.raycastOrigin = eyes.transform;
        dog.playerRaycastLayers = tuning.SightLayers;
        dog.agent = agent;
        dog.enemyCamera = eyeCamera;
        dog.replacementShader = Shader.Find("Hidden/MonsterVision");
        dog.monsterFaceZoomPoint = face.transform;
        dog.monsterOverlayCamera = overlayCamera;
        dog.anim = model.animator;
        model.agent = agent;

        var sounds = root.AddComponent<EnemySounds>();
        sounds.enemyT = eyes.transform;
        sounds.soundVariationName = tuning.CallSound;
        sounds.interval = tuning.CallInterval;
        var custom = root.AddComponent<EnemyCustomSounds>();
        custom.enabled = false;
        sounds.enemyCustomSounds = custom;
        return dog;
    }

    private static GameObject Child(string name, Transform parent, Vector3 localPosition)
    {
        var o = new GameObject(name) { layer = GameLayers.Enemy };
        o.transform.SetParent(parent, worldPositionStays: false);
        o.transform.localPosition = localPosition;
        return o;
    }
}
