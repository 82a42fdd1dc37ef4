using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Vornhal.Engine.Physics;

/// <summary>
/// A capsule standing along the object's local Y axis. <see cref="height"/> is the full height, caps
/// included; a height below two radii gives a sphere.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 capsuleCenter;
    private float capsuleRadius = 0.5f;
    private float capsuleHeight = 2f;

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

    /// <summary>The axis the capsule stands along: 1 (Y) is the only one supported.</summary>
    public int direction => 1;

    internal override Vector3 LocalCenter => capsuleCenter;

    internal override RigidBodyShape CreateShape(Vector3 absoluteScale) => CreateCapsule(capsuleRadius, capsuleHeight, absoluteScale);

    internal static CapsuleShape CreateCapsule(float radius, float height, Vector3 absoluteScale)
    {
        var r = Positive(radius * MathF.Max(absoluteScale.X, absoluteScale.Z));
        var h = MathF.Abs(height * absoluteScale.Y);
        return new CapsuleShape(r, MathF.Max(h - (2f * r), 0f));
    }
}
