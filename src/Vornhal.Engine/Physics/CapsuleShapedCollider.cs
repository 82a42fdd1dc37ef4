using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Vornhal.Engine.Physics;

/// <summary>
/// A collider shaped as a capsule standing along the object's local Y axis: the plain capsule collider and
/// the player's controller share it. <see cref="height"/> is the full height, caps included; a height
/// below two radii gives a sphere.
/// </summary>
public abstract class CapsuleShapedCollider : Collider
{
    private Vector3 capsuleCenter;
    private float capsuleRadius;
    private float capsuleHeight;

    protected CapsuleShapedCollider(float radius, float height)
    {
        capsuleRadius = radius;
        capsuleHeight = height;
    }

    public Vector3 center
    {
        get => capsuleCenter;
        set
        {
            capsuleCenter = value;
            GeometryChanged();
        }
    }

    public float radius
    {
        get => capsuleRadius;
        set
        {
            capsuleRadius = value;
            GeometryChanged();
        }
    }

    public float height
    {
        get => capsuleHeight;
        set
        {
            capsuleHeight = value;
            GeometryChanged();
        }
    }

    internal override Vector3 LocalCenter => capsuleCenter;

    internal override RigidBodyShape CreateShape(Vector3 absoluteScale)
    {
        var r = Positive(capsuleRadius * MathF.Max(absoluteScale.X, absoluteScale.Z));
        var h = MathF.Abs(capsuleHeight * absoluteScale.Y);
        return new CapsuleShape(r, MathF.Max(h - (2f * r), 0f));
    }
}
