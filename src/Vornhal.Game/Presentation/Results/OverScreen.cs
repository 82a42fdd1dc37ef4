using Vornhal.Engine.Localisation;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Presentation.Results;

/// <summary>Builds the "Over" scene: caught, the coins the bags still paid, and the way back.</summary>
internal static class OverScreen
{
    public static void Build()
    {
        var canvas = ResultsLayout.Canvas("Over");
        var root = canvas.transform;
        // The unlock flags are loaded wherever the game may start, and a results scene is one such (the sim's --scene).
        canvas.gameObject.AddComponent<EncryptedValuesManager>();
        var buttons = canvas.gameObject.AddComponent<GameOverButtons>();
        AchievementToast.Create();
        buttons.panelNormal = ResultsLayout.Group(root, "PanelNormal");
        ResultsLayout.Line(buttons.panelNormal.transform, "Title", HudStyle.SmallCaps(Localization.Get("GameOver")), 160, 80, HudStyle.Blood);
        buttons.bodyNormal = ResultsLayout.Line(buttons.panelNormal.transform, "Body", string.Empty, 280, 36, HudStyle.DimBone);
        buttons.panelHalloween = ResultsLayout.Group(root, "PanelHalloween", active: false);
        ResultsLayout.Line(buttons.panelHalloween.transform, "Title", HudStyle.SmallCaps(Localization.Get("GameOver")), 160, 80, HudStyle.Blood);
        buttons.bodyHalloween = ResultsLayout.Line(buttons.panelHalloween.transform, "Body", string.Empty, 280, 36, HudStyle.DimBone);

        // What caught the player looks back from the side.
        var (krasue, charlie, dog) = MonsterPortraitFrames.Create(root);
        MonsterPortraitFrames.ShowFor(GameState.enemy, krasue, charlie, dog);
        ResultsLayout.CoinCounter(root, buttons.GoToStore);
        root.gameObject.AddComponent<Flow.SelectOnStart>().button = ResultsLayout.Button(root, "PlayAgain", "PlayAgain", -230, 900, buttons.PlayAgain);
        ResultsLayout.Button(root, "BackToMenu", "BackToMenu", 230, 900, buttons.BackToMenu);
    }
}
