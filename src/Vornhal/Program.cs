using System.CommandLine;
using System.Reflection;
using Vornhal.Engine.Logging;

namespace Vornhal;

/// <summary>The command line: play, take a screenshot, run the sim, check levels.</summary>
public static class Program
{
    /// <summary>A fault in the game itself rather than in what it was given (the BSD code for an internal error).</summary>
    public const int InternalError = 70;

    public static int Main(string[] args)
    {
        var root = CommandLineSetup.Build();
        var parse = root.Parse(args);
        if (parse.Errors.Count > 0)
        {
            // One line: the first problem is the one to mend, and the help says the rest.
            var command = parse.CommandResult.Command == root ? "vornhal" : $"vornhal {parse.CommandResult.Command.Name}";
            var more = parse.Errors.Count > 1 ? $" (and {parse.Errors.Count - 1} more)" : string.Empty;
            Console.Error.WriteLine($"{OneLine(parse.Errors[0].Message)}{more} See '{command} --help'.");
            return SimCommandLine.BadArguments;
        }

        try
        {
            // The library's own handler prints a stack trace; the game's failures are one line each.
            return parse.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error("Startup", $"Stopped by an internal error: {e}");
            Console.Error.WriteLine($"vornhal: stopped by an internal error ({e.GetType().Name}: {FirstLine(e.Message)}); the log has the details.");
            return InternalError;
        }
    }

    public static string Version =>
        typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? "0.0.0";

    /// <summary>The library lists choices one a line; they are joined so a refusal stays one line.</summary>
    internal static string OneLine(string text)
    {
        var lines = text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return lines.Length <= 1 ? text.Trim() : $"{lines[0]} {string.Join(", ", lines[1..])}.";
    }

    private static string FirstLine(string text)
    {
        var end = text.IndexOfAny(['\r', '\n']);
        return end < 0 ? text : text[..end];
    }
}
