/*
 * Declares the root command with its options, attaches the subcommands, and decides what a start
 * without a subcommand does. Parsing passes through two stages: the validator in Build rejects
 * combinations and list entries that a single option's rule does not cover, then the action
 * converts the values into a WindowRunOptions and starts a report, a screenshot or ordinary play.
 * The conversions in the action rely on the validator having passed and do not check again. The
 * options are static fields so that the validator, the action and other commands, such as OneRun
 * with DataDir, look values up by the same object.
 */
using System.CommandLine;
using System.Numerics;
using Vornhal.Engine.Storage;
using Vornhal.FrameBench;
using Vornhal.Window;

namespace Vornhal;

/// <summary>Builds the command tree. Each command's work lives in its own class; this file only wires options.</summary>
internal static class CommandLineSetup
{
    public const int MaxFrames = 100_000;
    public const int MinSide = 64;
    public const int MaxSide = 16_384;
    /// <summary>
    /// Used twice for each point: by the option's own rule while parsing and again by ParsePoint
    /// when the action converts the text. Both must use the same limit, or an accepted point could
    /// fail later.
    /// </summary>
    public const float MaxCoordinate = 100_000;

    /// <summary>
    /// Recursive makes the option valid after any subcommand as well; the bot's child runs depend
    /// on this to receive their own data folder.
    /// </summary>
    public static readonly Option<DirectoryInfo?> DataDir = new("--data-dir")
    {
        Description = "Keep preferences, saves and logs in this folder instead of the player's data folder.",
        Recursive = true,
    };

    /// <summary>
    /// Has no default, so its result is null when it is left out. The validator uses that to tell
    /// whether a picture was asked for; giving it a default would defeat the check.
    /// </summary>
    public static readonly Option<string?> ScreenshotFile = new Option<string?>("--screenshot") { Description = "Render --frames frames, save the last as this PNG and exit." }.WritableFile();

    /// <summary>
    /// The default of 30 means a value is present even when nobody typed one, so code that asks
    /// whether --frames was given must look at Implicit, as the validator does. The same count
    /// serves as the length of a --report run.
    /// </summary>
    public static readonly Option<int> Frames = new Option<int>("--frames") { Description = "With --screenshot: frames to run before the picture is taken.", DefaultValueFactory = _ => 30 }.InRange(1, MaxFrames);

    public static readonly Option<string?> SceneName = new("--scene") { Description = "Open this scene instead of the start scene." };

    public static readonly Option<int> Width = new Option<int>("--width") { Description = "Window width in pixels.", DefaultValueFactory = _ => 1280 }.InRange(MinSide, MaxSide);

    public static readonly Option<int> Height = new Option<int>("--height") { Description = "Window height in pixels.", DefaultValueFactory = _ => 720 }.InRange(MinSide, MaxSide);

    public static readonly Option<string?> CameraAt = new Option<string?>("--camera") { Description = "Put the main camera at X,Y,Z." }.Point(MaxCoordinate);

    public static readonly Option<string?> LookAt = new Option<string?>("--look") { Description = "Turn the main camera towards X,Y,Z." }.Point(MaxCoordinate);

    public static readonly Option<bool> Dark = new("--dark") { Description = "Show the scene's dark light set (the power is out)." };

    public static readonly Option<Game.Core.Mode?> ModeName = new Option<Game.Core.Mode?>("--mode") { Description = "With --scene: play the level in this mode (STANDARD, ENDLESS, HALLOWEEN, PIXEL)." }.Named();

    /// <summary>
    /// The default is not passed on to the window: the action sends the monster only when the
    /// option was typed, and null otherwise.
    /// </summary>
    public static readonly Option<Game.Core.Enemy> EnemyChoice = new Option<Game.Core.Enemy>("--enemy")
    {
        Description = "The monster a level opened with --scene holds (Custom wears the stored face).",
        DefaultValueFactory = _ => Game.Core.Enemy.Krasue,
    }.Named();

