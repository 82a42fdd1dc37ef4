/*
 * Runs one seeded bot batch twice, in two game processes that overlap, and requires their JSON
 * reports to match once the timing is removed. The first report then stands for both while its
 * runs, summary table and console line are checked.
 */
using System.Text.Json.Nodes;
using Xunit;

namespace Vornhal.Cli.Tests;

/// <summary>`vornhal bot` as a player's shell runs it: seeded runs in child processes and one report.</summary>
public sealed class BotCommandTests : IDisposable
{
    private readonly TempDir temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void The_same_seeds_give_the_same_report_apart_from_its_timing_and_the_bot_escapes_on_casual()
    {
        // Two batches at once: each run in its own process on its own data folder, so they cannot meet.
        string[] Args(string report) =>
        [
            "bot", "--level", "Mansion", "--enemy", "Krasue", "--mode", "STANDARD", "--difficulty", "Casual",
            "--seed", "1", "--runs", "2", "--parallel", "2", "--seconds", "400", "--report", temp.File(report),
        ];
        var first = GameProcess.Start(Args("a.json"));
        var second = GameProcess.Start(Args("b.json"));
        // Both processes are already running here, so waiting on the first doesn't delay the
        // second.
        var a = GameProcess.Finish(first, TimeSpan.FromMinutes(8));
        var b = GameProcess.Finish(second, TimeSpan.FromMinutes(8));

        Assert.True(a.ExitCode == 0, a.ToString());
        Assert.True(b.ExitCode == 0, b.ToString());
        var one = JsonNode.Parse(File.ReadAllText(temp.File("a.json")))!.AsObject();
        var two = JsonNode.Parse(File.ReadAllText(temp.File("b.json")))!.AsObject();
        // Remove answers false for a missing key, so this also proves that both reports carry a
        // timing section.
        Assert.True(one.Remove("timing") && two.Remove("timing"));
        Assert.Equal(one.ToJsonString(), two.ToJsonString());

        var runs = one["runs"]!.AsArray();
        // Seed 1 with two runs means seeds 1 and 2, listed in that order even though the runs go
        // in parallel.
        Assert.Equal([1, 2], runs.Select(r => (int)r!["Seed"]!));
        foreach (var run in runs)
        {
            Assert.Equal("won", (string?)run!["Outcome"]);
            Assert.Equal(6, (int)run["Bags"]!);
            Assert.True((double)run["EscapeSeconds"]! > 10, run.ToJsonString());
            Assert.Empty(run["Errors"]!.AsArray());
        }

        var row = Assert.Single(one["table"]!.AsArray());
        // Two wins in two runs give a rate of 1.0.
        Assert.Equal(1.0, (double)row!["winRate"]!);
        Assert.Contains("2 won", a.Output, StringComparison.Ordinal);
    }
}
