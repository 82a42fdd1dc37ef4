using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;

namespace Vornhal.Game.Presentation.Hud;

/// <summary>
/// A head-up control that gets out of the way while the game is paused and while the player looks
/// through the monster's eyes: its panel, images, text and button go while either is on.
/// </summary>
public class HideWhenGamePaused : Behaviour
{
    public GameObject? panel;
    public List<Image> images = [];
    public Text? text;
    public bool buttonStatus;
    public Button? button;

    /// <summary>Whether the control is hidden now.</summary>
    public bool IsHidden { get; private set; }

    protected override void Awake()
    {
        button ??= GetComponent<Button>();
        Messenger.AddObserver(Messages.PAUSE, Hide);
        Messenger.AddObserver(Messages.GHOST_VISION, Hide);
    }

    public virtual void Hide(bool hidden)
    {
        IsHidden = hidden;
        var shown = !hidden;
        panel?.SetActive(shown);
        foreach (var image in images)
        {
            image.enabled = shown;
        }

        text?.enabled = shown;
        if (button == null)
        {
            return;
        }

        // A hidden button takes no clicks; it keeps its own interactable flag for when it returns.
        button.enabled = shown;
        buttonStatus = button.interactable;
        if (shown && !button.interactable)
        {
            // Flipping it redraws the button in its disabled look without letting it be pressed.
            button.interactable = true;
            button.interactable = false;
        }
    }
}
