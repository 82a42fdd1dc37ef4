using Vornhal.Engine.Core;
using Vornhal.Game.Core;
using Vornhal.Game.World.Doors;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>Keeps the door behind the basement lock shut until the key is found, so it cannot swing open behind the lock.</summary>
public sealed class UnlockWithBasementKey : Behaviour
{
    public Door? door;

    protected override void Awake() => Messenger.AddObserver(Messages.BASEMENT_KEY_FOUND, Unlock);

    private void Unlock()
    {
        if (door != null && door.IsAlive)
        {
            door.isLocked = false;
        }
    }
}
