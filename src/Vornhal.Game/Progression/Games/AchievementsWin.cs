/*
 * Rewards a finished run from what GameState holds when the results appear. Start does it in one
 * pass: first the achievements for not using eyes and not being chased, then the double-enemy
 * rewards, then either the endless score or the best time and difficulty rewards, with the
 * Halloween ones last. Three lookup methods turn level and difficulty into a board or achievement
 * id, and SubmitTime decides whether the time counts. Start does not check that the run was won,
 * so the component belongs only on the results of a won run.
 */
using Vornhal.Engine.Core;
using Vornhal.Game.Core;

namespace Vornhal.Game.Progression.Games;

/// <summary>
/// On the results of a won run: unlocks the win achievements and submits the run to its leaderboards. A time
/// counts only above ten seconds, as whole seconds in milliseconds; under ten minutes is also fast.
/// </summary>
public sealed class AchievementsWin : Behaviour
{
    /// <summary>
    /// In the names of these constants NEWBIE goes with Difficulty.Casual, and ids without HOSPITAL
    /// are for the mansion.
    /// </summary>
    public const string ACHIEVEMENT_NEWBIE = "win-casual";
    public const string ACHIEVEMENT_EASY = "win-easy";
    public const string ACHIEVEMENT_NORMAL = "win-normal";
    public const string ACHIEVEMENT_HARD = "win-hard";
    public const string ACHIEVEMENT_NIGHTMARE = "win-nightmare";
    public const string ACHIEVEMENT_NEWBIE_HOSPITAL = "win-casual-hospital";
    public const string ACHIEVEMENT_EASY_HOSPITAL = "win-easy-hospital";
    public const string ACHIEVEMENT_NORMAL_HOSPITAL = "win-normal-hospital";
    public const string ACHIEVEMENT_HARD_HOSPITAL = "win-hard-hospital";
    public const string ACHIEVEMENT_NIGHTMARE_HOSPITAL = "win-nightmare-hospital";
    public const string ACHIEVEMENT_FAST = "fast";
    public const string ACHIEVEMENT_WITHOUTEYES = "without-eyes";
    public const string ACHIEVEMENT_DOUBLE_ENEMY = "double-enemy";
    public const string ACHIEVEMENT_SHHH = "shhh";
    public const string HALLOWEEN_MULTIPLIERS_1 = "halloween-multiplier-1";
    public const string HALLOWEEN_MULTIPLIERS_5 = "halloween-multiplier-5";
    public const string HALLOWEEN_MULTIPLIERS_10 = "halloween-multiplier-10";

    public const string LEADERBOARD_BEST_TIME_NEWBIE = "best-time-casual";
    public const string LEADERBOARD_BEST_TIME_EASY = "best-time-easy";
    public const string LEADERBOARD_BEST_TIME_NORMAL = "best-time-normal";
    public const string LEADERBOARD_BEST_TIME_HARD = "best-time-hard";
    public const string LEADERBOARD_BEST_TIME_NIGHTMARE = "best-time-nightmare";
    public const string LEADERBOARD_BEST_TIME_NEWBIE_HOSPITAL = "best-time-casual-hospital";
    public const string LEADERBOARD_BEST_TIME_EASY_HOSPITAL = "best-time-easy-hospital";
    public const string LEADERBOARD_BEST_TIME_NORMAL_HOSPITAL = "best-time-normal-hospital";
    public const string LEADERBOARD_BEST_TIME_HARD_HOSPITAL = "best-time-hard-hospital";
    public const string LEADERBOARD_BEST_TIME_NIGHTMARE_HOSPITAL = "best-time-nightmare-hospital";
    /// <summary>
    /// The one board here scored in bags collected; the others take a time in milliseconds.
    /// </summary>
    public const string LEADERBOARD_ENDLESS = "endless-bags";
    public const string LEADERBOARD_DOUBLE_ENEMY_MANSION_NEWBIE = "double-enemy-casual";
    public const string LEADERBOARD_DOUBLE_ENEMY_MANSION_EASY = "double-enemy-easy";
    public const string LEADERBOARD_DOUBLE_ENEMY_MANSION_NORMAL = "double-enemy-normal";
    public const string LEADERBOARD_DOUBLE_ENEMY_MANSION_HARD = "double-enemy-hard";
    public const string LEADERBOARD_DOUBLE_ENEMY_MANSION_NIGHTMARE = "double-enemy-nightmare";
    public const string LEADERBOARD_DOUBLE_ENEMY_HOSPITAL_NEWBIE = "double-enemy-casual-hospital";
    public const string LEADERBOARD_DOUBLE_ENEMY_HOSPITAL_EASY = "double-enemy-easy-hospital";
    public const string LEADERBOARD_DOUBLE_ENEMY_HOSPITAL_NORMAL = "double-enemy-normal-hospital";
    public const string LEADERBOARD_DOUBLE_ENEMY_HOSPITAL_HARD = "double-enemy-hard-hospital";
    public const string LEADERBOARD_DOUBLE_ENEMY_HOSPITAL_NIGHTMARE = "double-enemy-nightmare-hospital";

