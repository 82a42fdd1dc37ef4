using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Player;

/// <summary>
/// Where the rest of the game pauses the player: setting <see cref="PauseWrapper"/> pauses the controller,
/// tells the bus (<c>PAUSE</c> with the value) and mutes or unmutes every sound.
/// </summary>
public sealed class PauseBridge : Behaviour
{
    public PlayerEventHandler? m_Player;

    public bool PauseWrapper
    {
        get => m_Player != null && m_Player.Pause;
        set
        {
            if (m_Player != null)
            {
                m_Player.Pause = value;
            }

            Messenger.Post(Messages.PAUSE, value);
            if (value)
            {
                AudioManager.MuteEverything();
            }
            else
            {
                AudioManager.UnmuteEverything();
            }
        }
    }

    protected override void Awake() => m_Player ??= PlayerManager.Instance?.playerHandler;

    protected override void OnEnable() => m_Player?.Register(this);

    protected override void OnDisable() => m_Player?.Unregister(this);
}
