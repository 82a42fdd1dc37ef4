using System.Diagnostics.CodeAnalysis;

namespace Vornhal.Engine.Input;

/// <summary>
/// One control an action listens to. Written as a short token in the saved bindings: "Key:W",
/// "Mouse:Left", "Pad:A", "Axis:LeftY+", "Axis:LeftY-".
/// </summary>
public readonly record struct InputBinding(BindingKind Kind, int Code)
{
    /// <summary>An axis past this counts as a held button.</summary>
    public const float AxisPressPoint = 0.5f;

    public static InputBinding Of(Key key) => new(BindingKind.Key, (int)key);

    public static InputBinding Of(MouseButton button) => new(BindingKind.Mouse, (int)button);

    public static InputBinding Of(GamepadButton button) => new(BindingKind.Pad, (int)button);

    public static InputBinding Positive(GamepadAxis axis) => new(BindingKind.AxisPositive, (int)axis);

    public static InputBinding Negative(GamepadAxis axis) => new(BindingKind.AxisNegative, (int)axis);

    /// <summary>A gamepad control, as opposed to keyboard or mouse: a rebind replaces the bindings of its own family.</summary>
    public bool IsGamepad => Kind is BindingKind.Pad or BindingKind.AxisPositive or BindingKind.AxisNegative;

    public bool IsHeld(InputState state) => Kind switch
    {
        BindingKind.Key => state.GetKey((Key)Code),
        BindingKind.Mouse => state.GetMouseButton((MouseButton)Code),
        BindingKind.Pad => state.GetButton((GamepadButton)Code),
        BindingKind.AxisPositive => state.GetAxis((GamepadAxis)Code) > AxisPressPoint,
        BindingKind.AxisNegative => state.GetAxis((GamepadAxis)Code) < -AxisPressPoint,
        _ => false,
    };

    public override string ToString() => Kind switch
    {
        BindingKind.Key => "Key:" + (Key)Code,
        BindingKind.Mouse => "Mouse:" + (MouseButton)Code,
        BindingKind.Pad => "Pad:" + (GamepadButton)Code,
        BindingKind.AxisPositive => "Axis:" + (GamepadAxis)Code + "+",
        _ => "Axis:" + (GamepadAxis)Code + "-",
    };

    public static bool TryParse(ReadOnlySpan<char> token, [NotNullWhen(true)] out InputBinding? binding)
    {
        binding = null;
        var colon = token.IndexOf(':');
        if (colon <= 0)
        {
            return false;
        }

        var kind = token[..colon].Trim();
        var name = token[(colon + 1)..].Trim();
        if (kind.SequenceEqual("Key") && TryName(name, out Key key) && key is not (Key.None or Key.Count))
        {
            binding = Of(key);
        }
        else if (kind.SequenceEqual("Mouse") && TryName(name, out MouseButton button) && button != MouseButton.Count)
        {
            binding = Of(button);
        }
        else if (kind.SequenceEqual("Pad") && TryName(name, out GamepadButton pad) && pad != GamepadButton.Count)
        {
            binding = Of(pad);
        }
        else if (kind.SequenceEqual("Axis") && name.Length > 1 && name[^1] is '+' or '-'
                 && TryName(name[..^1], out GamepadAxis axis) && axis != GamepadAxis.Count)
        {
            binding = name[^1] == '+' ? Positive(axis) : Negative(axis);
        }

        return binding != null;
    }

    // Names only: a bare number would parse as an enum value and hide a corrupt entry.
    private static bool TryName<T>(ReadOnlySpan<char> name, out T value) where T : struct, Enum =>
        Enum.TryParse(name, ignoreCase: false, out value) && Enum.IsDefined(value) && !char.IsAsciiDigit(name[0]);
}
