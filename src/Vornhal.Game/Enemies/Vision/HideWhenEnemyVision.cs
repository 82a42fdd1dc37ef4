using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies.Vision;

/// <summary>Controls that make no sense while looking through the monster's eyes fade out and stop taking presses.</summary>
public sealed class HideWhenEnemyVision : Behaviour
{
    public List<Image> imagesToHide = [];
    public Button? buttonToDisable;
    public Text? textToHide;

    protected override void Awake() => Messenger.AddObserver(Messages.GHOST_VISION, OnVision);

    protected override void Start() => buttonToDisable ??= GetComponent<Button>();

    protected override void OnDestroy() => Messenger.RemoveObserver(Messages.GHOST_VISION, OnVision);

    private void OnVision(bool on)
    {
        foreach (var image in imagesToHide)
        {
            image.enabled = !on;
        }

        buttonToDisable?.interactable = !on;
        textToHide?.enabled = !on;
    }
}
