using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Player;

/// <summary>
/// Footsteps: one every stride while the player walks on the ground, the stride being the state's speed
/// times its step interval, so steps come faster at a run. A ray down finds the floor and its
/// <see cref="FootstepSurface"/> picks the sound group ("wood" where the floor says nothing).
/// </summary>
public sealed class FootstepHandler : Behaviour
{
    public float volume = 0.5f;

    /// <summary>How far below the feet a floor still counts.</summary>
    public float groundProbe = 0.6f;

    public FirstPersonController? controller;

    private static readonly string DefaultGroup = FootstepSurface.GroupOf(FootstepSurface.DefaultSurface);
    private readonly NamedStates states = new();
    private float travelled;
    private int layerMask;

    /// <summary>Steps played since the level started.</summary>
    public int StepCount { get; private set; }

    /// <summary>The group of the last step played, for tests and captions.</summary>
    public string? LastGroup { get; private set; }

    public void SetState(string stateName, bool on) => states.Set(stateName, on);

    public bool IsStateOn(string stateName) => states.IsOn(stateName);

    protected override void Awake()
    {
        controller ??= GetComponent<FirstPersonController>();
        // Everything but the player's own capsule.
        layerMask = ~(1 << GameLayers.LocalPlayer);
    }

    protected override void Update()
    {
        if (controller == null || controller.IsPaused)
        {
            return;
        }

        var speed = controller.HorizontalSpeed;
        var state = controller.CurrentState;
        var stride = Math.Max(0.2f, state.WalkSpeed * state.FootstepInterval);
        if (!controller.IsGrounded || speed < 0.2f)
        {
            // Standing still: the first step after starting comes soon, not a whole stride later.
            travelled = stride * 0.6f;
            return;
        }

        travelled += speed * Time.deltaTime;
        if (travelled < stride)
        {
            return;
        }

        travelled -= stride;
        Step();
    }

    private void Step()
    {
        var feet = transform.position;
        var group = SurfaceGroupAt(feet);
        var pitch = states.IsOn(PlayerStates.Drunk) ? 0.85f : 1f;
        AudioManager.PlaySound3DAtVector3(group, feet, volume, pitch);
        LastGroup = group;
        StepCount++;
    }

    private string SurfaceGroupAt(Vector3 feet)
    {
        var origin = feet + new Vector3(0f, 0.3f, 0f);
        if (!Physics.Raycast(origin, -Vector3.UnitY, out var hit, 0.3f + groundProbe, layerMask, QueryTriggerInteraction.Ignore))
        {
            return DefaultGroup;
        }

        var marker = hit.collider.GetComponent<FootstepSurface>() ?? hit.collider.GetComponentInParent<FootstepSurface>();
        return marker?.GroupName ?? DefaultGroup;
    }
}
