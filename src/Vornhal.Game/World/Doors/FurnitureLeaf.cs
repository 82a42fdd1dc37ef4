using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Doors;

/// <summary>The second leaf of a two-leaf front: a tap on it opens or shuts the furniture as a tap on the first does.</summary>
public sealed class FurnitureLeaf : Interactable
{
    public Furniture? owner;

    public override void Clicked()
    {
        if (owner != null && owner.IsAlive)
        {
            owner.Clicked();
        }
        else
        {
            InteractionEnd();
        }
    }
}
