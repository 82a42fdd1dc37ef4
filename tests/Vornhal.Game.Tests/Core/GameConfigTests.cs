/*
 * Pins the starting choices of a run and the figures that GameConfig and LevelConfig look up by
 * level, difficulty and monster. The expected values are written out here, so changing a table
 * entry that these cases cover means changing the test too. The last test writes into a returned
 * row and reads it again, to show that the lookups do not hand out the table itself.
 */
using Vornhal.Game.Core;
using Xunit;

namespace Vornhal.Game.Tests.Core;

public sealed class GameConfigTests
{
    [Fact]
    public void A_fresh_start_chooses_a_normal_standard_mansion_run_against_the_krasue()
    {
        GameState.Reset();
        Assert.Equal((Difficulty.Normal, Mode.STANDARD, Enemy.Krasue, Level.Mansion, 1),
            (GameState.difficulty, GameState.mode, GameState.enemy, GameState.level, GameState.halloweenMultiplier));
        Assert.Equal(string.Empty, GameState.nextVideoDate);
        Assert.Null(GameState.hospitalUnlocked);
    }

    /// <summary>
    /// The key is the level, the difficulty and TIME in capitals, joined by underscores. Stored
    /// times are found by this text, so changing it would leave players' existing times unread.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Casual, Level.School, "SCHOOL_CASUAL_TIME")]
    [InlineData(Difficulty.Nightmare, Level.Mansion, "MANSION_NIGHTMARE_TIME")]
    [InlineData(Difficulty.Hard, Level.Hospital, "HOSPITAL_HARD_TIME")]
    [InlineData(Difficulty.Easy, Level.Metro, "METRO_EASY_TIME")]
    public void Every_building_keeps_its_best_times_under_its_own_keys(Difficulty d, Level l, string key) =>
        Assert.Equal(key, GameConfig.GetBestScorePlayerPrefsKey(d, l));

    /// <summary>
    /// The activated bags add up to at least the number to collect: 8+6+8 is 22 for 6, 10+6+9 is 25
    /// for 20, and 12+6+12 is 30 for 30, which leaves none to spare.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Casual, Level.Hospital, 6, new[] { 8, 6, 8 })]
    [InlineData(Difficulty.Normal, Level.Hospital, 20, new[] { 10, 6, 9 })]
    [InlineData(Difficulty.Nightmare, Level.Mansion, 30, new[] { 12, 6, 12 })]
    public void A_level_config_reads_the_tables(Difficulty d, Level l, int toCollect, int[] perFloor)
    {
        var config = new LevelConfig(d, l, Platform.Mobile, Enemy.Krasue);
        Assert.Equal(toCollect, config.GetBagsToCollect());
        Assert.Equal(perFloor, config.GetBagsToActivate());
        Assert.Equal(Platform.Mobile, config.platform);
    }

    /// <summary>
    /// The pair is patrol speed first, then chase speed.
    /// </summary>
    [Theory]
    [InlineData(Enemy.Krasue, Difficulty.Casual, 0.5f, 1f)]
    [InlineData(Enemy.Dog, Difficulty.Hard, 3f, 4.5f)]
    [InlineData(Enemy.Charlie, Difficulty.Nightmare, 4.2f, 6.2f)]
    [InlineData(Enemy.Double, Difficulty.Normal, 1.5f, 2.5f)]
    public void Monster_speeds_come_from_the_phone_rows(Enemy e, Difficulty d, float patrol, float chase) =>
        Assert.Equal([patrol, chase], new LevelConfig(d, Level.Mansion, Platform.Mobile, e).GetEnemySpeed());

    [Fact]
    public void A_caller_cannot_change_the_tables_through_a_returned_row()
    {
        // If the row were the table's own array, the 99 would show in the next read and stay for
        // later tests.
        GameConfig.GetBagsToActivate(Level.Mansion, Difficulty.Normal)[0] = 99;
        Assert.Equal(12, GameConfig.GetBagsToActivate(Level.Mansion, Difficulty.Normal)[0]);
    }
}
