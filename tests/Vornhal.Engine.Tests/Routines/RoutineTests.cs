/*
 * Checks when coroutines resume, finish and stop, by stepping a headless host frame by frame and
 * reading IsDone, a log or the runtime's routine count. The private iterators at the end are the
 * routines under test, and the owner probe starts them. xUnit creates a new instance of the class
 * for each test case, so each has its own host and owner.
 */
using System.Collections;
using Vornhal.Engine.Core;
using Vornhal.Engine.Routines;
using Vornhal.Engine.Tests.Core;
using Vornhal.Engine.Timing;
using Xunit;

namespace Vornhal.Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host is in place when the owner
    /// object is created.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Probe owner;

    public RoutineTests() => owner = new GameObject("owner").AddComponent<Probe>();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, false)] // game time, time scale 0: never ends
    [InlineData(true, true)]   // real time, time scale 0: ends
    public void A_three_second_wait_with_the_game_paused(bool realTime, bool expectedDone)
    {
        Time.timeScale = 0f;
        var routine = owner.StartCoroutine(Wait(realTime ? new WaitForSecondsRealtime(3f) : new WaitForSeconds(3f)));
        // Ten real seconds pass the three-second wait, but at scale 0 game time does not advance
        // at all.
        host.StepSeconds(10f);
        Assert.Equal(expectedDone, routine.IsDone);
    }

    [Fact]
    public void A_game_time_wait_ends_on_the_frame_that_reaches_it()
    {
        var routine = owner.StartCoroutine(Wait(new WaitForSeconds(3f)));
        // The wait must end on step 180 exactly, which is 3 seconds at 60 steps a second.
        host.Step(179);
        Assert.False(routine.IsDone);
        host.Step();
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_routine_that_waits_on_another_resumes_when_that_one_ends()
    {
        var log = new List<string>();
        var inner = owner.StartCoroutine(Steps(log, "inner", 2));
        owner.StartCoroutine(WaitOn(inner, log));
        host.Step(5);
        Assert.Equal(["inner 0", "inner 1", "inner done", "outer resumed"], log);
    }

    [Fact]
    public void A_nested_enumerator_runs_in_place()
    {
        var log = new List<string>();
        owner.StartCoroutine(Nested(log));
        host.Step(5);
        Assert.Equal(["before", "inner 0", "inner done", "after"], log);
    }

    [Fact]
    public void Stop_coroutine_and_stop_all_end_routines()
    {
        var a = owner.StartCoroutine(Wait(new WaitForSeconds(1f)));
        var b = owner.StartCoroutine(Wait(new WaitForSeconds(1f)));
        owner.StopCoroutine(a);
        Assert.True(a.IsDone);
        Assert.False(b.IsDone);
        owner.StopAllCoroutines();
        Assert.True(b.IsDone);
        // IsDone changes at the stop call itself; the runtime's count is read after a step.
        host.Step();
        Assert.Equal(0, host.Runtime.RoutineCount);
    }

    [Fact]
    public void Destroying_the_owner_stops_its_routines()
    {
        var routine = owner.StartCoroutine(Wait(new WaitForSeconds(1f)));
        GameObject.Destroy(owner.gameObject);
        host.Step();
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void End_of_frame_wait_resumes_after_late_update_in_the_same_frame()
    {
        // The routine writes to the probe's own journal, so callbacks and the resume appear in one
        // order.
        var log = owner.Journal;
        owner.StartCoroutine(EndOfFrame(log));
        host.Step();
        // Skips the two entries the journal holds before p.Start.
        Assert.Equal(["p.Start", "p.Update", "p.LateUpdate", "end of frame"], log.Skip(2));
    }

    private static IEnumerator Wait(object wait)
    {
        yield return wait;
    }

    /// <summary>
    /// Logs before each yield, so a count of 2 gives "inner 0", "inner 1" and, after the second
    /// resume, "inner done". A count of 0 would finish without yielding.
    /// </summary>
    private static IEnumerator Steps(List<string> log, string name, int count)
    {
        for (var i = 0; i < count; i++)
        {
            log.Add($"{name} {i}");
            yield return null;
        }

        log.Add($"{name} done");
    }

    private static IEnumerator WaitOn(Coroutine other, List<string> log)
    {
        yield return other;
        log.Add("outer resumed");
    }

    private static IEnumerator Nested(List<string> log)
    {
        log.Add("before");
        // Yields the enumerator itself, not a started Coroutine, and "after" must wait until it
        // has run out.
        yield return Steps(log, "inner", 1);
        log.Add("after");
    }

    private static IEnumerator EndOfFrame(List<string> log)
    {
        yield return WaitForEndOfFrame.Instance;
        log.Add("end of frame");
    }
}
