namespace Vornhal.Game.Core.Run;

/// <summary>
/// The first-person controller as the level start sees it. The controller implements this; the level
/// start finds the first one in the scene and hands it the player's look sensitivity.
/// </summary>
public interface IPlayerLook
{
    /// <summary>Sets the look sensitivity on both axes and makes it the controller's default state.</summary>
    void SetLookSensitivity(float sensitivity);
}
