/*
 * Tests the baked navigation mesh directly, without agents: nearest-ground sampling, complete,
 * partial and invalid paths, and allocation. Meshes come from the box levels of NavTestLevel, and
 * most cases share the small one. Path tests check the status first, then the geometry of the
 * corners. AssertOnGround walks along a path and asks OnWalkableCell about points on it, while
 * CrossingsOfX finds where a path passes a wall line.
 */
using System.Numerics;
using Vornhal.Engine.Navigation;
using Xunit;

namespace Vornhal.Engine.Tests.Navigation;

public class NavMeshQueryTests
{
    /// <summary>
    /// Baked once and only queried; tests that need another layout build their own mesh.
    /// </summary>
    private static readonly NavMeshData Small = NavMeshBuilder.Build(NavTestLevel.Small(), new NavMeshBuildSettings());

    [Theory]
    // SamplePosition measures the straight distance to the nearest ground point.
    [InlineData(3f, 0.1f, 2f, 0.2f, true)] // just above the floor
    [InlineData(3f, 0.5f, 2f, 0.2f, false)] // too high above the floor for 0.2
    [InlineData(3f, 0.5f, 2f, 0.6f, true)]
    [InlineData(3f, 3.1f, 8f, 0.2f, true)] // on the upper floor, not the one below
    [InlineData(9f, 0f, 7f, 0.2f, false)] // inside a wall, more than a radius from free ground
    [InlineData(5.75f, 0f, 2f, 0.2f, true)] // inside the margin kept clear of the wall: its edge (5.6) is 0.15 away
    [InlineData(5.95f, 0f, 2f, 0.2f, false)]
    public void SamplePosition_finds_the_ground_within_the_distance_and_not_beyond(float x, float y, float z, float max, bool expected)
    {
        var found = Small.SamplePosition(new Vector3(x, y, z), max, out var hit);

        Assert.Equal(expected, found);
        // The flag in the hit must agree with the return value, on failure as well.
        Assert.Equal(expected, hit.hit);
        if (found)
        {
            Assert.True(hit.distance <= max);
            // Measures the distance again from the returned position, so a wrong hit.distance
            // cannot hide a point that is too far; the slack is for rounding.
            Assert.True(Vector3.Distance(hit.position, new Vector3(x, y, z)) <= max + 1e-4f);
        }
    }

    [Fact]
    public void Mesh_keeps_the_agent_radius_clear_of_walls()
    {
        // The wall's west face is at x = 5.9: ground ends 0.3 before it.
        Assert.True(Small.SamplePosition(new Vector3(5.55f, 0f, 2f), 0.01f, out _));
        // Ground ends at 5.6, so this point is 0.05 away from it, beyond the 0.01 allowed.
        Assert.False(Small.SamplePosition(new Vector3(5.65f, 0f, 2f), 0.01f, out _));
    }

    [Fact]
    public void Path_goes_through_the_door_gap_and_never_through_a_wall()
    {
        var path = new NavMeshPath();

        Assert.True(Small.CalculatePath(new Vector3(4f, 0f, 2f), new Vector3(9f, 0f, 2f), path));

        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        AssertOnGround(Small, path);
        var crossings = CrossingsOfX(path, 6f);
        Assert.Single(crossings);
        // The gap less the agent radius of 0.3 on both sides is 4.85 to 5.15; using 0.29 leaves 1
        // cm of tolerance.
        Assert.InRange(crossings[0], 4.55f + 0.29f, 5.45f - 0.29f);
    }

