using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;

namespace Vornhal.Services;

/// <summary>
/// Toasts on the desktop: kept in a short queue with their show time for the UI to draw, and logged.
/// The queue keeps the newest few, so a burst of messages cannot grow it without end.
/// </summary>
public sealed class DesktopToast(TimeProvider clock) : IToastService
{
    public const int MaxQueued = 16;

    public static readonly TimeSpan ShortDuration = TimeSpan.FromSeconds(2);

    private readonly Queue<ToastMessage> queue = new();

    public int Count
    {
        get
        {
            lock (queue)
            {
                return queue.Count;
            }
        }
    }

    public void Show(string text)
    {
        Log.Info("Toast", text);
        lock (queue)
        {
            if (queue.Count == MaxQueued)
            {
                queue.Dequeue();
            }

            queue.Enqueue(new ToastMessage(text, clock.GetUtcNow(), ShortDuration));
        }
    }

    /// <summary>The oldest toast not yet taken by the UI.</summary>
    public bool TryDequeue(out ToastMessage message)
    {
        lock (queue)
        {
            return queue.TryDequeue(out message);
        }
    }
}
