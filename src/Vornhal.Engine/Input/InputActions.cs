using System.Numerics;
using System.Text;
using Vornhal.Engine.Logging;

namespace Vornhal.Engine.Input;

/// <summary>
/// The action map: the game asks for "Interact", never for E. Every action can be rebound; the bindings
/// save as one line of text ("MoveForward=Key:W,Key:UpArrow;Sprint=...") for the preference store.
/// </summary>
public sealed class InputActions
{
    /// <summary>Stick values below this read as zero, so a worn stick does not drift.</summary>
    public const float StickDeadZone = 0.15f;

    private readonly Dictionary<string, InputAction> byName = new(StringComparer.Ordinal);
    private readonly List<InputAction> actions = [];

    public InputActions()
    {
        foreach (var (name, bindings) in DefaultBindings.All())
        {
            var action = new InputAction(name, bindings);
            byName[name] = action;
            actions.Add(action);
        }
    }

    /// <summary>How fast a fully pushed right stick turns the view, in the same units as mouse pixels, per second.</summary>
    public float GamepadLookSpeed { get; set; } = 900f;

    public IReadOnlyList<InputAction> Actions => actions;

    /// <summary>This frame's walking input: X right, Y forward, length at most 1.</summary>
    public Vector2 Move { get; private set; }

    /// <summary>This frame's look input: X turns right, Y looks up, in mouse pixels (the right stick scaled to match).</summary>
    public Vector2 Look { get; private set; }

    public InputAction this[string name] => byName.TryGetValue(name, out var a)
        ? a
        : throw new KeyNotFoundException($"No input action is named '{name}'.");

    public bool IsPressed(string action) => this[action].IsPressed;

    public bool WasPressedThisFrame(string action) => this[action].WasPressedThisFrame;

    public bool WasReleasedThisFrame(string action) => this[action].WasReleasedThisFrame;

    public void Update(InputState state, float unscaledDeltaTime)
    {
        foreach (var a in actions)
        {
            a.Update(state);
        }

        var digital = new Vector2(
            Axis(ActionNames.MoveRight, ActionNames.MoveLeft),
            Axis(ActionNames.MoveForward, ActionNames.MoveBack));
        var stick = DeadZone(new Vector2(state.GetAxis(GamepadAxis.LeftX), state.GetAxis(GamepadAxis.LeftY)));
        var move = stick.LengthSquared() > digital.LengthSquared() ? stick : digital;
        Move = move.LengthSquared() > 1f ? Vector2.Normalize(move) : move;

        var rightStick = DeadZone(new Vector2(state.GetAxis(GamepadAxis.RightX), state.GetAxis(GamepadAxis.RightY)));
        var mouse = state.MouseDelta;
        Look = new Vector2(mouse.X, -mouse.Y) + (rightStick * (GamepadLookSpeed * unscaledDeltaTime));
    }

    /// <summary>Binds the action to <paramref name="binding"/> in place of its bindings of the same family (keyboard and mouse, or gamepad).</summary>
    public void Rebind(string action, InputBinding binding)
    {
        var list = this[action].MutableBindings;
        list.RemoveAll(b => b.IsGamepad == binding.IsGamepad);
        list.Insert(0, binding);
        Log.Info("Input", $"{action} is now bound to {binding}.");
    }

    public void ResetToDefaults()
    {
        foreach (var a in actions)
        {
            a.ResetToDefaults();
        }
    }

    /// <summary>The name a prompt shows: the action's first keyboard/mouse binding, or its first gamepad one.</summary>
    public string GetBindingDisplayName(string action, bool gamepad = false)
    {
        // Indexed, not foreach: the HUD asks twice a second, and an interface's enumerator is allocated.
        var bindings = this[action].Bindings;
        for (var i = 0; i < bindings.Count; i++)
        {
            if (bindings[i].IsGamepad == gamepad)
            {
                return BindingNames.Get(bindings[i]);
            }
        }

        return bindings.Count > 0 ? BindingNames.Get(bindings[0]) : string.Empty;
    }

    public string Serialize()
    {
        var sb = new StringBuilder();
        foreach (var a in actions)
        {
            if (sb.Length > 0)
            {
                sb.Append(';');
            }

            sb.Append(a.Name).Append('=');
            for (var i = 0; i < a.Bindings.Count; i++)
            {
                sb.Append(i == 0 ? "" : ",").Append(a.Bindings[i].ToString());
            }
        }

        return sb.ToString();
    }

    /// <summary>
    /// Loads saved bindings over the defaults. An action whose entry is broken keeps its defaults; an unknown
    /// action is ignored; either way one warning names what was wrong. False when anything was wrong.
    /// </summary>
    public bool Deserialize(string? saved) => BindingsParser.Apply(this, byName, saved);

    private float Axis(string positive, string negative) =>
        (byName[positive].IsPressed ? 1f : 0f) - (byName[negative].IsPressed ? 1f : 0f);

    private static Vector2 DeadZone(Vector2 v) => v.LengthSquared() < StickDeadZone * StickDeadZone ? Vector2.Zero : v;
}
