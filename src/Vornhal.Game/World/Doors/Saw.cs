using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Doors;

/// <summary>The saw that cuts the boards off the secret room: taking it tells the boarded door and the player.</summary>
public sealed class Saw : Interactable
{
    public override void Clicked()
    {
        Messenger.Post(Messages.SAW_FOUND);
        DoorParts.Play("fx", "takenSaw", transform);
        Messenger.Post(Messages.FEEDBACK_LABEL, Localization.Get(DoorTerms.ThisSawMight));
        InteractionEnd();
        GameObject.Destroy(gameObject);
    }
}
