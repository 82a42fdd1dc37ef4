using Vornhal.Engine.Core;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies;

/// <summary>
/// Holds the Krasue's jaw bone shut, after the animation has posed it, while the player's own face is on
/// the model (the picture has no moving jaw). For every other monster choice it switches its object off;
/// it sits on a small object of its own beside the bone, so switching off never hides the jaw itself.
/// </summary>
public sealed class ForceKrasueJawToShut : Behaviour
{
    public static readonly System.Numerics.Vector3 ShutAngles = new(89.09388f, 259.6379f, 169.2304f);

    /// <summary>The bone it holds; its own transform when not set.</summary>
    public Transform? jaw;

    protected override void Start()
    {
        if (GameState.enemy != Enemy.Custom)
        {
            gameObject.SetActive(false);
        }
    }

    protected override void LateUpdate() => (jaw ?? transform).localEulerAngles = ShutAngles;
}
