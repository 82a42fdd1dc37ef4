using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Levels;

namespace Vornhal.Game.Enemies;

/// <summary>
/// Every monster the game can build, one line each. <see cref="EnemyManager"/> builds them all into a level and
/// switches on the chosen ones; adding a monster is its own files plus its line here (see README.md).
/// </summary>
public static class EnemyRegistry
{
    public static readonly IReadOnlyList<EnemyDefinition> All =
    [
        new(Enemy.Krasue, "krasue.txt", KrasueFactory.Create),
        new(Enemy.Charlie, "charlie.txt", CharlieFactory.Create),
        new(Enemy.Dog, "dog.txt", DogFactory.Create),
    ];

    /// <summary>content/enemies, where the tuning files live.</summary>
    public static string Root => ContentPaths.Combine("enemies") ?? Path.Combine(AppContext.BaseDirectory, "content", "enemies");

    public static EnemyDefinition? For(Enemy enemy)
    {
        foreach (var d in All)
        {
            if (d.Enemy == enemy)
            {
                return d;
            }
        }

        return null;
    }

    /// <summary>The monster's tuning from its file, or null with its problems in <paramref name="errors"/>.</summary>
    public static EnemyTuning? Tuning(EnemyDefinition definition, List<LevelError> errors) =>
        EnemyTuning.Load(Path.Combine(Root, definition.TuningFile), errors);
}
