using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.World.Maps;

/// <summary>
/// The map's button on the head-up display. Only the Mansion has a map: elsewhere the button takes itself
/// away. While the first run's tutorial plays it waits hidden for the first fragment.
/// </summary>
public sealed class MapButton : HideWhenGamePaused
{
    private Action? onFirstFragment;
    private bool waitingForFirstFragment;

    protected override void Awake()
    {
        // The button's own pictures go with it while it hides.
        if (images.Count == 0)
        {
            images.AddRange(GetComponentsInChildren<Image>(includeInactive: true));
        }

        base.Awake();
        if (gameObject.Scene.name != MapManager.MansionScene)
        {
            gameObject.SetActive(false);
            return;
        }

        if (EyeButton.TutorialToPlay)
        {
            waitingForFirstFragment = true;
            Hide(true);
            onFirstFragment = () =>
            {
                Messenger.RemoveObserver(Messages.MAP_FRAGMENT_DISCOVERED, onFirstFragment!);
                waitingForFirstFragment = false;
                Hide(false);
            };
            Messenger.AddObserver(Messages.MAP_FRAGMENT_DISCOVERED, onFirstFragment);
        }
    }

    public override void Hide(bool hidden) => base.Hide(hidden || waitingForFirstFragment);
}
