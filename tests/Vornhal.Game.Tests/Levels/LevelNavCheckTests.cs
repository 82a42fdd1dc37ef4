/*
 * Checks reachability on the navigation mesh instead of the grid. The shipped Mansion must pass
 * LevelNavCheck.Run, broken copies of it must fail at an exact place, and a small fixture goes
 * through LevelChecker with a NavMeshReachability to show that doorways join rooms and walls part
 * them.
 */
using Vornhal.Game.Levels;
using Vornhal.Game.Levels.Building;
using Xunit;

namespace Vornhal.Game.Tests.Levels;

public sealed class LevelNavCheckTests
{
    /// <summary>
    /// The '+' is the sole link between the bag's west room and the player's east room.
    /// </summary>
    private const string Floor0 = """
        [plan]
        #########
        #...#...#
        #...+...#
        #...#...#
        #####@###

        [places]
        #########
        #.b.#...#
        #...+...#
        #...#.y.#
        #####@###
        """;

    private const string Floor1 = """
        [plan]
        #########
        #.......#
        #.......#
        #.......#
        #########
        """;

    [Fact]
    public void The_mansion_passes_on_the_navigation_mesh()
    {
        var (level, problems, mesh) = LevelNavCheck.Run(Path.Combine(AppContext.BaseDirectory, "content", "levels", "Mansion"));
        Assert.Empty(problems.Select(p => p.ToString()));
        Assert.NotNull(level);
        Assert.True(mesh!.PolygonCount > 100);
    }

    [Fact]
    public void Broken_copies_of_the_mansion_fail_at_the_file_line_and_column()
    {
        using var wall = new LevelCopy();
        var level = LevelLoader.Load(wall.Folder).Level!;
        // A bag without a host stands on a cell of its own, which can be walled over.
        var bag = level.Tagged("MoneyBag").First(b => b.Storey == "floor1" && b.Host is null);
        // Cells count from 0 and Poke from 1, hence the added one.
        wall.Poke("floor1.txt", level.Storey("floor1")!.PlanLine(bag.Cell.Row), bag.Cell.Col + 1, '#');
        var problem = Assert.Single(LevelNavCheck.Run(wall.Folder).Problems);
        // The problem is placed where the bag was drawn, not at the plan cell that became a wall.
        Assert.Equal((wall.PathOf("floor1.txt"), bag.Source.Line, bag.Source.Column), (problem.File, problem.Line, problem.Column));

        using var bad = new LevelCopy();
        var line = Array.IndexOf(bad.Lines("floor2.txt"), "[plan]") + 2;
        bad.Poke("floor2.txt", line, 4, '?');
        Assert.Equal($"{bad.PathOf("floor2.txt")}:{line}:4: unknown character '?'", Assert.Single(LevelNavCheck.Run(bad.Folder).Problems).ToString());
    }

    [Theory]
    [InlineData("#...+...#", "#...+...#", "")]
    [InlineData("#...+...#", "#...#...#", "floor0.txt:10:3: bag place 'b' cannot be reached")]
    public void A_path_on_the_mesh_goes_through_doorways_and_not_through_walls(string find, string replace, string expected)
    {
        using var f = new FixtureLevel(Floor0.Replace(find, replace, StringComparison.Ordinal), Floor1);
        var loaded = LevelLoader.Load(f.Folder);
        Assert.Empty(loaded.Errors.Select(e => e.ToString()));
        var basic = LevelRequirements.Basic with { Kinds = [], Portals = 0, PortalFloors = 0 };

        // Other complaints about this bare fixture are dropped, so reachability alone decides the
        // test.
        var problems = LevelChecker.Check(loaded.Level!, basic, new NavMeshReachability(loaded.Level!))
            .Select(p => p.ToString()).Where(p => p.Contains("cannot be reached", StringComparison.Ordinal)).ToList();

        if (expected.Length == 0)
        {
            Assert.Equal("", string.Join("\n", problems));
        }
        else
        {
            Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
        }
    }
}
