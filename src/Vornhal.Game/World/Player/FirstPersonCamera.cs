using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;

namespace Vornhal.Game.World.Player;

/// <summary>
/// The view on the player's head: the controller's pitch, a head bob in step with the walk (stronger
/// in the state's bob factor, off when the player turned it off), and the drunk wobble. Paused, it holds still;
/// with its controller switched off (a monster's kill turns the view by force) it leaves the view alone.
/// </summary>
public sealed class FirstPersonCamera : Behaviour
{
    public bool headBob = true;

    /// <summary>Metres the view rises and falls at a normal walk.</summary>
    public float bobAmplitude = 0.035f;

    /// <summary>Bob cycles per metre walked (two steps a cycle).</summary>
    public float bobCyclesPerMetre = 0.55f;

    /// <summary>Degrees the drunk view rolls each way.</summary>
    public float drunkRoll = 7f;

    public FirstPersonController? controller;

    private readonly NamedStates states = new();
    private Vector3 restPosition;
    private float pitch;
    private float phase;
    private float bobWeight;
    private float roll;

    public float Pitch => pitch;

    public Vector3 RestPosition => restPosition;

    public void SetState(string stateName, bool on) => states.Set(stateName, on);

    public bool IsStateOn(string stateName) => states.IsOn(stateName);

    /// <summary>Tilts the view at once, so a tap in the same frame already goes where the player looks.</summary>
    public void SetPitch(float degrees)
    {
        pitch = degrees;
        ApplyRotation();
    }

    /// <summary>Takes the present local position as the one the bob moves around.</summary>
    public void RefreshRestPosition() => restPosition = transform.localPosition;

    protected override void Awake()
    {
        controller ??= GetComponentInParent<FirstPersonController>();
        restPosition = transform.localPosition;
        headBob = PlayerSettings.HeadBob;
    }

    protected override void LateUpdate()
    {
        if (controller != null && (controller.IsPaused || !controller.enabled))
        {
            return;
        }

        var dt = Time.deltaTime;
        var speed = controller?.HorizontalSpeed ?? 0f;
        var grounded = controller?.IsGrounded ?? true;
        var walking = grounded && speed > 0.2f;
        bobWeight = Math.Clamp(bobWeight + ((walking ? 4f : -4f) * dt), 0f, 1f);
        phase = (phase + (speed * dt * bobCyclesPerMetre)) % 1f;

        var strength = controller?.CurrentState.HeadBob ?? 1f;
        var bob = headBob ? bobAmplitude * strength * bobWeight * MotionSettings.HeadBobStrength : 0f;
        var angle = phase * MathF.Tau;
        var offset = new Vector3(MathF.Sin(angle) * bob * 0.5f, MathF.Abs(MathF.Sin(angle)) * bob, 0f);

        roll = 0f;
        if (states.IsOn(PlayerStates.Drunk))
        {
            var shake = MotionSettings.ShakeStrength;
            roll = drunkRoll * shake * MathF.Sin(Time.time * 1.3f);
            offset.Y += 0.03f * shake * MathF.Sin(Time.time * 0.9f);
        }

        transform.localPosition = restPosition + offset;
        ApplyRotation();
    }

    private void ApplyRotation()
    {
        // Positive rotation about X tips the view down, so looking up is the negative angle.
        transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -pitch * MathUtil.Deg2Rad)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll * MathUtil.Deg2Rad);
    }
}
