using System.CommandLine;

namespace Vornhal;

/// <summary>Builds the command tree. Each command's work lives in its own class; this file only wires options.</summary>
internal static class CommandLineSetup
{
    public static readonly Option<DirectoryInfo?> DataDir = new("--data-dir")
    {
        Description = "Keep preferences, saves and logs in this folder instead of the player's data folder.",
        Recursive = true,
    };

    public static RootCommand Build()
    {
        var root = new RootCommand("Vornhal: search a dark house for money bags while something hunts you by sight.");
        root.Options.Add(DataDir);
        root.Subcommands.Add(LevelCheckCommand.Create());
        root.SetAction(parse =>
        {
            Console.Error.WriteLine("The game window arrives with the desktop backend; use --help for the commands available now.");
            return 0;
        });
        return root;
    }
}
