using System.CommandLine;
using System.Globalization;
using System.Numerics;
using Vornhal.Engine.Storage;
using Vornhal.FrameBench;
using Vornhal.Window;

namespace Vornhal;

/// <summary>Builds the command tree. Each command's work lives in its own class; this file only wires options.</summary>
internal static class CommandLineSetup
{
    public static readonly Option<DirectoryInfo?> DataDir = new("--data-dir")
    {
        Description = "Keep preferences, saves and logs in this folder instead of the player's data folder.",
        Recursive = true,
    };

    public static readonly Option<string?> ScreenshotFile = new("--screenshot") { Description = "Render --frames frames, save the last as this PNG and exit." };

    public static readonly Option<int> Frames = new("--frames") { Description = "Frames to run before the screenshot.", DefaultValueFactory = _ => 30 };

    public static readonly Option<string?> SceneName = new("--scene") { Description = "Open this scene instead of the start scene." };

    public static readonly Option<int> Width = new("--width") { Description = "Window width in pixels.", DefaultValueFactory = _ => 1280 };

    public static readonly Option<int> Height = new("--height") { Description = "Window height in pixels.", DefaultValueFactory = _ => 720 };

    public static readonly Option<string?> CameraAt = new("--camera") { Description = "Put the main camera at X,Y,Z." };

    public static readonly Option<string?> LookAt = new("--look") { Description = "Turn the main camera towards X,Y,Z." };

    public static readonly Option<bool> Dark = new("--dark") { Description = "Show the scene's dark light set (the power is out)." };

    public static readonly Option<string?> Clicks = new("--click") { Description = "With --screenshot: press these buttons first (ids as the sim's click takes them, comma-separated)." };

    public static readonly Option<string?> ReportFile = new("--report")
    {
        Description = "Play --frames frames in the real window (counted in --after-scene, the start scene unless told), write the sim's report as this JSON file and exit.",
    };

    public static readonly Option<string?> AfterScene = new("--after-scene") { Description = "With --report: count the frames from when this scene is active (a run from the menu)." };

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
        root.Options.Add(Clicks);
        root.Options.Add(ReportFile);
        root.Options.Add(AfterScene);
        root.Subcommands.Add(SimCommandLine.Create());
        root.Subcommands.Add(LevelCheckCommand.Create());
        root.SetAction(parse =>
        {
            if (!TryVector(parse.GetValue(CameraAt), "--camera", out var cam) || !TryVector(parse.GetValue(LookAt), "--look", out var look))
            {
                return 2;
            }

            var options = new WindowRunOptions
            {
                Scene = parse.GetValue(SceneName),
                Width = Math.Max(64, parse.GetValue(Width)),
                Height = Math.Max(64, parse.GetValue(Height)),
                CameraPosition = cam,
                LookAt = look,
                Dark = parse.GetValue(Dark),
                Clicks = (parse.GetValue(Clicks) ?? string.Empty).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
                DataFolder = parse.GetValue(DataDir)?.FullName ?? DataPaths.DefaultFolder(),
            };
            var shot = parse.GetValue(ScreenshotFile);
            if (parse.GetValue(ReportFile) is { } report)
            {
                return WindowReport.Run(options, report, Math.Max(1, parse.GetValue(Frames)), parse.GetValue(AfterScene));
            }

            return shot != null ? WindowRun.Screenshot(options, shot, parse.GetValue(Frames)) : WindowRun.Play(options);
        });
        root.Subcommands.Add(BenchFrameCommand.Build());
        return root;
    }

    private static bool TryVector(string? text, string option, out Vector3? value)
    {
        value = null;
        if (text == null)
        {
            return true;
        }

        var parts = text.Split(',');
        if (parts.Length == 3
            && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
            && float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var z))
        {
            value = new Vector3(x, y, z);
            return true;
        }

        Console.Error.WriteLine($"{option} takes X,Y,Z (for example 1.5,1.6,-3), not '{text}'.");
        return false;
    }
}
