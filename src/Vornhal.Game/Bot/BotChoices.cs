using Vornhal.Game.Core;

namespace Vornhal.Game.Bot;

/// <summary>What one bot run plays: the level, monster, mode and difficulty, each given or drawn by the run's seed.</summary>
public readonly record struct BotChoices(Level Level, Enemy Enemy, Mode Mode, Difficulty Difficulty)
{
    /// <summary>The monsters a run draws from when none is given: every hunting monster the level selection offers.</summary>
    public static readonly Enemy[] Monsters = [Enemy.Krasue, Enemy.Charlie, Enemy.Dog, Enemy.Double];

    public static readonly Mode[] Modes = [Mode.STANDARD, Mode.ENDLESS, Mode.HALLOWEEN, Mode.PIXEL];

    public static readonly Difficulty[] Difficulties = [Difficulty.Casual, Difficulty.Easy, Difficulty.Normal, Difficulty.Hard, Difficulty.Nightmare];

    /// <summary>
    /// Fills what was left open from the seed alone, in a fixed order, so a seed names the same run whatever
    /// else was given.
    /// </summary>
    public static BotChoices Draw(int seed, IReadOnlyList<Level> levels, Level? level, Enemy? enemy, Mode? mode, Difficulty? difficulty)
    {
        var random = new Random(seed);
        var l = levels[random.Next(levels.Count)];
        var e = Monsters[random.Next(Monsters.Length)];
        var m = Modes[random.Next(Modes.Length)];
        var d = Difficulties[random.Next(Difficulties.Length)];
        return new BotChoices(level ?? l, enemy ?? e, mode ?? m, difficulty ?? d);
    }
}
