/*
 * Holds the list of controls bound to one action and, once per frame after the input state is
 * committed, turns their held state into pressed and released edges.
 */
namespace Vornhal.Engine.Input;

/// <summary>A named action with the controls bound to it and whether it was held in this and the last frame.</summary>
public sealed class InputAction
{
    private readonly List<InputBinding> bindings = [];

    internal InputAction(string name, InputBinding[] defaults)
    {
        Name = name;
        Defaults = defaults;
        // Copied, so a rebind that edits the list leaves the defaults intact for a later reset.
        bindings.AddRange(defaults);
    }

    public string Name { get; }

    public IReadOnlyList<InputBinding> Bindings => bindings;

    internal InputBinding[] Defaults { get; }

    internal List<InputBinding> MutableBindings => bindings;

    public bool IsPressed { get; private set; }

    public bool WasPressedThisFrame { get; private set; }

    public bool WasReleasedThisFrame { get; private set; }

    internal void Update(InputState state)
    {
        var held = false;
        foreach (var b in bindings)
        {
            if (b.IsHeld(state))
            {
                held = true;
                break;
            }
        }

        // Both edges compare with the previous frame's IsPressed, so it must be overwritten last.
        // Held over frames 1 and 2, the action is pressed only in frame 1.
        WasPressedThisFrame = held && !IsPressed;
        WasReleasedThisFrame = !held && IsPressed;
        IsPressed = held;
    }

    internal void ResetToDefaults()
    {
        bindings.Clear();
        bindings.AddRange(Defaults);
    }
}
