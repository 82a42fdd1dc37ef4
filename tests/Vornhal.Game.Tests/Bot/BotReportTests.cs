/*
 * Checks how finished bot runs are summed up and how a seed settles what a run plays. Hand-made
 * results go into one BotReport, and its table, its rows by difficulty, its run list and its
 * failed list are all read from that same input. The second test draws choices for 200 seeds with
 * every option open, then repeats one seed with some options given and compares the two. Neither
 * test starts an engine host.
 */
using Vornhal.Game.Bot;
using Vornhal.Game.Core;
using Xunit;

namespace Vornhal.Game.Tests.Bot;

public sealed class BotReportTests
{
    private static BotRunResult Run(int seed, string difficulty, string outcome, double? escape = null, string mode = "STANDARD", string enemy = "Krasue") => new()
    {
        Seed = seed, Level = "Mansion", Enemy = enemy, Mode = mode, Difficulty = difficulty, Outcome = outcome, EscapeSeconds = escape,
    };

    [Fact]
    public void The_table_gives_the_win_rate_and_median_escape_per_level_monster_and_difficulty_in_difficulty_order()
    {
        // The seeds go in out of order (5 first), so the ascending list expected from report.Runs
        // has to come from sorting.
        var report = new BotReport(
        [
            Run(5, "Easy", BotRunResult.Died),
            Run(1, "Casual", BotRunResult.Won, 100),
            Run(2, "Casual", BotRunResult.Won, 300),
            Run(3, "Casual", BotRunResult.Won, 200),
            Run(4, "Casual", BotRunResult.Stuck),
            Run(6, "Easy", BotRunResult.Won, 150),
            Run(7, "Easy", BotRunResult.Won, 250),
            // An endless run has no way out: it is no loss in the table.
            Run(8, "Easy", BotRunResult.Died, mode: "ENDLESS"),
            Run(9, "Nightmare", BotRunResult.Died, enemy: "Dog"),
        ]);

        var table = report.Table();

        // Casual has four runs and three wins of 100, 200 and 300 seconds, median 200. Easy counts
        // seeds 5, 6 and 7 only, and its two wins of 150 and 250 also give 200. With no win the
        // median is null.
        Assert.Equal(
        [
            new BotTableRow("Mansion", "Dog", "Nightmare", 1, 0, null),
            new BotTableRow("Mansion", "Krasue", "Casual", 4, 3, 200),
            new BotTableRow("Mansion", "Krasue", "Easy", 3, 2, 200),
        ], table);
        Assert.Equal(["Casual", "Easy", "Nightmare"], report.ByDifficulty().Select(r => r.Difficulty));
        // The stuck run stays in the divisor: 3 wins of 4 runs.
        Assert.Equal(0.75, table[1].WinRate);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], report.Runs.Select(r => r.Seed));
        // Only the stuck run is listed as failed; a death is an ordinary result.
        Assert.Equal([4], report.Failed.Select(r => r.Seed));
    }

    [Fact]
    public void A_seed_draws_what_the_options_leave_open_and_keeps_what_they_give()
    {
        Level[] levels = [Level.Mansion, Level.Hospital, Level.School];
        var drawn = Enumerable.Range(0, 200).Select(s => BotChoices.Draw(s, levels, null, null, null, null)).ToList();

        Assert.Equal(drawn, Enumerable.Range(0, 200).Select(s => BotChoices.Draw(s, levels, null, null, null, null)));
        Assert.Equal(3, drawn.Select(c => c.Level).Distinct().Count());
        Assert.Equal(BotChoices.Monsters.Length, drawn.Select(c => c.Enemy).Distinct().Count());
        Assert.Equal(4, drawn.Select(c => c.Mode).Distinct().Count());
        Assert.Equal(5, drawn.Select(c => c.Difficulty).Distinct().Count());
        var given = BotChoices.Draw(3, levels, Level.Hospital, Enemy.Dog, null, Difficulty.Hard);
        // Seed 3 must keep the mode it drew with everything open, so a given option may not shift
        // the draws of the others.
        Assert.Equal((Level.Hospital, Enemy.Dog, drawn[3].Mode, Difficulty.Hard), (given.Level, given.Enemy, given.Mode, given.Difficulty));
    }
}
