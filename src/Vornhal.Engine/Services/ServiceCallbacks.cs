using System.Collections.Concurrent;
using Vornhal.Engine.Core;

namespace Vornhal.Engine.Services;

/// <summary>
/// Delivers platform callbacks on the main thread at the start of the next frame, never inside the call
/// that asked: a handler that asks again cannot recurse, and services that finish on a worker thread hand
/// their answer over safely. The first post joins the current runtime; hosts attach early with <see cref="Attach"/>.
/// </summary>
public static class ServiceCallbacks
{
    private static readonly ConcurrentQueue<Action> Pending = new();

    public static int PendingCount => Pending.Count;

    public static void Attach(Runtime runtime)
    {
        if (runtime.GetSystem<ServiceCallbackSystem>() is null)
        {
            runtime.AddSystem(new ServiceCallbackSystem());
        }
    }

    public static void Post(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Pending.Enqueue(callback);
        if (Runtime.CurrentOrNull is { } runtime)
        {
            Attach(runtime);
        }
    }

    /// <summary>Runs the callbacks posted so far (not those they post in turn: those wait for the next frame).</summary>
    public static void RunPending()
    {
        for (var n = Pending.Count; n > 0 && Pending.TryDequeue(out var callback); n--)
        {
            callback();
        }
    }

    /// <summary>Drops callbacks nobody will wait for (a test ending, the game quitting).</summary>
    public static void Clear() => Pending.Clear();
}
