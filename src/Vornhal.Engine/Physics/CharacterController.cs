using System.Numerics;

namespace Vornhal.Engine.Physics;

/// <summary>
/// The player's body: a standing capsule moved by <see cref="Move"/>, which slides along walls, climbs steps
/// up to <see cref="stepOffset"/> and ramps up to <see cref="slopeLimit"/>, and stays on the floor when it
/// walks down stairs. Gravity is the caller's: pass it in the motion. Any solid collider on a layer that
/// collides with the controller's layer blocks it (walls, closed doors); trigger volumes see it as a
/// collider. Its speeds come from named <see cref="MovementStates"/>.
/// </summary>
public sealed class CharacterController : CapsuleShapedCollider
{
    public CharacterController()
        : base(0.35f, 1.8f)
    {
    }

    /// <summary>Highest step climbed without a jump, in metres.</summary>
    public float stepOffset { get; set; } = 0.4f;

    /// <summary>Steepest walkable slope, in degrees.</summary>
    public float slopeLimit { get; set; } = 45f;

    /// <summary>The gap kept between the capsule and what it touches, so sweeps never start inside a surface.</summary>
    public float skinWidth { get; set; } = 0.02f;

    /// <summary>Moves shorter than this are skipped.</summary>
    public float minMoveDistance { get; set; }

    /// <summary>Touched ground at the end of the last move.</summary>
    public bool isGrounded { get; internal set; }

    /// <summary>Velocity of the last move (distance moved over that frame's step).</summary>
    public Vector3 velocity { get; internal set; }

    public CollisionFlags collisionFlags { get; internal set; }

    public MovementStates States { get; } = new();

    public MovementState CurrentState => States.Current;

    /// <summary>Switches a named state ("Run", "Drunk") on or off.</summary>
    public void SetState(string stateName, bool on) => States.Set(stateName, on);

    /// <summary>Moves by <paramref name="motion"/> (world space, metres) as far as the level allows.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        var system = System ?? throw new InvalidOperationException("The character controller needs physics: call PhysicsSystem.Install.");
        if (motion.Length() < minMoveDistance)
        {
            return collisionFlags;
        }

        var flags = CapsuleMover.Move(this, system, motion);
        collisionFlags = flags;
        isGrounded = (flags & CollisionFlags.Below) != 0;
        return flags;
    }

    internal void SetVelocity(Vector3 moved, float dt) => velocity = dt > 0f ? moved / dt : Vector3.Zero;

}
