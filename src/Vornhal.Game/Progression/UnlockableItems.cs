using Vornhal.Game.Core;

namespace Vornhal.Game.Progression;

/// <summary>
/// The six unlockable items in the order the start-up load reads them. The identifiers are shared with
/// the store, the unlock message and the cloud snapshot; the store's short "hospital" is not one of them.
/// </summary>
public static class UnlockableItems
{
    public const string Charlie = "charlie";
    public const string Hospital = "vornhal.hospital";
    public const string HospitalShort = "hospital";
    public const string Endless = "endless";
    public const string TrickOrTreat = "trickortreat";
    public const string DoubleEnemy = "doubleenemy";
    public const string Dog = "dog";

    public static IReadOnlyList<UnlockableItem> All { get; } =
    [
        new(Charlie, PlayerPrefsKeys.ENEMY_CHARLIE, 300, () => GameState.charlieUnlocked, v => GameState.charlieUnlocked = v),
        new(Hospital, PlayerPrefsKeys.HOSPITAL_LEVEL, 300, () => GameState.hospitalUnlocked, v => GameState.hospitalUnlocked = v),
        new(Endless, PlayerPrefsKeys.MODE_ENDLESS, 100, () => GameState.endlessUnlocked, v => GameState.endlessUnlocked = v),
        new(DoubleEnemy, PlayerPrefsKeys.MODE_DOUBLE_ENEMY, 100, () => GameState.doubleEnemyUnlocked, v => GameState.doubleEnemyUnlocked = v),
        new(TrickOrTreat, PlayerPrefsKeys.MODE_TRICK_OR_TREAT, 100, () => GameState.trickOrTreatUnlocked, v => GameState.trickOrTreatUnlocked = v),
        new(Dog, PlayerPrefsKeys.DOG, 300, () => GameState.dogUnlocked, v => GameState.dogUnlocked = v),
    ];

    /// <summary>The item with exactly this identifier (case matters), or none.</summary>
    public static UnlockableItem? Find(string? identifier)
    {
        foreach (var item in All)
        {
            if (item.Identifier == identifier)
            {
                return item;
            }
        }

        return null;
    }
}
