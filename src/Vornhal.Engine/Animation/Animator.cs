using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Timing;

namespace Vornhal.Engine.Animation;

/// <summary>
/// A small animation state machine for procedural models: named states, named triggers that move to a
/// state from any state, and a current state with its normalised time (0 to 1 in a play; it keeps
/// counting past 1 in a looping state). Each frame it advances with game time and then calls
/// <see cref="posing"/>, which sets the model's transforms from the state and time. A trigger fired in a
/// frame is taken at the next update, as a triggered transition would be.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, AnimatorState> states = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> triggers = new(StringComparer.Ordinal);
    private string? pendingTrigger;

    /// <summary>Playback rate; 0 freezes the pose.</summary>
    public float speed { get; set; } = 1f;

    public AnimatorState? currentState { get; private set; }

    /// <summary>Plays of the current state so far: 0.5 is half way through the first.</summary>
    public float normalizedTime { get; private set; }

    /// <summary>Called after every advance with this animator: the model takes its pose here.</summary>
    public Action<Animator>? posing { get; set; }

    public AnimatorState AddState(string name, float length, bool loop, string? next = null)
    {
        var state = new AnimatorState(name, length, loop, next);
        states[name] = state;
        currentState ??= state;
        return state;
    }

    /// <summary>Firing <paramref name="trigger"/> moves the machine to <paramref name="state"/>, from whatever state it is in.</summary>
    public void AddTrigger(string trigger, string state) => triggers[trigger] = state;

    public void SetTrigger(string trigger)
    {
        if (!triggers.ContainsKey(trigger))
        {
            Log.Once(LogLevel.Warning, "anim.trigger." + trigger, "Animation", $"{name} has no trigger '{trigger}'.");
            return;
        }

        pendingTrigger = trigger;
    }

    public void ResetTrigger(string trigger)
    {
        if (pendingTrigger == trigger)
        {
            pendingTrigger = null;
        }
    }

    /// <summary>Starts <paramref name="state"/> from its beginning now.</summary>
    public void Play(string state)
    {
        if (!states.TryGetValue(state, out var found))
        {
            Log.Once(LogLevel.Warning, "anim.state." + state, "Animation", $"{name} has no state '{state}'.");
            return;
        }

        currentState = found;
        normalizedTime = 0f;
    }

    public bool IsInState(string state) => currentState != null && currentState.name == state;

    protected override void Update()
    {
        if (pendingTrigger != null)
        {
            var target = triggers[pendingTrigger];
            pendingTrigger = null;
            Play(target);
        }

        if (currentState == null)
        {
            return;
        }

        normalizedTime += Time.deltaTime * speed / currentState.length;
        if (!currentState.loop && normalizedTime >= 1f)
        {
            if (currentState.next != null && states.TryGetValue(currentState.next, out var following))
            {
                currentState = following;
                normalizedTime = 0f;
            }
            else
            {
                normalizedTime = 1f;
            }
        }

        posing?.Invoke(this);
    }
}
