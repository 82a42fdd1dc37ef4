using Vornhal.Engine.Logging;

namespace Vornhal.Engine.Physics;

/// <summary>
/// The controller's named states. "Walk" is the default and always on underneath; switching others on
/// stacks them, and the one switched on last wins ("Drunk" during a sprint, then back to "Run").
/// </summary>
public sealed class MovementStates
{
    private readonly Dictionary<string, MovementState> states = new(StringComparer.Ordinal);
    private readonly List<MovementState> active = [];

    public MovementStates()
    {
        Default = MovementState.Walk;
        Define(MovementState.Walk);
        Define(MovementState.Run);
    }

    /// <summary>The state in force when no other is switched on.</summary>
    public MovementState Default { get; private set; }

    public MovementState Current => active.Count > 0 ? active[^1] : Default;

    /// <summary>Adds or replaces a state; replacing the default's name replaces the default.</summary>
    public void Define(MovementState state)
    {
        states[state.Name] = state;
        if (state.Name == Default.Name)
        {
            Default = state;
        }

        for (var i = 0; i < active.Count; i++)
        {
            if (active[i].Name == state.Name)
            {
                active[i] = state;
            }
        }
    }

    public bool TryGet(string name, out MovementState state) => states.TryGetValue(name, out state!);

    public bool IsOn(string name)
    {
        foreach (var s in active)
        {
            if (s.Name == name)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Switches a state on (on top) or off. An unknown name is logged once and ignored.</summary>
    public void Set(string name, bool on)
    {
        if (!states.TryGetValue(name, out var state))
        {
            Log.Once(LogLevel.Warning, "movement-state:" + name, "Physics", $"No movement state is named '{name}'.");
            return;
        }

        active.RemoveAll(s => s.Name == name);
        if (on && name != Default.Name)
        {
            active.Add(state);
        }
    }
}
