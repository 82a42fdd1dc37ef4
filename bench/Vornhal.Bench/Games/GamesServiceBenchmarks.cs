using BenchmarkDotNet.Attributes;
using Vornhal.Engine.Services;
using Vornhal.Services.Games;

namespace Vornhal.Bench.Games;

/// <summary>
/// What an unlock and a score cost the frame that asks for them: the main thread only queues, the disk thread
/// writes. <see cref="UnlockAndWaitForTheDisk"/> is the write itself, for contrast: that is what a frame would
/// pay if it waited. Each iteration ends by letting the disk thread catch up, outside the measurement.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(256)]
public class GamesServiceBenchmarks
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "vornhal-bench-games-" + Guid.NewGuid().ToString("N"));
    private DiskWorker worker = null!;
    private LocalGamesService games = null!;
    private string[] ids = [];
    private int next;

    [GlobalSetup]
    public void Setup()
    {
        Directory.CreateDirectory(folder);
        worker = new DiskWorker();
        games = new LocalGamesService(Path.Combine(folder, LocalGamesService.FileName), TimeProvider.System, worker);
        games.SignIn(true, _ => { });
        ids = new string[1 << 16];
        for (var i = 0; i < ids.Length; i++)
        {
            ids[i] = "achievement-" + i;
        }

        games.UnlockAchievement("unlocked");
        worker.Drain(TimeSpan.FromMinutes(1));
    }

    [IterationCleanup]
    public void CatchUp()
    {
        worker.Drain(TimeSpan.FromMinutes(1));
        ServiceCallbacks.Clear();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        games.Dispose();
        worker.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void UnlockNew() => games.UnlockAchievement(ids[next++ & (ids.Length - 1)]);

    [Benchmark]
    public void UnlockAgain() => games.UnlockAchievement("unlocked");

    [Benchmark]
    public void SubmitScore() => games.SubmitScore("best-time-normal", 125_000);

    [Benchmark]
    public void UnlockAndWaitForTheDisk()
    {
        games.UnlockAchievement(ids[next++ & (ids.Length - 1)]);
        worker.Drain(TimeSpan.FromMinutes(1));
    }
}
