using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;
using Vornhal.Game.Art.Pictures;
using Vornhal.Game.Core;
using Vornhal.Game.Levels;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Progression;
using Vornhal.Game.Progression.Games;

namespace Vornhal.Game.Presentation.Results;

/// <summary>Builds the "Win" scene: the building and monster behind, the time or endless score, the coins, the buttons.</summary>
internal static class WinScreen
{
    private static readonly Vector4 BackgroundDim = new(0.55f, 0.55f, 0.55f, 1f);

    public static void Build()
    {
        var canvas = ResultsLayout.Canvas("Win");
        var root = canvas.transform;
        // The unlock flags are loaded wherever the game may start, and a results scene is one such (the sim's --scene).
        canvas.gameObject.AddComponent<EncryptedValuesManager>();
        var score = canvas.gameObject.AddComponent<Score>();
        canvas.gameObject.AddComponent<AchievementsWin>();
        AchievementToast.Create();
        score.mansionBackground = Background(root, "MansionBackground", LevelInfo.MansionPicture);
        score.hospitalBackground = Background(root, "HospitalBackground", LevelInfo.HospitalPicture);
        score.schoolBackground = Background(root, "SchoolBackground", LevelInfo.SchoolPicture);
        (score.enemyKrasue, score.enemyCharlie, score.enemyDog) = MonsterPortraitFrames.Create(root);

        ResultsLayout.Line(root, "Title", HudStyle.SmallCaps(Localization.Get("YouEscaped")), 120, 72, HudStyle.Bone);
        score.normalPanel = ResultsLayout.Group(root, "NormalPanel");
        score.currentTime = ResultsLayout.Line(score.normalPanel.transform, "CurrentTime", string.Empty, 260, 44, HudStyle.Bone);
        score.bestTimeLabel = ResultsLayout.Line(score.normalPanel.transform, "BestTime", string.Empty, 330, 36, HudStyle.DimBone);
        score.endlessPanel = ResultsLayout.Group(root, "EndlessPanel", active: false);
        score.endlessScore = ResultsLayout.Line(score.endlessPanel.transform, "EndlessScore", string.Empty, 260, 44, HudStyle.Bone);
        score.endlessBestScore = ResultsLayout.Line(score.endlessPanel.transform, "EndlessBestScore", string.Empty, 330, 36, HudStyle.DimBone);

        score.hospitalUnlockedPanel = ResultsLayout.Group(root, "HospitalUnlockedPanel", active: false);
        ResultsLayout.Line(score.hospitalUnlockedPanel.transform, "HospitalUnlocked", Localization.Get("HospitalUnlocked"), 420, 36, HudStyle.Blood);
        if (LevelIndex.Current.For(Level.Hospital) is { ComingSoon: false } hospital && Runtime.Current.Scenes.IsRegistered(hospital.Name))
        {
            ResultsLayout.Button(score.hospitalUnlockedPanel.transform, "ContinueToHospital", "ContinueToHospital", 0, 470, score.ContinueToHospital);
        }
        else
        {
            // The unlock is kept for the day the building is in the game; until then there is nowhere to go on to.
            ResultsLayout.Line(score.hospitalUnlockedPanel.transform, "HospitalComingSoon", Localization.Get("HospitalComingSoon"), 470, 32, HudStyle.DimBone);
        }

        score.doubleYourScore = ResultsLayout.Button(root, "WatchAVideo", "DoubleYourCoins", 0, 440, score.WatchAVideo).gameObject;
        score.doubleYourScore.SetActive(false);

        ResultsLayout.CoinCounter(root, score.GoToStore);
        root.gameObject.AddComponent<Flow.SelectOnStart>().button = ResultsLayout.Button(root, "PlayAgain", "PlayAgain", -230, 900, score.PlayAgain);
        ResultsLayout.Button(root, "BackToMenu", "BackToMenu", 230, 900, score.BackToMenu);
    }

    /// <summary>The building's night picture over the whole screen, dimmed so the lines over it read; painted only if shown.</summary>
    private static GameObject Background(Transform parent, string name, string picture)
    {
        var image = UiFactory.CreateImage(parent, name, BackgroundDim);
        image.gameObject.AddComponent<PaintedOnShow>().paint = () => BuildingPictures.Backdrop(picture);
        image.rectTransform.Stretch();
        image.raycastTarget = false;
        image.gameObject.SetActive(false);
        return image.gameObject;
    }
}
