using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Doors;

/// <summary>The key to the basement: taking it clears the basement door away.</summary>
public sealed class BasementKey : Interactable
{
    public override void Clicked()
    {
        Messenger.Post(Messages.BASEMENT_KEY_FOUND);
        Messenger.Post(Messages.FEEDBACK_LABEL, Localization.Get(DoorTerms.KeyFound));
        InteractionEnd();
        GameObject.Destroy(gameObject);
    }
}
