using System.Collections;
using System.Globalization;
using Vornhal.Engine.Core;
using Vornhal.Engine.Routines;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.School;

/// <summary>
/// A clock of the School: after every bell it says, once a second, what is running and how many seconds are left
/// ("Lesson: 42", "Break: 7"), never below 0.
/// </summary>
public sealed class LessonBreakTimer : Behaviour
{
    public string label = "";

    private Coroutine? timerCo;

    protected override void Start()
    {
        Messenger.AddObserver(Messages.LESSON_STARTED, Restart);
        Messenger.AddObserver(Messages.BREAK_STARTED, Restart);
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveObserver(Messages.LESSON_STARTED, Restart);
        Messenger.RemoveObserver(Messages.BREAK_STARTED, Restart);
    }

    private void Restart()
    {
        StopCoroutine(timerCo);
        timerCo = StartCoroutine(Show());
    }

    private IEnumerator Show()
    {
        var second = Utils.GetDelay(1f);
        while (LessonBreakManager.Existing is { } bell)
        {
            label = (bell.LessonInProgress ? "Lesson: " : "Break: ") + Math.Max(0, bell.TimeLeft).ToString(CultureInfo.InvariantCulture);
            yield return second;
        }
    }
}
