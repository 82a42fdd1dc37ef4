/*
 * Checks what rays, swept spheres and overlap spheres report about colliders placed at known
 * spots. The tests build their objects through PhysicsScene, call the static physics API and
 * compare the hits with values worked out from the shapes' sizes; one measures memory instead. The
 * scene field installs the physics system those static calls rely on, so it is built before an
 * object or a query is made. xUnit creates and disposes an instance per test case, which gives
 * each case its own world.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Xunit;
using PhysicsApi = Vornhal.Engine.Physics.Physics;

namespace Vornhal.Engine.Tests.PhysicsTests;

public sealed class QueryTests : IDisposable
{
    /// <summary>
    /// Start of the rays and sweeps, which run along +Z with x = 0, so an expected distance is
    /// simply the z of the near face.
    /// </summary>
    private static readonly Vector3 Eye = new(0f, 1.5f, 0f);
    private readonly PhysicsScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>The monster's sight: 18 units; a player whose near side is 17.9 away is seen, 18.1 is not.</summary>
    [Theory]
    [InlineData(17.9f, true)]
    [InlineData(18.1f, false)]
    public void Sight_ray_reaches_eighteen_units(float surfaceDistance, bool seen)
    {
        // Feet at 0.6 plus the controller's centre offset of 0.9 put the capsule's middle at eye
        // height, 1.5. Adding the radius of 0.35 to z leaves the near side exactly surfaceDistance
        // away.
        var player = PhysicsScene.Player(new Vector3(0f, 0.6f, surfaceDistance + 0.35f));

        var hit = PhysicsApi.Raycast(Eye, Vector3.UnitZ, out var info, 18f, LayerMask.GetMask("LocalPlayer", "Walls"));

        Assert.Equal(seen, hit);
        if (seen)
        {
            Assert.Same(player, info.collider);
            Assert.Equal(surfaceDistance, info.distance, 3);
            // The normal points back at the eye, against the ray, hence -1 along Z.
            Assert.Equal(-1f, info.normal.Z, 2);
            Assert.Equal("Player", info.gameObject.tag);
        }
    }

    [Fact]
    public void A_wall_blocks_the_sight_ray_unless_the_mask_leaves_its_layer_out()
    {
        var player = PhysicsScene.Player(new Vector3(0f, 0.6f, 10f));
        var wall = PhysicsScene.Box("Wall", new Vector3(0f, 1.5f, 5f), new Vector3(4f, 3f, 0.2f), PhysicsScene.Walls);

        // The wall is centred on z = 5 and 0.2 thick, so its near face is at 4.9, ahead of the
        // player's at 9.65. With both layers in the mask the nearer collider wins.
        Assert.True(PhysicsApi.Raycast(Eye, Vector3.UnitZ, out var blocked, 18f, LayerMask.GetMask("LocalPlayer", "Walls")));
        Assert.Same(wall, blocked.collider);
        Assert.Equal(4.9f, blocked.distance, 3);

        // The same line of sight without the Walls layer, this time through the Ray overload: the
        // wall still stands there but is not considered.
        Assert.True(PhysicsApi.Raycast(new Ray(Eye, Vector3.UnitZ), out var through, 18f, LayerMask.GetMask("LocalPlayer")));
        Assert.Same(player, through.collider);
    }

    /// <summary>A tap: a sphere of radius 0.1 swept 1.7 units; distances are how far the sphere travels.</summary>
    [Theory]
    [InlineData(1.6f, true)]
    [InlineData(1.8f, false)]
    public void Tap_sweep_reaches_one_point_seven(float travel, bool reached)
    {
        // The near face lies at travel + 0.1, since 0.25 is half the drawer's depth. The sphere
        // touches it once its centre has gone travel units, so 1.6 is within the 1.7 sweep and 1.8
        // is not.
        var drawer = PhysicsScene.Box("Drawer", new Vector3(0f, 1.5f, travel + 0.1f + 0.25f), new Vector3(0.5f, 0.5f, 0.5f), PhysicsScene.Interactable);

        var hit = PhysicsApi.SphereCast(new Ray(Eye, Vector3.UnitZ), 0.1f, out var info, 1.7f, LayerMask.GetMask("Interactable"));

        Assert.Equal(reached, hit);
        if (reached)
        {
            Assert.Same(drawer, info.collider);
            Assert.Equal(travel, info.distance, 3);
            // The contact point lies on the drawer's face, one sphere radius beyond where the
            // centre stopped.
            Assert.Equal(travel + 0.1f, info.point.Z, 2);
        }
    }

    [Fact]
    public void A_blocker_in_front_is_the_first_hit()
    {
        PhysicsScene.Box("Safe", new Vector3(0f, 1.5f, 1.5f), new Vector3(0.5f, 0.5f, 0.5f), PhysicsScene.Interactable);
        // Both boxes are within the 1.7 sweep: the sphere meets the grille after 0.69 (0.8 - 0.01
        // - 0.1) and the safe after 1.15. The safe is created first, so an answer by creation
        // order instead of distance would fail here.
        var grille = PhysicsScene.Box("Grille", new Vector3(0f, 1.5f, 0.8f), new Vector3(1f, 1f, 0.02f), PhysicsScene.Interactable);
        grille.tag = "InteractableBlocker";

        Assert.True(PhysicsApi.SphereCast(Eye, 0.1f, Vector3.UnitZ, out var info, 1.7f, LayerMask.GetMask("Interactable")));
        Assert.Same(grille, info.collider);
        Assert.True(info.collider.CompareTag("InteractableBlocker"));
    }

    [Fact]
    public void Deactivated_objects_and_disabled_colliders_leave_the_queries_and_come_back()
    {
        var box = PhysicsScene.Box("Crate", new Vector3(0f, 1.5f, 3f), Vector3.One);
        Assert.True(PhysicsApi.Raycast(Eye, Vector3.UnitZ, 10f));

        // No step runs between switching and querying, so activation and enabling have to take
        // effect in the queries at once.
        box.gameObject.SetActive(false);
        Assert.False(PhysicsApi.Raycast(Eye, Vector3.UnitZ, 10f));
        box.gameObject.SetActive(true);
        Assert.True(PhysicsApi.Raycast(Eye, Vector3.UnitZ, 10f));

        box.enabled = false;
        Assert.False(PhysicsApi.CheckSphere(box.transform.position, 0.2f));
        box.enabled = true;
        Assert.True(PhysicsApi.CheckSphere(box.transform.position, 0.2f));

        GameObject.Destroy(box.gameObject);
        // The step lets the destruction be carried out before the world is checked. A count of
        // zero shows that the collider was removed from the system, not merely hidden from rays.
        scene.Host.Step();
        Assert.False(PhysicsApi.Raycast(Eye, Vector3.UnitZ, 10f));
        Assert.Equal(0, scene.System.ColliderCount);
    }

    [Fact]
    public void Triggers_are_skipped_unless_asked_for()
    {
        var volume = PhysicsScene.Box("DoorVolume", new Vector3(0f, 1.5f, 3f), Vector3.One);
        volume.isTrigger = true;

        // PhysicsScene sets queriesHitTriggers to false, so a query without its own setting passes
        // the volume by. The explicit Collide argument overrides that for a single call.
        Assert.False(PhysicsApi.Raycast(Eye, Vector3.UnitZ, 10f));
        Assert.True(PhysicsApi.Raycast(Eye, Vector3.UnitZ, out var hit, 10f, PhysicsApi.AllLayers, QueryTriggerInteraction.Collide));
        Assert.Same(volume, hit.collider);
        Assert.Empty(PhysicsApi.OverlapSphere(volume.transform.position, 0.1f));
    }

    [Fact]
    public void A_ray_that_starts_inside_a_collider_does_not_stop_there()
    {
        var monster = new GameObject("Krasue") { layer = PhysicsScene.Enemy };
        // The capsule is centred on the ray's origin, and no mask is given that could leave its
        // Enemy layer out. Only the rule about starting inside lets the ray go on to the player.
        monster.transform.position = Eye;
        monster.AddComponent<CapsuleCollider>();
        var player = PhysicsScene.Player(new Vector3(0f, 0.6f, 6f));

        Assert.True(PhysicsApi.Raycast(Eye, Vector3.UnitZ, out var hit, 18f));
        Assert.Same(player, hit.collider);
    }

    [Fact]
    public void Colliders_follow_their_transforms_rotation_and_scale()
    {
        var plank = PhysicsScene.Box("Plank", new Vector3(0f, 1.5f, 3f), new Vector3(0.1f, 1f, 0.1f));
        // Unscaled, the plank reaches only 0.05 to either side of x = 0, so a ray at x = 1 misses
        // it.
        Assert.False(PhysicsApi.Raycast(Eye + new Vector3(1f, 0f, 0f), Vector3.UnitZ, 10f));

        // Turned a quarter about Y... still thin along Z; scaled five times along X reaches x = 1 only when lying across.
        plank.transform.localScale = new Vector3(30f, 1f, 1f);
        // A scale of 30 makes the 0.1 width 3 units, from x = -1.5 to 1.5, which covers the ray at
        // x = 1. The step brings the new scale into the physics world.
        scene.Host.Step();
        Assert.True(PhysicsApi.Raycast(Eye + new Vector3(1f, 0f, 0f), Vector3.UnitZ, 10f));

        plank.transform.rotation = MathUtil.FromEulerDegrees(0f, 90f, 0f);
        // SyncTransforms does the same for the rotation without running a frame. The 3-unit length
        // now lies along Z from 1.5 to 4.5, so the side ray misses and the middle one hits at 1.5.
        PhysicsApi.SyncTransforms();
        Assert.False(PhysicsApi.Raycast(Eye + new Vector3(1f, 0f, 0f), Vector3.UnitZ, 10f));
        Assert.True(PhysicsApi.Raycast(Eye, Vector3.UnitZ, out var hit, 10f));
        Assert.Equal(1.5f, hit.distance, 2);
    }

    [Fact]
    public void Overlap_sphere_fills_the_buffer_with_what_it_touches()
    {
        // The near box begins at x = 0.3, inside the 0.6 query radius, while the far one begins at
        // 4.5.
        var near = PhysicsScene.Box("Near", new Vector3(0.8f, 0f, 0f), Vector3.One, PhysicsScene.Interactable);
        PhysicsScene.Box("Far", new Vector3(5f, 0f, 0f), Vector3.One, PhysicsScene.Interactable);
        var sphere = new GameObject("Ball").AddComponent<SphereCollider>();
        sphere.transform.position = new Vector3(-1f, 0f, 0f);

        var buffer = new Collider[4];
        Assert.Equal(2, PhysicsApi.OverlapSphereNonAlloc(Vector3.Zero, 0.6f, buffer));
        Assert.Contains(near, buffer);
        Assert.Contains(sphere, buffer);
        // The ball stays on the default layer, so this mask leaves just the near box. Only the
        // returned count is checked, as the buffer was already filled by the previous call.
        Assert.Equal(1, PhysicsApi.OverlapSphereNonAlloc(Vector3.Zero, 0.6f, buffer, LayerMask.GetMask("Interactable")));
        Assert.False(PhysicsApi.CheckSphere(new Vector3(0f, 5f, 0f), 1f));
    }

    [Fact]
    public void Queries_allocate_nothing()
    {
        PhysicsScene.Player(new Vector3(0f, 0.6f, 10f));
        PhysicsScene.Box("Wall", new Vector3(3f, 1.5f, 5f), new Vector3(1f, 3f, 1f));
        var buffer = new Collider[8];
        var mask = LayerMask.GetMask("LocalPlayer", "Default");
        // One unmeasured round of each query first, so that one-time costs such as a buffer's
        // first growth do not count. The result buffer and the mask are also made before measuring
        // starts.
        PhysicsApi.Raycast(Eye, Vector3.UnitZ, out _, 18f, mask);
        PhysicsApi.SphereCast(Eye, 0.1f, Vector3.UnitZ, out _, 18f, mask);
        PhysicsApi.OverlapSphereNonAlloc(Eye, 2f, buffer);
        PhysicsApi.CheckSphere(Eye, 2f);

        // The counter covers the current thread only, so work on other threads does not disturb
        // the result. A hundred rounds make even a rare allocation show, and the expected
        // difference is exactly zero.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            PhysicsApi.Raycast(Eye, Vector3.UnitZ, out _, 18f, mask);
            PhysicsApi.SphereCast(Eye, 0.1f, Vector3.UnitZ, out _, 18f, mask);
            PhysicsApi.OverlapSphereNonAlloc(Eye, 2f, buffer);
            PhysicsApi.CheckSphere(Eye, 2f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
