/*
 * Opens the scene shown after a win and checks the coins paid, the best times and scores kept, the
 * Hospital's unlocking and the offer to double the pay. Won fills the static GameState with a
 * finished game, a test adds whatever stored history its case needs, and ResultsFixture opens the
 * scene, which works out and stores the results. Since the stores last for the whole test, opening
 * the scene again acts as another win. The fixture's fixed clock decides which day a win belongs
 * to.
 */
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Levels;
using Vornhal.Game.Progression;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Tests.Levels;
using Xunit;

namespace Vornhal.Game.Tests.Results;

public sealed class WinSceneTests : IDisposable
{
    private readonly ResultsFixture run = new();

    /// <summary>
    /// LevelIndex is static and the fixture does not reset it, so the buildings added by the test
    /// of the way to the Hospital are removed here.
    /// </summary>
    public void Dispose()
    {
        run.Dispose();
        LevelIndex.Reset();
    }

    /// <summary>
    /// Must run after the fixture is built, which resets GameState, and before Open. The mode is
    /// left alone, so the endless test sets it separately.
    /// </summary>
    private static void Won(Difficulty difficulty, float seconds, Enemy enemy = Enemy.Krasue, Level level = Level.Mansion)
    {
        GameState.difficulty = difficulty;
        GameState.enemy = enemy;
        GameState.level = level;
        GameState.levelTime = seconds;
        GameState.levelWon = true;
    }

    [Fact]
    public void The_first_win_of_a_day_pays_double_unlocks_the_hospital_and_hides_the_offer()
    {
        Won(Difficulty.Normal, 125f);

        run.Open("Win");

        // A Normal win pays 20, doubled to 40 because no win is stored for this day yet.
        Assert.Equal([40], run.CoinsEarned());
        Assert.Equal(40, ResultsFixture.StoredCoins);
        Assert.Equal("40", run.TextOf("Coins").text);
        Assert.True(GameState.hospitalUnlocked);
        Assert.Equal(1, SecurePlayerPrefs.GetInt(PlayerPrefsKeys.HOSPITAL_LEVEL));
        Assert.True(run.IsShown("HospitalUnlockedPanel"));
        Assert.False(run.IsShown("WatchAVideo"));
        // 125 seconds are 2 * 60 + 5, shown as 02:05.
        Assert.Equal("YouEscapedIn 02:05", run.TextOf("CurrentTime").text);
        // The win is remembered by the day of the year: the clock stands on day 31 + 28 + 7 = 66.
        Assert.Equal(66, PlayerPrefs.GetInt(PlayerPrefsKeys.LAST_WIN_DAY));
        var finished = Assert.Single(run.Analytics.Named("Level finished"));
        Assert.Equal(("Win", "125", "Krasue", "Normal"), (finished["Reason"], finished["Game duration"], finished["Enemy"], finished["Difficulty"]));

        // A second win that day pays the plain amount, and with the Hospital open the offer shows.
        run.Open("Win");
        // The stored day now equals the clock's, so this win adds the plain 20 and the balance
        // becomes 60.
        Assert.Equal([40, 20], run.CoinsEarned());
        Assert.Equal(60, ResultsFixture.StoredCoins);
        Assert.True(run.IsShown("WatchAVideo"));
        Assert.False(run.IsShown("HospitalUnlockedPanel"));

        // The next day doubles again.
        run.Clock.Advance(TimeSpan.FromDays(1));
        run.Open("Win");
        Assert.Equal([40, 20, 40], run.CoinsEarned());
    }

    /// <summary>
    /// A slower or equal run leaves the record as it is: 70 stored against a run of 80 stays 70. A
    /// faster one replaces it: 90 stored becomes 80.
    /// </summary>
    [Theory]
    [InlineData(Level.Mansion, PlayerPrefsKeys.MANSION_HARD_TIME, 9999f, 80f, 80f)]
    [InlineData(Level.Mansion, PlayerPrefsKeys.MANSION_HARD_TIME, 80f, 80f, 80f)]
    [InlineData(Level.Mansion, PlayerPrefsKeys.MANSION_HARD_TIME, 70f, 80f, 70f)]
    [InlineData(Level.School, PlayerPrefsKeys.SCHOOL_HARD_TIME, 9999f, 80f, 80f)]
    [InlineData(Level.School, PlayerPrefsKeys.SCHOOL_HARD_TIME, 70f, 80f, 70f)]
    [InlineData(Level.Hospital, PlayerPrefsKeys.HOSPITAL_HARD_TIME, 90f, 80f, 80f)]
    public void The_best_time_only_improves_and_only_the_buildings_own(Level level, string key, float stored, float run_, float best)
    {
        // Every other building holds a best far faster than this run: it must be neither shown nor touched.
        string[] keys = [PlayerPrefsKeys.MANSION_HARD_TIME, PlayerPrefsKeys.HOSPITAL_HARD_TIME, PlayerPrefsKeys.SCHOOL_HARD_TIME];
        foreach (var other in keys)
        {
            // The 30 seconds given to the other buildings would beat the run, so mixing up the
            // keys would show in the text or in a changed value.
            PlayerPrefs.SetFloat(other, other == key ? stored : 30f);
        }

        Won(Difficulty.Hard, run_, level: level);

        run.Open("Win");

        Assert.Equal(best, PlayerPrefs.GetFloat(key));
        Assert.All(keys.Where(k => k != key), k => Assert.Equal(30f, PlayerPrefs.GetFloat(k)));
        Assert.EndsWith(Vornhal.Game.Presentation.Results.ResultsFormat.Time(best), run.TextOf("BestTime").text, StringComparison.Ordinal);
    }

