using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Timing;
using Vornhal.Game.Simulation;

namespace Vornhal.Game.World.Player;

/// <summary>
/// Walks and turns the player: yaw on the body, pitch on the camera (held within the pitch limit), speed
/// from the named movement state in force ("Walk", "Run", "Drunk"), gravity while off the ground. Drunk,
/// the view drifts on its own. Paused, nothing moves. Just placed (the level's start, a warp), the player
/// gains no fall speed until the feet find the ground, for at most <see cref="SettleSeconds"/>: a long
/// first frame must not hurl the player at a floor still out of reach.
/// </summary>
public sealed class FirstPersonController : Behaviour, ISimBody
{
    public float gravity = 20f;
    public float maxFallSpeed = 30f;
    public float pitchLimit = 85f;

    /// <summary>How far, in degrees, the drunk view drifts each way.</summary>
    public float drunkSway = 6f;

    public const float SettleSeconds = 1f;

    /// <summary>
    /// How far below the floor it last stood on the player may fall before it is put back: deeper than any
    /// building's stairwell, so only a fall through a gap in the floor comes back.
    /// </summary>
    public const float FellThroughDepth = 40f;

    public CharacterController? characterController;
    public PlayerInput? input;
    public PlayerEventHandler? handler;
    public FirstPersonCamera? playerCamera;

    private float verticalSpeed;
    private float settling = SettleSeconds;
    private float lastSway;
    private Vector3? lastGround;

    public float Yaw { get; private set; }

    public float Pitch { get; private set; }

    /// <summary>Speed over the ground in the last frame, metres per second.</summary>
    public float HorizontalSpeed { get; private set; }

    public bool IsGrounded => characterController?.isGrounded ?? false;

    public bool IsPaused => handler != null && handler.Pause;

    public MovementState CurrentState => characterController?.CurrentState ?? MovementState.Walk;

    public void SetState(string stateName, bool on) => characterController?.SetState(stateName, on);

    public bool IsStateOn(string stateName) => characterController?.States.IsOn(stateName) ?? false;

    /// <summary>Turns the view: yaw about the vertical (positive towards +X), pitch up positive.</summary>
    public void SetLook(float yaw, float pitch)
    {
        Yaw = Wrap(yaw);
        Pitch = Math.Clamp(pitch, -pitchLimit, pitchLimit);
        ApplyRotation();
    }

    /// <summary>Turns the view to look at a point.</summary>
    public void LookAt(Vector3 target)
    {
        var eye = playerCamera != null ? playerCamera.transform.position : transform.position;
        var d = target - eye;
        var flat = MathF.Sqrt((d.X * d.X) + (d.Z * d.Z));
        if (flat < 1e-5f && MathF.Abs(d.Y) < 1e-5f)
        {
            return;
        }

        SetLook(MathF.Atan2(d.X, d.Z) * MathUtil.Rad2Deg, MathF.Atan2(d.Y, flat) * MathUtil.Rad2Deg);
    }

    /// <summary>Puts the feet at a point at once, without sweeping there.</summary>
    public void Teleport(Vector3 feet)
    {
        transform.position = feet;
        lastGround = null;
        verticalSpeed = 0f;
        settling = SettleSeconds;
        HorizontalSpeed = 0f;
    }

    protected override void Awake()
    {
        characterController ??= GetComponent<CharacterController>();
        input ??= GetComponent<PlayerInput>();
        handler ??= GetComponent<PlayerEventHandler>();
        playerCamera ??= GetComponentInChildren<FirstPersonCamera>();
        characterController?.States.Define(PlayerStates.DrunkMovement);
        if (playerCamera != null)
        {
            playerCamera.controller ??= this;
        }
        Yaw = Wrap(transform.eulerAngles.Y);
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        if (IsPaused || dt <= 0f || characterController == null)
        {
            HorizontalSpeed = 0f;
            return;
        }

        var look = input?.Look ?? Vector2.Zero;
        var yaw = Yaw + look.X;
        var pitch = Pitch + look.Y;
        if (IsStateOn(PlayerStates.Drunk))
        {
            var sway = drunkSway * MathF.Sin(Time.time * 0.8f);
            yaw += sway - lastSway;
            lastSway = sway;
        }
        else
        {
            lastSway = 0f;
        }

        SetLook(yaw, pitch);
        Walk(input?.Move ?? Vector2.Zero, dt);
    }

    private void Walk(Vector2 move, float dt)
    {
        var controller = characterController!;
        var forward = transform.forward;
        forward = Vector3.Normalize(new Vector3(forward.X, 0f, forward.Z));
        var right = new Vector3(forward.Z, 0f, -forward.X);
        var horizontal = ((right * move.X) + (forward * move.Y)) * CurrentState.WalkSpeed;

        settling = controller.isGrounded ? 0f : Math.Max(0f, settling - dt);
        verticalSpeed = (controller.isGrounded || settling > 0f) && verticalSpeed <= 0f
            ? -1f
            : Math.Max(verticalSpeed - (gravity * dt), -maxFallSpeed);
        var before = transform.position;
        controller.Move((horizontal + (Vector3.UnitY * verticalSpeed)) * dt);
        var after = transform.position;
        if (controller.isGrounded && verticalSpeed < -1f)
        {
            verticalSpeed = -1f;
        }

        var moved = after - before;
        HorizontalSpeed = MathF.Sqrt((moved.X * moved.X) + (moved.Z * moved.Z)) / dt;
        if (controller.isGrounded)
        {
            lastGround = after;
        }
        else if (lastGround is { } ground && after.Y < ground.Y - FellThroughDepth)
        {
            PutBack(ground, after);
        }
    }

    /// <summary>
    /// A player who slipped through a gap in the house would fall for ever: put them back on the walkable floor
    /// nearest the last place they stood, so the run goes on, and say where in the log so the gap can be mended.
    /// </summary>
    private void PutBack(Vector3 ground, Vector3 fallen)
    {
        var feet = NavMesh.SamplePosition(ground, 3f, out var hit) ? hit.position : ground;
        Log.Warning("Player", $"fell through the floor near ({ground.X:0.0}, {ground.Y:0.0}, {ground.Z:0.0}) down to {fallen.Y:0} m; put back at ({feet.X:0.0}, {feet.Y:0.0}, {feet.Z:0.0})");
        Teleport(feet + new Vector3(0f, 0.05f, 0f));
        Physics.Teleported(gameObject);
    }

    private void ApplyRotation()
    {
        transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Yaw * MathUtil.Deg2Rad);
        playerCamera?.SetPitch(Pitch);
    }

    private static float Wrap(float degrees)
    {
        degrees %= 360f;
        return degrees > 180f ? degrees - 360f : degrees < -180f ? degrees + 360f : degrees;
    }
}
