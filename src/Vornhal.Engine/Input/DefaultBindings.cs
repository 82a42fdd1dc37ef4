/*
 * Lists each action with its starting controls, as a lazy sequence that builds new arrays on each
 * enumeration. The order inside an array matters: BindingSlots takes the first key or mouse button
 * as primary, the second as secondary and the first pad button as the pad slot. For Interact that
 * gives E, the left mouse button and A.
 */
using static Vornhal.Engine.Input.InputBinding;

namespace Vornhal.Engine.Input;

/// <summary>The bindings a new player starts with: WASD and arrows, mouse, and the usual gamepad layout.</summary>
internal static class DefaultBindings
{
    public static IEnumerable<(string Name, InputBinding[] Bindings)> All()
    {
        yield return (ActionNames.MoveForward, [Of(Key.W), Of(Key.UpArrow), Positive(GamepadAxis.LeftY), Of(GamepadButton.DPadUp)]);
        yield return (ActionNames.MoveBack, [Of(Key.S), Of(Key.DownArrow), Negative(GamepadAxis.LeftY), Of(GamepadButton.DPadDown)]);
        yield return (ActionNames.MoveLeft, [Of(Key.A), Of(Key.LeftArrow), Negative(GamepadAxis.LeftX), Of(GamepadButton.DPadLeft)]);
        yield return (ActionNames.MoveRight, [Of(Key.D), Of(Key.RightArrow), Positive(GamepadAxis.LeftX), Of(GamepadButton.DPadRight)]);
        // With no second key the secondary slot is empty, so BindingSlots.Clear refuses to empty
        // the primary one.
        yield return (ActionNames.Sprint, [Of(Key.LeftShift), Of(GamepadButton.LeftStick)]);
        yield return (ActionNames.Interact, [Of(Key.E), Of(MouseButton.Left), Of(GamepadButton.A)]);
        yield return (ActionNames.UseEye, [Of(Key.Q), Of(GamepadButton.Y)]);
        yield return (ActionNames.Map, [Of(Key.M), Of(GamepadButton.Back)]);
        yield return (ActionNames.Journal, [Of(Key.J), Of(GamepadButton.RightBumper)]);
        yield return (ActionNames.ThrowMeat, [Of(Key.G), Of(GamepadButton.X)]);
        yield return (ActionNames.Flashlight, [Of(Key.F), Of(GamepadButton.LeftBumper)]);
        // Pause and Back share Escape; BindingSlots looks for shared controls only during a
        // rebind, among the actions it is given.
        yield return (ActionNames.Pause, [Of(Key.Escape), Of(GamepadButton.Start)]);
        yield return (ActionNames.Back, [Of(Key.Escape), Of(GamepadButton.B)]);
    }
}
