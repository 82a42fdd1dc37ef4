/*
 * Turns the options of the batch command into a list of plans and hands them to BotBatch, which
 * starts a child process for each. Run settles what the options left open here in the parent,
 * through BotChoices.Draw, so a child receives a complete set of choices on its command line and
 * draws none of them itself. The report that comes back is printed, saved as JSON or Markdown when
 * asked, and reduced to the exit code.
 */
using System.CommandLine;
using Vornhal.Game.Bot;
using Vornhal.Game.Core;
using Vornhal.Game.Levels;

namespace Vornhal.Bot;

/// <summary>
/// `vornhal bot`: N seeded runs of a bot that plays as a player would, each in its own child process with its own
/// data folder, P at a time, and one report. Run i has seed S+i and draws what the options leave open from it.
/// Exits 0 when no run erred, stuck or logged an error line, 1 otherwise, 2 on a bad option.
/// </summary>
internal static class BotCommandLine
{
    public const int MaxRuns = 10_000;
    public const int MaxParallel = 64;
    /// <summary>
    /// OneRun bounds its own --seconds with this same constant, so a limit accepted for the batch
    /// is not refused by the child that receives it.
    /// </summary>
    public const float MaxSeconds = 7200f;

    /// <summary>
    /// Nullable, like the three options after it: leaving one out gives null instead of the enum's
    /// zero value, so Draw can tell an open choice from one that was made.
    /// </summary>
    private static readonly Option<Level?> LevelOption = new Option<Level?>("--level") { Description = "The level; drawn by each run's seed when not given." }.Named();
    private static readonly Option<Enemy?> EnemyOption = new Option<Enemy?>("--enemy") { Description = "The monster; drawn by each run's seed (Krasue, Charlie, Dog or Double) when not given." }.Named();
    private static readonly Option<Mode?> ModeOption = new Option<Mode?>("--mode") { Description = "The mode; drawn by each run's seed when not given." }.Named();
    private static readonly Option<Difficulty?> DifficultyOption = new Option<Difficulty?>("--difficulty") { Description = "The difficulty; drawn by each run's seed when not given." }.Named();
    /// <summary>
    /// The upper bound leaves room for the whole batch: the highest first seed is int.MaxValue -
    /// 10000 and the last run adds at most 9999, so first + i cannot overflow.
    /// </summary>
    private static readonly Option<int> Seed = new Option<int>("--seed") { Description = "The first run's seed; run i plays seed S+i.", DefaultValueFactory = _ => 1 }.InRange(0, int.MaxValue - MaxRuns);
    private static readonly Option<int> Runs = new Option<int>("--runs") { Description = "How many runs.", DefaultValueFactory = _ => 1 }.InRange(1, MaxRuns);
    private static readonly Option<int> Parallel = new Option<int>("--parallel") { Description = "How many runs at a time, each a process of its own.", DefaultValueFactory = _ => DefaultParallel }.InRange(1, MaxParallel);
    private static readonly Option<float> Seconds = new Option<float>("--seconds") { Description = "Most seconds of game time a run lasts before the bot gives up.", DefaultValueFactory = _ => 900f }.FiniteInRange(0, MaxSeconds, minIncluded: false);
    private static readonly Option<string?> Report = new Option<string?>("--report") { Description = "Where to write the JSON report (every run, the outcomes and the balance table)." }.WritableFile();
    private static readonly Option<string?> Table = new Option<string?>("--table") { Description = "Also write the balance table as Markdown to this file." }.WritableFile();

    /// <summary>
    /// Half the processors, kept within 1 to 8: one processor gives 0 and is raised to 1, six give
    /// 3, and thirty-two give 16 and are cut to 8.
    /// </summary>
    public static int DefaultParallel => Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    public static Command Create()
    {
        var command = new Command("bot", "Let a bot play seeded runs headless on the fake clock, in parallel processes, and report how they went.")
        {
            LevelOption, EnemyOption, ModeOption, DifficultyOption, Seed, Runs, Parallel, Seconds, Report, Table,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult parse)
    {
        var levels = PlayableLevels();
        var level = parse.GetValue(LevelOption);
        // Being a member of the enum is not enough, since a level may have no building. Checking
        // here ends with code 2 before any child is started.
        if (level is { } l && !levels.Contains(l))
        {
            Console.Error.WriteLine($"bot: the {l} has no building in this game; --level takes {string.Join(", ", levels)}.");
            return OneRun.BadArguments;
        }

        var first = parse.GetValue(Seed);
        var count = parse.GetValue(Runs);
        var plans = new List<OneRun.Plan>();
        for (var i = 0; i < count; i++)
        {
            // Consecutive seeds are also distinct, which BotBatch depends on: it names each run's
            // data folder and result file after the seed, so equal seeds would share them.
            var seed = first + i;
            var choices = BotChoices.Draw(seed, levels, level, parse.GetValue(EnemyOption), parse.GetValue(ModeOption), parse.GetValue(DifficultyOption));
            plans.Add(new OneRun.Plan(seed, choices, parse.GetValue(Seconds)));
        }

        // Blocks until the batch is over. A child that crashes or times out comes back as an error
        // result, so the summary and files below still cover it.
        var report = BotBatch.Play(plans, parse.GetValue(Parallel));
        Console.Write(report.Summary());
        if (parse.GetValue(Report) is { } file)
        {
            report.Save(Path.GetFullPath(file));
            Console.WriteLine($"bot: report in {Path.GetFullPath(file)}");
        }

        if (parse.GetValue(Table) is { } table)
        {
            // The first command-line argument is the program itself; it is skipped and replaced by
            // the plain name, so the table carries the command that produced it.
            File.WriteAllText(Path.GetFullPath(table), report.Markdown("vornhal " + string.Join(' ', Environment.GetCommandLineArgs().Skip(1))));
        }

        return report.Failed.Any() ? 1 : 0;
    }

    /// <summary>The levels with a building under content/levels, in menu order.</summary>
    public static List<Level> PlayableLevels() => [.. LevelIndex.Current.Levels.Select(l => l.Level)];
}
