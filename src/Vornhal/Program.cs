using System.Reflection;

namespace Vornhal;

/// <summary>The command line: play, take a screenshot, run the sim, check levels.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var root = CommandLineSetup.Build();
        var parse = root.Parse(args);
        if (parse.Errors.Count > 0)
        {
            foreach (var error in parse.Errors)
            {
                Console.Error.WriteLine(error.Message);
            }

            Console.Error.WriteLine("See 'vornhal --help'.");
            return SimCommandLine.BadArguments;
        }

        return parse.Invoke();
    }

    public static string Version =>
        typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? "0.0.0";
}
