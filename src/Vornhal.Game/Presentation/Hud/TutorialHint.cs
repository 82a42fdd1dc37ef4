using System.Collections;
using Vornhal.Engine.Routines;
using Vornhal.Engine.Timing;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;

namespace Vornhal.Game.Presentation.Hud;

/// <summary>
/// The tutorial's line under the objective: one hint at a time, the next replacing it. A hint with a
/// length fades out after it on game time; without one it stays until the next. It never takes a click,
/// and it goes with the other controls while the game is paused or the player looks through the monster's eyes.
/// </summary>
public sealed class TutorialHint : HideWhenGamePaused
{
    public const float FadeSeconds = 0.6f;

    public CanvasGroup? group;

    private bool showing;
    private bool blocked;
    private Coroutine? fading;

    /// <summary>Whether a hint is on screen now.</summary>
    public bool IsShowing => showing && !blocked;

    /// <summary>The hint shown last (empty once it has gone).</summary>
    public string Current => showing && text != null ? text.text : string.Empty;

    protected override void Awake()
    {
        base.Awake();
        base.Hide(true);
    }

    /// <summary>Shows <paramref name="hint"/> in place of any other; with <paramref name="seconds"/> above zero it fades out after that long.</summary>
    public void Show(string hint, float seconds = 0f)
    {
        text?.text = hint;
        group?.alpha = 1f;
        showing = true;
        Apply();
        StopFading();
        if (seconds > 0f && isActiveAndEnabled)
        {
            fading = StartCoroutine(FadeAfter(seconds));
        }
    }

    /// <summary>Takes the hint away at once.</summary>
    public void Clear()
    {
        StopFading();
        showing = false;
        text?.text = string.Empty;
        Apply();
    }

    public override void Hide(bool hidden)
    {
        blocked = hidden;
        Apply();
    }

    private void Apply() => base.Hide(blocked || !showing);

    private void StopFading()
    {
        if (fading != null)
        {
            StopCoroutine(fading);
            fading = null;
        }
    }

    private IEnumerator FadeAfter(float seconds)
    {
        yield return Utils.GetDelay(seconds);
        for (var t = 0f; t < FadeSeconds; t += Time.deltaTime)
        {
            group?.alpha = 1f - (t / FadeSeconds);
            yield return null;
        }

        fading = null;
        Clear();
    }
}
