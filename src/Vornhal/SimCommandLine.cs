/*
 * Defines the `sim` command and carries out one run of it. The static options check single values
 * while the arguments are parsed; Run then reads them and works in a fixed order: script, log
 * sink, Startup.Configure, host, game state, scene registration, the run, the saves, the report. A
 * refusal inside Run prints one line on standard error and returns BadArguments, while a finished
 * run returns the runner's own code. Much of the set-up goes into process-wide statics (Log,
 * GameState, GameRandom, PlatformServices), so the order of the steps matters and a process is
 * meant for one run.
 */
using System.CommandLine;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;
using Vornhal.Game.Analytics;
using Vornhal.Game.Core;
using Vornhal.Engine.Storage;
using Vornhal.Game.Levels;
using Vornhal.Engine.Timing;
using Vornhal.Game.Simulation;
using Vornhal.Services.Ads;
using Vornhal.Services.Analytics;

namespace Vornhal;

/// <summary>`vornhal sim`: a headless run at full speed on the fake clock, scripted, with a JSON report.</summary>
internal static class SimCommandLine
{
    /// <summary>
    /// Program.Main returns this for arguments that do not parse, and Run for a script, data
    /// folder, scene or report path it cannot use, so only the printed line tells the cases apart.
    /// </summary>
    public const int BadArguments = 2;

    /// <summary>
    /// Taken from SimScript so that the option and the script parser keep to one limit.
    /// </summary>
    public const float MaxSeconds = SimScript.MaxSeconds;

    private static readonly Option<string?> Scene = new Option<string?>("--scene") { Description = "Start from this scene instead of the level's own." };
    private static readonly Option<Level> LevelOption = new Option<Level>("--level") { Description = "The level.", DefaultValueFactory = _ => Level.Mansion }.Named();
    private static readonly Option<Enemy> EnemyOption = new Option<Enemy>("--enemy") { Description = "The monster.", DefaultValueFactory = _ => Enemy.Krasue }.Named();
    private static readonly Option<Difficulty> DifficultyOption = new Option<Difficulty>("--difficulty") { Description = "The difficulty.", DefaultValueFactory = _ => Difficulty.Normal }.Named();
    private static readonly Option<Mode> ModeOption = new Option<Mode>("--mode") { Description = "The mode.", DefaultValueFactory = _ => Mode.STANDARD }.Named();
    /// <summary>
    /// The default is a fixed number, so two runs without --seed start from the same seed.
    /// </summary>
    private static readonly Option<int> Seed = new Option<int>("--seed") { Description = "Seeds every random choice that changes the game.", DefaultValueFactory = _ => 7 };
    private static readonly Option<FileInfo?> Script = new Option<FileInfo?>("--script") { Description = "The script: one command a line." }.ReadableFile(SimScript.MaxBytes);
    /// <summary>
    /// The range leaves zero out, because a run needs some time on the clock.
    /// </summary>
    private static readonly Option<float> Seconds = new Option<float>("--seconds") { Description = "Most seconds to run on the fake clock, paused time included.", DefaultValueFactory = _ => 600f }.FiniteInRange(0, MaxSeconds, minIncluded: false);
    private static readonly Option<string> Language = new Option<string>("--language") { Description = "English, Turkce, or keys (every text shows its term's name).", DefaultValueFactory = _ => "English" }
        .AcceptOnlyFromAmong("English", "Turkce", "keys");
    /// <summary>
    /// Nullable so that "not given" stays distinct: the null travels through Run to
    /// Startup.Configure, which then reads the stored setting.
    /// </summary>
    private static readonly Option<string?> Ads = new Option<string?>("--ads") { Description = "House advertisements: none (every load fails) or always; the stored setting when not given." }
        .AcceptOnlyFromAmong("none", "always");
    private static readonly Option<string?> Consent = new Option<string?>("--consent") { Description = "Answer the analytics question before the run: yes or no; the stored answer when not given (a fresh data folder has none, so events wait and are not reported)." }
        .AcceptOnlyFromAmong("yes", "no");
    private static readonly Option<float> WaitForData = new Option<float>("--wait-for-data") { Description = "When another game holds the data folder, wait up to this many seconds for it before giving up (exit 2).", DefaultValueFactory = _ => 0f }
        .FiniteInRange(0, 3600);
    private static readonly Option<FrameTimeKind> FrameTimesOption = new("--frame-times")
    {
        Description = "How long each frame is: fixed (the default), jitter (8 to 50 ms, seeded), or stall (jitter, and a third of a second after each load and now and then).",
        DefaultValueFactory = _ => FrameTimeKind.Fixed,
        CustomParser = ParseFrameTimes,
    };
    private static readonly Option<DateTime> DateOption = new("--date")
    {
        Description = "The local date and time the run starts at, YYYY-MM-DDTHH:MM; a fixed Saturday evening when not given, so runs replay exactly.",
        DefaultValueFactory = _ => SimOptions.DefaultDate,
        CustomParser = ParseDate,
    };
    private static readonly Option<FileInfo> Report = new Option<FileInfo>("--report") { Description = "Where to write the JSON report.", Required = true }.WritableFile();

