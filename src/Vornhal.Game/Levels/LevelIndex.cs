using Vornhal.Engine.Logging;
using Vornhal.Game.Core;

namespace Vornhal.Game.Levels;

/// <summary>
/// Every building the game has, one per folder under content/levels, read from their level.txt and asked by
/// <see cref="Core.Level"/>: the level selection lists them in menu order, the routing and <c>sim --level</c> find
/// their scenes, the results take their picture and the best times their key prefix.
/// </summary>
public sealed class LevelIndex
{
    private static LevelIndex? current;
    private readonly List<LevelInfo> levels;

    public LevelIndex(IEnumerable<LevelInfo> levels)
    {
        this.levels = [.. levels];
        this.levels.Sort((a, b) => a.MenuOrder != b.MenuOrder ? a.MenuOrder.CompareTo(b.MenuOrder) : string.CompareOrdinal(a.Name, b.Name));
    }

    /// <summary>The game's buildings: those registered as scenes last (see LevelScenes), or else content/levels.</summary>
    public static LevelIndex Current
    {
        get => current ??= ReadLogged(LevelCatalog.DefaultRoot);
        set => current = value;
    }

    /// <summary>In menu order.</summary>
    public IReadOnlyList<LevelInfo> Levels => levels;

    /// <summary>Forgets the buildings read, so the next question reads content/levels again.</summary>
    public static void Reset() => current = null;

    public LevelInfo? For(Level level) => levels.Find(l => l.Level == level);

    public LevelInfo? Named(string scene) => levels.Find(l => l.Name == scene);

    public LevelInfo? ForItem(string menuItem) => levels.Find(l => l.MenuItem == menuItem);

    /// <summary>The scene of a level: its folder's, or its own name when it has no folder (yet).</summary>
    public string SceneOf(Level level) => For(level)?.Name ?? level.ToString();

    /// <summary>Every folder under <paramref name="root"/> with a level.txt that declares itself soundly; the rest go to <paramref name="errors"/>.</summary>
    public static LevelIndex Read(string root, List<LevelError> errors)
    {
        var found = new List<LevelInfo>();
        foreach (var name in LevelCatalog.Names(root))
        {
            if (LevelLoader.LoadInfo(Path.Combine(root, name), errors) is not { } info)
            {
                continue;
            }

            if (found.Find(l => l.Level == info.Level) is { } first)
            {
                errors.Add(new LevelError(Path.Combine(root, name, "level.txt"), 0, 0, $"{name} says it is the {info.Level}, which {first.Name} is already"));
                continue;
            }

            // Two buildings under one prefix would write their best times over each other's.
            if (found.Find(l => l.BestTimePrefix == info.BestTimePrefix) is { } sharer)
            {
                errors.Add(new LevelError(Path.Combine(root, name, "level.txt"), 0, 0, $"{name} keeps its best times under {info.BestTimePrefix}, which {sharer.Name} already does"));
                continue;
            }

            found.Add(info);
        }

        return new LevelIndex(found);
    }

    /// <summary><see cref="Read"/>, with its problems in the log.</summary>
    public static LevelIndex ReadLogged(string root)
    {
        var errors = new List<LevelError>();
        var index = Read(root, errors);
        foreach (var e in errors)
        {
            Log.Error("Levels", e.ToString());
        }

        return index;
    }
}
