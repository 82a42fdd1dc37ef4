using System.Globalization;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Levels;

namespace Vornhal.Game.Presentation.Results;

/// <summary>
/// The "Win" scene: reports the finished level, settles coins and best times (<see cref="WinSettlement"/>),
/// shows them and counts the coins up. Its buttons replay, go back, go on to the Hospital, open the store
/// or double the coins for a rewarded video (<see cref="Score"/>'s other half).
/// </summary>
public sealed partial class Score : Behaviour
{
    public GameObject? normalPanel;
    public GameObject? endlessPanel;
    public GameObject? hospitalUnlockedPanel;
    public GameObject? doubleYourScore;
    public GameObject? mansionBackground;
    public GameObject? hospitalBackground;
    public GameObject? schoolBackground;
    public GameObject? enemyKrasue;
    public GameObject? enemyCharlie;
    public GameObject? enemyDog;
    public Text? currentTime;
    public Text? bestTimeLabel;
    public Text? endlessScore;
    public Text? endlessBestScore;

    /// <summary>The last visit's settlement (tests and the sim read it).</summary>
    public WinOutcome? Outcome { get; private set; }

    protected override void Start()
    {
        LevelFinished.SendWin();
        // A run that ends by escaping leaves the cursor held for looking; the buttons here need it.
        MouseManager.unlockMouse();
        var picture = LevelIndex.Current.For(GameState.level)?.ResultsPicture;
        // Each building shows its own picture; one without a picture of its own shows the Hospital's.
        mansionBackground?.SetActive(picture == LevelInfo.MansionPicture);
        schoolBackground?.SetActive(picture == LevelInfo.SchoolPicture);
        hospitalBackground?.SetActive(picture is not (LevelInfo.MansionPicture or LevelInfo.SchoolPicture));
        MonsterPortraitFrames.ShowFor(GameState.enemy, enemyKrasue, enemyCharlie, enemyDog);

        var outcome = WinSettlement.Settle();
        Outcome = outcome;
        coinsEarned = outcome.CoinsEarned;
        normalPanel?.SetActive(!outcome.Endless);
        endlessPanel?.SetActive(outcome.Endless);
        if (outcome.Endless)
        {
            SetText(endlessScore, $"{Localization.Get("YourScore")}: {GameState.bagsCollected.ToString(CultureInfo.InvariantCulture)} {Localization.Get("MoneyBags")}");
            SetText(endlessBestScore, $"{Localization.Get("YourBestScore")}: {outcome.BestScore.ToString(CultureInfo.InvariantCulture)} {Localization.Get("MoneyBags")}");
        }
        else
        {
            SetText(currentTime, $"{Localization.Get("YouEscapedIn")} {ResultsFormat.Time(GameState.levelTime)}");
            SetText(bestTimeLabel, $"{Localization.Get("YouEscapedInBestTime")} {ResultsFormat.Time(outcome.BestTime ?? GameState.levelTime)}");
        }

        doubleYourScore?.SetActive(outcome.CoinsToEarn > 0 && RewardedAvailable && !outcome.HospitalJustUnlocked);
        hospitalUnlockedPanel?.SetActive(outcome.HospitalJustUnlocked);
        ProgressBar.Instance?.UpdateProgressBar(outcome.CoinsEarned, outcome.Total, hint: !outcome.HospitalJustUnlocked);
    }

    public void PlayAgain() => LevelExit.Load(ResultsScenes.Loading);

    public void BackToMenu() => LevelExit.Load(ResultsScenes.MenuLoader);

    public void ContinueToHospital()
    {
        GameState.level = Level.Hospital;
        GameState.returningFromLevel = false;
        LevelExit.Load(LevelExit.PostGameAd);
    }

    public void GoToStore()
    {
        GameState.openStoreOnMenu = true;
        LevelExit.Load(ResultsScenes.MenuLoader);
    }

    private static void SetText(Text? label, string value)
    {
        if (label != null)
        {
            label.text = value;
        }
    }
}
