using Vornhal.Engine.Physics;

namespace Vornhal.Game.World.Player;

/// <summary>The named states of the player's controller, camera and footsteps, and the controller's values for each.</summary>
public static class PlayerStates
{
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Drunk = "Drunk";

    /// <summary>Slower than walking, with a heavier bob and dragging steps.</summary>
    public static MovementState DrunkMovement { get; } = new(Drunk, 1.2f, 1.2f, HeadBob: 1.8f, FootstepInterval: 0.8f);
}
