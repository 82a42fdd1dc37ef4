namespace Vornhal.Engine.Input;

/// <summary>Gamepad axes, -1 to 1 (triggers 0 to 1). Y axes are positive up: the backend flips the pad's down-positive Y.</summary>
public enum GamepadAxis
{
    LeftX = 0,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
    Count,
}
