using System.Collections;
using Vornhal.Engine.Core;

namespace Vornhal.Engine.Routines;

/// <summary>A running routine: a stack of enumerators (a routine can run another in place) and what it waits for.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal readonly List<IEnumerator> Stack = new(2);

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Add(routine);
    }

    public Behaviour Owner { get; }

    /// <summary>Ended by running out or by being stopped.</summary>
    public bool IsDone { get; private set; }

    internal WaitKind Kind { get; set; }
    internal double ResumeAt { get; set; }
    internal int ResumeFrame { get; set; }
    internal Coroutine? WaitingOn { get; set; }
    internal CustomYieldInstruction? Custom { get; set; }

    internal void Stop()
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        Stack.Clear();
        WaitingOn = null;
        Custom = null;
        Owner.RoutineCount--;
    }
}

internal enum WaitKind
{
    NextFrame,
    GameTime,
    RealTime,
    EndOfFrame,
    Routine,
    Custom,
}
