using Vornhal.Engine.Logging;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Art.Models;
using Vornhal.Game.Presentation.Notices;
using Vornhal.Game.Scenes;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// Every level folder under content/levels becomes a scene of the same name ("Mansion"). An asynchronous load
/// reads the plans in its prepare steps and starts the navigation mesh's bake, so a loading screen can show
/// progress; a plain load does both in the build. Either way the bake runs beside the building of the house. A level that fails to load, or that level-check would refuse, logs every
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
        prepared.Read = watch.Elapsed;
        yield return 0.3f;
        if (prepared.Level is { } level)
        {
            prepared.Baking = Task.Run(() => Bake(level));
        }

        yield return 1f;
    }

    /// <summary>
    /// Builds the house while its navigation mesh is baked and checked on another thread (the two need nothing of
    /// each other until the bindings), then binds it; a level the check refuses is taken down again and opens as
    /// the error screen.
    /// </summary>
    private static void Build(Scene scene, string name, string folder, Prepared prepared)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var level = prepared.Level;
        var baking = prepared.Baking;
        if (level is null && prepared.Errors is null)
        {
            level = Load(folder, prepared);
            baking = level is null ? null : Task.Run(() => Bake(level));
        }

        var read = prepared.Read + watch.Elapsed;
        prepared.Level = null;
        prepared.Baking = null;
        prepared.Read = TimeSpan.Zero;
        var baked = TimeSpan.Zero;
        if (level is not null && baking is not null)
        {
            var built = LevelBuilder.Build(level, scene, Models, Surfaces, () =>
            {
                var (mesh, problems, took) = baking.GetAwaiter().GetResult();
                baked = took;
                if (problems.Count == 0)
                {
                    return mesh;
                }

                Refuse(prepared, problems);
                return null;
            });
            if (built is not null)
            {
                // The load benchmark reads this line.
                Log.Info("Levels", $"{name}: loaded in {(prepared.Read + watch.Elapsed).TotalMilliseconds:0} ms (read in {read.TotalMilliseconds:0} ms, baked and checked in {baked.TotalMilliseconds:0} ms beside the build)");
                return;
            }
        }

        var errors = prepared.Errors;
        prepared.Errors = null;
        LevelErrorScreen.Build(name, errors ?? []);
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

    /// <summary>Bakes the level's navigation mesh and checks the level on it (any thread: it reads only the level's data).</summary>
    private static (NavMeshData Mesh, List<LevelError> Problems, TimeSpan Took) Bake(LevelData level)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var mesh = LevelBuilder.Bake(level);
        return (mesh, LevelLoadCheck.Run(level, mesh), watch.Elapsed);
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

        /// <summary>The navigation mesh being baked and checked, from the prepare steps on.</summary>
        public Task<(NavMeshData Mesh, List<LevelError> Problems, TimeSpan Took)>? Baking { get; set; }

        public IReadOnlyList<LevelError>? Errors { get; set; }

        /// <summary>How long the prepare steps' reading took.</summary>
        public TimeSpan Read { get; set; }
    }
}
