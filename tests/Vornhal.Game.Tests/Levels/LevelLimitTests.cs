using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.UI;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Levels;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.Presentation.Notices;
using Vornhal.Game.Presentation.Results;
using Xunit;

namespace Vornhal.Game.Tests.Levels;

/// <summary>Broken and hostile level files: each refused where it was written, none crashing or running past its limits.</summary>
public sealed class LevelLimitTests
{
    private const string Floor = """
        [plan]
        #####
        #...#
        #####
        """;

    /// <summary>A manifest or plan edit, and the words the refusal must hold. {big:N:C} is C repeated N times, made here.</summary>
    public static TheoryData<string, string, string, string> Broken => new()
    {
        { "level.txt", "cell = 1", "cell = 1e30", "cell must be from" },
        { "level.txt", "cell = 1", "cell = 0.001", "cell must be from" },
        { "level.txt", "eyes = 0", "eyes = 99999999999", "eyes must be a whole number" },
        { "level.txt", "eyes = 0", "eyes = -5", "eyes must be a whole number" },
        { "level.txt", "eyes = 0", "eyes = 2.5", "eyes must be a whole number" },
        { "level.txt", "eyes = 0", "eyes = NaN", "eyes must be a number" },
        { "level.txt", "floor2 = 5", "floor2 = 1e9", "floor2 must be within" },
        { "level.txt", "fog.density = 0.1", "fog.density = -1", "fog.density must be from" },
        { "level.txt", "floor1 = 3 3", "floor1 = 3 3000", "ceiling at most" },
        { "level.txt", "floor1 = 3 3", "floor1 = 3 3\nf2 = 6 3\nf3 = 9 3\nf4 = 12 3\nf5 = 15 3\nf6 = 18 3\nf7 = 21 3\nf8 = 24 3", "at most 8 storeys" },
        { "level.txt", "D = drawer", "D = drawer height=1e9", "height must be a number" },
        { "level.txt", "[legend]", "[requires]\nstart = 99999999999\n\n[legend]", "start" },
        { "floor0.txt", "#...#", "#...{big:3000:.}#", "at most 256 characters" },
        { "floor0.txt", "#...#", "{big:3000:#...#\n}", "at most 256 rows" },
        { "floor1.txt", "[plan]", "[plan]\n{big:1100000:#}", "at most 1048576" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_manifest_or_plan_is_refused_with_its_place(string file, string find, string replace, string expected)
    {
        using var f = new FixtureLevel(Floor, Floor);
        var path = f.PathOf(file);
        var text = File.ReadAllText(path);
        Assert.Contains(find, text, StringComparison.Ordinal);
        File.WriteAllText(path, text.Replace(find, Expand(replace), StringComparison.Ordinal));

        var before = GC.GetTotalAllocatedBytes();
        var loaded = LevelLoader.Load(f.Folder);
        var allocated = GC.GetTotalAllocatedBytes() - before;

        Assert.Null(loaded.Level);
        var error = Assert.Single(loaded.Errors, e => e.Message.Contains(expected, StringComparison.Ordinal));
        Assert.Equal(path, error.File);
        // Only a file too big to read at all is refused as a whole; everything else names its line and column.
        Assert.True(expected.StartsWith("at most 1048576", StringComparison.Ordinal) || (error.Line > 0 && error.Column > 0), error.ToString());
        // Refused before the grid is made: a hostile size costs little more than reading its text.
        Assert.True(allocated < 64L * 1024 * 1024, $"{allocated} bytes for {expected}");
    }

    /// <summary>The rules level-check enforces that the loader alone does not: they refuse the level at load too.</summary>
    public static TheoryData<string, string> RefusedAtLoad => new()
    {
        { "two player starts", "a second player start" },
        { "no player start", "no player start" },
        { "hole in the outer wall", "meets the outside" },
    };

    [Theory]
    [MemberData(nameof(RefusedAtLoad))]
    public void A_level_level_check_refuses_opens_as_the_error_screen_with_a_way_back(string damage, string expected)
    {
        var root = Directory.CreateTempSubdirectory("vornhal-levels").FullName;
        var folder = Path.Combine(root, "Broken");
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(Path.Combine(LevelCatalog.DefaultRoot, "Mansion")))
        {
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        }

        var floor0 = Path.Combine(folder, "floor0.txt");
        var lines = File.ReadAllLines(floor0).ToList();
        var planAt = lines.IndexOf("[plan]");
        switch (damage)
        {
            case "two player starts" or "no player start":
                // The Mansion's start is the one 'y' in the ground floor's places; a second goes beside it.
                var placesAt = lines.IndexOf("[places]");
                var row = lines.FindIndex(placesAt, l => l.Contains("y.", StringComparison.Ordinal));
                lines[row] = lines[row].Replace("y.", damage == "no player start" ? ".." : "yy", StringComparison.Ordinal);
                break;
            default:
                // The first wall cell of the plan's west edge on its second row becomes floor.
                lines[planAt + 2] = "." + lines[planAt + 2][1..];
                break;
        }

        File.WriteAllLines(floor0, lines);
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            using var host = new HeadlessHost();
            LevelScenes.Register(host.Runtime.Scenes, root);
            host.Runtime.Scenes.LoadScene("Broken");
            host.Step();

            Assert.Empty(GameObject.FindGameObjectsWithTag("MoneyBag"));
            var screen = GameObject.FindObjectsOfType<Canvas>().Single(c => c.gameObject.name == LevelErrorScreen.ObjectName);
            var problems = screen.GetComponentsInChildren<Text>().Single(t => t.gameObject.name == "Problems").text;
            Assert.Contains(expected, problems, StringComparison.Ordinal);
            Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(expected, StringComparison.Ordinal));
            if (damage != "no player start")
            {
                // A place in the plans: file:line:column.
                Assert.Matches(@"Broken/floor0\.txt:\d+:\d+: ", problems);
            }

            var back = screen.GetComponentsInChildren<Button>().Single(b => b.id == LevelErrorScreen.BackButton);
            Assert.True(back.Press());
            Assert.Equal(ResultsScenes.MenuLoader, LevelExit.LastRequested);
        }
        finally
        {
            Log.RemoveSink(log);
            Directory.Delete(root, true);
        }
    }

    private static string Expand(string text)
    {
        var at = text.IndexOf("{big:", StringComparison.Ordinal);
        if (at < 0)
        {
            return text;
        }

        var end = text.IndexOf('}', at);
        var parts = text[(at + 5)..end].Split(':', 2);
        var count = int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture);
        var piece = parts[1];
        return text[..at] + string.Concat(Enumerable.Repeat(piece, count)) + text[(end + 1)..];
    }
}
