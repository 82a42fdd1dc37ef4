using Vornhal.Game.Core;

namespace Vornhal.Game.Presentation.Hud;

/// <summary>
/// The use-eye button. While the tutorial is to be played it waits hidden for the first eye found, so
/// the player learns of eyes before the button; after that it hides while paused like the other controls.
/// </summary>
public sealed class EyeButton : HideWhenGamePaused
{
    public bool waitingForFirstEye;

    /// <summary>The tutorial runs in the Mansion until it has been finished once.</summary>
    public static bool TutorialToPlay => GameState.level == Level.Mansion && !GameState.tutorialFinished;

    protected override void Awake()
    {
        base.Awake();
        if (!TutorialToPlay)
        {
            return;
        }

        base.Hide(true);
        waitingForFirstEye = true;
        Messenger.AddObserver(Messages.EYE_FOUND, OnFirstEye);
    }

    public override void Hide(bool hidden) => base.Hide(hidden || waitingForFirstEye);

    private void OnFirstEye()
    {
        Messenger.RemoveObserver(Messages.EYE_FOUND, OnFirstEye);
        waitingForFirstEye = false;
        base.Hide(false);
    }
}
