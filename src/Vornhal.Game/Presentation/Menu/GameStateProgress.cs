using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>The progress as the game keeps it: the flags in <see cref="GameState"/> (loaded at start-up) and the balance under the coins key of the secure store.</summary>
public sealed class GameStateProgress : IMenuProgress
{
    public static readonly GameStateProgress Shared = new();

    public bool? HospitalUnlocked => GameState.hospitalUnlocked;

    public bool? EndlessUnlocked => GameState.endlessUnlocked;

    public bool? TrickOrTreatUnlocked => GameState.trickOrTreatUnlocked;

    public bool? CharlieUnlocked => GameState.charlieUnlocked;

    public bool? DogUnlocked => GameState.dogUnlocked;

    public bool? DoubleEnemyUnlocked => GameState.doubleEnemyUnlocked;

    public int Coins => SecurePlayerPrefs.GetInt(PlayerPrefsKeys.COINS, 0);
}