    public static Command Create()
    {
        var command = new Command("sim", "Run the game headless at full speed on the fake clock, scripted, and write a JSON report.")
        {
            Scene, LevelOption, EnemyOption, DifficultyOption, ModeOption, Seed, Script, Seconds, Language, Ads, Consent, WaitForData, FrameTimesOption, DateOption, Report,
        };
        // The int that Run returns becomes the result of parse.Invoke in Program.Main, and so the
        // exit code of the process.
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult parse)
    {
        var options = new SimOptions
        {
            Level = parse.GetValue(LevelOption),
            Enemy = parse.GetValue(EnemyOption),
            Difficulty = parse.GetValue(DifficultyOption),
            Mode = parse.GetValue(ModeOption),
            Seed = parse.GetValue(Seed),
            Seconds = parse.GetValue(Seconds),
            Language = parse.GetValue(Language)!,
            FrameTimes = parse.GetValue(FrameTimesOption),
            Date = parse.GetValue(DateOption),
        };
        // Set in a second step because the fallback needs the level chosen above: --scene wins,
        // otherwise the level index names the scene.
        options = options with { Scene = parse.GetValue(Scene) ?? LevelIndex.Current.SceneOf(options.Level) };
        IReadOnlyList<SimCommand> commands = [];
        var scriptFile = parse.GetValue(Script);
        if (scriptFile != null)
        {
            string text;
            try
            {
                // The file can still vanish or be locked between the parsing of the arguments and
                // this read, so a failure here is reported as a bad argument.
                text = File.ReadAllText(scriptFile.FullName);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"sim: the script {scriptFile.FullName} cannot be read ({e.Message}).");
                return BadArguments;
            }

            // The whole script is parsed before the data folder is taken, so a mistake in it stops
            // the run with no stores opened. With three errors the line shows the first and "(and
            // 2 more problem(s) in the script)".
            var (parsed, errors) = SimScript.Parse(text, scriptFile.Name);
            if (errors.Count > 0)
            {
                Console.Error.WriteLine(errors.Count == 1 ? errors[0].ToString() : $"{errors[0]} (and {errors.Count - 1} more problem(s) in the script)");
                return BadArguments;
            }

            commands = parsed;
        }

        // A sim never touches the player's own saves unless it is pointed at them.
        var dataFolder = parse.GetValue(CommandLineSetup.DataDir)?.FullName
            ?? Path.Combine(Path.GetTempPath(), $"vornhal-sim-{Environment.ProcessId}");
        // Added before Startup.Configure so that the lines logged there, such as the one naming
        // the version and data folder, also reach the log handed to the report.
        var log = new MemoryLogSink();
        Log.AddSink(log);
        AdAvailability? ads = parse.GetValue(Ads) switch
        {
            "none" => AdAvailability.None,
            "always" => AdAvailability.Always,
            _ => null,
        };
        // The default of 0 still gives one attempt, since Startup tries to take the folder before
        // it compares the elapsed time with this limit.
        var wait = TimeSpan.FromSeconds(parse.GetValue(WaitForData));
        // One calendar serves both Startup.Configure and the host's WallClock, so the logs, the
        // services and the game agree on the date.
        var calendar = new FixedCalendar(options.Date);
        if (Startup.Configure(dataFolder, logToConsole: false, options.Language, ads, adsCloseByThemselves: true, wait, calendar) is { } refusal)
        {
            Console.Error.WriteLine($"sim: {refusal}.");
            return BadArguments;
        }

        // The using declaration disposes the host on every return below, including the refusal of
        // an unknown scene.
        using var host = new HeadlessHost(options.FramesPerSecond, rethrowErrors: false, options.FrameTimes, options.Seed);
        host.Runtime.WallClock = calendar;
        if (parse.GetValue(Consent) is { } consent)
        {
            // Has to follow Startup.Configure, which opens the stores and puts the consent gate in
            // place. Without --consent nothing is recorded and the stored answer stands.
            AnalyticsConsent.Record(consent == "yes");
        }

