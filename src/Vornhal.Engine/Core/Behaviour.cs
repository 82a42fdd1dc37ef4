using System.Collections;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Routines;

namespace Vornhal.Engine.Core;

/// <summary>
/// A component with the game's lifecycle. The runtime calls, in this order: <see cref="Awake"/> when the
/// component first finds its object active, <see cref="OnEnable"/>, <see cref="Start"/> once before its first
/// update (on the frame after it was added), then every frame <see cref="Update"/> and <see cref="LateUpdate"/>;
/// <see cref="OnDisable"/> when it or its object goes inactive, <see cref="OnDestroy"/> at the end of the
/// frame it was destroyed in. Deactivation and destruction stop its routines.
/// </summary>
public abstract class Behaviour : Component
{
    private bool isEnabled = true;

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool StartQueued { get; set; }
    internal bool EnabledCalled { get; set; }
    internal int RoutineCount { get; set; }

    /// <summary>Set by the runtime: which of the per-frame callbacks this type overrides, so the loop skips the rest.</summary>
    internal BehaviourCallbacks Callbacks { get; set; }

    public bool enabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled == value)
            {
                return;
            }

            isEnabled = value;
            if (IsDestroyed)
            {
                return;
            }

            gameObject.Runtime.Lifecycle.OnEnabledChanged(this);
        }
    }

    public bool isActiveAndEnabled => isEnabled && !IsDestroyed && gameObject.activeInHierarchy;

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnTriggerExit(Collider other)
    {
    }

    // The runtime calls the lifecycle through these, so every assembly overrides the callbacks as plain `protected`.
    internal void CallAwake() => Awake();

    internal void CallOnEnable() => OnEnable();

    internal void CallStart() => Start();

    internal void CallFixedUpdate() => FixedUpdate();

    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void CallOnDisable() => OnDisable();

    internal void CallOnDestroy() => OnDestroy();

    internal void CallOnTriggerEnter(Collider other) => OnTriggerEnter(other);

    internal void CallOnTriggerExit(Collider other) => OnTriggerExit(other);

    /// <summary>Runs the routine up to its first wait, then once a frame as its waits allow.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        if (!isActiveAndEnabled)
        {
            throw new InvalidOperationException($"Cannot start a routine on {this}: it is not active.");
        }

        return gameObject.Runtime.Routines.Start(this, routine);
    }

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine != null && routine.Owner == this)
        {
            routine.Stop();
        }
    }

    public void StopAllCoroutines()
    {
        if (RoutineCount > 0)
        {
            gameObject.Runtime.Routines.StopAll(this);
        }
    }

    public void Invoke(Action action, float delaySeconds) => StartCoroutine(Delayed(action, delaySeconds));

    private static IEnumerator Delayed(Action action, float delaySeconds)
    {
        yield return new WaitForSeconds(delaySeconds);
        action();
    }
}

[Flags]
internal enum BehaviourCallbacks
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    FixedUpdate = 4,
}
