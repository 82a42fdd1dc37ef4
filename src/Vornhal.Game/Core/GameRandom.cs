namespace Vornhal.Game.Core;

/// <summary>
/// Randomness that changes the game (where bags go, which waypoint the monster picks, potion colours).
/// One seeded generator, so `vornhal sim --seed` replays a run exactly. Randomness that only changes
/// the look (flicker timing, dust) uses <see cref="LookRandom"/> and never disturbs this sequence.
/// </summary>
public static class GameRandom
{
    // Salt of the potions' stream: any fixed number, so the stream differs from the main one of the same seed.
    private const int PotionSalt = 0x504f54;

    private static Random random = new(Environment.TickCount);
    private static Random potions = new(Environment.TickCount ^ PotionSalt);

    public static int SeedUsed { get; private set; }

    /// <summary>
    /// The potions' own stream (their colours, ids and which places keep a bottle): seeded with the run's
    /// seed, yet apart from the main stream, so potions never shift where bags go or what the monster picks.
    /// Kept from run to run, so each run in one sitting gets new colours.
    /// </summary>
    public static Random Potions => potions;

    public static void Seed(int seed)
    {
        SeedUsed = seed;
        random = new Random(seed);
        potions = new Random(seed ^ PotionSalt);
    }

    /// <summary>
    /// A generator of its own for one level's puzzle or the like: from the run's seed and <paramref name="salt"/> when
    /// a seed was given (so a sim replays it), else fresh; drawing from it never shifts the main stream.
    /// </summary>
    public static Random Apart(int salt) => new(SeedUsed != 0 ? SeedUsed ^ salt : Environment.TickCount ^ salt);

    /// <summary>A whole number in [minInclusive, maxExclusive).</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    /// <summary>A number in [min, max].</summary>
    public static float Range(float min, float max) => min + ((float)random.NextDouble() * (max - min));

    public static float Value => (float)random.NextDouble();

    internal static Random Generator => random;
}
