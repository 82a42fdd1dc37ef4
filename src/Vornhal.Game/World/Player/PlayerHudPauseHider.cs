using Vornhal.Engine.Core;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Player;

/// <summary>
/// Hides the player's controls while the game is paused or the player looks through the monster's eyes,
/// and shows them again after.
/// </summary>
public sealed class PlayerHudPauseHider : Behaviour
{
    public GameObject? panel;

    private bool paused;
    private bool vision;

    protected override void Awake()
    {
        Messenger.AddObserver(Messages.PAUSE, OnPause);
        Messenger.AddObserver(Messages.GHOST_VISION, OnVision);
    }

    private void OnPause(bool value)
    {
        paused = value;
        Apply();
    }

    private void OnVision(bool value)
    {
        vision = value;
        Apply();
    }

    private void Apply() => panel?.SetActive(!(paused || vision));
}
