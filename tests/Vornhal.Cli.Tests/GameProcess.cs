using System.Diagnostics;

namespace Vornhal.Cli.Tests;

/// <summary>The built game run as a child process: its exit code and what it printed.</summary>
internal sealed record GameRun(int ExitCode, string Output, string Errors)
{
    /// <summary>The lines written to standard error, blank ones left out.</summary>
    public string[] ErrorLines => Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>A .NET stack trace has lines that start with "at " followed by a method; the game must never print one.</summary>
    public bool HasStackTrace => (Output + Errors).Contains("\n   at ", StringComparison.Ordinal) || Errors.Contains("Unhandled exception", StringComparison.Ordinal);

    public override string ToString() => $"exit {ExitCode}\nstdout:\n{Output}\nstderr:\n{Errors}";
}

internal static class GameProcess
{
    public static readonly string Dll = Path.Combine(AppContext.BaseDirectory, "vornhal.dll");

    public static ProcessStartInfo StartInfo(IEnumerable<string> args)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Dll);
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }

        // The game's display is not what these tests are about; no window may open.
        info.Environment.Remove("DISPLAY");
        return info;
    }

    public static Process Start(params string[] args) => Process.Start(StartInfo(args))!;

    public static GameRun Run(params string[] args) => Finish(Start(args), TimeSpan.FromSeconds(120));

    public static GameRun Finish(Process process, TimeSpan timeout)
    {
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"vornhal did not end within {timeout}: {process.StartInfo.ArgumentList.Count} arguments");
        }

        process.WaitForExit();
        return new GameRun(process.ExitCode, output.GetAwaiter().GetResult(), errors.GetAwaiter().GetResult());
    }
}
