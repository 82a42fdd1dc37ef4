using Vornhal.Engine.Localisation;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Doors;

/// <summary>
/// The locked basement door: it stands in front of an ordinary door and blocks the way until the key is
/// found, when it simply goes away and the door behind works like any other.
/// </summary>
public sealed class BasementDoor : Interactable
{
    protected override void Awake() => Messenger.AddObserver(Messages.BASEMENT_KEY_FOUND, KeyFound);

    protected override void OnDestroy() => Messenger.RemoveObserver(Messages.BASEMENT_KEY_FOUND, KeyFound);

    public override void Clicked()
    {
        Messenger.Post(Messages.FEEDBACK_LABEL, Localization.Get(DoorTerms.YouNeedToFindAKey));
        InteractionEnd();
    }

    private void KeyFound() => gameObject.SetActive(false);
}
