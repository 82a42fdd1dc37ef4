namespace Vornhal.Engine.Routines;

/// <summary>
/// Waits a routine can yield. A wait object holds only its length, never when it started, so one
/// instance can be shared by every routine that waits that long (the game caches them by length).
/// Yielding null waits for the next frame; yielding a <see cref="Coroutine"/> waits for it to end;
/// yielding an enumerator runs it in place.
/// </summary>
public abstract class YieldInstruction
{
}

/// <summary>Waits that many seconds of game time: never ends while the time scale is 0.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float seconds { get; } = seconds;
}

/// <summary>Waits that many seconds of real time: runs on while the game is paused.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float seconds { get; } = seconds;
}

/// <summary>Resumes after the frame's late updates, before the frame ends.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
    public static readonly WaitForEndOfFrame Instance = new();
}

/// <summary>Resumes on the first frame its condition asks to stop waiting.</summary>
public abstract class CustomYieldInstruction : YieldInstruction
{
    public abstract bool keepWaiting { get; }
}

public sealed class WaitUntil(Func<bool> condition) : CustomYieldInstruction
{
    public override bool keepWaiting => !condition();
}

public sealed class WaitWhile(Func<bool> condition) : CustomYieldInstruction
{
    public override bool keepWaiting => condition();
}
