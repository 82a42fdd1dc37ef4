/*
 * Supplies a sphere's local centre and scaled shape to the shared collider code, reporting edits
 * to either property through GeometryChanged.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Vornhal.Engine.Physics;

/// <summary>A sphere; a non-uniform scale takes its largest axis, as a sphere cannot stretch.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 sphereCenter;
    private float sphereRadius = 0.5f;

    public Vector3 center
    {
        get => sphereCenter;
        set
        {
            sphereCenter = value;
            GeometryChanged();
        }
    }

    public float radius
    {
        get => sphereRadius;
        set
        {
            sphereRadius = value;
            GeometryChanged();
        }
    }

    /// <summary>
    /// Left unscaled: RigidbodyStepper multiplies it by the transform's scale itself.
    /// </summary>
    internal override Vector3 LocalCenter => sphereCenter;

    /// <summary>
    /// Radius 0.5 at scale (1, 3, 2) gives 0.5 × 3 = 1.5, which then goes through Positive.
    /// </summary>
    internal override RigidBodyShape CreateShape(Vector3 absoluteScale) =>
        new SphereShape(Positive(sphereRadius * MathF.Max(absoluteScale.X, MathF.Max(absoluteScale.Y, absoluteScale.Z))));
}