    [Fact]
    public void An_endless_run_pays_half_its_bags_keeps_the_best_score_and_writes_no_time()
    {
        GameState.hospitalUnlocked = true;
        GameState.mode = Mode.ENDLESS;
        GameState.bagsCollected = 7;
        PlayerPrefs.SetInt(PlayerPrefsKeys.ENDLESS_BEST_SCORE, 5);
        Won(Difficulty.Normal, 300f);

        run.Open("Win");

        // 7 bags pay 3, half rounded down, and are not doubled although no earlier win is stored
        // for the day.
        Assert.Equal([3], run.CoinsEarned());
        // The run's 7 bags beat the stored 5, so the score is replaced.
        Assert.Equal(7, PlayerPrefs.GetInt(PlayerPrefsKeys.ENDLESS_BEST_SCORE));
        // An endless run has no finishing time to compare, so even the Mansion's Normal record
        // must not be created.
        Assert.False(PlayerPrefs.HasKey(PlayerPrefsKeys.MANSION_NORMAL_TIME));
        Assert.True(run.IsShown("EndlessPanel"));
        Assert.Equal("YourBestScore: 7 MoneyBags", run.TextOf("EndlessBestScore").text);
    }

    [Theory]
    [InlineData(Level.Mansion, "MANSION_CASUAL_TIME_SANDBOX")]
    [InlineData(Level.Hospital, "HOSPITAL_CASUAL_TIME_SANDBOX")]
    [InlineData(Level.School, "SCHOOL_CASUAL_TIME_SANDBOX")]
    public void Practice_pays_half_never_doubled_and_keeps_its_own_times(Level level, string key)
    {
        // Enemy.Sandbox is what makes this a practice run; the level and difficulty still select
        // which time is kept.
        Won(Difficulty.Casual, 50f, Enemy.Sandbox, level);

        run.Open("Win");

        // A Casual win is worth 6, so practice pays 3.
        Assert.Equal([3], run.CoinsEarned());
        Assert.Equal(50f, PlayerPrefs.GetFloat(key));
        Assert.False(PlayerPrefs.HasKey(PlayerPrefsKeys.MANSION_CASUAL_TIME));
        // Practice leaves the day unmarked, so the day's first real win can still be doubled.
        Assert.False(PlayerPrefs.HasKey(PlayerPrefsKeys.LAST_WIN_DAY));
    }

    [Theory]
    [InlineData(true, 60)]
    [InlineData(false, 40)]
    public void Doubling_pays_the_coins_once_more_only_for_a_video_watched_to_the_end(bool watched, int total)
    {
        // The offer is hidden on the win that unlocks the Hospital, so it is unlocked beforehand.
        GameState.hospitalUnlocked = true;
        // Marking the clock's day as already won keeps the daily doubling out of the sums: 20
        // stored + 20 for the win = 40, and a watched video adds another 20 to reach 60.
        PlayerPrefs.SetInt(PlayerPrefsKeys.LAST_WIN_DAY, 66);
        SecurePlayerPrefs.SetInt(PlayerPrefsKeys.COINS, 20);
        Won(Difficulty.Normal, 90f);
        run.Open("Win");
        // Show reads this flag when the button is pressed, so it can be set after the scene has
        // opened.
        run.Ads.WatchToTheEnd = watched;

        run.Press("WatchAVideo");
        run.Host.StepSeconds(2f);

        Assert.Equal(total, ResultsFixture.StoredCoins);
        // The offer disappears even when the video was skipped, so it cannot be tried again for
        // the same win.
        Assert.False(run.IsShown("WatchAVideo"));
        Assert.Equal(watched ? "40" : "20", run.TextOf("Coins").text);
    }

    [Fact]
    public void Going_on_to_the_hospital_chooses_it_and_starts_through_the_interstitial()
    {
        TestBuildings.AddHospitalAndSchool();
        // An empty scene is enough as the destination, since only the choice made on the way there
        // is checked.
        run.Host.Runtime.Scenes.Register(new SceneDefinition("Hospital", _ => { }));
        Won(Difficulty.Normal, 90f);
        // Set to true first, so that finding it false proves the button cleared it.
        GameState.returningFromLevel = true;
        run.Open("Win");

        // The fixture's advertisements open and close within the call, so the interstitial does
        // not hold up the start.
        run.Press("ContinueToHospital");

        Assert.Equal(Level.Hospital, GameState.level);
        Assert.False(GameState.returningFromLevel);
    }

    [Fact]
    public void The_first_win_unlocks_the_hospital_and_offers_the_way_there()
    {
        // Nothing is stored beforehand, so this is a first win and the Hospital is still locked
        // when the scene opens.
        Won(Difficulty.Normal, 90f);
        // Escaping leaves the cursor held for looking; the results must let it go.
        Engine.Rendering.MouseManager.lockMouse();
        run.Open("Win");

        Assert.False(Engine.Rendering.MouseManager.isLocked);
        Assert.False(run.IsShown("HospitalComingSoon"));
        Assert.NotNull(Engine.UI.UiQuery.FindButton("ContinueToHospital"));
        Assert.True(GameState.hospitalUnlocked);
    }
}
