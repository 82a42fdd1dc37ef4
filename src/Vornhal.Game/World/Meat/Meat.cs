using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Meat;

/// <summary>A piece of meat, lying in the level or thrown: tapped, the player carries it off. Only in a run against the Dog.</summary>
public sealed class Meat : Interactable
{
    public GameObject? parent;
    public bool canBeCollected = true;

    protected override void Start()
    {
        parent ??= gameObject;
        if (GameState.enemy != Enemy.Dog)
        {
            parent.SetActive(false);
        }
    }

    public override void Clicked()
    {
        if (canBeCollected)
        {
            Messenger.Post(Messages.MEAT_COLLECTED);
            AudioManager.PlaySound3DAtVector3(DogManager.SoundGroup, transform.position, variation: "meatCollect");
            (parent ?? gameObject).SetActive(false);
        }

        InteractionEnd();
    }
}
