using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Player;

/// <summary>
/// Builds the player: "Player" (tag "Player", layer "LocalPlayer", the capsule and the controller, feet at
/// its origin) with "Heart" at 1.2 m and the camera ("MainCamera") at 1.6 m carrying the flashlight, and
/// the player's own HUD. The level calls it in place of its start marker.
/// </summary>
public static class PlayerFactory
{
    public const float Height = 1.8f;
    public const float Radius = 0.3f;
    public const float HeartHeight = 1.2f;
    public const float EyeHeight = 1.6f;

    public static GameObject Create(Scene scene, Vector3 position, float yaw, bool withHud = true)
    {
        var player = CreateBody(scene, position, yaw);
        if (withHud)
        {
            PlayerHud.Create(player);
        }

        return player;
    }

    /// <summary>The player without its HUD (tests of walking, and the sim's stand-in when no HUD is wanted).</summary>
    public static GameObject CreateBody(Scene scene, Vector3 position, float yaw)
    {
        var player = new GameObject("Player") { tag = PlayerManager.PlayerTag, layer = GameLayers.LocalPlayer };
        if (player.Scene != scene)
        {
            Log.Warning("Player", $"The player was asked for in {scene.name} but is being built in {player.Scene.name}.");
        }

        player.transform.position = position;
        player.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathUtil.Deg2Rad);
        var capsule = player.AddComponent<CharacterController>();
        capsule.radius = Radius;
        capsule.height = Height;
        capsule.center = new Vector3(0f, Height * 0.5f, 0f);
        player.AddComponent<PlayerEventHandler>();
        player.AddComponent<TouchInputStatus>();
        player.AddComponent<PlayerInput>();

        var heart = new GameObject("Heart") { tag = PlayerManager.HeartTag, layer = GameLayers.LocalPlayer };
        heart.transform.SetParent(player.transform, worldPositionStays: false);
        heart.transform.localPosition = new Vector3(0f, HeartHeight, 0f);

        var head = new GameObject("PlayerCamera") { tag = PlayerManager.CameraTag, layer = GameLayers.LocalPlayer };
        head.transform.SetParent(player.transform, worldPositionStays: false);
        head.transform.localPosition = new Vector3(0f, EyeHeight, 0f);
        var camera = head.AddComponent<Camera>();
        camera.fieldOfView = PlayerSettings.FieldOfView;
        camera.nearClipPlane = 0.05f;
        head.AddComponent<FirstPersonCamera>();
        CreateFlashlight(head.transform);

        // Added after the camera so its lookup of the head finds it.
        player.AddComponent<FirstPersonController>();
        player.AddComponent<FootstepHandler>();
        AudioManager.SetListener(head.transform);
        return player;
    }

    private static void CreateFlashlight(Transform head)
    {
        var go = new GameObject("Flashlight");
        go.transform.SetParent(head, worldPositionStays: false);
        go.transform.localPosition = new Vector3(0.15f, -0.1f, 0.1f);
        var light = go.AddComponent<Light>();
        light.type = LightType.Spot;
        light.spotAngle = 50f;
        light.range = 14f;
        light.intensity = 1.6f;
        light.color = new Color(1f, 0.95f, 0.82f);
        go.SetActive(false);
    }
}
