using Vornhal.Engine.Logging;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Art.Models;
using Vornhal.Game.Scenes;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// Every level folder under content/levels becomes a scene of the same name ("Mansion"). An asynchronous load
/// reads the plans and bakes the navigation mesh in its prepare steps, so a loading screen can show progress;
/// a plain load does both in the build. A level that fails to load logs its errors and opens as an empty scene.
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
            scenes.Register(new SceneDefinition(name, scene => Build(scene, folder, prepared), () => Prepare(folder, prepared)));
        }
    }

    private static IEnumerable<float> Prepare(string folder, Prepared prepared)
    {
        prepared.Level = Load(folder);
        yield return 0.3f;
        if (prepared.Level is not null)
        {
            prepared.NavMesh = LevelBuilder.Bake(prepared.Level);
        }

        yield return 1f;
    }

    private static void Build(Scene scene, string folder, Prepared prepared)
    {
        var level = prepared.Level ?? Load(folder);
        var mesh = prepared.NavMesh;
        prepared.Level = null;
        prepared.NavMesh = null;
        if (level is not null)
        {
            LevelBuilder.Build(level, scene, Models, Surfaces, mesh);
        }
    }

    private static LevelData? Load(string folder)
    {
        var loaded = LevelLoader.Load(folder);
        foreach (var e in loaded.Errors)
        {
            Log.Error("Levels", e.ToString());
        }

        return loaded.Level;
    }

    /// <summary>What the prepare steps leave for the build.</summary>
    private sealed class Prepared
    {
        public LevelData? Level { get; set; }

        public NavMeshData? NavMesh { get; set; }
    }
}
