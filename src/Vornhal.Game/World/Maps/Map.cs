using Vornhal.Engine.Physics;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Maps;

/// <summary>
/// A torn piece of the house's map lying in a room. Walking over it (or tapping it) uncovers that room on the
/// map, says so once, and the piece is gone.
/// </summary>
public sealed class Map : Interactable
{
    public MapShadow? mapShadow;

    public override void Clicked()
    {
        Discover();
        InteractionEnd();
    }

    /// <summary>The player stepped into the piece's volume.</summary>
    public void PlayerEntered(Collider other)
    {
        if (other.CompareTag("Player"))
        {
            Discover();
        }
    }

    private void Discover()
    {
        if (!gameObject.activeSelf)
        {
            return;
        }

        mapShadow?.Activate();
        Messenger.Post(Messages.MAP_FRAGMENT_DISCOVERED);
        gameObject.SetActive(false);
    }
}
