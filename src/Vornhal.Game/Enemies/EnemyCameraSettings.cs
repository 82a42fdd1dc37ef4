using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies;

/// <summary>
/// The monster's eye camera: on only while the player looks through the monster's eyes. With two
/// monsters the view starts <see cref="shift"/> of the screen's width to the right.
/// </summary>
public sealed class EnemyCameraSettings : Behaviour
{
    public Camera? cam;
    public float shift;

    private Action<bool>? onVision;

    protected override void Start()
    {
        cam ??= GetComponent<Camera>();
        if (cam == null)
        {
            return;
        }

        var x = GameState.enemy == Enemy.Double ? shift : 0f;
        cam.rect = new ViewportRect(x, 0f, 1f, 1f);
        onVision = on => cam.enabled = on;
        Messenger.AddObserver(Messages.GHOST_VISION, onVision);
    }
}
