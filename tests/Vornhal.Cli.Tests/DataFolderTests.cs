using System.Diagnostics;
using System.Text.Json;
using Xunit;

namespace Vornhal.Cli.Tests;

/// <summary>Real game processes on one data folder: one game at a time, nothing lost, a killed game's lock taken over.</summary>
public sealed class DataFolderTests : IDisposable
{
    private static readonly string Win = Path.Combine(FindContent(), "sims", "menu-casual-win.sim");

    private readonly TempDir temp = new();

    public void Dispose() => temp.Dispose();

    private string Data => temp.File("data");

    [Fact]
    public void A_second_game_on_the_folder_is_refused_or_waits_and_every_coin_is_kept()
    {
        // The first game wins (12 coins: the day's first win pays double; its menu pays the first streak day, 50),
        // then idles on the menu a while.
        var longWin = temp.File("long-win.sim");
        File.WriteAllText(longWin, File.ReadAllText(Win) + "\nwait 900\n");
        using var first = GameProcess.Start(Sim(longWin, "first.json"));
        WaitForLock(first);

        var refused = GameProcess.Run(Sim(Win, "refused.json"));
        Assert.True(refused.ExitCode == 2, refused.ToString());
        var line = Assert.Single(refused.ErrorLines);
        Assert.Contains($"process {first.Id}", line, StringComparison.Ordinal);
        Assert.Contains(Data, line, StringComparison.Ordinal);
        Assert.False(File.Exists(temp.File("refused.json")));

        // A sim told to wait runs once the first has let go, and adds its win (6 coins; the streak pays once a day) to the first's.
        using var waiting = GameProcess.Start([.. Sim(Win, "second.json"), "--wait-for-data", "300"]);
        var firstRun = GameProcess.Finish(first, TimeSpan.FromMinutes(3));
        Assert.True(firstRun.ExitCode == 0, firstRun.ToString());
        var secondRun = GameProcess.Finish(waiting, TimeSpan.FromMinutes(3));
        Assert.True(secondRun.ExitCode == 0, secondRun.ToString());

        Assert.Equal(62, StoredCoins("first.json"));
        Assert.Equal(68, StoredCoins("second.json"));
    }

    [Fact]
    public void A_lock_left_by_a_killed_game_is_taken_over()
    {
        var idle = temp.File("idle.sim");
        File.WriteAllText(idle, "wait 100000\n");
        using var killed = GameProcess.Start(["sim", "--scene", "Menu", "--script", idle, "--seconds", "200000", "--data-dir", Data, "--report", temp.File("killed.json")]);
        WaitForLock(killed);
        killed.Kill();
        killed.WaitForExit();
        Assert.True(File.Exists(Path.Combine(Data, "vornhal.lock")));

        var next = GameProcess.Run(Sim(Win, "next.json"));

        Assert.True(next.ExitCode == 0, next.ToString());
        // The win's 12 and the day's streak of 50, paid by whichever menu settled the day first.
        Assert.Equal(62, StoredCoins("next.json"));
    }

    // The table of damaged folders run by the real game: it starts, says so in one line, and the run goes on.
    [Theory]
    [InlineData("a file")]
    [InlineData("under a file")]
    [InlineData("name too long")]
    [InlineData("cannot be created")]
    public void A_data_folder_that_cannot_be_used_starts_on_memory_with_one_line(string how)
    {
        var file = temp.File("a-file");
        File.WriteAllText(file, "mine");
        var folder = how switch
        {
            "a file" => file,
            "under a file" => Path.Combine(file, "data"),
            "name too long" => temp.File(new string('n', 300)),
            // /proc takes no new folders, even from root, so this one holds whoever runs the tests.
            _ => OperatingSystem.IsLinux() ? "/proc/vornhal-data" : file,
        };

        var run = GameProcess.Run(["sim", "--scene", "Menu", "--seconds", "2", "--data-dir", folder, "--report", temp.File("r.json")]);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.False(run.HasStackTrace, run.ToString());
        var line = Assert.Single(run.ErrorLines);
        Assert.Contains("Nothing is saved", line, StringComparison.Ordinal);
        Assert.Equal("mine", File.ReadAllText(file));
        using var report = JsonDocument.Parse(File.ReadAllText(temp.File("r.json")));
        Assert.Contains(report.RootElement.GetProperty("errors").EnumerateArray(), e => e.GetString()!.Contains("Nothing is saved", StringComparison.Ordinal));
    }

    private string[] Sim(string script, string report) =>
        ["sim", "--scene", "Menu", "--script", script, "--seconds", "3000", "--data-dir", Data, "--report", temp.File(report)];

    /// <summary>The coins in the report's copy of the store, as the run left them saved.</summary>
    private int StoredCoins(string report)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(temp.File(report)));
        return json.RootElement.GetProperty("prefs").GetProperty("secure").GetProperty("COINS").GetInt32();
    }

    /// <summary>Waits (on the wall clock: a real process runs at its own pace) until the game has taken the folder's lock.</summary>
    private void WaitForLock(Process game)
    {
        var lockFile = Path.Combine(Data, "vornhal.lock");
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromMinutes(1))
        {
            Assert.False(game.HasExited, "the game ended before it took the lock");
            try
            {
                using var stream = new FileStream(lockFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                using var reader = new StreamReader(stream);
                if (reader.ReadLine() == game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture))
                {
                    return;
                }
            }
            catch (IOException)
            {
            }

            Task.Delay(50).Wait();
        }

        Assert.Fail("the game never took the lock");
    }

    private static string FindContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (Directory.Exists(Path.Combine(dir.FullName, "content", "sims")))
            {
                return Path.Combine(dir.FullName, "content");
            }
        }

        throw new DirectoryNotFoundException("content/sims");
    }
}
