using System.Collections;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.World.Journal;

/// <summary>
/// The journal's button on the head-up display. While the first run's tutorial plays it waits hidden and
/// shows with the first find (listening from three seconds in); otherwise it hides only while the game is
/// paused or the player looks through the monster's eyes.
/// </summary>
public sealed class JournalButton : HideWhenGamePaused
{
    public const float TutorialListenDelay = 3f;

    private Action<string>? onFirstEntry;
    private bool waitingForFirstEntry;

    protected override void Awake()
    {
        // The button's own pictures go with it while it hides.
        if (images.Count == 0)
        {
            images.AddRange(GetComponentsInChildren<Image>(includeInactive: true));
        }

        base.Awake();
        if (EyeButton.TutorialToPlay)
        {
            waitingForFirstEntry = true;
            Hide(true);
        }
    }

    protected override void Start()
    {
        if (waitingForFirstEntry)
        {
            StartCoroutine(ListenAfterDelay());
        }
    }

    public override void Hide(bool hidden) => base.Hide(hidden || waitingForFirstEntry);

    private IEnumerator ListenAfterDelay()
    {
        yield return Utils.GetDelay(TutorialListenDelay);
        onFirstEntry = _ =>
        {
            Messenger.RemoveObserver(Messages.JOURNAL_ENTRY_UNLOCKED, onFirstEntry!);
            waitingForFirstEntry = false;
            Hide(false);
        };
        Messenger.AddObserver(Messages.JOURNAL_ENTRY_UNLOCKED, onFirstEntry);
    }
}
