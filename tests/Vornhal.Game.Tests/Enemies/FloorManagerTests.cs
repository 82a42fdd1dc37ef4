/*
 * Checks how FloorManager maps heights to floors, announces a shared floor and judges closeness.
 * xUnit builds a new instance for every case, so each starts with its own host, manager, two bare
 * transforms and empty posts list. Tests move the transforms directly, step the host where a check
 * needs time, and read the result from posts or from the manager's return value.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Xunit;

namespace Vornhal.Game.Tests.Enemies;

public sealed class FloorManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly FloorManager floors;
    private readonly Transform player;
    private readonly Transform krasue;
    private readonly List<bool> posts = [];

    public FloorManagerTests()
    {
        GameState.Reset();
        floors = new GameObject("FloorManager").AddComponent<FloorManager>();
        floors.floor1 = 3f;
        floors.floor2 = 6f;
        player = new GameObject("camera").transform;
        krasue = new GameObject("Krasue").transform;
        floors.playerT = player;
        floors.krasueT = krasue;
        // Keeps every announcement in order, so a test can prove both the values and that none was
        // repeated.
        Messenger.AddObserver(Messages.ENEMY_ON_THE_SAME_FLOOR, (bool same) => posts.Add(same));
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(2.99f, 0)]
    [InlineData(3f, 1)]   // exactly at floor1 is floor 1
    [InlineData(5.99f, 1)]
    [InlineData(6f, 2)]   // exactly at floor2 is floor 2
    [InlineData(-4f, 0)]  // the basement belongs to the ground floor
    public void A_point_belongs_to_the_floor_at_or_below_its_height(float y, int floor) =>
        Assert.Equal(floor, floors.GetFloor(new Vector3(0, y, 0)));

    [Fact]
    public void Sharing_the_floor_is_announced_only_on_change()
    {
        // With floors at 3 and 6, height 1.7 is floor 0 and 7 is floor 2. Moving the monster to 1
        // gives floor 0 (true), then to 4 gives floor 1 (false).
        player.position = new Vector3(0, 1.7f, 0);
        krasue.position = new Vector3(30, 7f, 0);
        host.StepSeconds(4f);
        Assert.Empty(posts); // a level that starts with the monster elsewhere says nothing

        krasue.position = new Vector3(30, 1f, 0);
        host.StepSeconds(4f);
        krasue.position = new Vector3(30, 4f, 0);
        host.StepSeconds(4f);

        Assert.Equal([true, false], posts);
    }

    [Fact]
    public void Sandbox_tracks_nothing()
    {
        GameState.enemy = Enemy.Sandbox;
        player.position = krasue.position = Vector3.Zero;
        host.StepSeconds(4f);
        Assert.Empty(posts);
    }

    [Theory]
    [InlineData(Enemy.Krasue, 0f, 3f, 11f, true)]    // right above, on the next floor, within 12 units
    [InlineData(Enemy.Krasue, 12f, 0f, 0f, false)]
    [InlineData(Enemy.Double, 50f, 0f, 5f, true)]    // either monster counts
    [InlineData(Enemy.Sandbox, 0f, 0f, 0f, false)]
    public void Close_is_measured_in_three_dimensions(Enemy enemy, float krasueX, float krasueY, float charlieZ, bool close)
    {
        GameState.enemy = enemy;
        var charlie = new GameObject("Charlie").transform;
        floors.charlieT = charlie;
        // The player is still at the origin. A Krasue at x = 12 is exactly 12 units off and not
        // close, so the limit is exclusive.
        krasue.position = new Vector3(krasueX, krasueY, 0);
        charlie.position = new Vector3(40, 0, charlieZ);
        // In the other cases Charlie stands at least 40 units away and cannot affect the answer.
        // For Double he is 5 units away while the Krasue is at 50, so he alone makes it true.
        if (enemy == Enemy.Double)
        {
            charlie.position = new Vector3(0, 0, charlieZ);
        }

        Assert.Equal(close, floors.IsEnemyClose());
    }
}
