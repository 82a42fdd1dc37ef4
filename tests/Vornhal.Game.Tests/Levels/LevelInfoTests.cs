/*
 * Tests how level.txt is read by itself and how a root of several level folders becomes an index.
 * Copy writes the Mansion's manifest into a named folder under a temporary root with one line
 * changed; LoadInfo then reads one such folder, or LevelIndex.Read the whole root. Both add their
 * errors to a list the caller passes in. The line numbers expected here are those of the Mansion's
 * shipped level.txt, so an edit to that file can move them.
 */
using Vornhal.Game.Core;
using Vornhal.Game.Levels;
using Xunit;

namespace Vornhal.Game.Tests.Levels;

/// <summary>What level.txt says about its building: every broken line named where it stands, and two folders never one level.</summary>
public sealed class LevelInfoTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each gets its own root and the index never sees
    /// folders left by another case.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("vornhal-info").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// The third value is the line number between colons, or just the file name where the line is
    /// not checked. A number is refused as a level's name just as a misspelling is, and a deleted
    /// title is reported as a missing key.
    /// </summary>
    [Theory]
    [InlineData("level = Mansion", "level = Mansoin", ":7:", "level must be one of Mansion, Hospital, Metro, School")]
    [InlineData("level = Mansion", "level = 2", ":7:", "level must be one of")]
    [InlineData("menu.order = 0", "menu.order = first", ":9:", "menu.order must be a whole number")]
    [InlineData("menu.open = yes", "menu.open = true", ":10:", "menu.open is yes or no")]
    [InlineData("best.prefix = MANSION", "best.prefix = mansion", ":11:", "best.prefix is written in capitals")]
    [InlineData("results.picture = mansion", "results.picture = castle", ":12:", "results.picture must be mansion, hospital or school")]
    [InlineData("title = MenuMansion", "", "level.txt:", "missing key 'title' in [level]")]
    [InlineData("bags = 20 10 20", "bags = 20 10", ":27:", "bags are three whole numbers")]
    [InlineData("portals = 4 2", "portals = 4", ":30:", "portals are two whole numbers")]
    [InlineData("saw = 3", "sawz = 3", "level.txt:", "unknown kind 'sawz' in [requires]")]
    [InlineData("saw = 3", "saw = 3 floor 4", "level.txt:", "saw reads 'count', or 'count floor N'")]
    public void A_broken_line_is_named_with_its_place(string line, string broken, string at, string message)
    {
        var errors = new List<LevelError>();
        // A broken manifest gives null, and the reasons arrive in the list.
        Assert.Null(LevelLoader.LoadInfo(Copy("Annex", line, broken), errors));
        Assert.Contains(errors, e => e.ToString().Contains(at, StringComparison.Ordinal) && e.Message.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void The_mansion_says_what_it_is_and_asks_for_more_than_every_level()
    {
        var errors = new List<LevelError>();
        var mansion = LevelLoader.LoadInfo(Path.Combine(LevelCatalog.DefaultRoot, "Mansion"), errors)!;

        Assert.Empty(errors);
        Assert.Equal((Level.Mansion, "Mansion", "MenuMansion", true, false), (mansion.Level, mansion.Name, mansion.Title, mansion.AlwaysOpen, mansion.ComingSoon));
        Assert.Equal([20, 10, 20], mansion.Requirements.BagsPerFloor);
        // A building raises what every level needs and keeps the reason unless it gives its own.
        Assert.Contains(new KindMinimum("start", 4, null, "the monster starts at one"), mansion.Requirements.Kinds);
        Assert.Contains(new KindMinimum("safefragment", 8, null, "the safe places four of them"), mansion.Requirements.Kinds);
        Assert.Contains(new KindMinimum("tv", 1, 1, "the television reacts to the monster on floor 1"), mansion.Requirements.Kinds);
        // Raising a minimum must replace the entry for that kind, not add a second one beside it.
        Assert.Single(mansion.Requirements.Kinds, k => k.Kind == "node");
    }

    /// <summary>
    /// In the first case Wing is still the Mansion, so the level itself clashes. In the second it
    /// becomes School, which leaves the shared MANSION prefix as the clash.
    /// </summary>
    [Theory]
    [InlineData("menu.order = 0", "menu.order = 1", "Wing says it is the Mansion, which Annex is already")]
    [InlineData("level = Mansion", "level = School", "Wing keeps its best times under MANSION, which Annex already does")]
    public void Two_folders_never_share_a_level_or_its_best_times_the_first_is_kept_and_the_log_says_why(string line, string replacement, string message)
    {
        // Replacing the line with itself gives an unchanged copy.
        Copy("Annex", "menu.order = 0", "menu.order = 0");
        Copy("Wing", line, replacement);
        var errors = new List<LevelError>();

        var index = LevelIndex.Read(root, errors);

        Assert.Equal(["Annex"], index.Levels.Select(l => l.Name));
        Assert.Contains(errors, e => e.Message == message);
    }

    /// <summary>
    /// Writes level.txt without any floor plans, which is enough for LoadInfo and LevelIndex.Read.
    /// The folder's name becomes the level's Name.
    /// </summary>
    private string Copy(string name, string line, string replacement)
    {
        var folder = Path.Combine(root, name);
        Directory.CreateDirectory(folder);
        var text = File.ReadAllText(Path.Combine(LevelCatalog.DefaultRoot, "Mansion", "level.txt"));
        // Without this, a line no longer in the Mansion's manifest would make Replace do nothing,
        // and the case would test an unbroken file.
        Assert.Contains(line, text, StringComparison.Ordinal);
        File.WriteAllText(Path.Combine(folder, "level.txt"), text.Replace(line, replacement, StringComparison.Ordinal));
        return folder;
    }
}
