using Vornhal.Engine.Services;
using Vornhal.Services.Games;

namespace Vornhal.Services.KillTarget;

/// <summary>
/// Unlocks achievements "0", "1", ... in the database named on the command line, without end, through the
/// game's own service and disk thread, and prints "committed N" each time N of them are written. It never
/// stops by itself: the test kills it.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        using var worker = new DiskWorker();
        var games = new LocalGamesService(args[0], Vornhal.Engine.Core.Runtime.SystemClock, worker);
        games.SignIn(true, _ => { });
        var committed = 0;
        for (var i = 0; ; i++)
        {
            games.UnlockAchievement(i.ToString(System.Globalization.CultureInfo.InvariantCulture), result =>
            {
                if (result.Success)
                {
                    committed++;
                    Console.Out.WriteLine($"committed {committed}");
                    Console.Out.Flush();
                }
            });

            // Keep a few writes in flight, as a game does, and hand the answers back as a frame would.
            while (ServiceCallbacks.PendingCount == 0 && i - committed > 4)
            {
                Thread.Yield();
            }

            ServiceCallbacks.RunPending();
        }
    }
}
