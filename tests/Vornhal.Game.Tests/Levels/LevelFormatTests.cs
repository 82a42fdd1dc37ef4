/*
 * Exercises the level text format on a small two-storey fixture, from reading the files to path
 * finding. Each fixture test writes its plans and manifest through a FixtureLevel, often with one
 * string replaced, and loads the folder with LevelLoader. Format errors are read straight from the
 * load result; faults in a level that loads are found by Check, which insists on an error-free
 * load before it runs LevelChecker. Expected line and column numbers count from the top of the
 * plan text, so adding or moving a row in a fixture shifts them.
 */
using Vornhal.Game.Levels;
using Xunit;

namespace Vornhal.Game.Tests.Levels;

public sealed class LevelFormatTests
{
    // Ground floor: the start in the south room, a locked door to the north room, stairs climbing north
    // in the east to the first floor. The first floor's landing is at row 1; ':' opens the stairwell.
    private const string Floor0 = """
        [plan]
        #########
        #...#...#
        #...$..^#
        #...#..^#
        #####..^#
        #.......#
        ####@####

        [places]
        #########
        #.b.#...#
        #...$..^#
        #...#..^#
        #####..^#
        #.y...n.#
        ####@####
        """;

    /// <summary>
    /// The ':' cells at column 7, rows 2 to 4, lie exactly over the '^' cells of Floor0; closing
    /// one of them takes away the stair's headroom. The 'n' is the one waypoint upstairs, and a
    /// test below removes it by matching its whole row.
    /// </summary>
    private const string Floor1 = """
        [plan]
        #########
        #.......#
        #......:#
        #......:#
        #####..:#
        #####...#
        #########

        [places]
        #########
        #n......#
        #......:#
        #......:#
        #####..:#
        #####...#
        #########
        """;

    /// <summary>
    /// Gives the checker's problems for a fixture that loads cleanly. Kinds and portals are set to
    /// nothing required, so a plan this small is not faulted for lacking them and what remains
    /// concerns its layout.
    /// </summary>
    private static List<LevelError> Check(FixtureLevel f)
    {
        var loaded = LevelLoader.Load(f.Folder);
        // Comparing the errors as text makes a failure print them, and it stops here before a null
        // Level is used below.
        Assert.Empty(loaded.Errors.Select(e => e.ToString()));
        return LevelChecker.Check(loaded.Level!, LevelRequirements.Basic with { Kinds = [], Portals = 0, PortalFloors = 0 }, new GridReachability(loaded.Level!));
    }

    [Fact]
    public void Stairs_lead_to_the_storey_above_and_locked_doors_do_not_stop_the_path()
    {
        using var f = new FixtureLevel(Floor0, Floor1);
        Assert.Equal("", string.Join("\n", Check(f)));
        // Check hands back problems alone, so the folder is loaded again to look at the stair
        // itself.
        var stair = Assert.Single(LevelLoader.Load(f.Folder).Level!.Stairs);
        // The three '^' cells in one column make a single stair of three cells, not three stairs.
        Assert.Equal(("floor0", "floor1", Facing.North, 3), (stair.Storey, stair.UpperStorey, stair.Rise, stair.Cells.Count));
        // Column 7, row 1: the cell just north of the top '^' at row 2, counted from 0.
        Assert.Equal(new CellPos(7, 1), stair.Landing);
    }

    /// <summary>
    /// An empty problem marks the line that must be accepted; the others give the words of the one
    /// error expected.
    /// </summary>
    [Theory]
    [InlineData("look.floor0 = tiles bathtiles plaster", "")]
    [InlineData("look.floor0 = tiles plaster", "look.floor0 takes three surfaces")]
    [InlineData("look.cellar = tiles bathtiles plaster", "look.cellar names no storey")]
    public void A_storey_may_name_its_own_surfaces(string line, string problem)
    {
        // The look line goes in straight after the ambient line, so it falls in the same section
        // of the manifest.
        using var f = new FixtureLevel(Floor0, Floor1, FixtureLevel.Manifest.Replace("ambient = 0.1 0.1 0.1", "ambient = 0.1 0.1 0.1\n" + line, StringComparison.Ordinal));
        var loaded = LevelLoader.Load(f.Folder);

        if (problem.Length == 0)
        {
            // Looks is keyed by the storey's name, without the "look." in front.
            Assert.Equal("tiles bathtiles plaster", loaded.Level!.Manifest.Looks["floor0"]);
        }
        else
        {
            var error = Assert.Single(loaded.Errors);
            Assert.Contains(problem, error.Message, StringComparison.Ordinal);
            Assert.Equal(f.PathOf("level.txt"), error.File);
        }
    }

