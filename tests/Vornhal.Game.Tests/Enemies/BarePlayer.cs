/*
 * Builds a player out of plain objects for tests that need something to hunt but no controller.
 * The heart and the camera are children of the player object, so moving its transform carries both
 * along.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;

namespace Vornhal.Game.Tests.Enemies;

/// <summary>The least a monster needs of a player: a capsule on "LocalPlayer", a heart at 1.2 m and a camera at 1.6 m.</summary>
internal static class BarePlayer
{
    public static (GameObject Player, Camera Camera) Build()
    {
        var player = new GameObject("Player") { tag = "Player", layer = GameLayers.LocalPlayer };
        var capsule = player.AddComponent<CapsuleCollider>();
        // Half the height of 1.8, so the capsule runs from 0 to 1.8 and the object's origin is at
        // the feet.
        capsule.center = new Vector3(0, 0.9f, 0);
        capsule.radius = 0.3f;
        capsule.height = 1.8f;
        var heart = new GameObject("Heart") { tag = "Heart" };
        heart.transform.SetParent(player.transform, false);
        // Set after the parenting, as a local position: 1.2 is measured from the player's feet
        // wherever the player stands.
        heart.transform.localPosition = new Vector3(0, 1.2f, 0);
        var cam = new GameObject("Camera") { tag = "MainCamera" };
        cam.transform.SetParent(player.transform, false);
        cam.transform.localPosition = new Vector3(0, 1.6f, 0);
        var camera = cam.AddComponent<Camera>();
        camera.fieldOfView = 90f;
        return (player, camera);
    }
}
