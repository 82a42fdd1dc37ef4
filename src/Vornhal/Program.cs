using System.Reflection;

namespace Vornhal;

/// <summary>The command line: play, take a screenshot, run the sim, check levels.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var root = CommandLineSetup.Build();
        return root.Parse(args).Invoke();
    }

    public static string Version =>
        typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? "0.0.0";
}
