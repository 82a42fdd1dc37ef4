namespace Vornhal.Game.World.Tutorial;

/// <summary>What the player plays with, so a hint names the controls in their hands.</summary>
public enum TutorialDevice
{
    Keyboard = 0,
    Gamepad = 1,
    Touch = 2,
}
