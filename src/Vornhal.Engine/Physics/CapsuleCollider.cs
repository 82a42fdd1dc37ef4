namespace Vornhal.Engine.Physics;

/// <summary>A capsule standing along the object's local Y axis.</summary>
public sealed class CapsuleCollider : CapsuleShapedCollider
{
    public CapsuleCollider()
        : base(0.5f, 2f)
    {
    }

    /// <summary>The axis the capsule stands along: 1 (Y) is the only one supported.</summary>
    public int direction => 1;
}