    [Fact]
    public void A_place_behind_walls_is_reported_where_it_was_drawn()
    {
        // Wall the locked door shut: the bag's room has no way in.
        using var f = new FixtureLevel(Floor0.Replace("#...$..^#", "#...#..^#", StringComparison.Ordinal), Floor1);
        var problem = Assert.Single(Check(f));
        Assert.Equal($"{f.PathOf("floor0.txt")}:12:3: bag place 'b' cannot be reached from the player's start", problem.ToString());
    }

    [Fact]
    public void Waypoints_only_on_the_players_storey_are_reported()
    {
        // Takes away the upstairs 'n' and leaves the one on the ground floor, where the player
        // starts.
        using var f = new FixtureLevel(Floor0, Floor1.Replace("#n......#", "#.......#", StringComparison.Ordinal));
        var problem = Assert.Single(Check(f));
        Assert.Contains("more than 1 m above or below storey 'floor0'", problem.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row gives a file, the text to find, its replacement and words the error must hold. The
    /// replacement applies wherever the text occurs, so a row drawn alike in [plan] and [places]
    /// changes in both grids and they stay in step.
    /// </summary>
    [Theory]
    [InlineData("floor0.txt", "#.......#", "#..Q....#", "unknown character 'Q'")]
    [InlineData("floor0.txt", "#.b.#...#", "#.b.#...#b", "outside the building")]
    [InlineData("floor1.txt", "#####..:#", "#####...#", "headroom")]
    [InlineData("floor0.txt", "#.b.#...#", "#.D.#...#", "'D' (drawer) belongs in the [plan] grid")]
    [InlineData("floor0.txt", "[plan]\n#########\n#...#", "[plan]\n#########\n#.b.#", "'b' (bag) is a place")]
    [InlineData("floor0.txt", "#...$..^#", "#..D$..^#", "drawer 'D' blocks the doorway")]
    [InlineData("level.txt", "n = node", "n = node colour=red", "node takes no parameter 'colour'")]
    [InlineData("level.txt", "D = drawer", "D = drawr", "unknown kind 'drawr'")]
    [InlineData("level.txt", "n = node", "n = node\nz = ambience sound=hospitalHum", "sound must be one of the game's sounds")]
    [InlineData("level.txt", "n = node", "n = node\nz = ambience sound=hospitalDrip every=9-3", "every is a range of whole seconds")]
    [InlineData("level.txt", "n = node", "n = node\nz = ambience every=3-9", "ambience needs sound=")]
    [InlineData("level.txt", "cell = 1", "cell = one", "cell must be a number")]
    [InlineData("level.txt", "floor1 = 3 3", "floor1 = 2 3", "starts below the ceiling")]
    public void Malformed_data_comes_back_as_errors(string file, string find, string replace, string expected)
    {
        using var f = new FixtureLevel(Floor0, Floor1);
        var path = f.PathOf(file);
        // Text that is not found leaves the file unchanged; the fixture then loads cleanly and the
        // case fails for want of its error.
        File.WriteAllText(path, File.ReadAllText(path).Replace(find, replace, StringComparison.Ordinal));
        var loaded = LevelLoader.Load(f.Folder);
        var messages = loaded.Errors.Select(e => e.ToString()).ToList();
        if (expected.Length == 0)
        {
            Assert.Empty(messages);
            return;
        }

        // One edit may raise several errors, so it is enough that one holds the words and starts
        // with the path of the edited file.
        Assert.Contains(messages, m => m.Contains(expected, StringComparison.Ordinal) && m.StartsWith(path + ":", StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_folder_is_an_error_not_a_crash()
    {
        // The fresh GUID makes sure that no folder of this name exists.
        var loaded = LevelLoader.Load(Path.Combine(Path.GetTempPath(), "no-such-level-" + Guid.NewGuid().ToString("N")));
        Assert.Null(loaded.Level);
        Assert.Contains("file not found", Assert.Single(loaded.Errors).Message, StringComparison.Ordinal);
    }
}