    public static readonly Option<Game.Core.Level?> LevelChoice = new Option<Game.Core.Level?>("--level")
    {
        Description = "With --scene: the building the run was in (the results show its picture and keep its times).",
    }.Named();

    public static readonly Option<bool> Overlay = new("--overlay") { Description = "Show the F3 overlay (frame time, draw calls) from the first frame." };
    public static readonly Option<string?> Clicks = new("--click") { Description = "With --screenshot: press these buttons first (ids as the sim's click takes them, comma-separated)." };

    public static readonly Option<string?> ReportFile = new Option<string?>("--report")
    {
        Description = "Play --frames frames in the real window (counted in --after-scene, the start scene unless told), write the sim's report as this JSON file and exit.",
    }.WritableFile();

    /// <summary>
    /// Read only when --report is given; the screenshot and play branches do not receive it.
    /// </summary>
    public static readonly Option<string?> AfterScene = new("--after-scene") { Description = "With --report: count the frames from when this scene is active (a run from the menu)." };

    public static readonly Option<bool> Chase = new("--chase") { Description = "With --screenshot: wake the level's monster six metres behind the player, facing them, so it chases (its sounds and their captions play)." };
    public static readonly Option<bool> Kill = new("--kill") { Description = "With --screenshot and a level: from the tenth frame, wake the monster right before the player, so the picture shows its kill." };

    public static readonly Option<string?> Posts = new("--post") { Description = "With --screenshot: post these game messages that take no argument (by name, comma-separated), one a frame from the tenth frame on (MANSION_PHOTO_FOUND shows the photograph)." };

    public static readonly Option<string?> Drinks = new("--drink") { Description = "With --screenshot: drink these potions first (0 or 1, comma-separated, half a second apart)." };

