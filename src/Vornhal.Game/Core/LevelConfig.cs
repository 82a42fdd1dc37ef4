namespace Vornhal.Game.Core;

/// <summary>The tuning of one run: the tables of <see cref="GameConfig"/> looked up for a level, difficulty and monster.</summary>
public readonly record struct LevelConfig
{
    public LevelConfig(Difficulty difficulty, Level level, Platform platform, Enemy enemy)
    {
        this.difficulty = difficulty;
        this.level = level;
        // Tuned on phones; the desktop plays with the same numbers.
        this.platform = Platform.Mobile;
        bagsToActivateConfig = GameConfig.GetBagsToActivate(level, difficulty);
        bagsToCollect = GameConfig.GetBagsToCollect(difficulty);
        bestScorePlayerPrefsKey = GameConfig.GetBestScorePlayerPrefsKey(difficulty, level);
        enemySpeed = GameConfig.GetEnemySpeed(platform, enemy, difficulty);
    }

    public Difficulty difficulty { get; }
    public Level level { get; }
    public Platform platform { get; }
    public int[] bagsToActivateConfig { get; }
    public int bagsToCollect { get; }
    public string bestScorePlayerPrefsKey { get; }
    public float[] enemySpeed { get; }

    /// <summary>The run the player chose, from <see cref="GameState"/>.</summary>
    public static LevelConfig Current => new(GameState.difficulty, GameState.level, Platform.Mobile, GameState.enemy);

    public int GetBagsToCollect() => bagsToCollect;

    public int[] GetBagsToActivate() => bagsToActivateConfig;

    public string GetBestScorePlayerPrefsKey() => bestScorePlayerPrefsKey;

    public float[] GetEnemySpeed() => enemySpeed;
}
