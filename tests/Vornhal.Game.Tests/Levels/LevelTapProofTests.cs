/*
 * Runs the tap proof over one small made-up level and over three building folders. Each proof test
 * loads a level, bakes it and passes both to LevelTapProof.Check, which returns a count and adds a
 * LevelError to the caller's list for a place it rejects. The last test skips the proof and
 * compares the journal notes placed in a building with that building's journal catalogue.
 */
using Vornhal.Game.Core;
using Vornhal.Game.World.Journal;
using Vornhal.Game.Levels;
using Vornhal.Game.Levels.Building;
using Xunit;

namespace Vornhal.Game.Tests.Levels;

/// <summary>level-check's proof that every collectible place can be seen and tapped from where a player can stand.</summary>
public sealed class LevelTapProofTests
{
    // A room with a crate, a table and two chests of drawers: a bag buried in the crate (c, near its foot), a
    // bag in a chest boxed in by crates (E), and bags a player can take (on the table, in the other chest).
    private static readonly string Manifest = FixtureLevel.Manifest.Replace("[legend]\n", """
        [legend]
        c = bag height=0.05
        R = crate
        T = table
        E = drawer facing=north

        """, StringComparison.Ordinal);

    /// <summary>
    /// The two grids line up cell by cell, so the b in the bottom-left corner belongs to the chest
    /// E. That chest has walls to the west and south and crates to the north and east, and its
    /// legend entry turns it to the north, into a crate.
    /// </summary>
    private const string Floor0 = """
        [plan]
        ##########
        #........#
        #...R..T.#
        #......D.#
        #RR......#
        #ER......#
        #####@####

        [places]
        ##########
        #........#
        #...c..b.#
        #......b.#
        #RR..y...#
        #bR......#
        #####@####
        """;

    private const string Floor1 = """
        [plan]
        ##########
        #........#
        #........#
        #........#
        #........#
        #........#
        ##########
        """;

    [Fact]
    public void A_bag_inside_a_solid_prop_or_in_a_chest_no_tap_reaches_fails_at_its_place_and_the_others_pass()
    {
        using var f = new FixtureLevel(Floor0, Floor1, Manifest);
        var level = LevelLoader.Load(f.Folder).Level!;
        var problems = new List<LevelError>();

        // The four bag places are c and the b on T, in D and in E, so the count takes in the two
        // that fail.
        Assert.Equal(4, LevelTapProof.Check(level, LevelBuilder.Bake(level), problems));

        var buried = level.Items.Single(i => i.Symbol == 'c');
        var walled = level.Items.Single(i => i.Symbol == 'b' && i.Host?.Symbol == 'E');
        // The expected text is exactly 30 characters long, so the messages are cut there; Math.Min
        // keeps a shorter one from throwing. Sorting by line puts c, higher in the grid, before
        // the b.
        Assert.Equal(
            [(f.PathOf("floor0.txt"), buried.Source.Line, buried.Source.Column, "bag place 'c' cannot be tapped"),
             (f.PathOf("floor0.txt"), walled.Source.Line, walled.Source.Column, "bag place 'b' cannot be tapped")],
            problems.Select(p => (p.File, p.Line, p.Column, p.Message[..Math.Min(30, p.Message.Length)])).OrderBy(p => p.Line));
    }

    [Theory]
    [InlineData("Mansion")]
    [InlineData("Hospital")]
    [InlineData("School")]
    public void Every_collectible_place_of_each_building_is_drawn_and_tappable(string building)
    {
        var level = LevelLoader.Load(Path.Combine(AppContext.BaseDirectory, "content", "levels", building)).Level!;
        var problems = new List<LevelError>();

        var proved = LevelTapProof.Check(level, LevelBuilder.Bake(level), problems);

        // A lower bound on the count keeps a nearly empty level from passing merely because it has
        // no problems; 60 itself fails.
        Assert.True(proved > 60, $"{proved} places proved");
        Assert.Empty(problems.Select(p => p.ToString()));
    }

    [Theory]
    [InlineData("Mansion", "")]
    [InlineData("Hospital", "HOSPITAL_BODIES HOSPITAL_RTG HOSPITAL_RECORD_PLAYER HOSPITAL_BATHROOM HOSPITAL_SURGERY_TOOLS HOSPITAL_RAT HOSPITAL_SHOWERS")]
    public void Each_buildings_notes_name_its_own_entries_once_and_the_hospitals_story_lies_in_its_plans(string building, string required)
    {
        var level = LevelLoader.Load(Path.Combine(AppContext.BaseDirectory, "content", "levels", building)).Level!;
        // The folder name must also be a member of the Level enum, or Parse throws.
        var own = JournalCatalogue.LevelFor(Enum.Parse<Level>(building))!.items.Select(e => e.entryId.ToString()).ToHashSet();

        var notes = level.Items.Where(i => i.Kind.Name == "journal").Select(i => i.Parameter("entry")!).ToList();

        Assert.All(notes, n => Assert.Contains(n, own));
        Assert.Equal(notes.Count, notes.Distinct().Count());
        Assert.All(required.Split(' ', StringSplitOptions.RemoveEmptyEntries), r => Assert.Contains(r, notes));
    }
}
