using System.Diagnostics;
using System.Text.Json;
using Vornhal.Game.Bot;

namespace Vornhal.Bot;

/// <summary>
/// Plays a batch: each run in a child process of this same program on a data folder of its own, so no run's
/// saves, locks or static state reach another; at most P at once. A child that fails to report is an error run.
/// </summary>
internal static class BotBatch
{
    /// <summary>Real time a single run may take before it is stopped as an error: far beyond any sound run.</summary>
    private static readonly TimeSpan RunTimeout = TimeSpan.FromMinutes(15);

    public static BotReport Play(IReadOnlyList<OneRun.Plan> plans, int parallel)
    {
        var root = Directory.CreateTempSubdirectory("vornhal-bot-");
        var clock = Stopwatch.StartNew();
        var results = new BotRunResult[plans.Count];
        try
        {
            System.Threading.Tasks.Parallel.For(0, plans.Count, new ParallelOptions { MaxDegreeOfParallelism = parallel }, i =>
            {
                results[i] = PlayOne(plans[i], root.FullName);
            });
        }
        finally
        {
            try
            {
                root.Delete(recursive: true);
            }
            catch (IOException)
            {
                // A child still letting go of its log: the temporary folder is the system's to clear.
            }
        }

        return new BotReport(results) { WallSeconds = clock.Elapsed.TotalSeconds, Parallel = parallel };
    }

    private static BotRunResult PlayOne(OneRun.Plan plan, string root)
    {
        var data = Path.Combine(root, $"run-{plan.Seed}");
        Directory.CreateDirectory(data);
        var resultFile = Path.Combine(root, $"run-{plan.Seed}.json");
        var clock = Stopwatch.StartNew();
        var info = StartInfo(plan.Arguments(data, resultFile));
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        var finished = process.WaitForExit(RunTimeout);
        if (!finished)
        {
            process.Kill(entireProcessTree: true);
        }

        process.WaitForExit();
        var stderr = errors.GetAwaiter().GetResult().Trim();
        _ = output.GetAwaiter().GetResult();
        BotRunResult result;
        if (finished && process.ExitCode == 0 && File.Exists(resultFile))
        {
            result = JsonSerializer.Deserialize<BotRunResult>(File.ReadAllText(resultFile), BotReport.Json)!;
        }
        else
        {
            result = new BotRunResult
            {
                Seed = plan.Seed,
                Level = plan.Choices.Level.ToString(),
                Enemy = plan.Choices.Enemy.ToString(),
                Mode = plan.Choices.Mode.ToString(),
                Difficulty = plan.Choices.Difficulty.ToString(),
                Outcome = BotRunResult.Error,
                Why = finished ? $"the run's process ended with exit code {process.ExitCode}" : $"the run took longer than {RunTimeout.TotalMinutes:0} minutes",
            };
            if (stderr.Length > 0)
            {
                result.Errors.Add($"stderr: {stderr}");
            }
        }

        if (stderr.Length > 0 && result.Outcome != BotRunResult.Error)
        {
            result.Errors.Add($"stderr: {stderr}");
        }

        result.WallSeconds = clock.Elapsed.TotalSeconds;
        return result;
    }

    /// <summary>This program again: the executable itself, or the .NET host with this assembly when run as `dotnet vornhal.dll`.</summary>
    private static ProcessStartInfo StartInfo(IEnumerable<string> arguments)
    {
        var host = Environment.ProcessPath ?? "dotnet";
        var info = new ProcessStartInfo(host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (Path.GetFileNameWithoutExtension(host).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
        {
            info.ArgumentList.Add(typeof(BotBatch).Assembly.Location);
        }

        foreach (var a in arguments)
        {
            info.ArgumentList.Add(a);
        }

        // Headless: no run may open a window.
        info.Environment.Remove("DISPLAY");
        return info;
    }
}
