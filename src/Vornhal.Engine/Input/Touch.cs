using System.Numerics;

namespace Vornhal.Engine.Input;

/// <summary>One finger (or the emulated left mouse button) in one frame. Positions in window pixels, origin top-left.</summary>
public readonly record struct Touch(int fingerId, Vector2 position, Vector2 deltaPosition, TouchPhase phase);