    /// <summary>A time must be longer than this to count.</summary>
    public const float MinimumSeconds = 10f;

    /// <summary>The highest score, in milliseconds, that is still fast (under ten minutes).</summary>
    public const long FastScore = 599_999;

    protected override void Start()
    {
        // Practice runs are tested for separately at each step, because the first checks run
        // before the early return for them further down.
        var sandbox = GameState.enemy == Enemy.Sandbox;
        // An endless run cannot earn this one, though it can still earn the unchased achievement
        // below.
        if (!GameState.eyeUsed && GameState.mode != Mode.ENDLESS && !sandbox)
        {
            SocialGoogle.UnlockAchievement(ACHIEVEMENT_WITHOUTEYES);
        }

        // AchievementsInGame does not listen for chases in a practice run, so an unset flag would
        // prove nothing there; hence the sandbox test.
        if (!GameState.wasChased && !sandbox)
        {
            SocialGoogle.UnlockAchievement(ACHIEVEMENT_SHHH);
        }

        // Anything but the mansion is treated as the hospital by the lookups below, so a third
        // level would need its own arms in them.
        var mansion = GameState.level == Level.Mansion;
        // This comes before the endless return, so an endless run against two enemies submits its
        // time here and its bags below. In other modes a double run submits the same time twice,
        // to this board and to the best-time board.
        if (GameState.enemy == Enemy.Double)
        {
            SubmitTime(DoubleEnemyBoard(mansion, GameState.difficulty));
            SocialGoogle.UnlockAchievement(ACHIEVEMENT_DOUBLE_ENEMY);
        }

        // Endless runs are ranked by bags, and the return keeps them off the best-time boards and
        // away from the difficulty achievements.
        if (GameState.mode == Mode.ENDLESS)
        {
            SocialGoogle.SubmitScoreToLeadboard(LEADERBOARD_ENDLESS, GameState.bagsCollected);
            return;
        }

        if (sandbox)
        {
            return;
        }

        SubmitTime(BestTimeBoard(mansion, GameState.difficulty));
        SocialGoogle.UnlockAchievement(DifficultyAchievement(mansion, GameState.difficulty));
        if (GameState.mode == Mode.HALLOWEEN)
        {
            // The tests are separate and not else-if, so a high multiplier earns the lower steps
            // too: 1 unlocks nothing, 5 unlocks the first two and 10 unlocks all three.
            var multiplier = GameState.halloweenMultiplier;
            if (multiplier > 1)
            {
                SocialGoogle.UnlockAchievement(HALLOWEEN_MULTIPLIERS_1);
            }

            if (multiplier > 4)
            {
                SocialGoogle.UnlockAchievement(HALLOWEEN_MULTIPLIERS_5);
            }

            if (multiplier > 9)
            {
                SocialGoogle.UnlockAchievement(HALLOWEEN_MULTIPLIERS_10);
            }
        }
    }

    /// <summary>The score a time is submitted as: whole seconds in milliseconds; none at ten seconds or less.</summary>
    public static long? TimeScore(float levelTime) =>
        levelTime > MinimumSeconds ? (long)Math.Floor(levelTime) * 1000 : null;

