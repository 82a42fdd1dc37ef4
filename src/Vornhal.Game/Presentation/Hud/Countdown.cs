using System.Collections;
using Vornhal.Engine.Core;
using Vornhal.Engine.Routines;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;

namespace Vornhal.Game.Presentation.Hud;

/// <summary>
/// The seconds left of a potion's effect. A new countdown replaces the running one; a countdown of 0
/// stops it quietly. Reaching zero posts <see cref="Messages.COUNTDOWN_FINISHED"/>, which ends the effect.
/// </summary>
public sealed class Countdown : Behaviour
{
    // Labels made once per number, so a running countdown allocates nothing.
    private static readonly Dictionary<int, string> Labels = [];

    public int t;
    public Text? text;
    public Coroutine? countdownCoroutine;

    protected override void Awake() => Messenger.AddObserver(Messages.COUNTDOWN, StartCountdown);

    protected override void Start()
    {
        text ??= GetComponent<Text>();
        Clear();
    }

    public void StartCountdown(int seconds)
    {
        t = seconds;
        if (countdownCoroutine != null)
        {
            StopCoroutine(countdownCoroutine);
            countdownCoroutine = null;
            Clear();
        }

        if (seconds != 0 && isActiveAndEnabled)
        {
            countdownCoroutine = StartCoroutine(Run());
        }
    }

    private IEnumerator Run()
    {
        while (true)
        {
            if (t <= 0)
            {
                Clear();
                countdownCoroutine = null;
                Messenger.Post(Messages.COUNTDOWN_FINISHED);
                yield break;
            }

            t--;
            text?.text = Label(t);
            yield return Utils.GetDelay(1f);
        }
    }

    private static string Label(int seconds)
    {
        if (!Labels.TryGetValue(seconds, out var label))
        {
            label = Utils.FormatCountdown(seconds);
            Labels[seconds] = label;
        }

        return label;
    }

    private void Clear() => text?.text = string.Empty;
}
