/*
 * Turns a binding into the short text a prompt shows. Get looks in a shared dictionary first and
 * calls Make only on a miss, so asking again for an equal binding returns the same string without
 * building it anew. Make picks a helper by the binding's kind, and that decides which enum the
 * numeric code is read as.
 */
namespace Vornhal.Engine.Input;

/// <summary>What a prompt shows for a binding ("E", "Left Mouse", "Pad A"). Each name is made once and kept.</summary>
public static class BindingNames
{
    private static readonly Dictionary<InputBinding, string> Cache = [];

    public static string Get(InputBinding binding)
    {
        if (!Cache.TryGetValue(binding, out var name))
        {
            name = Make(binding);
            Cache[binding] = name;
        }

        return name;
    }

    private static string Make(InputBinding b) => b.Kind switch
    {
        BindingKind.Key => KeyName((Key)b.Code),
        BindingKind.Mouse => (MouseButton)b.Code + " Mouse",
        BindingKind.Pad => PadName((GamepadButton)b.Code),
        BindingKind.AxisPositive => AxisName((GamepadAxis)b.Code, positive: true),
        _ => AxisName((GamepadAxis)b.Code, positive: false),
    };

    /// <summary>
    /// Digits are computed from their distance to Alpha0, so Alpha7 gives '0' + 7, shown as "7";
    /// this needs Alpha0 to Alpha9 to be consecutive. Keys not listed show their enum name, so W is
    /// "W".
    /// </summary>
    private static string KeyName(Key key) => key switch
    {
        >= Key.Alpha0 and <= Key.Alpha9 => ((char)('0' + (key - Key.Alpha0))).ToString(),
        Key.UpArrow => "Up Arrow",
        Key.DownArrow => "Down Arrow",
        Key.LeftArrow => "Left Arrow",
        Key.RightArrow => "Right Arrow",
        Key.LeftShift => "Left Shift",
        Key.RightShift => "Right Shift",
        Key.LeftControl => "Left Ctrl",
        Key.RightControl => "Right Ctrl",
        Key.LeftAlt => "Left Alt",
        Key.RightAlt => "Right Alt",
        Key.Escape => "Esc",
        Key.PageUp => "Page Up",
        Key.PageDown => "Page Down",
        Key.KeypadEnter => "Keypad Enter",
        Key.BackQuote => "`",
        _ => key.ToString(),
    };

    /// <summary>
    /// Triggers read the same here as in AxisName, so a prompt looks alike whether the trigger is
    /// bound as a button or as an axis.
    /// </summary>
    private static string PadName(GamepadButton button) => button switch
    {
        GamepadButton.LeftBumper => "Pad LB",
        GamepadButton.RightBumper => "Pad RB",
        GamepadButton.LeftTrigger => "Pad LT",
        GamepadButton.RightTrigger => "Pad RT",
        GamepadButton.LeftStick => "Pad L3",
        GamepadButton.RightStick => "Pad R3",
        GamepadButton.DPadUp => "Pad Up",
        GamepadButton.DPadDown => "Pad Down",
        GamepadButton.DPadLeft => "Pad Left",
        GamepadButton.DPadRight => "Pad Right",
        _ => "Pad " + button,
    };

    /// <summary>
    /// Triggers ignore the direction, and the last case is what names RightTrigger.
    /// </summary>
    private static string AxisName(GamepadAxis axis, bool positive) => axis switch
    {
        GamepadAxis.LeftX => positive ? "Left Stick Right" : "Left Stick Left",
        GamepadAxis.LeftY => positive ? "Left Stick Up" : "Left Stick Down",
        GamepadAxis.RightX => positive ? "Right Stick Right" : "Right Stick Left",
        GamepadAxis.RightY => positive ? "Right Stick Up" : "Right Stick Down",
        GamepadAxis.LeftTrigger => "Pad LT",
        _ => "Pad RT",
    };
}