    /// <summary>
    /// The discard arms take Nightmare and any other value not listed, so the switch has a result
    /// for every input. A difficulty added later would land on the nightmare board until it gets
    /// its own arms.
    /// </summary>
    public static string BestTimeBoard(bool mansion, Difficulty difficulty) => (mansion, difficulty) switch
    {
        (true, Difficulty.Casual) => LEADERBOARD_BEST_TIME_NEWBIE,
        (true, Difficulty.Easy) => LEADERBOARD_BEST_TIME_EASY,
        (true, Difficulty.Normal) => LEADERBOARD_BEST_TIME_NORMAL,
        (true, Difficulty.Hard) => LEADERBOARD_BEST_TIME_HARD,
        (true, _) => LEADERBOARD_BEST_TIME_NIGHTMARE,
        (false, Difficulty.Casual) => LEADERBOARD_BEST_TIME_NEWBIE_HOSPITAL,
        (false, Difficulty.Easy) => LEADERBOARD_BEST_TIME_EASY_HOSPITAL,
        (false, Difficulty.Normal) => LEADERBOARD_BEST_TIME_NORMAL_HOSPITAL,
        (false, Difficulty.Hard) => LEADERBOARD_BEST_TIME_HARD_HOSPITAL,
        (false, _) => LEADERBOARD_BEST_TIME_NIGHTMARE_HOSPITAL,
    };

    /// <summary>
    /// Same shape as BestTimeBoard and the same fallback to nightmare; a new difficulty or level
    /// has to be added to both, and to DifficultyAchievement.
    /// </summary>
    public static string DoubleEnemyBoard(bool mansion, Difficulty difficulty) => (mansion, difficulty) switch
    {
        (true, Difficulty.Casual) => LEADERBOARD_DOUBLE_ENEMY_MANSION_NEWBIE,
        (true, Difficulty.Easy) => LEADERBOARD_DOUBLE_ENEMY_MANSION_EASY,
        (true, Difficulty.Normal) => LEADERBOARD_DOUBLE_ENEMY_MANSION_NORMAL,
        (true, Difficulty.Hard) => LEADERBOARD_DOUBLE_ENEMY_MANSION_HARD,
        (true, _) => LEADERBOARD_DOUBLE_ENEMY_MANSION_NIGHTMARE,
        (false, Difficulty.Casual) => LEADERBOARD_DOUBLE_ENEMY_HOSPITAL_NEWBIE,
        (false, Difficulty.Easy) => LEADERBOARD_DOUBLE_ENEMY_HOSPITAL_EASY,
        (false, Difficulty.Normal) => LEADERBOARD_DOUBLE_ENEMY_HOSPITAL_NORMAL,
        (false, Difficulty.Hard) => LEADERBOARD_DOUBLE_ENEMY_HOSPITAL_HARD,
        (false, _) => LEADERBOARD_DOUBLE_ENEMY_HOSPITAL_NIGHTMARE,
    };

    /// <summary>
    /// Called only for runs that are neither endless nor practice, and without regard to the time,
    /// so a run too short for the boards still earns its difficulty achievement.
    /// </summary>
    public static string DifficultyAchievement(bool mansion, Difficulty difficulty) => (mansion, difficulty) switch
    {
        (true, Difficulty.Casual) => ACHIEVEMENT_NEWBIE,
        (true, Difficulty.Easy) => ACHIEVEMENT_EASY,
        (true, Difficulty.Normal) => ACHIEVEMENT_NORMAL,
        (true, Difficulty.Hard) => ACHIEVEMENT_HARD,
        (true, _) => ACHIEVEMENT_NIGHTMARE,
        (false, Difficulty.Casual) => ACHIEVEMENT_NEWBIE_HOSPITAL,
        (false, Difficulty.Easy) => ACHIEVEMENT_EASY_HOSPITAL,
        (false, Difficulty.Normal) => ACHIEVEMENT_NORMAL_HOSPITAL,
        (false, Difficulty.Hard) => ACHIEVEMENT_HARD_HOSPITAL,
        (false, _) => ACHIEVEMENT_NIGHTMARE_HOSPITAL,
    };

    private static void SubmitTime(string board)
    {
        // No score means neither a board entry nor the fast achievement: 10.0 seconds gives none,
        // while 10.4 is rounded down to 10 and submitted as 10000.
        if (TimeScore(GameState.levelTime) is not { } score)
        {
            return;
        }

        SocialGoogle.SubmitScoreToLeadboard(board, score);
        // Scores are whole thousands, so the highest that passes is 599000: a run of 599.9 seconds
        // is fast, and one of 600.2, submitted as 600000, is not.
        if (score <= FastScore)
        {
            SocialGoogle.UnlockAchievement(ACHIEVEMENT_FAST);
        }
    }
}
