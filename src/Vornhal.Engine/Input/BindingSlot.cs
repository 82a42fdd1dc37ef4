namespace Vornhal.Engine.Input;

/// <summary>
/// Where a binding sits as the options show it: the primary and the secondary key or mouse button, and
/// the pad button. Stick directions are not slots; they stay as they are.
/// </summary>
public enum BindingSlot
{
    Primary,
    Secondary,
    Pad,
}
