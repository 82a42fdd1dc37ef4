using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Scenes;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// How game components get onto built objects: one registration line per kind
/// (<c>LevelBindings.Register("drawer", (o, p) =&gt; o.AddComponent&lt;Drawer&gt;())</c>), run by the builder for every
/// object of that kind once the whole level stands, then the scene hooks (managers) in registration order.
/// In the game a binding that throws is logged and skipped, so one broken component does not stop the level;
/// where the runtime rethrows errors (tests) it stops the load, so a broken binding fails the test.
/// </summary>
public static class LevelBindings
{
    private static readonly Dictionary<string, List<Action<GameObject, LevelPlace>>> ByKind = new(StringComparer.Ordinal);
    private static readonly List<Action<Scene, LevelData>> SceneHooks = [];

    public static void Register(string kind, Action<GameObject, LevelPlace> attach)
    {
        if (!ByKind.TryGetValue(kind, out var list))
        {
            ByKind[kind] = list = [];
        }

        list.Add(attach);
    }

    public static void RegisterScene(Action<Scene, LevelData> attach) => SceneHooks.Add(attach);

    public static bool Has(string kind) => ByKind.ContainsKey(kind);

    /// <summary>Forgets every registration (tests).</summary>
    public static void Clear()
    {
        ByKind.Clear();
        SceneHooks.Clear();
    }

    internal static void Apply(Scene scene, LevelData level, IReadOnlyList<LevelPlace> places)
    {
        foreach (var place in places)
        {
            if (!ByKind.TryGetValue(place.Kind, out var list) || !place.IsAlive)
            {
                continue;
            }

            foreach (var attach in list.ToArray())
            {
                Guard(() => attach(place.gameObject, place), place.ToString());
            }
        }

        foreach (var hook in SceneHooks.ToArray())
        {
            Guard(() => hook(scene, level), "the scene hooks");
        }
    }

    private static void Guard(Action run, string what)
    {
        try
        {
            run();
        }
#pragma warning disable CA1031 // a broken binding must not stop the level from loading
        catch (Exception e) when (Runtime.CurrentOrNull?.RethrowErrors != true)
#pragma warning restore CA1031
        {
            Log.Error("Levels", $"A level binding failed on {what}: {e.Message}");
        }
    }
}
