/*
 * Checks the Mansion's level files as they stand and again after deliberate breaks. Tests of the
 * intact building read MansionFolder directly; tests that break something edit a LevelCopy, so the
 * shared files stay as they are. A broken copy goes through LevelCheck.Run, and the test compares
 * the reported file, position or message with the edit it made.
 */
using Vornhal.Game.Levels;
using Xunit;

namespace Vornhal.Game.Tests.Levels;

public sealed class MansionCheckTests
{
    private static string MansionFolder => Path.Combine(AppContext.BaseDirectory, "content", "levels", "Mansion");

    [Fact]
    public void The_mansion_loads_and_passes_the_check()
    {
        var (level, problems) = LevelCheck.Run(MansionFolder);
        Assert.Empty(problems.Select(p => p.ToString()));
        Assert.NotNull(level);
        Assert.Equal(["basement", "floor0", "floor1", "floor2"], level.Storeys.Select(s => s.Name));
        // The floor manager's floors: the basement and the ground floor are floor 0.
        Assert.All(level.Tagged("MoneyBag").Where(b => b.Storey == "basement"), b => Assert.Equal(0, b.Floor));
        Assert.All(level.Tagged("MoneyBag").Where(b => b.Storey == "floor2"), b => Assert.Equal(2, b.Floor));
    }

    [Fact]
    public void Places_in_furniture_lie_inside_it_and_portals_have_an_entry_point()
    {
        var level = LevelLoader.Load(MansionFolder).Level!;
        var eyesInDrawers = level.Tagged("eyes").Where(e => e.Host?.Kind.Name == "drawer").ToList();
        // Assert.All passes on an empty list, so this line makes sure there is something to check.
        Assert.NotEmpty(eyesInDrawers);
        Assert.All(eyesInDrawers, e => Assert.True(e.Inside));
        Assert.All(level.Tagged("portal"), p => Assert.NotNull(p.EntryPoint));
        var secret = Assert.Single(level.OfKind("wardrobe"), w => w.Parameter("hides") == "secret");
        Assert.Equal(Facing.South, secret.Facing);
        Assert.Single(level.Doors, d => d.Kind == DoorKind.Basement);
        Assert.Single(level.Doors, d => d.Kind == DoorKind.Secret);
    }

    [Fact]
    public void A_wall_moved_over_a_bag_place_is_reported_at_the_place()
    {
        using var copy = new LevelCopy();
        var level = LevelLoader.Load(copy.Folder).Level!;
        // Bags in furniture are left out, so the new wall is the only thing the place can collide
        // with.
        var bag = level.Tagged("MoneyBag").First(b => b.Storey == "floor0" && b.Host is null);
        var plan = level.Storey("floor0")!;
        // The wall goes into the plan, at a column one higher than Cell.Col because Poke counts
        // from 1. The problem is expected at the bag's own character, whose position is in Source.
        copy.Poke("floor0.txt", plan.PlanLine(bag.Cell.Row), bag.Cell.Col + 1, '#');

        var (_, problems) = LevelCheck.Run(copy.Folder);

        var problem = Assert.Single(problems);
        Assert.Equal(copy.PathOf("floor0.txt"), problem.File);
        Assert.Equal((bag.Source.Line, bag.Source.Column), (problem.Line, problem.Column));
        Assert.Contains("inside a wall", problem.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_bad_character_in_a_plan_is_reported_with_line_and_column()
    {
        using var copy = new LevelCopy();
        var lines = copy.Lines("floor1.txt");
        var planStart = Array.IndexOf(lines, "[plan]") + 1;
        copy.Poke("floor1.txt", planStart + 3, 3, '?');
        copy.Poke("floor1.txt", planStart + 12, 20, '`');

        var (level, problems) = LevelCheck.Run(copy.Folder);

        // A plan with bad characters yields no level, yet both of them are listed, not just the
        // first.
        Assert.Null(level);
        Assert.Equal(
            [$"{copy.PathOf("floor1.txt")}:{planStart + 3}:3: unknown character '?'", $"{copy.PathOf("floor1.txt")}:{planStart + 12}:20: unknown character '`'"],
            problems.Select(p => p.ToString()));
    }

    [Fact]
    public void A_missing_manifest_key_is_reported_with_the_file()
    {
        using var copy = new LevelCopy();
        copy.Write("level.txt", copy.Lines("level.txt").Where(l => !l.StartsWith("floor2 =", StringComparison.Ordinal)).ToArray());

        var (_, problems) = LevelCheck.Run(copy.Folder);

        var problem = Assert.Single(problems);
        Assert.Equal(copy.PathOf("level.txt"), problem.File);
        Assert.Contains("floor2", problem.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Too_few_bag_places_on_a_floor_fail_naming_the_floor()
    {
        using var copy = new LevelCopy();
        var level = LevelLoader.Load(copy.Folder).Level!;
        var floor1Bags = level.Tagged("MoneyBag").Where(b => b.Floor == 1).ToList();
        // Nine places stay, one short of the ten the check asks for. Each edit swaps a single
        // character, so the positions read before the loop stay valid.
        foreach (var bag in floor1Bags.Skip(9))
        {
            copy.Poke("floor1.txt", bag.Source.Line, bag.Source.Column, '.');
        }

        var (_, problems) = LevelCheck.Run(copy.Folder);

        var problem = Assert.Single(problems);
        Assert.Equal("floor 1 has 9 money-bag places; it needs at least 10 (the run keeps 6 there)", problem.Message);
        // The shortage belongs to no single cell, so it is reported against the manifest and not
        // against floor1.txt, which was edited.
        Assert.Equal(copy.PathOf("level.txt"), problem.File);
    }
}
