using Vornhal.Engine.Input;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.World.Meat;

/// <summary>
/// The throw: the on-screen button and the meat key. It hides while paused and while the player looks
/// through the monster's eyes, and throws nothing then, nor once the player is dead. Off unless the
/// monster is the Dog.
/// </summary>
public sealed class MeatButton : HideWhenGamePaused
{
    private bool dead;
    private Action? onDeath;
    private Action? onRevive;

    protected override void Awake()
    {
        if (GameState.enemy != Enemy.Dog)
        {
            gameObject.SetActive(false);
            return;
        }

        base.Awake();
        onDeath = () => dead = true;
        onRevive = () => dead = false;
        Messenger.AddObserver(Messages.DEATH, onDeath);
        Messenger.AddObserver(Messages.REVIVE, onRevive);
        button?.onClick.AddListener(Throw);
    }

    protected override void Update()
    {
        if (Input.WasPressedThisFrame(ActionNames.ThrowMeat))
        {
            Throw();
        }
    }

    public void Throw()
    {
        if (IsHidden || dead)
        {
            return;
        }

        MeatManager.Existing?.LeaveMeat();
    }
}
