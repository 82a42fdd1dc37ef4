namespace Vornhal.Game.Core;

/// <summary>
/// Randomness that changes the game (where bags go, which waypoint the monster picks, potion colours).
/// One seeded generator, so `vornhal sim --seed` replays a run exactly. Randomness that only changes
/// the look (flicker timing, dust) uses <see cref="LookRandom"/> and never disturbs this sequence.
/// </summary>
public static class GameRandom
{
    private static Random random = new(Environment.TickCount);

    public static int SeedUsed { get; private set; }

    public static void Seed(int seed)
    {
        SeedUsed = seed;
        random = new Random(seed);
    }

    /// <summary>A whole number in [minInclusive, maxExclusive).</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    /// <summary>A number in [min, max].</summary>
    public static float Range(float min, float max) => min + ((float)random.NextDouble() * (max - min));

    public static float Value => (float)random.NextDouble();

    internal static Random Generator => random;
}
