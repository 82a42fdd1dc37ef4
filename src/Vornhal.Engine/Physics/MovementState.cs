namespace Vornhal.Engine.Physics;

/// <summary>
/// A named set of movement values for the player's controller ("Walk", "Run", "Drunk"): speeds in metres
/// per second, how strongly the view bobs (1 = normal) and the seconds between footsteps.
/// </summary>
public sealed record MovementState(string Name, float WalkSpeed, float RunSpeed, float HeadBob = 1f, float FootstepInterval = 0.5f)
{
    public static MovementState Walk { get; } = new("Walk", 2f, 4f);

    public static MovementState Run { get; } = new("Run", 4f, 4f, HeadBob: 1.4f, FootstepInterval: 0.32f);
}
