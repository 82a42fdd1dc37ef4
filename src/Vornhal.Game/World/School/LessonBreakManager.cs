using System.Collections;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.School;

/// <summary>
/// The School's bell: lessons and breaks take turns on a fixed timer, each its full length in seconds. A lesson
/// posts LESSON_STARTED (the doors shut), a break BREAK_STARTED (they open). Anywhere but the School it does nothing.
/// </summary>
public sealed class LessonBreakManager : CustomSingleton<LessonBreakManager>
{
    public const string SchoolScene = "School";
    public const float FirstBellSeconds = 0.5f;
    public const string BellGroup = "School";
    public const string BellVariation = "bell";

    public int lessonTime = 90;
    public int breakTime = 90;
    public bool startWithLesson = true;
    public bool lessonInProgress;
    public int timeLeft;

    public bool LessonInProgress => lessonInProgress;

    public int TimeLeft => timeLeft;

    /// <summary>The face the clocks show: what runs and how many seconds are left.</summary>
    public ClockDial Dial { get; } = new();

    protected override void Start() => StartCoroutine(Run());

    private IEnumerator Run()
    {
        if (gameObject.Scene.name != SchoolScene)
        {
            yield break;
        }

        yield return Utils.GetDelay(FirstBellSeconds);
        lessonInProgress = startWithLesson;
        timeLeft = lessonInProgress ? lessonTime : breakTime;
        Ring();
        var second = Utils.GetDelay(1f);
        while (true)
        {
            Cycle();
            yield return second;
        }
    }

    // The count runs from one below the phase's length down to 0; at 0 the next phase begins.
    private void Cycle()
    {
        while (timeLeft <= 0)
        {
            lessonInProgress = !lessonInProgress;
            timeLeft = Math.Max(1, lessonInProgress ? lessonTime : breakTime);
            Ring();
        }

        timeLeft--;
        Dial.Show(lessonInProgress, timeLeft, lessonInProgress ? lessonTime : breakTime);
    }

    // The bell is wired through the whole building: it is heard alike on every floor.
    private void Ring()
    {
        AudioManager.PlaySound(BellGroup, BellVariation);
        Messenger.Post(lessonInProgress ? Messages.LESSON_STARTED : Messages.BREAK_STARTED);
    }
}
