using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vornhal.Engine.Physics;

/// <summary>A query sphere for Jitter's narrow phase, as a struct so an overlap test allocates nothing.</summary>
internal readonly struct SphereSupport(float radius) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result)
    {
        var lengthSquared = direction.LengthSquared();
        result = lengthSquared < 1e-12f ? new JVector(radius, 0f, 0f) : direction * (radius / MathF.Sqrt(lengthSquared));
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
