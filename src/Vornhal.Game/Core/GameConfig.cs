using Vornhal.Game.Levels;

namespace Vornhal.Game.Core;

/// <summary>
/// The tuning tables per level and difficulty, compiled in and read-only. Everything else that varies by
/// level (where things are, what furniture holds, sound sets) is the level's own data.
/// </summary>
public static class GameConfig
{
    private static readonly int[] BagsToCollectByDifficulty = [6, 12, 20, 30, 30];

    private static readonly int[] MansionBags = [12, 6, 12];

    // Rows by difficulty: Casual, Easy, Normal, Hard, Nightmare. Each row: most bags left active on floors 0, 1, 2.
    private static readonly Dictionary<Level, int[][]> BagsToActivate = new()
    {
        [Level.Mansion] = [MansionBags, MansionBags, MansionBags, MansionBags, MansionBags],
        [Level.Hospital] = [[8, 6, 8], [7, 5, 7], [10, 6, 9], [12, 6, 12], [12, 6, 12]],
        [Level.School] = [MansionBags, MansionBags, MansionBags, MansionBags, MansionBags],
    };

    private static readonly string[] TimeKeySuffixes = ["_CASUAL_TIME", "_EASY_TIME", "_NORMAL_TIME", "_HARD_TIME", "_NIGHTMARE_TIME"];

    // Patrol and chase speeds in metres per second, by difficulty.
    private static readonly float[][] MobileSpeeds = [[0.5f, 1f], [1f, 1.7f], [1.5f, 2.5f], [3f, 4.5f], [3.5f, 5.5f]];
    private static readonly float[][] MobileCharlieSpeeds = [[0.6f, 1.1f], [1.2f, 1.9f], [1.7f, 2.7f], [3.2f, 4.7f], [4.2f, 6.2f]];
    private static readonly float[][] PcKrasueSpeeds = [[0.5f, 2.5f], [2.5f, 4.5f], [3.5f, 5.5f], [5f, 7f], [6f, 8f]];
    private static readonly float[][] PcCharlieSpeeds = [[0.6f, 1f], [1.2f, 1.7f], [1.7f, 2.5f], [3.2f, 4.5f], [4.2f, 5.5f]];
    private static readonly float[][] PcDogSpeeds = MobileSpeeds;

    public static int GetBagsToCollect(Difficulty difficulty) => BagsToCollectByDifficulty[Index(difficulty)];

    /// <summary>Most bags left active on floors 0, 1 and 2. A level without a row (Metro) has none to place.</summary>
    public static int[] GetBagsToActivate(Level level, Difficulty difficulty) =>
        BagsToActivate.TryGetValue(level, out var rows) ? (int[])rows[Index(difficulty)].Clone() : [0, 0, 0];

    /// <summary>
    /// The best-time key: the prefix the level's folder declares (MANSION_CASUAL_TIME). A level without a folder
    /// keeps its times under its own name (METRO_CASUAL_TIME), never another building's, whose best it would overwrite.
    /// </summary>
    public static string GetBestScorePlayerPrefsKey(Difficulty difficulty, Level level) =>
        (LevelIndex.Current.For(level)?.BestTimePrefix ?? level.ToString().ToUpperInvariant()) + TimeKeySuffixes[Index(difficulty)];

    /// <summary>Patrol and chase speed of a monster. The game always asks for <see cref="Platform.Mobile"/>; the desktop rows are kept as tuned.</summary>
    public static float[] GetEnemySpeed(Platform platform, Enemy enemy, Difficulty difficulty)
    {
        var table = platform == Platform.PC
            ? enemy switch
            {
                Enemy.Charlie => PcCharlieSpeeds,
                Enemy.Dog => PcDogSpeeds,
                _ => PcKrasueSpeeds,
            }
            : enemy == Enemy.Charlie ? MobileCharlieSpeeds : MobileSpeeds;
        return (float[])table[Index(difficulty)].Clone();
    }

    private static int Index(Difficulty difficulty) => Math.Clamp((int)difficulty, 0, 4);
}
