/*
 * Turns a batch of finished bot runs into three outputs: a JSON file, a Markdown page and a short
 * terminal text. Table and ByDifficulty group the runs that are not endless and take wins and a
 * median time from each group; Save and Markdown both build on them, and Markdown also embeds
 * Summary. The runs are put in seed order once, at construction, and all the outputs read that
 * list. WallSeconds and Parallel feed only the timing figures.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Vornhal.Game.Bot;

/// <summary>
/// A batch of bot runs: each run, the outcomes counted, and the balance table (win rate and median escape time
/// per level, monster and difficulty). Endless runs have no way out, so the table counts them apart: their
/// score is the bags taken. Only the timing figures differ between two batches of the same seeds.
/// </summary>
public sealed class BotReport
{
    public static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    /// <summary>
    /// Copies the runs into a new list, so later changes to the caller's list do not show here.
    /// Ordering by seed makes the output independent of the order in which parallel runs finished.
    /// </summary>
    public BotReport(IReadOnlyList<BotRunResult> runs) => Runs = [.. runs.OrderBy(r => r.Seed)];

    public IReadOnlyList<BotRunResult> Runs { get; }

    /// <summary>
    /// Real seconds for the whole batch, not the sum of the runs. Left at 0, the rate is written as
    /// 0 in the JSON and left out of the summary.
    /// </summary>
    public double WallSeconds { get; init; }

    public int Parallel { get; init; }

    /// <summary>Runs that failed the soak: an error, a stuck run, or any error line.</summary>
    public IEnumerable<BotRunResult> Failed => Runs.Where(r => r.Outcome is BotRunResult.Error or BotRunResult.Stuck || r.Errors.Count > 0);

    /// <summary>
    /// Builds one row for each combination that was played. Four runs of one combination with three
    /// wins at 100, 140 and 200 s give Runs 4, Won 3, a win rate of 0.75 and a median of 140.
    /// </summary>
    public IReadOnlyList<BotTableRow> Table()
    {
        var rows = new List<BotTableRow>();
        foreach (var g in Runs.Where(r => r.Mode != "ENDLESS").GroupBy(r => (r.Level, r.Enemy, r.Difficulty)))
        {
            // Only won runs give a time. The list's length is also the win count, so a win without
            // an escape time falls back to its game time rather than dropping out.
            var won = g.Where(r => r.Outcome == BotRunResult.Won).Select(r => r.EscapeSeconds ?? r.GameSeconds).ToList();
            rows.Add(new BotTableRow(g.Key.Level, g.Key.Enemy, g.Key.Difficulty, g.Count(), won.Count, Median(won)));
        }

        // Tuples compare item by item: level, then monster, then the difficulty's rank, so
        // difficulties do not come out in alphabetical order.
        rows.Sort((a, b) => (a.Level, a.Enemy, DifficultyOrder(a.Difficulty)).CompareTo((b.Level, b.Enemy, DifficultyOrder(b.Difficulty))));
        return rows;
    }

    /// <summary>Win rate per difficulty over every level and monster: the order the names promise.</summary>
    public IReadOnlyList<BotTableRow> ByDifficulty()
    {
        var rows = new List<BotTableRow>();
        foreach (var g in Runs.Where(r => r.Mode != "ENDLESS").GroupBy(r => r.Difficulty).OrderBy(g => DifficultyOrder(g.Key)))
        {
            var won = g.Where(r => r.Outcome == BotRunResult.Won).Select(r => r.EscapeSeconds ?? r.GameSeconds).ToList();
            // "all" fills the level and monster columns, so these rows share the shape of the
            // detailed ones and go through the same writers.
            rows.Add(new BotTableRow("all", "all", g.Key, g.Count(), won.Count, Median(won)));
        }

        return rows;
    }

    /// <summary>
    /// Replaces any file already at that path. The timing block comes last and apart, so everything
    /// before it can be compared between batches.
    /// </summary>
    public void Save(string file)
    {
        using var stream = File.Create(file);
        // Declared after the stream and so disposed before it: the writer flushes its buffer while
        // the stream is still open.
        using var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        w.WriteStartObject();
        w.WriteStartObject("outcomes");
        // A fixed list rather than a grouping, so an outcome nobody had is still written, as 0.
        // Endless runs are counted here too.
        foreach (var outcome in new[] { BotRunResult.Won, BotRunResult.Died, BotRunResult.GaveUp, BotRunResult.Stuck, BotRunResult.Error })
        {
            w.WriteNumber(outcome, Runs.Count(r => r.Outcome == outcome));
        }

        w.WriteNumber("errorLines", Runs.Sum(r => r.Errors.Count));
        w.WriteEndObject();
        w.WriteStartArray("table");
        foreach (var row in Table())
        {
            WriteRow(w, row);
        }

        w.WriteEndArray();
        w.WriteStartArray("byDifficulty");
        foreach (var row in ByDifficulty())
        {
            WriteRow(w, row);
        }

        w.WriteEndArray();
        w.WriteStartArray("runs");
        foreach (var r in Runs)
        {
            // The serialized text goes in as it is. The run's own WallSeconds is ignored by the
            // serializer and is written in the timing block instead.
            w.WriteRawValue(JsonSerializer.Serialize(r, Json));
        }

        w.WriteEndArray();
        w.WriteStartObject("timing");
        w.WriteNumber("wallSeconds", Math.Round(WallSeconds, 1));
        w.WriteNumber("parallel", Parallel);
        // 40 runs in 120 s give 40 * 60 / 120 = 20 a minute. The guard matters because the JSON
        // writer throws on infinity and NaN.
        w.WriteNumber("runsPerMinute", WallSeconds > 0 ? Math.Round(Runs.Count * 60 / WallSeconds, 1) : 0);
        w.WriteStartArray("runWallSeconds");
        // Same order as the "runs" array, so the entry at an index belongs to the run at that
        // index.
        foreach (var r in Runs)
        {
            w.WriteNumberValue(Math.Round(r.WallSeconds, 1));
        }

        w.WriteEndArray();
        w.WriteEndObject();
        w.WriteEndObject();
    }

    /// <summary>The balance page for the docs: how it was made, the outcomes, and the table.</summary>
    public string Markdown(string command)
    {
        var s = new StringBuilder();
        s.AppendLine("# Balance: what the bot wins");
        s.AppendLine();
        s.AppendLine("Made by the bot (README, \"The bot\"); regenerate it with:");
        s.AppendLine();
        s.AppendLine("```");
        s.AppendLine(command);
        s.AppendLine("```");
        s.AppendLine();
        // Markdown joins neighbouring lines into one paragraph, so each line break is doubled to
        // keep the summary's lines apart.
        s.AppendLine(Summary().Trim().Replace("\n", "\n\n", StringComparison.Ordinal));
        s.AppendLine();
        s.AppendLine("Win rate and median escape time (game seconds, level time of the won runs) per level, monster and");
        s.AppendLine("difficulty, over the standard, Halloween and pixel runs; endless runs have no way out and are left out.");
        s.AppendLine("The last rows put every level and monster together by difficulty.");
        s.AppendLine();
        s.AppendLine("| level | monster | difficulty | runs | won | win rate | median escape |");
        s.AppendLine("|---|---|---|---:|---:|---:|---:|");
        foreach (var row in Table().Concat(ByDifficulty()))
        {
            // A group without a win has no median and shows "-". The invariant culture keeps the
            // page the same on every machine's locale.
            s.AppendLine(CultureInfo.InvariantCulture, $"| {row.Level} | {row.Enemy} | {row.Difficulty} | {row.Runs} | {row.Won} | {row.WinRate:P0} | {(row.MedianEscape is { } m ? $"{m:0} s" : "-")} |");
        }

        return s.ToString();
    }

    /// <summary>A few lines for the terminal: the outcomes, and each run that did not hold.</summary>
    public string Summary()
    {
        var s = new StringBuilder();
        s.Append(CultureInfo.InvariantCulture, $"bot: {Runs.Count} runs: ");
        s.Append(string.Join(", ", new[] { BotRunResult.Won, BotRunResult.Died, BotRunResult.GaveUp, BotRunResult.Stuck, BotRunResult.Error }
            .Select(o => $"{Runs.Count(r => r.Outcome == o)} {o}")));
        s.Append(CultureInfo.InvariantCulture, $"; {Runs.Sum(r => r.Errors.Count)} error lines; {WallSeconds:0.0} s");
        if (WallSeconds > 0)
        {
            s.Append(CultureInfo.InvariantCulture, $" ({Runs.Count * 60 / WallSeconds:0.0} runs a minute, {Parallel} at a time)");
        }

        s.AppendLine();
        // Gives only the first error line of each failed run; the full list is in the saved JSON.
        foreach (var r in Failed)
        {
            s.AppendLine(CultureInfo.InvariantCulture, $"bot: seed {r.Seed} ({r.Level} {r.Enemy} {r.Mode} {r.Difficulty}): {r.Outcome}, {r.Why}{(r.StuckAt is { } at ? $" at {at}" : "")}{(r.Errors.Count > 0 ? $"; {r.Errors[0]}" : "")}");
        }

        return s.ToString();
    }

    private static void WriteRow(Utf8JsonWriter w, BotTableRow row)
    {
        w.WriteStartObject();
        w.WriteString("level", row.Level);
        w.WriteString("enemy", row.Enemy);
        w.WriteString("difficulty", row.Difficulty);
        w.WriteNumber("runs", row.Runs);
        w.WriteNumber("won", row.Won);
        w.WriteNumber("winRate", Math.Round(row.WinRate, 3));
        if (row.MedianEscape is { } m)
        {
            w.WriteNumber("medianEscapeSeconds", Math.Round(m, 1));
        }
        else
        {
            // Written as null rather than left out, so every row has the same keys.
            w.WriteNull("medianEscapeSeconds");
        }

        w.WriteEndObject();
    }

    /// <summary>
    /// Ranks a difficulty by its enum value. A name that does not parse gets 99 instead of
    /// throwing.
    /// </summary>
    private static int DifficultyOrder(string name) => Enum.TryParse<Core.Difficulty>(name, out var d) ? (int)d : 99;

    /// <summary>
    /// Sorts the list it is given in place, which is fine for the callers' throwaway lists. For
    /// 100, 140, 160, 200 the middle index is 2, so the result is (140 + 160) / 2 = 150; an empty
    /// list gives null.
    /// </summary>
    private static double? Median(List<double> values)
    {
        if (values.Count == 0)
        {
            return null;
        }

        values.Sort();
        var mid = values.Count / 2;
        return values.Count % 2 == 1 ? values[mid] : (values[mid - 1] + values[mid]) / 2;
    }
}

/// <summary>One line of the balance table.</summary>
public readonly record struct BotTableRow(string Level, string Enemy, string Difficulty, int Runs, int Won, double? MedianEscape)
{
    /// <summary>
    /// The cast comes before the division; with whole numbers 3 / 4 would be 0 instead of 0.75.
    /// </summary>
    public double WinRate => Runs == 0 ? 0 : (double)Won / Runs;
}
