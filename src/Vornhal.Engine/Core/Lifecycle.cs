/*
 * Decides when a behaviour's callbacks run and catches what they throw. Adding a component,
 * showing an object and enabling a behaviour all lead to Activate, which wakes, enables and queues
 * for Start. RunStarts then puts the behaviour into the update lists its type needs, and the other
 * Run methods walk those. The flags Awoken, EnabledCalled, Started and StartQueued on the
 * behaviour keep these steps from repeating. RunStarts must come before RunUpdate for a new
 * behaviour to be updated in the same frame.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vornhal.Engine.Core;

/// <summary>
/// Calls the behaviours' lifecycle in the game's order and keeps the per-frame lists. Lists only change
/// between walks: starts are taken in before the frame's updates, destruction takes effect at the end of
/// the frame, so no list is changed while it is walked.
/// </summary>
internal sealed partial class Lifecycle(Runtime runtime)
{
    private static readonly ConcurrentDictionary<Type, BehaviourCallbacks> CallbackCache = new();

    private readonly List<Behaviour> startQueue = [];
    private readonly List<Behaviour> updateList = [];
    private readonly List<Behaviour> lateUpdateList = [];
    private readonly List<Behaviour> fixedUpdateList = [];
    private readonly List<Component> destroyQueue = [];
    private readonly List<GameObject> destroyObjects = [];

    /// <summary>
    /// Counts started behaviours that override Update, disabled ones included; one with only
    /// FixedUpdate is left out.
    /// </summary>
    public int BehaviourCount => updateList.Count;

    public void OnComponentAdded(Component component)
    {
        runtime.RaiseComponentAdded(component);
        if (component is not Behaviour b)
        {
            return;
        }

        b.Callbacks = CallbackCache.GetOrAdd(b.GetType(), FindCallbacks);
        // On an inactive object even Awake waits, until OnObjectActiveChanged reports the object
        // shown.
        if (b.gameObject.activeInHierarchy)
        {
            Activate(b);
        }
    }

    public void OnObjectActiveChanged(GameObject gameObject, bool active)
    {
        // Copy: a callback may add a component to this very object. The copy is rented, so a blinking warning
        // or a flip-book screen that is shown and hidden all run long allocates nothing; a nested change rents its own.
        var source = gameObject.Components;
        var count = source.Count;
        // Rent may give a longer array, so the loops and the Clear go by count, not by its length.
        var components = ArrayPool<Component>.Shared.Rent(count);
        try
        {
            for (var i = 0; i < count; i++)
            {
                components[i] = source[i];
            }

            for (var i = 0; i < count; i++)
            {
                if (components[i] is not Behaviour b || b.IsDestroyed)
                {
                    continue;
                }

                if (active)
                {
                    Activate(b);
                }
                else
                {
                    Deactivate(b, stopRoutines: true);
                }
            }
        }
        finally
        {
            // Cleared so that the pooled array does not keep components alive.
            Array.Clear(components, 0, count);
            ArrayPool<Component>.Shared.Return(components);
        }

        runtime.RaiseActiveChanged(gameObject, active);
    }

    public void OnEnabledChanged(Behaviour b)
    {
        if (!b.gameObject.activeInHierarchy)
        {
            return;
        }

        if (b.enabled)
        {
            Activate(b);
        }
        else
        {
            // A disabled behaviour keeps its routines; only deactivating the object or destroying stops them.
            Deactivate(b, stopRoutines: false);
        }
    }

    public void RunStarts()
    {
        // Fixed up front, so a behaviour queued by a Start waits for the next call. With 3 queued
        // and one more added during the loop, 3 are handled, RemoveRange takes those 3, and the
        // fourth moves to index 0.
        var count = startQueue.Count;
        if (count == 0)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            var b = startQueue[i];
            b.StartQueued = false;
            if (b.Started || !b.isActiveAndEnabled)
            {
                // Not started yet: queued again when it is next enabled.
                continue;
            }

            // Set before the call, so that switching off and on again inside Start does not queue
            // the behaviour a second time.
            b.Started = true;
            Guard(b, static x => x.CallStart());
            if ((b.Callbacks & BehaviourCallbacks.Update) != 0)
            {
                updateList.Add(b);
            }

            if ((b.Callbacks & BehaviourCallbacks.LateUpdate) != 0)
            {
                lateUpdateList.Add(b);
            }

            if ((b.Callbacks & BehaviourCallbacks.FixedUpdate) != 0)
            {
                fixedUpdateList.Add(b);
            }
        }

        startQueue.RemoveRange(0, count);
    }

    public void RunFixedUpdate() => Walk(fixedUpdateList, static b => b.CallFixedUpdate());

    public void RunUpdate() => Walk(updateList, static b => b.CallUpdate());

    public void RunLateUpdate() => Walk(lateUpdateList, static b => b.CallLateUpdate());

    private void Activate(Behaviour b)
    {
        if (!b.Awoken)
        {
            // Set before Awake, so an activation from inside it does not run it again. Awake runs
            // even on a disabled behaviour, as enabled is only checked further down.
            b.Awoken = true;
            Guard(b, static x => x.CallAwake());
            // Awake may have destroyed the behaviour or hidden its object; OnEnable must not
            // follow then.
            if (b.IsDestroyed || !b.gameObject.activeInHierarchy)
            {
                return;
            }
        }

        if (b.enabled && !b.EnabledCalled)
        {
            b.EnabledCalled = true;
            Guard(b, static x => x.CallOnEnable());
        }

        // Reads enabled again, because OnEnable may have switched it off.
        if (b.enabled && !b.Started && !b.StartQueued)
        {
            b.StartQueued = true;
            startQueue.Add(b);
        }
    }

    private void Deactivate(Behaviour b, bool stopRoutines)
    {
        if (b.EnabledCalled)
        {
            b.EnabledCalled = false;
            Guard(b, static x => x.CallOnDisable());
        }

        // Comes after OnDisable, so routines started there are stopped too.
        if (stopRoutines)
        {
            b.StopAllCoroutines();
        }
    }

    private void Walk(List<Behaviour> list, Action<Behaviour> call)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var b = list[i];
            // Checked just before each call, so a behaviour switched off by an earlier one in this
            // walk is already skipped.
            if (b.isActiveAndEnabled)
            {
                Guard(b, call);
            }
        }
    }

    private void Guard(Behaviour b, Action<Behaviour> call)
    {
        try
        {
            call(b);
        }
        catch (Exception e)
        {
            runtime.ReportError(e, b);
        }
    }

    private static BehaviourCallbacks FindCallbacks(Type type)
    {
        var callbacks = BehaviourCallbacks.None;
        if (Overrides(type, "Update"))
        {
            callbacks |= BehaviourCallbacks.Update;
        }

        if (Overrides(type, "LateUpdate"))
        {
            callbacks |= BehaviourCallbacks.LateUpdate;
        }

        if (Overrides(type, "FixedUpdate"))
        {
            callbacks |= BehaviourCallbacks.FixedUpdate;
        }

        return callbacks;
    }

    /// <summary>
    /// GetMethod finds the most derived version. If B inherits from A and only A overrides Update,
    /// the declaring type seen for B is A, not Behaviour, so B counts as overriding it too.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)
            ?.DeclaringType != typeof(Behaviour);
}
