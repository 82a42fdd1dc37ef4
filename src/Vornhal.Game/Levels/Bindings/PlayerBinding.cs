using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.World.Player;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>Replaces the level's stand-in player with the first-person player at the same spot and heading.</summary>
internal static class PlayerBinding
{
    public static void Bind(GameObject standIn, LevelPlace place)
    {
        var feet = standIn.transform.position;
        var yaw = standIn.transform.eulerAngles.Y;
        // The stand-in camera's far plane was set where the level's fog ends; the real one keeps it.
        var far = standIn.GetComponentInChildren<Camera>()?.farClipPlane;
        standIn.tag = "Untagged";
        GameObject.Destroy(standIn);
        var player = PlayerFactory.Create(standIn.Scene, feet, yaw);
        if (far is { } clip && player.GetComponentInChildren<Camera>() is { } camera)
        {
            camera.farClipPlane = clip;
        }
    }
}
