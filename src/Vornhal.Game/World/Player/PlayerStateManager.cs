using Vornhal.Engine.Core;

namespace Vornhal.Game.World.Player;

/// <summary>Pauses and resumes the player's controller directly (without the bus or the sound).</summary>
public sealed class PlayerStateManager : CustomSingleton<PlayerStateManager>
{
    public PlayerEventHandler? _playerHandler;

    public void PauseStart() => Set(true);

    public void PauseStop() => Set(false);

    private void Set(bool paused)
    {
        if (_playerHandler == null || !_playerHandler.IsAlive)
        {
            _playerHandler = PlayerManager.Instance?.playerHandler;
        }

        _playerHandler?.Pause = paused;
    }
}
