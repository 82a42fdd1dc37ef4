/*
 * Shows a posted line over its backing, sized and tinted by the subtitle settings, until its time
 * runs out or a vision message arrives. OnLine fills the label and starts the clock that Update
 * checks. It also subscribes to vision changes, and that subscription outlasts the timeout, ending
 * with the next vision message or on destruction.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Captions;

namespace Vornhal.Game.Enemies.Vision;

/// <summary>
/// What the monster says, shown for five seconds. A vision starting or ending clears it, so a line never
/// hangs over the view through its eyes.
/// </summary>
public sealed class MonstersVoiceLabel : Behaviour
{
    public const float ShowSeconds = 5f;

    public Text? textField;
    public GameObject? background;
    public bool isActive;
    public float startTime;

    private bool watchingVision;
    private float? designSize;

    protected override void Awake() => Messenger.AddObserver(Messages.MONSTERS_VOICE, OnLine);

    protected override void OnDestroy()
    {
        Messenger.RemoveObserver(Messages.MONSTERS_VOICE, OnLine);
        StopWatchingVision();
    }

    private void OnLine(string line)
    {
        if (textField != null)
        {
            // Kept from the first line only, so scaling never compounds: size 20 at scale 1.5
            // gives 30 for each line, not 45 on the second.
            designSize ??= textField.fontSize;
            textField.text = line;
            textField.fontSize = designSize.Value * SubtitleSettings.Scale;
        }

        if (background?.GetComponent<Image>() is { } backing)
        {
            backing.color = SubtitleSettings.Behind(backing.color);
        }

        background?.SetActive(true);
        isActive = true;
        startTime = Time.time;
        // Lines can follow one another with no vision between them; the flag keeps OnVision
        // registered once.
        if (!watchingVision)
        {
            watchingVision = true;
            Messenger.AddObserver(Messages.GHOST_VISION, OnVision);
        }
    }

    protected override void Update()
    {
        // A newer line resets startTime, so it gets its full time.
        if (isActive && Time.time - startTime > ShowSeconds)
        {
            Clear();
            isActive = false;
        }
    }

    private void OnVision(bool on)
    {
        Clear();
        isActive = on;
        StopWatchingVision();
    }

    private void Clear()
    {
        textField?.text = string.Empty;
        background?.SetActive(false);
    }

    private void StopWatchingVision()
    {
        if (watchingVision)
        {
            watchingVision = false;
            Messenger.RemoveObserver(Messages.GHOST_VISION, OnVision);
        }
    }
}
