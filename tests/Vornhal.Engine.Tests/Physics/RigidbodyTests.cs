/*
 * Checks how bodies move under forces and by command, and that loading a scene clears the physics
 * world. A test sets up a Rigidbody, gives it a force or a target, and then steps the host,
 * because the change is looked for only after a step. Positions, velocities and raycasts are then
 * compared with values worked out by hand.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Xunit;
using PhysicsApi = Vornhal.Engine.Physics.Physics;

namespace Vornhal.Engine.Tests.PhysicsTests;

public sealed class RigidbodyTests : IDisposable
{
    private readonly PhysicsScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>Thrown meat: a push of 150 along forward for one step, then it falls and comes to rest on the floor.</summary>
    [Fact]
    public void A_pushed_sphere_flies_falls_and_lands_on_the_floor()
    {
        PhysicsScene.Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        var meat = new GameObject("Meat");
        meat.transform.position = new Vector3(0f, 1.5f, 0f);
        meat.AddComponent<SphereCollider>().radius = 0.1f;
        var body = meat.AddComponent<Rigidbody>();
        // Applied once, so it acts for a single step: with a mass of 1 and 60 steps a second that
        // is 150 / 60 = 2.5 m/s along Z.
        body.AddForce(new Vector3(0f, 0f, 150f));

        scene.Host.StepSeconds(3f);

        var p = meat.transform.position;
        // The floor's top is at y = 0, so a resting sphere has its centre one radius, 0.1, above
        // it.
        Assert.Equal(0.1f, p.Y, 1);
        Assert.True(p.Z > 1f, $"flew to z = {p.Z}");
        Assert.Equal(0f, body.velocity.Y, 1);
    }

    [Theory]
    [InlineData(ForceMode.Impulse, 2f)]
    [InlineData(ForceMode.VelocityChange, 4f)]
    [InlineData(ForceMode.Acceleration, 4f / 60f)]
    [InlineData(ForceMode.Force, 2f / 60f)]
    public void Force_modes_change_velocity_as_named(ForceMode mode, float expected)
    {
        // With a push of 4 and a mass of 2, Impulse divides by mass (2), VelocityChange does not
        // (4), and the two continuous modes are also multiplied by the 1/60 s step.
        var o = new GameObject("Crate");
        o.AddComponent<BoxCollider>();
        var body = o.AddComponent<Rigidbody>();
        body.mass = 2f;
        body.useGravity = false;

        body.AddForce(new Vector3(4f, 0f, 0f), mode);
        scene.Host.Step();

        Assert.Equal(expected, body.velocity.X, 3);
    }

    [Fact]
    public void A_kinematic_drawer_moves_where_it_is_told_and_queries_follow()
    {
        var drawer = new GameObject("Drawer") { layer = PhysicsScene.Interactable };
        drawer.AddComponent<BoxCollider>().size = new Vector3(0.5f, 0.2f, 0.5f);
        var body = drawer.AddComponent<Rigidbody>();
        body.isKinematic = true;

        body.MovePosition(new Vector3(0f, 0f, 0.4f));
        scene.Host.Step();

        Assert.Equal(new Vector3(0f, 0f, 0.4f), drawer.transform.position);
        Assert.True(PhysicsApi.Raycast(new Vector3(0f, 0f, 2f), -Vector3.UnitZ, out var hit, 5f));
        // The drawer's front is at 0.4 + 0.25 = 0.65, and the ray comes towards it from z = 2.
        Assert.Equal(2f - 0.65f, hit.distance, 3);
    }

    [Fact]
    public void A_new_scene_starts_with_an_empty_world()
    {
        scene.Host.Runtime.Scenes.Register("Level", _ => PhysicsScene.Box("Wall", Vector3.Zero, Vector3.One));
        // This box stands nearer to the ray's start at z = 10 than the new wall does, so it would
        // be hit first if it outlived the load.
        PhysicsScene.Box("Old", new Vector3(0f, 0f, 5f), Vector3.One);

        scene.Host.Runtime.Scenes.LoadScene("Level");

        Assert.Equal(1, scene.System.ColliderCount);
        Assert.True(PhysicsApi.Raycast(new Vector3(0f, 0f, 10f), -Vector3.UnitZ, out var hit));
        Assert.Equal("Wall", hit.collider.name);
    }
}
