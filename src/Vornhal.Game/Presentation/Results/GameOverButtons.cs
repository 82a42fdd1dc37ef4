using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;

namespace Vornhal.Game.Presentation.Results;

/// <summary>The "Over" scene: reports the lost level, pays half the bags in coins, counts them up, and offers a replay.</summary>
public sealed class GameOverButtons : Behaviour
{
    public GameObject? panelNormal;
    public GameObject? panelHalloween;
    public Text? bodyNormal;
    public Text? bodyHalloween;
    public int coinsEarned;
    public int coinsTotal;
    private bool leaving;

    protected override void Start()
    {
        LevelFinished.SendLoss();
        MouseManager.unlockMouse();
        panelHalloween?.SetActive(GameState.mode == Mode.HALLOWEEN);
        panelNormal?.SetActive(GameState.mode != Mode.HALLOWEEN);

        coinsEarned = GameState.bagsCollected / 2;
        coinsTotal = coinsEarned > 0
            ? WinSettlement.Credit(coinsEarned)
            : Engine.Storage.SecurePlayerPrefs.GetInt(Progression.PlayerPrefsKeys.COINS, 0);
        ProgressBar.Instance?.UpdateProgressBar(coinsEarned, coinsTotal, hint: true);
        // The line beside the counter says what the counter shows: something paid, or why nothing did.
        bodyNormal?.text = Localization.Get(coinsEarned > 0 ? "GameOverBody" : "GameOverNoPay");
        bodyHalloween?.text = Localization.Get(coinsEarned > 0 ? "GameOverHalloweenBody" : "GameOverHalloweenNoPay");
    }

    public void PlayAgain()
    {
        GameState.returningFromLevel = false;
        LevelExit.Load(LevelExit.PostGameAd);
    }

    public void BackToMenu()
    {
        if (leaving)
        {
            return;
        }

        leaving = true;
        Interstitials.ShowThen(() => LevelExit.Load(ResultsScenes.MenuLoader));
    }

    public void GoToStore()
    {
        GameState.openStoreOnMenu = true;
        LevelExit.Load(ResultsScenes.MenuLoader);
    }
}
