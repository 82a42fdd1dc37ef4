/*
 * Puts the player's controller, camera and footsteps into the Drunk state and takes them out
 * again, announcing each change on the message bus; Start looks up the three targets that both
 * routines switch.
 */
using System.Collections;
using Vornhal.Game.Core;
using Vornhal.Game.World.Player;

namespace Vornhal.Game.World.Potions;

/// <summary>A drawback: the player staggers. "Drunk" goes on for the controller, the camera and the footsteps.</summary>
public sealed class DrunkEffect : PotionEffect
{
    public FirstPersonController? controller;
    public FirstPersonCamera? playerCamera;
    public FootstepHandler? footstepHandler;

    protected override void Start()
    {
        var players = PlayerManager.Instance;
        // Only empty references are filled, so assigned ones win; any still null is skipped when
        // switching.
        controller ??= players?.Controller;
        playerCamera ??= players?.Camera;
        footstepHandler ??= players?.Footsteps;
    }

    /// <summary>
    /// Being an iterator, it switches nothing until the returned routine is advanced.
    /// </summary>
    public override IEnumerator StartEffect()
    {
        Switch(true);
        Messenger.Post(Messages.DRUNK_EFFECT, true);
        yield return null;
    }

    public override IEnumerator EndEffect()
    {
        // Switched before the post, so observers find Drunk already off.
        Switch(false);
        Messenger.Post(Messages.DRUNK_EFFECT, false);
        yield return null;
    }

    private void Switch(bool on)
    {
        controller?.SetState(PlayerStates.Drunk, on);
        playerCamera?.SetState(PlayerStates.Drunk, on);
        footstepHandler?.SetState(PlayerStates.Drunk, on);
    }
}
