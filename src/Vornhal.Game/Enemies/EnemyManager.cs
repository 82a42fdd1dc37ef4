using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Core;
using Vornhal.Game.Levels;

namespace Vornhal.Game.Enemies;

/// <summary>
/// Holds the level's monster objects, all switched off, and at creation switches on the one (or two) the
/// player chose. <see cref="Build"/> makes every registered monster for a level; <see cref="CurrentEnemy"/>
/// answers the active monster for those that need it.
/// </summary>
public sealed class EnemyManager : CustomSingleton<EnemyManager>
{
    public GameObject? krasue;
    public GameObject? charlie;
    public GameObject? dog;

    private EnemyParent? currentMonster;

    /// <summary>The active monster; with two, whichever the scene search finds first.</summary>
    public EnemyParent? CurrentEnemy
    {
        get
        {
            if (currentMonster == null || !currentMonster.IsAlive)
            {
                currentMonster = GameObject.FindObjectOfType<EnemyParent>();
            }

            return currentMonster;
        }
    }

    /// <summary>
    /// Builds each monster of <paramref name="definitions"/> (every registered one by default) at
    /// <paramref name="start"/>, switched off, then the manager, whose creation switches on the chosen ones.
    /// A monster whose tuning cannot be read is left out, with its problems in the log.
    /// </summary>
    public static EnemyManager Build(Scene scene, Vector3 start, IReadOnlyList<EnemyDefinition>? definitions = null)
    {
        var holder = new GameObject(nameof(EnemyManager));
        holder.SetActive(false); // its creation waits until it holds the monsters
        var manager = holder.AddComponent<EnemyManager>();
        foreach (var definition in definitions ?? EnemyRegistry.All)
        {
            var errors = new List<LevelError>();
            if (EnemyRegistry.Tuning(definition, errors) is not { } tuning)
            {
                Log.Error("Enemy", $"The {definition.Enemy} is left out of the level: {string.Join("; ", errors)}");
                continue;
            }

            var monster = definition.Create(scene, start, tuning);
            if (monster.gameObject.activeSelf)
            {
                // Switched on, it would already listen for its wake-up, chosen or not.
                monster.gameObject.SetActive(false);
                throw new InvalidOperationException($"The {definition.Enemy}'s factory built it switched on; a monster is built switched off.");
            }

            manager.Hold(definition.Enemy, monster.gameObject);
        }

        holder.SetActive(true);
        return manager;
    }

    protected override void Awake() => SwitchOnChosen();

    private void Hold(Enemy enemy, GameObject monster)
    {
        switch (enemy)
        {
            case Enemy.Krasue:
                krasue = monster;
                break;
            case Enemy.Charlie:
                charlie = monster;
                break;
            case Enemy.Dog:
                dog = monster;
                break;
            default:
                throw new ArgumentException($"{enemy} is a choice of monsters, not one monster: register Krasue, Charlie or Dog.", nameof(enemy));
        }
    }

    private void SwitchOnChosen()
    {
        switch (GameState.enemy)
        {
            case Enemy.Krasue or Enemy.Custom:
                krasue?.SetActive(true);
                break;
            case Enemy.Charlie:
                charlie?.SetActive(true);
                break;
            case Enemy.Dog:
                dog?.SetActive(true);
                break;
            case Enemy.Double:
                krasue?.SetActive(true);
                charlie?.SetActive(true);
                break;
        }
    }
}
