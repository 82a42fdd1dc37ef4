using System.Numerics;

namespace Vornhal.Engine.UI;

/// <summary>The pointer as a widget sees it, in its canvas's units (+Y down): where it is, how far from where it was pressed, and where that was.</summary>
public readonly record struct PointerEvent(Vector2 position, Vector2 delta, Vector2 pressPosition);
