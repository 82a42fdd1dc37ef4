using Vornhal.Engine.Core;

namespace Vornhal.Game.Core.Run;

/// <summary>
/// Keeps the player's input off from the kill (DEATH) until the revive (REVIVE): whatever turns input back on in
/// between (the pause menu closing, the window losing and regaining focus, a vision ending, the more-eyes window)
/// asks here, so the dead player can neither tap nor look through an eye while the monster is at them.
/// </summary>
public sealed class InputGate : CustomSingleton<InputGate>
{
    public bool playerDead;

    protected override void Awake()
    {
        Messenger.AddObserver(Messages.DEATH, OnDeath);
        Messenger.AddObserver(Messages.REVIVE, OnRevive);
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveObserver(Messages.DEATH, OnDeath);
        Messenger.RemoveObserver(Messages.REVIVE, OnRevive);
    }

    /// <summary>Turns input back on, unless the player lies dead.</summary>
    public static void InputOn()
    {
        if (Existing is { playerDead: true })
        {
            return;
        }

        Messenger.Post(Messages.INPUT_ON);
    }

    private void OnDeath() => playerDead = true;

    private void OnRevive() => playerDead = false;
}
