/*
 * Checks level folders from the command line and reports through the exit code, 0 when every level
 * passed and 1 otherwise. The argument's validator refuses an unknown level while the command line
 * is read, then Run goes through the names, writing each problem and a summary line per level. A
 * level goes first through the navigation check, whose data and mesh feed the tap check.
 */
using System.CommandLine;
using System.Diagnostics;
using Vornhal.Game.Levels;
using Vornhal.Game.Levels.Building;

namespace Vornhal;

/// <summary><c>vornhal level-check [LEVEL]</c>: lints one level, or every level under content/levels; non-zero on any problem.</summary>
internal static class LevelCheckCommand
{
    public static Command Create()
    {
        var level = new Argument<string?>("LEVEL")
        {
            Description = "A level's name (a folder under content/levels) or a path to a level folder; all levels when omitted.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command("level-check", "Check level data: counts per floor, portals, safe places, paths on the baked navigation mesh from the start, and every collectible place drawn and tappable from where the player fits.");
        level.Validators.Add(r =>
        {
            // No token means the level was left out, which is allowed and selects all levels.
            if (r.Tokens.Count == 0)
            {
                return;
            }

            var given = r.Tokens[0].Value;
            // A mistyped option can land here as the level's name, so it gets its own message
            // instead of one about a missing level.
            if (given.StartsWith('-'))
            {
                r.AddError($"level-check has no option {given}; it takes a level's name or folder.");
            }
            else if (!Directory.Exists(LevelCatalog.Resolve(LevelCatalog.DefaultRoot, given)))
            {
                var known = string.Join(", ", LevelCatalog.Names(LevelCatalog.DefaultRoot));
                r.AddError($"There is no level '{given}' (levels: {(known.Length == 0 ? "none" : known)}; or give a level's folder).");
            }
        });
        command.Arguments.Add(level);
        command.SetAction(parse => Run(parse.GetValue(level), Console.Out));
        return command;
    }

    /// <summary>
    /// Null checks all levels under the root. The output is a parameter, so a caller can collect
    /// the text instead of printing it.
    /// </summary>
    public static int Run(string? level, TextWriter output)
    {
        var root = LevelCatalog.DefaultRoot;
        var names = level is null ? LevelCatalog.Names(root) : [level];
        // Finding nothing counts as a failure, so a wrong working folder cannot pass as a
        // successful check.
        if (names.Count == 0)
        {
            output.WriteLine($"no levels found under {root}");
            return 1;
        }

        var failed = 0;
        foreach (var name in names)
        {
            var clock = Stopwatch.StartNew();
            var (data, problems, mesh) = LevelNavCheck.Run(LevelCatalog.Resolve(root, name));
            // The tap check needs the loaded data and the baked mesh, and runs only on a level
            // without problems so far. It adds to the same list, so its findings count below, but
            // they stay unseen until the navigation problems are solved.
            if (data is not null && mesh is not null && problems.Count == 0)
            {
                LevelTapProof.Check(data, mesh, problems);
            }

            var ms = clock.Elapsed.TotalMilliseconds;
            foreach (var p in problems)
            {
                output.WriteLine(p.ToString());
            }

            if (problems.Count > 0)
            {
                // Counts levels, not problems, and the loop goes on, so one run reports on all of
                // them.
                failed++;
                output.WriteLine($"{name}: {problems.Count} problem(s)");
            }
            else
            {
                // Reading data here relies on the navigation check reporting a problem whenever it
                // returns no data. A missing mesh is shown as 0 polygons.
                output.WriteLine($"{name}: ok ({data!.Items.Count} items, {data.Doors.Count} doors, {data.Stairs.Count} flights, " +
                    $"{data.Walls.Count} wall segments, {mesh?.PolygonCount ?? 0} navigation polygons; loaded, baked, built and checked in {ms:0.0} ms)");
            }
        }

        return failed == 0 ? 0 : 1;
    }
}
