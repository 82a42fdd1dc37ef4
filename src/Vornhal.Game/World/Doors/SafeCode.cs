using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Doors;

/// <summary>A piece of the safe's code lying in the level: tapping it reports it to the safe and takes it away.</summary>
public sealed class SafeCode : Interactable
{
    public override void Clicked()
    {
        Messenger.Post(Messages.SAFE_CODE_FOUND);
        InteractionEnd();
        gameObject.SetActive(false);
    }
}
