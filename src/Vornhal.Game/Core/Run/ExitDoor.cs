using Vornhal.Engine.Localisation;
using Vornhal.Engine.Timing;
using Vornhal.Game.World.Interaction;
using Vornhal.Game.World.MoneyBags;

namespace Vornhal.Game.Core.Run;

/// <summary>The way out: lets the player escape once the money bags say so, and says what is missing otherwise. Endless runs end only by death.</summary>
public sealed class ExitDoor : Interactable
{
    public override void Clicked()
    {
        if (GameState.mode == Mode.ENDLESS)
        {
            Messenger.Post(Messages.FEEDBACK_LABEL, Localization.Get("ExitDoorEndless"));
        }
        else if (MoneyBagsManager.Instance?.CanEscape() == true)
        {
            Escape();
        }
        else
        {
            var term = GameState.mode == Mode.HALLOWEEN ? "QuitConditionHalloween" : "QuitCondition";
            Messenger.Post(Messages.FEEDBACK_LABEL, Localization.Get(term));
        }

        InteractionEnd();
    }

    private static void Escape()
    {
        GameState.levelTime = Time.timeSinceLevelLoad;
        GameState.levelWon = true;
        ScreenFadeRequest.Set(false);
        Messenger.Post(Messages.WIN);
        LevelExit.Load(LevelExit.AfterWin(GameState.mode, GameState.enemy));
    }
}
