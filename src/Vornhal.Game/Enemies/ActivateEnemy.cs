using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies;

/// <summary>An activation volume: the player walking in wakes the monster (every entry posts; only the first has an effect).</summary>
public sealed class ActivateEnemy : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.CompareTag("Player"))
        {
            Messenger.Post(Messages.MONSTER_ACTIVATED);
        }
    }
}
