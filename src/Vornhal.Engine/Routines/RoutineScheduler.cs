using System.Collections;
using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;

namespace Vornhal.Engine.Routines;

/// <summary>
/// Steps every routine once a frame, after the behaviours' updates (end-of-frame waits after the late
/// updates). A routine started during a frame has already run to its first wait, and a "next frame"
/// wait always means the next frame, whenever in this one it was made.
/// </summary>
internal sealed class RoutineScheduler(GameClock clock, Action<Exception, Behaviour> onError)
{
    // A wait that ends "at" a time ends on the frame that reaches it, even when the sum of frame steps lands a hair short.
    private const double TimeEpsilon = 1e-6;

    private readonly List<Coroutine> active = [];

    public int ActiveCount => active.Count;

    public Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, routine);
        owner.RoutineCount++;
        Advance(coroutine);
        if (!coroutine.IsDone)
        {
            active.Add(coroutine);
        }

        return coroutine;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var c in active)
        {
            if (c.Owner == owner)
            {
                c.Stop();
            }
        }
    }

    public void StepFrame() => Step(endOfFrame: false);

    public void StepEndOfFrame() => Step(endOfFrame: true);

    private void Step(bool endOfFrame)
    {
        var count = active.Count;
        var anyDone = false;
        for (var i = 0; i < count; i++)
        {
            var c = active[i];
            if (!c.IsDone && IsReady(c, endOfFrame))
            {
                Advance(c);
            }

            anyDone |= c.IsDone;
        }

        if (anyDone)
        {
            active.RemoveAll(static c => c.IsDone);
        }
    }

    private bool IsReady(Coroutine c, bool endOfFrame)
    {
        if (endOfFrame)
        {
            return c.Kind == WaitKind.EndOfFrame;
        }

        return c.Kind switch
        {
            WaitKind.NextFrame => clock.FrameCount >= c.ResumeFrame,
            WaitKind.GameTime => clock.Time + TimeEpsilon >= c.ResumeAt,
            WaitKind.RealTime => clock.UnscaledTime + TimeEpsilon >= c.ResumeAt,
            WaitKind.Routine => c.WaitingOn!.IsDone,
            WaitKind.Custom => !c.Custom!.keepWaiting,
            _ => false,
        };
    }

    private void Advance(Coroutine c)
    {
        while (!c.IsDone)
        {
            var top = c.Stack[^1];
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                c.Stop();
                onError(e, c.Owner);
                return;
            }

            if (c.IsDone)
            {
                return; // stopped from inside its own body
            }

            if (!moved)
            {
                c.Stack.RemoveAt(c.Stack.Count - 1);
                if (c.Stack.Count == 0)
                {
                    c.Stop();
                    return;
                }

                continue;
            }

            switch (top.Current)
            {
                case null:
                    Wait(c, WaitKind.NextFrame);
                    c.ResumeFrame = clock.FrameCount + 1;
                    return;
                case WaitForSeconds w:
                    Wait(c, WaitKind.GameTime);
                    c.ResumeAt = clock.Time + w.seconds;
                    return;
                case WaitForSecondsRealtime w:
                    Wait(c, WaitKind.RealTime);
                    c.ResumeAt = clock.UnscaledTime + w.seconds;
                    return;
                case WaitForEndOfFrame:
                    Wait(c, WaitKind.EndOfFrame);
                    return;
                case Coroutine other when other.IsDone:
                    continue;
                case Coroutine other:
                    Wait(c, WaitKind.Routine);
                    c.WaitingOn = other;
                    return;
                case CustomYieldInstruction custom when !custom.keepWaiting:
                    continue;
                case CustomYieldInstruction custom:
                    Wait(c, WaitKind.Custom);
                    c.Custom = custom;
                    return;
                case IEnumerator nested:
                    c.Stack.Add(nested);
                    continue;
                default:
                    // Anything else (a number, say) waits a frame, as a bare yield would.
                    Wait(c, WaitKind.NextFrame);
                    c.ResumeFrame = clock.FrameCount + 1;
                    return;
            }
        }
    }

    private static void Wait(Coroutine c, WaitKind kind)
    {
        c.Kind = kind;
        c.WaitingOn = null;
        c.Custom = null;
    }
}
