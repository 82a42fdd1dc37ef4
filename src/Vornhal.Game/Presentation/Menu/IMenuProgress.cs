namespace Vornhal.Game.Presentation.Menu;

/// <summary>
/// What the menu reads of the player's progress: the unlock flags and the coin balance. The menu never
/// writes them; the store and the results screen do. A flag without a value counts as locked.
/// </summary>
public interface IMenuProgress
{
    bool? HospitalUnlocked { get; }

    bool? EndlessUnlocked { get; }

    bool? TrickOrTreatUnlocked { get; }

    bool? CharlieUnlocked { get; }

    bool? DogUnlocked { get; }

    bool? DoubleEnemyUnlocked { get; }

    int Coins { get; }
}
