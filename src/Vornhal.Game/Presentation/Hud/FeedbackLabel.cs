using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Captions;

namespace Vornhal.Game.Presentation.Hud;

/// <summary>A short line for the player (a locked door, the exit, a full purse): shown for three seconds from its own post; a new line replaces it and starts the three seconds again.</summary>
public sealed class FeedbackLabel : Behaviour
{
    public const float ShowSeconds = 3f;

    public Text? textField;
    public Image? background;
    public bool isActive;
    public float startTime;

    protected override void Awake() => Messenger.AddObserver(Messages.FEEDBACK_LABEL, ShowLabel);

    /// <summary>The line's size as designed, before the player's subtitle size.</summary>
    public float designSize = HudStyle.LineSize;

    public void ShowLabel(string text)
    {
        if (textField != null)
        {
            textField.text = HudStyle.SmallCaps(text);
            textField.fontSize = designSize * SubtitleSettings.Scale;
        }

        isActive = true;
        startTime = Time.time;
        if (background != null)
        {
            background.color = SubtitleSettings.Behind(background.color);
            background.enabled = true;
        }
    }

    protected override void Update()
    {
        if (!isActive || Time.time - startTime <= ShowSeconds)
        {
            return;
        }

        textField?.text = string.Empty;
        background?.enabled = false;
        isActive = false;
    }
}
