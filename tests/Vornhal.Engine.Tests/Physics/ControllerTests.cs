/*
 * Checks the player controller against real collision geometry: floor, walls, a door, stairs,
 * ramps and a crate dropped onto it. Each test places a player in the shared multi-storey level
 * and drives it with scene.Walk, giving a velocity and a duration, then inspects position,
 * grounding and flags. Position limits are worked out from the geometry, with a small allowance.
 * One test covers the stack of movement states without moving at all.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Xunit;
using PhysicsApi = Vornhal.Engine.Physics.Physics;

namespace Vornhal.Engine.Tests.PhysicsTests;

public sealed class ControllerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the scene exists before the fixture is
    /// created.
    /// </summary>
    private readonly PhysicsScene scene = new();
    private readonly MultiStoreyFixture level = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Stands_on_the_floor_and_is_grounded()
    {
        var player = PhysicsScene.Player(new Vector3(-2f, 0.5f, 0f));

        scene.Walk(player, Vector3.Zero, 1f);

        Assert.True(player.isGrounded);
        Assert.InRange(player.transform.position.Y, 0f, 0.05f);
    }

    [Fact]
    public void Cannot_walk_through_a_wall_and_slides_along_it()
    {
        var player = PhysicsScene.Player(new Vector3(1.5f, 0f, -1f));

        scene.Walk(player, new Vector3(2f, 0f, 1f), 2f);

        var p = player.transform.position;
        // The centre can get no further than 3 - 0.1 - 0.35 = 2.55; unhindered it would reach 5.5.
        // The lower bound shows that it did move towards the wall.
        Assert.InRange(p.X, 2f, 3f - 0.1f - 0.35f + 0.001f);
        Assert.True(p.Z > 0.5f, $"slid along the wall to z = {p.Z}");
        Assert.True(player.isGrounded);
    }

    [Fact]
    public void A_closed_door_blocks_and_an_open_one_lets_through()
    {
        var player = PhysicsScene.Player(new Vector3(0f, 0f, -1f));

        scene.Walk(player, new Vector3(0f, 0f, -2f), 2f);
        // The limit is -2.6, while a free walk would end at -5.
        Assert.True(player.transform.position.Z > -3f + 0.05f + 0.35f - 0.001f, $"stopped at z = {player.transform.position.Z}");
        Assert.True((player.collisionFlags & CollisionFlags.Sides) != 0);

        level.DoorClosed = false;
        // Continues from where the door stopped the player, so passing -3.5 means going through
        // the doorway.
        scene.Walk(player, new Vector3(0f, 0f, -2f), 1.5f);
        Assert.True(player.transform.position.Z < -3.5f, $"walked on to z = {player.transform.position.Z}");
    }

    [Fact]
    public void Climbs_the_stairs_to_the_upper_floor_and_comes_back_down()
    {
        var player = PhysicsScene.Player(new Vector3(0f, 0f, 0.5f));

        scene.Walk(player, new Vector3(0f, 0f, 2f), 4f);

        var top = player.transform.position;
        Assert.True(top.Z > MultiStoreyFixture.StairStartZ + (MultiStoreyFixture.Run * MultiStoreyFixture.Steps), $"reached z = {top.Z}");
        // Compared to one decimal place, so a small gap above the floor is accepted.
        Assert.Equal(MultiStoreyFixture.UpperFloorY, top.Y, 1);
        Assert.True(player.isGrounded);

        scene.Walk(player, new Vector3(0f, 0f, -2f), 4f);
        Assert.InRange(player.transform.position.Y, 0f, 0.05f);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    public void Walks_up_ramps_within_the_slope_limit(float degrees, bool climbs)
    {
        // An 8 m plank whose lower end rests on the floor at z = 0, rising towards +Z.
        var a = degrees * MathUtil.Deg2Rad;
        // The centre lies 4 m up the slope from the lower end: at 30 degrees that is y = 2 and z =
        // 3.46.
        var ramp = PhysicsScene.Box("Ramp", new Vector3(-5f, 4f * MathF.Sin(a), 4f * MathF.Cos(a)), new Vector3(2f, 0.2f, 8f), PhysicsScene.Walls);
        // The angle is negative because a positive turn about X would lower the +Z end.
        ramp.transform.rotation = MathUtil.FromEulerDegrees(-degrees, 0f, 0f);
        var player = PhysicsScene.Player(new Vector3(-5f, 0f, -1.5f));

        scene.Walk(player, new Vector3(0f, 0f, 2f), 4f);

        // The same walk serves both cases: on the 30 degree ramp it ends well above 1, on the 60
        // degree one the player must stay below.
        Assert.Equal(climbs, player.transform.position.Y > 1f);
    }

    [Fact]
    public void Is_pushed_out_when_something_closes_on_it()
    {
        var player = PhysicsScene.Player(new Vector3(-2f, 0f, 0f));
        scene.Walk(player, Vector3.Zero, 0.2f);
        // The crate spans x -3 to -2, so its face cuts through the player's centre at -2.
        PhysicsScene.Box("Crate", new Vector3(-2.5f, 0.5f, 0f), Vector3.One, PhysicsScene.Walls);

        scene.Walk(player, Vector3.Zero, 0.1f);

        // With zero walking velocity only the push can move the player: its centre must end about
        // 0.35 from the crate's face, at -1.65, give or take 1 cm.
        Assert.True(player.transform.position.X >= -2f + 0.35f - 0.01f, $"at x = {player.transform.position.X}");
    }

    [Fact]
    public void Movement_states_stack_and_fall_back_to_walking()
    {
        var player = PhysicsScene.Player(Vector3.Zero);
        player.States.Define(new MovementState("Drunk", 1.2f, 1.5f, HeadBob: 3f));

        Assert.Equal(2f, player.CurrentState.WalkSpeed);
        player.SetState("Run", true);
        Assert.Equal(4f, player.CurrentState.WalkSpeed);
        player.SetState("Drunk", true);
        Assert.Equal("Drunk", player.CurrentState.Name);
        // Run was never switched off, so it takes over again once the state above it is removed.
        player.SetState("Drunk", false);
        Assert.Equal("Run", player.CurrentState.Name);
        player.SetState("Run", false);
        // No state of this name is defined, so setting it must leave Walk in force.
        player.SetState("Flying", true);
        Assert.Equal("Walk", player.CurrentState.Name);
    }

    [Fact]
    public void Velocity_reports_the_last_move()
    {
        var player = PhysicsScene.Player(new Vector3(-2f, 0f, 0f));
        scene.Walk(player, new Vector3(0f, 0f, 2f), 0.5f);

        Assert.Equal(2f, player.velocity.Z, 1);
        // The mask limits the ray to the player's layer, so level geometry cannot be hit first.
        Assert.True(PhysicsApi.Raycast(new Vector3(-2f, 1f, 5f), -Vector3.UnitZ, out var hit, 10f, LayerMask.GetMask("LocalPlayer")));
        Assert.Same(player, hit.collider);
    }
}
