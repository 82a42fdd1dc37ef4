/*
 * Checks transform arithmetic with poses simple enough to work out by hand: Euler rotation, parent
 * and child composition, reparenting and LookAt. Vectors are compared by distance and rotations by
 * the angle between them, because float trigonometry rarely lands on exact values.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Xunit;

namespace Vornhal.Engine.Tests.Core;

public sealed class TransformTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_quarter_turn_about_y_takes_forward_to_right()
    {
        var t = new GameObject("t").transform;
        t.localEulerAngles = new Vector3(0, 90, 0);
        // Forward is +Z at rest; a quarter turn about Y carries +Z to +X and +X to -Z.
        AssertNear(Vector3.UnitX, t.forward);
        AssertNear(-Vector3.UnitZ, t.right);
    }

    [Fact]
    public void Child_world_position_follows_parent_and_inverse_undoes_it()
    {
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(10, 0, 0);
        parent.localEulerAngles = new Vector3(0, 90, 0);
        parent.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("c").transform;
        child.SetParent(parent, worldPositionStays: false);
        child.localPosition = new Vector3(0, 0, 1);

        // Scale comes first, then rotation, then position: (0, 0, 1) becomes (0, 0, 2), then (2,
        // 0, 0), then (12, 0, 0).
        AssertNear(new Vector3(12, 0, 0), child.position);
        AssertNear(new Vector3(0, 0, 1), parent.InverseTransformPoint(child.position));

        parent.position = Vector3.Zero;
        // Only the parent was written, so the child's world position has to be derived from it
        // again.
        AssertNear(new Vector3(2, 0, 0), child.position);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(1, 2, 3);
        parent.localEulerAngles = new Vector3(0, 45, 0);
        var child = new GameObject("c").transform;
        child.position = new Vector3(5, 5, 5);

        child.SetParent(parent);

        AssertNear(new Vector3(5, 5, 5), child.position);
    }

    [Fact]
    public void LookAt_points_forward_at_the_target()
    {
        var t = new GameObject("t").transform;
        t.position = new Vector3(1, 1, 1);
        t.LookAt(new Vector3(1, 1, -4));
        // The target lies at (0, 0, -5) from the object, which normalises to -Z.
        AssertNear(-Vector3.UnitZ, t.forward);
        AssertNear(Vector3.UnitY, t.up);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 120, 0)]
    [InlineData(10, 270, 5)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var q = MathUtil.FromEulerDegrees(x, y, z);
        var back = MathUtil.FromEulerDegrees(MathUtil.ToEulerDegrees(q));
        // Compares the rotations and not the three angles, since different Euler triples can
        // describe the same rotation.
        Assert.True(MathUtil.Angle(q, back) < 0.01f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
