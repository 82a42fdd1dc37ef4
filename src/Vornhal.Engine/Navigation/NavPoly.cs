using System.Numerics;

namespace Vornhal.Engine.Navigation;

/// <summary>
/// One node of the path graph: a rectangle of grid cells whose spans are all linked to each other, so a
/// straight line across it stays on walkable ground. Its heights come from the spans, not the rectangle.
/// </summary>
internal readonly record struct NavPoly(int X0, int Z0, int X1, int Z1, int FirstPortal, int PortalCount, Vector3 Center);

/// <summary>
/// A gate from one rectangle into a neighbour: a stretch of their shared side, with A and B as its ends
/// (A on the left when walking through it, B on the right) and their ground heights.
/// </summary>
internal readonly record struct NavPortal(int From, int To, Vector3 Left, Vector3 Right)
{
    public Vector3 Middle => (Left + Right) * 0.5f;
}
