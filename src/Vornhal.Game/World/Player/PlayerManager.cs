using Vornhal.Engine.Core;

namespace Vornhal.Game.World.Player;

/// <summary>
/// Finds the player's objects for everyone: the body tagged "Player", the "Heart" the monster looks at,
/// the "MainCamera" and the controller's event handler, each looked up again when the cached one is gone.
/// </summary>
public sealed class PlayerManager : CustomSingleton<PlayerManager>
{
    public const string PlayerTag = "Player";
    public const string HeartTag = "Heart";
    public const string CameraTag = "MainCamera";

    public GameObject? player_;
    public GameObject? heart_;
    public GameObject? fakePlayer_;
    public GameObject? playerCamera_;
    public int currentFloor = 1;
    public PlayerEventHandler? playerHandler_;

    public GameObject? Player => Find(ref player_, PlayerTag);

    public GameObject? Heart => Find(ref heart_, HeartTag);

    public GameObject? PlayerCamera => Find(ref playerCamera_, CameraTag);

    public PlayerEventHandler? playerHandler
    {
        get
        {
            if (playerHandler_ == null || !playerHandler_.IsAlive)
            {
                playerHandler_ = GameObject.FindObjectOfType<PlayerEventHandler>();
            }

            return playerHandler_;
        }
    }

    public FirstPersonController? Controller => Player?.GetComponent<FirstPersonController>();

    public FirstPersonCamera? Camera => PlayerCamera?.GetComponent<FirstPersonCamera>();

    public FootstepHandler? Footsteps => Player?.GetComponent<FootstepHandler>();

    public PlayerInput? Input => Player?.GetComponent<PlayerInput>();

    private static GameObject? Find(ref GameObject? cached, string tag)
    {
        if (cached == null || !cached.IsAlive)
        {
            cached = GameObject.FindWithTag(tag);
        }

        return cached;
    }
}
