namespace Vornhal.Engine.Input;

/// <summary>Mouse buttons; the numbers match the usual 0 = left, 1 = right, 2 = middle.</summary>
public enum MouseButton
{
    Left = 0,
    Right = 1,
    Middle = 2,
    Count = 3,
}
