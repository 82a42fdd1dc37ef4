using System.Collections.Concurrent;
using Vornhal.Engine.Logging;

namespace Vornhal.Services.Games;

/// <summary>
/// The one thread that touches the games database and the snapshot folder. The main thread only queues
/// work here and gets its answers back through the service callbacks, so no frame ever waits on the disk.
/// Jobs run one at a time in the order they were queued.
/// </summary>
public sealed class DiskWorker : IDisposable
{
    private readonly BlockingCollection<Action> jobs = [];
    private readonly Thread thread;

    public DiskWorker()
    {
        thread = new Thread(Run) { IsBackground = true, Name = "Vornhal disk" };
        thread.Start();
    }

    /// <summary>The last job that threw; the job's own error handling should have caught it, so tests expect none.</summary>
    public Exception? Fault { get; private set; }

    public void Enqueue(Action job)
    {
        try
        {
            jobs.Add(job);
        }
        catch (InvalidOperationException)
        {
            Log.Warning("Games", "A disk job came in after the game began to quit; it is dropped.");
        }
    }

    /// <summary>Waits until the jobs queued so far have run (quitting, tests). Never called from a frame.</summary>
    public bool Drain(TimeSpan timeout)
    {
        if (jobs.IsAddingCompleted)
        {
            return true;
        }

        using var done = new ManualResetEventSlim();
        Enqueue(done.Set);
        return done.Wait(timeout);
    }

    /// <summary>Runs what is queued, then stops the thread.</summary>
    public void Dispose()
    {
        if (!jobs.IsAddingCompleted)
        {
            jobs.CompleteAdding();
            if (!thread.Join(TimeSpan.FromSeconds(10)))
            {
                Log.Error("Games", "The disk thread did not finish its work within ten seconds of quitting.");
            }
        }
    }

    private void Run()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
        {
            try
            {
                job();
            }
            catch (Exception e)
            {
                Fault = e;
                Log.Error("Games", $"A disk job failed: {e}");
            }
        }
    }
}
