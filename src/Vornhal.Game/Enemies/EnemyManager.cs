using Vornhal.Engine.Core;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies;

/// <summary>
/// Holds the level's monster objects, all inactive in the scene, and at creation switches on the one (or
/// two) the player chose. <see cref="CurrentEnemy"/> answers the active monster for those that need it.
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

    protected override void Awake() => SwitchOnChosen();

    /// <summary>Switches on the chosen monsters: the level builder calls it again once it has filled the fields.</summary>
    public void SwitchOnChosen()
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