    [Fact]
    public void Path_goes_round_the_end_of_a_wall_to_the_area_behind_it()
    {
        var path = new NavMeshPath();
        var from = new Vector3(10f, 0f, 6f);
        var to = new Vector3(10f, 0f, 8.5f);

        Assert.True(Small.CalculatePath(from, to, path));

        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        AssertOnGround(Small, path);
        // The points are 2.5 apart across the wall, so a length above 5 shows that the path took
        // the long way round.
        Assert.True(path.length > 2f * Vector3.Distance(from, to), $"length {path.length}");
        var corners = path.corners;
        for (var i = 1; i < corners.Length; i++)
        {
            var a = corners[i - 1];
            var b = corners[i];
            // The product is negative only when the two corners lie on opposite sides of z = 7.
            if ((a.Z - 7f) * (b.Z - 7f) < 0f)
            {
                // Interpolates x where the segment meets z = 7. From (10, 6) to (7, 8) in x and z
                // that is 10 - 3 * 1 / 2 = 8.5, which would fail against the limit of 7.71.
                var x = a.X + ((b.X - a.X) * (7f - a.Z) / (b.Z - a.Z));
                Assert.True(x <= 8f - 0.29f, $"crosses the wall line at x = {x}");
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Path_climbs_to_the_upper_floor_by_the_stairs(bool ramp)
    {
        var mesh = NavMeshBuilder.Build(NavTestLevel.Small(ramp: ramp), new NavMeshBuildSettings());
        var path = new NavMeshPath();

        Assert.True(mesh.CalculatePath(new Vector3(4f, 0f, 2f), new Vector3(3f, 3f, 8f), path));

        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        Assert.Equal(3f, path.corners[^1].Y, 0.05f);
        AssertOnGround(mesh, path);
        // The climb happens over the stairs' footprint.
        foreach (var c in path.corners)
        {
            // Corners within 0.3 of either floor may lie anywhere on it; those between must be on
            // the stairs, which span x 1 to 2.2 before the margin for the agent radius.
            if (c.Y is > 0.3f and < 2.7f)
            {
                Assert.InRange(c.X, 1.2f, 2.0f);
            }
        }
    }

    [Fact]
    public void Closed_door_does_not_carve_and_low_table_leaves_no_ground_under_it()
    {
        var mesh = NavMeshBuilder.Build(NavTestLevel.Small(closedDoorInGap: true, lowTable: true), new NavMeshBuildSettings());
        var path = new NavMeshPath();

        // The door box fills the only gap between the two sides, so a complete path proves that a
        // source with carve off leaves the ground whole.
        Assert.True(mesh.CalculatePath(new Vector3(4f, 0f, 2f), new Vector3(9f, 0f, 5f), path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        // The middle of the table, 0.5 from its long edges, so no ground at its rim comes within
        // 0.2.
        Assert.False(mesh.SamplePosition(new Vector3(10f, 0f, 2.5f), 0.2f, out _));
        Assert.True(mesh.SamplePosition(new Vector3(10f, 0f, 3.5f), 0.2f, out _));
    }

    [Fact]
    public void Unreachable_destination_gives_a_partial_path_to_the_nearest_reachable_point()
    {
        var sources = NavTestLevel.Small();
        // An island: floor on a pillar 2 m up, no way onto it.
        sources.Add(NavTestLevel.Walk(new Vector3(9f, 0f, 8f), new Vector3(11f, 2f, 9.8f)));
        var mesh = NavMeshBuilder.Build(sources, new NavMeshBuildSettings());
        var path = new NavMeshPath();

        // A partial path still returns true, so callers must read the status to tell it from a
        // complete one.
        Assert.True(mesh.CalculatePath(new Vector3(10f, 0f, 6f), new Vector3(10f, 2f, 9f), path));

        Assert.Equal(NavMeshPathStatus.PathPartial, path.status);
        // The path has to end on the ground floor, not on the island's top at y = 2.
        Assert.Equal(0f, path.corners[^1].Y, 0.05f);
    }

    [Fact]
    public void Path_query_far_off_the_mesh_is_invalid()
    {
        var path = new NavMeshPath();

        Assert.False(Small.CalculatePath(new Vector3(4f, 0f, 2f), new Vector3(40f, 0f, 40f), path));
        Assert.Equal(NavMeshPathStatus.PathInvalid, path.status);
        // A failed query leaves no corners behind for a caller to follow.
        Assert.Equal(0, path.cornerCount);
    }

    [Fact]
    public void Grid_of_rooms_connects_all_three_storeys_and_a_query_allocates_nothing()
    {
        var grid = NavMeshBuilder.Build(NavTestLevel.RoomGrid(), new NavMeshBuildSettings());
        var path = new NavMeshPath();
        var from = new Vector3(39f, 0f, 29f);
        var to = new Vector3(1f, 6f, 29f);
        // This first query stays outside the measurement, so whatever is allocated on first use
        // does not count against the loop.
        Assert.True(grid.CalculatePath(from, to, path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        Assert.Equal(6f, path.corners[^1].Y, 0.05f);
        AssertOnGround(grid, path);

        // The counter is per thread, so tests running in parallel do not disturb it. Nothing else
        // that allocates may go between the two readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            grid.CalculatePath(from, to, path);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Every point along the path, every 5 cm, lies on a walkable cell (a point on a cell's edge counts for
    /// both cells), near the ground there (heights between corners are straight, the stairs are not).
    /// </summary>
    internal static void AssertOnGround(NavMeshData mesh, NavMeshPath path)
    {
        var corners = path.corners;
        for (var i = 1; i < corners.Length; i++)
        {
            // Rounds up so that samples are at most 5 cm apart: a segment of 0.12 gives 3 steps
            // and 4 samples. Two equal corners give 0 steps, and the Math.Max below then avoids
            // dividing zero by zero.
            var steps = (int)MathF.Ceiling(Vector3.Distance(corners[i - 1], corners[i]) / 0.05f);
            for (var k = 0; k <= steps; k++)
            {
                var p = Vector3.Lerp(corners[i - 1], corners[i], k / (float)Math.Max(steps, 1));
                Assert.True(OnWalkableCell(mesh, p), $"off the mesh at {p} (segment {i}) corners {string.Join(" ", corners.ToArray())}");
            }
        }
    }

    /// <summary>
    /// Tries the point nudged by 1 mm to each of the four diagonal sides, so a point on an edge or
    /// corner is looked up in every cell it touches. One matching floor in any of those columns is
    /// enough.
    /// </summary>
    private static bool OnWalkableCell(NavMeshData mesh, Vector3 p)
    {
        var g = mesh.Grid;
        for (var n = 0; n < 4; n++)
        {
            // Bit 0 of n picks the sign for x and bit 1 the sign for z. Floor rounds down for
            // negative values too, where a plain cast would round towards zero.
            var x = (int)MathF.Floor((p.X + ((n & 1) == 0 ? 1e-3f : -1e-3f) - g.OriginX) / g.CellSize);
            var z = (int)MathF.Floor((p.Z + ((n & 2) == 0 ? 1e-3f : -1e-3f) - g.OriginZ) / g.CellSize);
            var c = g.ColumnOf(x, z);
            // The spans of column c run from ColumnStart[c] up to, but not including,
            // ColumnStart[c + 1]; equal values mean an empty column.
            for (var s = g.ColumnStart[c]; s < g.ColumnStart[c + 1]; s++)
            {
                // A tolerance of 0.6 covers the stairs, yet is far less than the 3 m between
                // storeys, so a floor above or below cannot match.
                if (g.Poly[s] >= 0 && MathF.Abs(g.Floor[s] - p.Y) <= 0.6f)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static List<float> CrossingsOfX(NavMeshPath path, float x)
    {
        var result = new List<float>();
        var c = path.corners;
        for (var i = 1; i < c.Length; i++)
        {
            // Strict sign change: a segment that merely touches the line or runs along it adds
            // nothing.
            if ((c[i - 1].X - x) * (c[i].X - x) < 0f)
            {
                // Linear interpolation of z at the given x. For x = 6, a segment from (5.6, 4.9)
                // to (6.4, 5.1) in x and z gives 4.9 + 0.2 * 0.4 / 0.8 = 5.
                result.Add(c[i - 1].Z + ((c[i].Z - c[i - 1].Z) * (x - c[i - 1].X) / (c[i].X - c[i - 1].X)));
            }
        }

        return result;
    }
}
