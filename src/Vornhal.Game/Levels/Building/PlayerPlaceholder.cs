using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// A stand-in player at the level's start, so a level can be looked at and tested before the real one exists:
/// "Player" with a capsule on "LocalPlayer", a "Heart" at 1.2 m (what monsters look for) and the main camera at
/// 1.6 m with a torch (a spot light). The player's own code takes over through the "player" binding
/// (<c>LevelBindings.Register("player", (o, p) =&gt; ...)</c>): it may add its components to this object or destroy it and put its own in its place.
/// </summary>
internal static class PlayerPlaceholder
{
    public const string Kind = "player";
    public const float HeartHeight = 1.2f;
    public const float EyeHeight = 1.6f;

    public static GameObject? Build(BuildContext ctx)
    {
        LevelItem? start = null;
        foreach (var item in ctx.Level.Items)
        {
            if (item.Kind.Name == "playerstart")
            {
                start = item;
                break;
            }
        }

        if (start is null)
        {
            return null;
        }

        var player = new GameObject("Player") { tag = "Player", layer = GameLayers.LocalPlayer };
        player.transform.SetPositionAndRotation(start.Position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, start.Facing.Yaw() * MathF.PI / 180f));
        var capsule = player.AddComponent<CapsuleCollider>();
        capsule.radius = 0.3f;
        capsule.height = 1.8f;
        capsule.center = new Vector3(0f, 0.9f, 0f);
        var place = ctx.Mark(player, start);
        place.Kind = Kind;

        var heart = new GameObject("Heart") { tag = "Heart", layer = GameLayers.LocalPlayer };
        heart.transform.SetParent(player.transform, false);
        heart.transform.localPosition = new Vector3(0f, HeartHeight, 0f);

        var eye = new GameObject("Main Camera") { tag = "MainCamera" };
        eye.transform.SetParent(player.transform, false);
        eye.transform.localPosition = new Vector3(0f, EyeHeight, 0f);
        var camera = eye.AddComponent<Camera>();
        camera.fieldOfView = 90f;
        camera.farClipPlane = FogDistance.FarClip(ctx.Level.Manifest);

        // The player's torch, so the dark house can be looked at too.
        var torch = eye.AddComponent<Light>();
        torch.type = LightType.Spot;
        torch.spotAngle = 55f;
        torch.range = 14f;
        torch.intensity = 1.2f;
        torch.color = new Color(1f, 0.95f, 0.85f);
        return player;
    }
}
