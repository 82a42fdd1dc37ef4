using Vornhal.Engine.Core;

namespace Vornhal.Game.World.Player;

/// <summary>Keeps its object exactly where the player's view is, after everything has moved (a second camera or an effect that follows the view).</summary>
public sealed class CopyPlayerCameraTransform : Behaviour
{
    public Transform? playerCameraT;

    protected override void Start() => playerCameraT ??= PlayerManager.Instance?.PlayerCamera?.transform;

    protected override void LateUpdate()
    {
        if (playerCameraT != null && playerCameraT.IsAlive)
        {
            transform.SetPositionAndRotation(playerCameraT.position, playerCameraT.rotation);
        }
    }
}
