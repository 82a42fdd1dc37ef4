/*
 * Builds a LevelData from a folder in stages, each of which needs the one before it: level.txt,
 * then the plans, then the furniture, doors, stairs, walls and places made from them. One error
 * list runs through all the stages, and Load stops between them when something has failed, so
 * later stages do not work on broken input. LoadInfo takes the short way and reads only the
 * identity and requirements from level.txt.
 */
namespace Vornhal.Game.Levels;

/// <summary>
/// Loads a level folder (level.txt and one plan per storey) into <see cref="LevelData"/>. Never throws on bad data:
/// every problem comes back as a file:line:column error, and a level with errors has no data.
/// </summary>
public static class LevelLoader
{
    public static LevelLoadResult Load(string folder)
    {
        var errors = new List<LevelError>();
        var manifestPath = Path.Combine(folder, ManifestParser.FileName);
        var manifestLines = Read(manifestPath, errors);
        if (manifestLines is null)
        {
            return new LevelLoadResult(null, errors);
        }

        // ManifestParser fills this with the level-wide legend, and each plan is then parsed with
        // the same dictionary.
        var legend = new Dictionary<char, LegendEntry>();
        var manifest = ManifestParser.Parse(manifestPath, manifestLines, legend, errors);
        // This runs even when the manifest has failed, so the errors of both readers are reported
        // together.
        var info = LevelInfoParser.Parse(manifestPath, NameOf(folder), manifestLines, errors);
        if (manifest is null || info is null)
        {
            return new LevelLoadResult(null, errors);
        }

        var parsed = new List<ParsedPlan>();
        // A plan that fails does not end the loop, so the remaining storeys are still read and
        // their errors reported too.
        foreach (var storey in manifest.Storeys)
        {
            var path = Path.Combine(folder, storey.FileName);
            var lines = Read(path, errors);
            var plan = lines is null ? null : PlanParser.Parse(storey, path, lines, legend, errors);
            if (plan is not null)
            {
                parsed.Add(plan);
            }
        }

        if (errors.Count > 0)
        {
            return new LevelLoadResult(null, errors);
        }

        var items = new List<LevelItem>();
        var doors = new List<LevelDoor>();
        var stairs = new List<LevelStair>();
        var walls = new List<WallSegment>();
        var storeys = parsed.ConvertAll(p => p.Plan);
        // All furniture is made before any place, so PlaceMaker gets an item list that already
        // holds the pieces a place may stand on or lie in. Joining this loop with the next would
        // hide the upper storeys' furniture from the lower storeys' places.
        foreach (var p in parsed)
        {
            FurnitureMaker.Make(p, manifest, items);
        }

        for (var i = 0; i < parsed.Count; i++)
        {
            DoorMaker.Make(storeys[i], manifest, doors, errors);
            // Stairs get the whole list and an index, because a flight is drawn on one storey and
            // lands on another.
            StairMaker.Make(storeys, i, manifest, stairs, errors);
            WallRuns.Make(storeys[i], manifest.Cell, walls);
            PlaceMaker.Make(parsed[i], manifest, items, errors);
        }

        var level = new LevelData
        {
            Folder = folder, Manifest = manifest, Info = info, Storeys = storeys, Items = items, Doors = doors, Stairs = stairs, Walls = walls,
        };
        // The makers can add errors too, and then the assembled level is dropped.
        return new LevelLoadResult(errors.Count == 0 ? level : null, errors);
    }

    /// <summary>The folder's own name, which is the level's scene.</summary>
    public static string NameOf(string folder) => Path.GetFileName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)));

    /// <summary>Only what level.txt says about the building (its identity and requirements), without its plans.</summary>
    public static LevelInfo? LoadInfo(string folder, List<LevelError> errors)
    {
        var path = Path.Combine(folder, ManifestParser.FileName);
        return Read(path, errors) is { } lines ? LevelInfoParser.Parse(path, NameOf(folder), lines, errors) : null;
    }

    /// <summary>
    /// Null means the file could not be read and the reason is in errors. An empty file gives an
    /// empty array instead, and the parsers then report what is missing.
    /// </summary>
    private static string[]? Read(string path, List<LevelError> errors)
    {
        try
        {
            // The size is checked first because ReadAllLines takes the whole file into memory. A
            // missing file passes this check and is reported by the catch below.
            if (LevelLimits.FileProblem(path) is { } tooBig)
            {
                errors.Add(new LevelError(path, 0, 0, tooBig));
                return null;
            }

            return File.ReadAllLines(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            errors.Add(new LevelError(path, 0, 0, e is FileNotFoundException or DirectoryNotFoundException
                ? "file not found" : $"cannot read the file: {e.Message}"));
            return null;
        }
    }
}