    public static RootCommand Build()
    {
        var root = new RootCommand("Vornhal: search a dark house for money bags while something hunts you by sight.");
        root.Options.Add(DataDir);
        root.Options.Add(ScreenshotFile);
        root.Options.Add(Frames);
        root.Options.Add(SceneName);
        root.Options.Add(Width);
        root.Options.Add(Height);
        root.Options.Add(CameraAt);
        root.Options.Add(LookAt);
        root.Options.Add(Dark);
        root.Options.Add(ModeName);
        root.Options.Add(EnemyChoice);
        root.Options.Add(LevelChoice);
        root.Options.Add(Clicks);
        root.Options.Add(Overlay);
        root.Options.Add(ReportFile);
        root.Options.Add(AfterScene);
        root.Options.Add(Drinks);
        root.Options.Add(Chase);
        root.Options.Add(Kill);
        root.Options.Add(Posts);
        root.Subcommands.Add(SimCommandLine.Create());
        root.Subcommands.Add(LevelCheckCommand.Create());
        root.Subcommands.Add(Bot.BotCommandLine.Create());
        root.Subcommands.Add(Bot.OneRun.Create());
        root.Validators.Add(r =>
        {
            // Without a picture to take or a report to write, these would open the window and never end.
            if (r.GetResult(ScreenshotFile) is null && r.GetResult(ReportFile) is null)
            {
                // --overlay, --dark and the camera options are left out of this list because they
                // also make sense in a window that stays open.
                foreach (var option in new Option[] { Frames, Clicks, Drinks, Chase, Kill, Posts })
                {
                    // An option filled from its default has an implicit result, and only typed
                    // ones count here. A plain start carries --frames 30 implicitly and passes,
                    // while typing --frames 30 without a picture or report is an error.
                    if (r.GetResult(option) is { Implicit: false })
                    {
                        r.AddError($"{option.Name} works only with --screenshot FILE or --report FILE.");
                    }
                }
            }

            // An absent or empty list yields no parts, so the loop does nothing. Each bad entry
            // adds its own error, so several mistakes are reported in one go.
            foreach (var part in Parts(r.GetValue(Posts)))
            {
                // TryParse on its own would also take the number of a message. Converting back
                // gives the name, which differs from the digits typed, so the comparison turns
                // such an entry away. Case must match too, because the action later parses the
                // names case-sensitively.
                if (!Enum.TryParse<Game.Core.Messages>(part, ignoreCase: false, out var message) || message.ToString() != part)
                {
                    r.AddError($"--post takes the names of game messages, comma-separated, not '{part}'.");
                }
            }

            foreach (var part in Parts(r.GetValue(Drinks)))
            {
                // Potions maps anything other than 1 to potion 0, so an entry such as 2 has to be
                // stopped here or it would quietly become a different potion.
                if (part is not ("0" or "1"))
                {
                    r.AddError($"--drink takes potions 0 and 1, comma-separated, not '{part}'.");
                }
            }
        });
        root.SetAction(parse =>
        {
            // Null when the option was not given, which is kept apart from the point 0,0,0.
            var cam = Point(parse.GetValue(CameraAt));
            var look = Point(parse.GetValue(LookAt));

            // Enemy is sent only when typed, so the Krasue default does not pass for a choice.
            // Posts uses Enum.Parse, which throws on an unknown name and so needs the validator's
            // check first. Clicks go on as typed, with blanks trimmed and empty entries dropped,
            // and their ids are not checked here. The data folder falls back to the default one
            // when --data-dir is absent.
            var options = new WindowRunOptions
            {
                Scene = parse.GetValue(SceneName),
                Width = parse.GetValue(Width),
                Height = parse.GetValue(Height),
                CameraPosition = cam,
                LookAt = look,
                Dark = parse.GetValue(Dark),
                Mode = parse.GetValue(ModeName),
                Enemy = parse.GetResult(EnemyChoice) is { Implicit: false } ? parse.GetValue(EnemyChoice) : null,
                Level = parse.GetValue(LevelChoice),
                DebugOverlay = parse.GetValue(Overlay),
                Clicks = (parse.GetValue(Clicks) ?? string.Empty).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
                Drinks = Potions(parse.GetValue(Drinks)),
                Chase = parse.GetValue(Chase),
                Kill = parse.GetValue(Kill),
                Posts = [.. Parts(parse.GetValue(Posts)).Select(Enum.Parse<Game.Core.Messages>)],
                DataFolder = parse.GetValue(DataDir)?.FullName ?? DataPaths.DefaultFolder(),
            };
            var shot = parse.GetValue(ScreenshotFile);
            // Tested before the screenshot, so when both files are given the report is written and
            // no picture is taken.
            if (parse.GetValue(ReportFile) is { } report)
            {
                return WindowReport.Run(options, report, Math.Max(1, parse.GetValue(Frames)), parse.GetValue(AfterScene));
            }

            // Whichever branch runs, its return value becomes the exit code of the program.
            return shot != null ? WindowRun.Screenshot(options, shot, parse.GetValue(Frames)) : WindowRun.Play(options);
        });
        root.Subcommands.Add(BenchFrameCommand.Build());
        root.Subcommands.Add(BenchLooksCommand.Build());
        return root;
    }

    private static Vector3? Point(string? text) => text is null ? null : OptionRules.ParsePoint(text, MaxCoordinate);

    /// <summary>The potion ids of --drink (each already checked to be 0 or 1).</summary>
    private static int[] Potions(string? text)
    {
        // With the text "1, 0,,1" the parts are 1, 0 and 1, giving the ids 1, 0, 1: order and
        // repeats are kept, so the same potion can be drunk twice. No text gives an empty array.
        var parts = Parts(text);
        var ids = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            ids[i] = parts[i] == "1" ? 1 : 0;
        }

        return ids;
    }

    /// <summary>
    /// Shared by the validator and the action, so both see the same entries: what was checked is
    /// exactly what is converted. Null counts as an empty list, and stray commas or spaces leave no
    /// empty entries.
    /// </summary>
    private static string[] Parts(string? text) => (text ?? string.Empty).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
