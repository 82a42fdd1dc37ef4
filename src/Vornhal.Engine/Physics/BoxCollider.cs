/*
 * Stores a box's centre and size, reports every assignment through GeometryChanged, and builds the
 * matching physics shape from the size and a given scale.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Vornhal.Engine.Physics;

/// <summary>An oriented box: <see cref="size"/> is its full extent in the object's local axes.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 boxCenter;
    private Vector3 boxSize = Vector3.One;

    public Vector3 center
    {
        get => boxCenter;
        set
        {
            boxCenter = value;
            GeometryChanged();
        }
    }

    public Vector3 size
    {
        get => boxSize;
        set
        {
            boxSize = value;
            GeometryChanged();
        }
    }

    internal override Vector3 LocalCenter => boxCenter;

    /// <summary>
    /// Scales each axis separately: size (1, 2, 1) at scale (2, 1, 1) gives (2, 2, 1) before
    /// Positive. The centre is not part of the shape.
    /// </summary>
    internal override RigidBodyShape CreateShape(Vector3 absoluteScale) =>
        new BoxShape(Positive(boxSize.X * absoluteScale.X), Positive(boxSize.Y * absoluteScale.Y), Positive(boxSize.Z * absoluteScale.Z));
}
