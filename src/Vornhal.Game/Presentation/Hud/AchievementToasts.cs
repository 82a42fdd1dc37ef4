using Vornhal.Engine.Services;

namespace Vornhal.Game.Presentation.Hud;

/// <summary>
/// The achievements unlocked and not yet shown, oldest first. It outlives scenes, so an unlock that arrives
/// as a run ends is shown on the results. The queue keeps at most <see cref="MaxQueued"/>: a burst past that
/// drops the oldest, which the achievements window still lists.
/// </summary>
public static class AchievementToasts
{
    public const int MaxQueued = 8;

    private static readonly Queue<string> Pending = new();
    private static IGameRecords? followed;

    public static int Count => Pending.Count;

    /// <summary>Queues every first unlock <paramref name="games"/> announces (nothing for a service that keeps no records).</summary>
    public static void Follow(IGamesService games)
    {
        if (followed is not null)
        {
            followed.AchievementUnlocked -= Enqueue;
        }

        followed = games as IGameRecords;
        if (followed is not null)
        {
            followed.AchievementUnlocked += Enqueue;
        }

        Pending.Clear();
    }

    public static void Enqueue(string achievement)
    {
        if (Pending.Count == MaxQueued)
        {
            Pending.Dequeue();
        }

        Pending.Enqueue(achievement);
    }

    public static bool TryTake(out string achievement) => Pending.TryDequeue(out achievement!);
}
