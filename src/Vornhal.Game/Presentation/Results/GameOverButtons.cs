using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;

namespace Vornhal.Game.Presentation.Results;

/// <summary>The "Over" scene: reports the lost level, pays half the bags in coins, counts them up, and offers a replay.</summary>
public sealed class GameOverButtons : Behaviour
{
    public GameObject? panelNormal;
    public GameObject? panelHalloween;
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
