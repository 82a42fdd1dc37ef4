using Vornhal.Engine.Logging;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Art.Models;
using Vornhal.Game.Presentation.Notices;
using Vornhal.Game.Scenes;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// Every level folder under content/levels becomes a scene of the same name ("Mansion"). An asynchronous load
/// reads the plans and bakes the navigation mesh in its prepare steps, so a loading screen can show progress;
/// a plain load does both in the build. A level that fails to load, or that level-check would refuse, logs every
/// problem and opens as the error screen, with a way back to the menu.
/// </summary>
public static class LevelScenes
{
    private static bool added;

    /// <summary>The art the levels are built with; the plain boxes and flat colours until the art sets its own.</summary>
    public static IModelSource? Models { get; set; }

    public static ISurfaceSource? Surfaces { get; set; }

    /// <summary>Adds the level registration to the game's scenes once, however many runtimes start.</summary>
    public static void AddToGame()
    {
        if (added)
        {
            return;
        }

        added = true;
        GameScenes.Add(scenes => Register(scenes, LevelCatalog.DefaultRoot));
    }

    /// <summary>Registers a scene for every building under <paramref name="root"/>, which becomes the game's <see cref="LevelIndex"/>.</summary>
    public static void Register(SceneManager scenes, string root)
    {
        LevelIndex.Current = LevelIndex.ReadLogged(root);
        foreach (var name in LevelCatalog.Names(root))
        {
            var folder = Path.Combine(root, name);
            var prepared = new Prepared();
            scenes.Register(new SceneDefinition(name, scene => Build(scene, name, folder, prepared), () => Prepare(folder, prepared)));
        }
    }

    private static IEnumerable<float> Prepare(string folder, Prepared prepared)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        prepared.Level = Load(folder, prepared);
        var read = prepared.Read + watch.Elapsed;
        prepared.Read = TimeSpan.Zero;
        yield return 0.3f;
        watch.Restart();
        if (prepared.Level is not null)
        {
            prepared.NavMesh = Checked(prepared.Level, prepared);
            prepared.Level = prepared.NavMesh is null ? null : prepared.Level;
        }

        prepared.Read = read + watch.Elapsed;
        yield return 1f;
    }

    private static void Build(Scene scene, string name, string folder, Prepared prepared)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var level = prepared.Level;
        var mesh = prepared.NavMesh;
        if (level is null && prepared.Errors is null)
        {
            level = Load(folder, prepared);
            mesh = level is null ? null : Checked(level, prepared);
        }

        var readHere = watch.Elapsed;
        var read = prepared.Read + readHere;
        prepared.Read = TimeSpan.Zero;
        var errors = prepared.Errors;
        prepared.Level = null;
        prepared.NavMesh = null;
        prepared.Errors = null;
        if (level is not null && mesh is not null)
        {
            LevelBuilder.Build(level, scene, Models, Surfaces, mesh);
            // The load benchmark reads this line.
            Log.Info("Levels", $"{name}: read, baked and checked in {read.TotalMilliseconds:0} ms, built in {(watch.Elapsed - readHere).TotalMilliseconds:0} ms");
        }
        else
        {
            LevelErrorScreen.Build(name, errors ?? []);
        }
    }

    private static LevelData? Load(string folder, Prepared prepared)
    {
        var loaded = LevelLoader.Load(folder);
        if (!loaded.Ok)
        {
            Refuse(prepared, loaded.Errors);
        }

        return loaded.Level;
    }

    /// <summary>Bakes the level's navigation mesh and checks the level on it; null (and the problems kept) when it is refused.</summary>
    private static NavMeshData? Checked(LevelData level, Prepared prepared)
    {
        var mesh = LevelBuilder.Bake(level);
        var problems = LevelLoadCheck.Run(level, mesh);
        if (problems.Count == 0)
        {
            return mesh;
        }

        Refuse(prepared, problems);
        return null;
    }

    private static void Refuse(Prepared prepared, IReadOnlyList<LevelError> errors)
    {
        foreach (var e in errors)
        {
            Log.Error("Levels", e.ToString());
        }

        prepared.Errors = errors.Count > 0 ? errors : [new LevelError("level.txt", 0, 0, "the level could not be read")];
    }

    /// <summary>What the prepare steps leave for the build.</summary>
    private sealed class Prepared
    {
        public LevelData? Level { get; set; }

        public NavMeshData? NavMesh { get; set; }

        public IReadOnlyList<LevelError>? Errors { get; set; }

        /// <summary>How long the prepare steps' reading and baking took (yields in between not counted).</summary>
        public TimeSpan Read { get; set; }
    }
}
