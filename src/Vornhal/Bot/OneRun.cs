/*
 * Plays a single bot run in the current process and leaves its result in a file for the parent to
 * read. Plan.Arguments writes the command line in the parent, and Create and Run read it back in
 * the child, so the two sides must agree on option names. Run points storage and logging at the
 * given folder, seeds the host and the game, fills the static GameState, and only then lets BotRun
 * play the scene. The exit code says whether the run could be carried out; how it went is in the
 * JSON.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Timing;
using Vornhal.Game.Bot;
using Vornhal.Game.Core;
using Vornhal.Game.Levels;
using Vornhal.Game.Simulation;
using Vornhal.Services.Ads;

namespace Vornhal.Bot;

/// <summary>
/// The hidden `bot-run` command a batch starts once for each run: one level played by the bot in this process,
/// on the data folder it was given, its result written as JSON. Set up as `sim` sets up a run.
/// </summary>
internal static class OneRun
{
    public const int BadArguments = 2;
    public const string Name = "bot-run";

    /// <summary>One run to play: its seed and choices, and its game-time limit.</summary>
    public sealed record Plan(int Seed, BotChoices Choices, float Seconds)
    {
        /// <summary>
        /// Each option marked Required below must appear here, or the child refuses to start.
        /// Numbers are formatted invariantly so the text does not vary with the machine's culture:
        /// half a second is 0.5, never 0,5.
        /// </summary>
        public IEnumerable<string> Arguments(string dataFolder, string resultFile) =>
        [
            Name, "--level", Choices.Level.ToString(), "--enemy", Choices.Enemy.ToString(), "--mode", Choices.Mode.ToString(),
            "--difficulty", Choices.Difficulty.ToString(), "--seed", Seed.ToString(CultureInfo.InvariantCulture),
            "--seconds", Seconds.ToString(CultureInfo.InvariantCulture), "--data-dir", dataFolder, "--result", resultFile,
        ];
    }

    private static readonly Option<Level> LevelOption = new Option<Level>("--level") { Required = true }.Named();
    private static readonly Option<Enemy> EnemyOption = new Option<Enemy>("--enemy") { Required = true }.Named();
    private static readonly Option<Mode> ModeOption = new Option<Mode>("--mode") { Required = true }.Named();
    private static readonly Option<Difficulty> DifficultyOption = new Option<Difficulty>("--difficulty") { Required = true }.Named();
    private static readonly Option<int> Seed = new("--seed") { Required = true };
    private static readonly Option<float> Seconds = new Option<float>("--seconds") { Required = true }.FiniteInRange(0, BotCommandLine.MaxSeconds, minIncluded: false);
    private static readonly Option<FileInfo> Result = new Option<FileInfo>("--result") { Required = true }.WritableFile();

    public static Command Create()
    {
        // --data-dir is missing from this list because the root command declares it as recursive,
        // which makes it valid here too.
        var command = new Command(Name, "One bot run in this process (what `vornhal bot` starts for each run).")
        {
            LevelOption, EnemyOption, ModeOption, DifficultyOption, Seed, Seconds, Result,
        };
        command.Hidden = true;
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult parse)
    {
        var seed = parse.GetValue(Seed);
        var choices = new BotChoices(parse.GetValue(LevelOption), parse.GetValue(EnemyOption), parse.GetValue(ModeOption), parse.GetValue(DifficultyOption));
        // BotBatch always passes a folder. Started by hand without one, the run gets a temporary
        // folder named by process id, which keeps it away from the player's own data.
        var dataFolder = parse.GetValue(CommandLineSetup.DataDir)?.FullName
            ?? Path.Combine(Path.GetTempPath(), $"vornhal-bot-{Environment.ProcessId}");
        var log = new MemoryLogSink();
        // Added before Startup.Configure so that lines logged during setup are caught as well;
        // BotRun is given the same sink.
        Log.AddSink(log);
        // One fixed calendar serves both the startup and the host's wall clock, so the two agree
        // on the date and a run does not depend on the day it is played.
        var calendar = new FixedCalendar(SimOptions.DefaultDate);
        // Advertisements are always there, so every death meets the revive offer; they close by themselves.
        if (Startup.Configure(dataFolder, logToConsole: false, "English", AdAvailability.Always, adsCloseByThemselves: true, TimeSpan.Zero, calendar) is { } refusal)
        {
            Console.Error.WriteLine($"bot-run: {refusal}.");
            return BadArguments;
        }

        using var host = new HeadlessHost(60, rethrowErrors: false, FrameTimeKind.Fixed, seed);
        host.Runtime.WallClock = calendar;
        // The game's random source is seeded apart from the host, with the same number; leaving
        // either out would let two runs of one seed differ.
        GameRandom.Seed(seed);
        // These are static fields, one set per process, which is why runs in parallel need
        // separate processes. They are set before the scene is registered and played.
        GameState.mode = choices.Mode;
        GameState.difficulty = choices.Difficulty;
        GameState.enemy = choices.Enemy;
        GameState.level = choices.Level;
        // The same object goes to the game as its input and to BotRun as the bot's hands, so what
        // the bot presses is what the game reads.
        var hands = new ScriptedInput();
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands] });
        StartScenes.SceneSetup.Register(host.Runtime);
        var scene = LevelIndex.Current.SceneOf(choices.Level);
        var result = new BotRun(host, hands, choices, seed, parse.GetValue(Seconds), log).Run(scene);
        // Written last, with the serializer options BotBatch reads it with. If anything throws
        // earlier there is no file, and the parent records an error run. A lost or stuck run still
        // gets here and returns 0.
        File.WriteAllText(parse.GetValue(Result)!.FullName, JsonSerializer.Serialize(result, BotReport.Json));
        return 0;
    }
}
