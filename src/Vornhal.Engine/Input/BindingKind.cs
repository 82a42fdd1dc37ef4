namespace Vornhal.Engine.Input;

public enum BindingKind
{
    Key = 0,
    Mouse = 1,
    Pad = 2,
    /// <summary>A gamepad axis pushed past half way in the positive direction.</summary>
    AxisPositive = 3,
    AxisNegative = 4,
}
