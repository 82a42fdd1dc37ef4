using Microsoft.Extensions.Time.Testing;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;
using Vornhal.Services.Games;
using Xunit;

namespace Vornhal.Services.Tests.Games;

/// <summary>A data folder of its own, a disk thread, a fake clock and the log, for one test.</summary>
public sealed class GamesFixture : IDisposable
{
    public GamesFixture()
    {
        ServiceCallbacks.Clear();
        Log.AddSink(Logs);
        Directory.CreateDirectory(Folder);
    }

    public HeadlessHost Host { get; } = new();

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 10, 31, 21, 0, 0, TimeSpan.Zero));

    public MemoryLogSink Logs { get; } = new();

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "vornhal-games-" + Guid.NewGuid().ToString("N"));

    public string DatabasePath => Path.Combine(Folder, LocalGamesService.FileName);

    public DiskWorker Worker { get; private set; } = new();

    /// <summary>Lets the disk thread finish what was queued, then runs the answers on the main thread.</summary>
    public void Settle()
    {
        for (var i = 0; i < 3; i++)
        {
            Assert.True(Worker.Drain(TimeSpan.FromSeconds(20)));
            Host.Step();
        }

        Assert.Null(Worker.Fault);
    }

    /// <summary>Quits as the game does and starts a new disk thread: the next service is a second launch.</summary>
    public void Relaunch(IDisposable service)
    {
        service.Dispose();
        Worker.Dispose();
        Assert.Null(Worker.Fault);
        Worker = new DiskWorker();
    }

    public void Dispose()
    {
        Worker.Dispose();
        Log.RemoveSink(Logs);
        ServiceCallbacks.Clear();
        Host.Dispose();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
