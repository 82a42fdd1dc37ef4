using Vornhal.Engine.Core;

namespace Vornhal.Game.Core.Run;

/// <summary>
/// Where the player is, for the run's own rules (which floor, where to play a pick-up). The heart is the
/// player's body centre; a level without one falls back to the player object, then the camera.
/// </summary>
public static class RunPlayer
{
    public static Transform? Heart =>
        (GameObject.FindWithTag("Heart") ?? GameObject.FindWithTag("Player") ?? GameObject.FindWithTag("MainCamera"))?.transform;
}