        // The seed and the four choices are static state and must be set before LoadScene, so that
        // whatever reads them while the scene is built finds this run's values.
        GameRandom.Seed(options.Seed);
        GameState.mode = options.Mode;
        GameState.difficulty = options.Difficulty;
        GameState.enemy = options.Enemy;
        GameState.level = options.Level;
        var hands = new ScriptedInput();
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands] });
        StartScenes.SceneSetup.Register(host.Runtime);
        // Means something only after the registrations above; asked earlier, it would refuse
        // scenes that are about to be added.
        if (!host.Runtime.Scenes.IsRegistered(options.Scene))
        {
            var known = string.Join(", ", host.Runtime.Scenes.RegisteredScenes);
            Console.Error.WriteLine($"No scene is named '{options.Scene}'. Scenes in this build: {(known.Length == 0 ? "none yet" : known)}.");
            return BadArguments;
        }

        var world = new SimWorld(hands);
        var runner = new SimRunner(host, options, world);
        host.Runtime.Scenes.LoadScene(options.Scene);
        var code = runner.Run(commands);
        // Saved ahead of the report, so a report that cannot be written does not cost the run its
        // saves.
        GameStorage.SaveAll();
        // The pattern reaches through the ConsentGate that Startup.Configure installs to the
        // desktop client behind it, which holds the items to write. With any other client
        // WriteAnalytics is null.
        var report = new SimReport
        {
            Runner = runner, Options = options, Log = log, World = world, WritePrefs = SimPrefs.Write,
            WriteAnalytics = PlatformServices.Analytics is ConsentGate { Inner: DesktopAnalyticsClient client } ? client.WriteItems : null,
        };
        var reportFile = parse.GetValue(Report)!;
        try
        {
            report.Save(reportFile.FullName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The run is over by now, but its own code is dropped in favour of BadArguments,
            // because the caller did not get the report it asked for.
            Console.Error.WriteLine($"sim: the report cannot be written to {reportFile.FullName} ({e.Message}).");
            return BadArguments;
        }

        // RunSeconds counts paused time and ElapsedSeconds does not. The 0.001 margin keeps
        // rounding from showing as a pause: 12 against 10 adds "(12 s with the paused time)",
        // while equal values add nothing.
        var paused = runner.RunSeconds - runner.ElapsedSeconds > 0.001 ? $" ({runner.RunSeconds:0.###} s with the paused time)" : string.Empty;
        // Names the last failure in the list only.
        var why = runner.Failures.Count > 0 ? $" ({runner.Failures[^1]})" : string.Empty;
        Console.WriteLine($"sim: {runner.Outcome}{why} after {runner.ElapsedSeconds:0.###} s of game time{paused}; report in {reportFile.FullName}");
        return code;
    }

    private static DateTime ParseDate(System.CommandLine.Parsing.ArgumentResult result)
    {
        var text = result.Tokens.Count == 0 ? "" : result.Tokens[0].Value;
        // The exact format and the invariant culture make the same text give the same date
        // whatever the machine's regional settings.
        if (DateTime.TryParseExact(text, SimOptions.DateFormat, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None, out var date))
        {
            return date;
        }

        // The error is what refuses the value: Program.Main sees it and stops before Run, so the
        // date returned below only satisfies the signature.
        result.AddError($"--date takes YYYY-MM-DDTHH:MM (2026-03-07T20:00), not '{text}'.");
        return SimOptions.DefaultDate;
    }

    private static FrameTimeKind ParseFrameTimes(System.CommandLine.Parsing.ArgumentResult result)
    {
        var text = result.Tokens.Count == 0 ? "fixed" : result.Tokens[0].Value;
        // Enum.TryParse accepts numbers as well as names, so two more tests follow. IsDefined
        // drops a number with no member, such as 99, and int.TryParse drops one that does match a
        // member. Names pass in any case, so "JITTER" equals "jitter".
        if (Enum.TryParse<FrameTimeKind>(text, ignoreCase: true, out var kind) && Enum.IsDefined(kind) && !int.TryParse(text, out _))
        {
            return kind;
        }

        result.AddError($"--frame-times takes fixed, jitter or stall, not '{text}'.");
        return FrameTimeKind.Fixed;
    }
}
