namespace Vornhal.Game.World.Player;

/// <summary>Switches a named state on the controller, the camera and the footsteps together, as the sprint and the drunk potion do.</summary>
public static class PlayerStateSwitch
{
    public static void Set(string stateName, bool on, bool footsteps = true)
    {
        var players = PlayerManager.Instance;
        if (players == null)
        {
            return;
        }

        players.Controller?.SetState(stateName, on);
        players.Camera?.SetState(stateName, on);
        if (footsteps)
        {
            players.Footsteps?.SetState(stateName, on);
        }
    }
}
