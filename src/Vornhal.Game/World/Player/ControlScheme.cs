namespace Vornhal.Game.World.Player;

/// <summary>How the player drives the view: mouse, keyboard and pad with a crosshair, or the on-screen touch controls.</summary>
public enum ControlScheme
{
    Desktop = 0,
    Touch = 1,
}
