/*
 * Starts a separate process that writes to a games database, kills it once it has reported 300
 * commits, and opens the same file with a new service. The child prints a line for each commit it
 * reports, and that number is the least that must be found afterwards.
 */
using System.Diagnostics;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;
using Vornhal.Services.Games;
using Xunit;

namespace Vornhal.Services.Tests.Games;

public sealed class KilledMidWriteTests : IDisposable
{
    private readonly GamesFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>The stand-in game, built beside this test assembly by the project reference.</summary>
    private static string KillTarget()
    {
        var here = AppContext.BaseDirectory;
        // Both projects share the same output layout, so swapping the project name in the path
        // leads to the other one's build.
        var there = here.Replace("Vornhal.Services.Tests", "Vornhal.Services.KillTarget", StringComparison.Ordinal);
        var dll = Path.Combine(there, "Vornhal.Services.KillTarget.dll");
        Assert.True(File.Exists(dll), $"{dll} is not built");
        return dll;
    }

    [Fact]
    public void A_game_killed_while_it_writes_leaves_a_database_that_opens_with_everything_it_had_committed()
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(KillTarget());
        start.ArgumentList.Add(f.DatabasePath);
        var committed = 0;
        using (var game = Process.Start(start)!)
        {
            try
            {
                // ReadLine gives null when the child ends, so an early exit stops the loop and the
                // count check below fails instead of hanging.
                while (committed < 300 && game.StandardOutput.ReadLine() is { } line)
                {
                    committed = int.Parse(line["committed ".Length..], System.Globalization.CultureInfo.InvariantCulture);
                }
            }
            finally
            {
                // SIGKILL: no handler of the game runs, the disk thread stops wherever it is.
                game.Kill(entireProcessTree: true);
                // The process must be gone before the file is opened again, or it could still hold
                // locks.
                game.WaitForExit();
            }
        }

        Assert.Equal(300, committed);
        Assert.True(File.Exists(f.DatabasePath + "-wal"), "the game was killed with its log still open, not after closing");
        var after = new LocalGamesService(f.DatabasePath, f.Clock, f.Worker);
        after.SignIn(true, _ => { });
        IReadOnlyList<AchievementRecord>? achievements = null;
        after.LoadAchievements((list, _) => achievements = list);
        f.Settle();

        // Everything it reported, and whatever it committed after that line until the kill landed.
        Assert.True(achievements!.Count >= committed, $"{achievements.Count} of {committed} committed survived");
        Assert.False(f.Logs.Contains(LogLevel.Error, "could not be opened"));
        // A database set aside and replaced would also open, so the absence of a corrupt copy
        // shows that the file itself was used.
        Assert.Empty(Directory.GetFiles(f.Folder, "*.corrupt-*"));
    }
}
