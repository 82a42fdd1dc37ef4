using System.Numerics;
using Xunit;

namespace Vornhal.Engine.Tests.PhysicsTests;

/// <summary>
/// One long move in a single frame (a window's first frame after a load lasts a third of a second) from
/// a pose that touches a surface exactly, as a player placed on its start marker does. Nothing may carry
/// the capsule through a floor, a wall or a door, however long the move.
/// </summary>
public sealed class LongMoveTests : IDisposable
{
    private readonly PhysicsScene scene = new();

    public LongMoveTests()
    {
        _ = new MultiStoreyFixture();
        // A basement under the ground floor's 1 m slab, where a fall through would land.
        PhysicsScene.Box("Basement", new Vector3(0f, -3.5f, 0f), new Vector3(20f, 1f, 20f), PhysicsScene.Walls);
    }

    public void Dispose() => scene.Dispose();

    public static TheoryData<string, float, float, float, float, float, float> Moves => new()
    {
        // name, feet x, y, z, move x, y, z
        { "fall onto the floor it stands on", -2f, 0f, 0f, 0f, -2.2f, 0f },
        { "fall and walk on the floor it stands on", -2f, 0f, 0f, 1.5f, -2.2f, 1.5f },
        { "into the wall it touches", 3f - 0.1f - 0.35f, 0f, 0f, 3f, -0.1f, 0f },
        { "into the closed door it touches", 0f, 0f, -3f + 0.05f + 0.35f, 0f, -0.1f, -3f },
        { "drop from above onto the upper floor", 0f, MultiStoreyFixture.UpperFloorY + 1f, 8f, 0f, -6f, 0f },
        { "a hair inside the floor it stands on", -2f, -0.001f, 0f, 0f, -2.2f, 0f },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_single_long_move_never_passes_through(string name, float x, float y, float z, float mx, float my, float mz)
    {
        var player = PhysicsScene.Player(new Vector3(x, y, z));
        var start = player.transform.position;

        player.Move(new Vector3(mx, my, mz));

        var p = player.transform.position;
        var floor = y >= MultiStoreyFixture.UpperFloorY ? MultiStoreyFixture.UpperFloorY : 0f;
        Assert.False(mx > 2f && p.X > start.X + 0.01f, $"{name}: passed the wall to x = {p.X}");
        Assert.False(mz < -2f && p.Z < start.Z - 0.01f, $"{name}: passed the door to z = {p.Z}");
        Assert.True(p.Y > floor - 0.05f, $"{name}: fell to y = {p.Y}");
        Assert.True(player.isGrounded, $"{name}: not grounded at {p}");
    }

    [Fact]
    public void A_stalled_frame_on_the_stairs_climbs_as_far_as_short_frames_do()
    {
        var feet = new Vector3(0f, 0f, MultiStoreyFixture.StairStartZ - 0.4f);
        var stalled = PhysicsScene.Player(feet);
        scene.Walk(stalled, Vector3.Zero, 0.2f);

        // A third of a second running at 4 m/s, in one move.
        stalled.Move(new Vector3(0f, -1f / 3f, 4f / 3f));

        var y = stalled.transform.position.Y;
        Assert.True(y > 3f * MultiStoreyFixture.Rise - 0.05f, $"climbed to y = {y}");
        Assert.True(stalled.isGrounded);
    }
}
