/*
 * Turns messages posted during a run into achievement unlocks. Start subscribes one handler per
 * message; the potion handlers set a flag for their kind and then share Potion, which does the
 * counting. Potion and map fragment counts live in this component, while progress towards the
 * persistence achievement is saved in PlayerPrefs. Chases unlock nothing here: they set
 * GameState.wasChased, which AchievementsWin reads on the results.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;

namespace Vornhal.Game.Progression.Games;

/// <summary>
/// Unlocks the achievements earned during a run from the run's messages. Not active in a practice run.
/// Potion effects and chases count when they start (their message with true), not when they end.
/// </summary>
public sealed class AchievementsInGame : Behaviour
{
    public const string ACHIEVEMENT_ALLEYES = "all-eyes";
    public const string ACHIEVEMENT_PERSISTENT = "persistent";
    public const string ACHIEVEMENT_EXTRA_EYES = "extra-eyes";
    public const string ACHIEVEMENT_SPRINT_EFFECT = "sprint-effect";
    public const string ACHIEVEMENT_CLOAK_EFFECT = "cloak-effect";
    public const string ACHIEVEMENT_MONEY_BAGS_VISION = "money-bags-vision";
    public const string ACHIEVEMENT_ALL_POTIONS = "all-potions";
    public const string ACHIEVEMENT_10_POTIONS = "potions-10";
    public const string ACHIEVEMENT_30_POTIONS = "potions-30";
    public const string ACHIEVEMENT_50_POTIONS = "potions-50";
    public const string ACHIEVEMENT_GOOD_BOY = "good-boy";
    public const string ACHIEVEMENT_SO_CLOSE = "so-close";
    public const string ACHIEVEMENT_EXPLORER = "explorer";
    public const string ACHIEVEMENT_SECRET_ROOM = "secret-room";

    /// <summary>Map fragments in one run that make an explorer.</summary>
    public const int ExplorerFragments = 23;

    /// <summary>
    /// Each death adds this much towards the goal, so from zero the tenth death reaches 100.
    /// </summary>
    public const int PersistenceStep = 10;
    public const int PersistenceGoal = 100;

    /// <summary>
    /// One flag per kind of potion, set when its effect starts and not cleared by this class, so
    /// the four need not be active together.
    /// </summary>
    public bool extraEyes;
    public bool sprint;
    public bool moneyBags;
    public bool cloak;
    public int potionsCounter;
    public int counter;
    public bool alreadyHasGoodBoy;

    protected override void Start()
    {
        // Returning before any subscription is what turns the whole component off for a practice
        // run: no handler runs, so no count or saved progress changes.
        if (GameState.enemy == Enemy.Sandbox)
        {
            return;
        }

        Messenger.AddObserver(Messages.EXTRA_EYES_EFFECT, OnExtraEyes);
        Messenger.AddObserver(Messages.SPRINT_EFFECT, OnSprint);
        Messenger.AddObserver(Messages.BAGS_VISION_EFFECT, OnBagsVision);
        Messenger.AddObserver(Messages.CLOAK_EFFECT, OnCloak);
        Messenger.AddObserver(Messages.DEATH, OnDeath);
        Messenger.AddObserver(Messages.ALL_EYES_COLLECTED, OnAllEyes);
        Messenger.AddObserver(Messages.MEAT_CONSUMED, OnMeatConsumed);
        Messenger.AddObserver(Messages.CHASE, OnChase);
        Messenger.AddObserver(Messages.MAP_FRAGMENT_DISCOVERED, OnMapFragment);
        Messenger.AddObserver(Messages.PORTRAITS_MINIGAME_SOLVED, OnSecretRoom);
        Messenger.AddObserver(Messages.ACHIEVEMENT_SO_CLOSE, OnSoClose);
    }

    private void OnExtraEyes()
    {
        // This message carries no started value, so each one counts as a potion. As in the other
        // handlers, the flag must be set before Potion, which tests the four together.
        extraEyes = true;
        Potion(ACHIEVEMENT_EXTRA_EYES);
    }

    private void OnSprint(bool started)
    {
        if (started)
        {
            sprint = true;
            Potion(ACHIEVEMENT_SPRINT_EFFECT);
        }
    }

    private void OnBagsVision(bool started)
    {
        if (started)
        {
            moneyBags = true;
            Potion(ACHIEVEMENT_MONEY_BAGS_VISION);
        }
    }

    private void OnCloak(bool started)
    {
        if (started)
        {
            cloak = true;
            Potion(ACHIEVEMENT_CLOAK_EFFECT);
        }
    }

    private void Potion(string effectAchievement)
    {
        if (extraEyes && sprint && moneyBags && cloak)
        {
            SocialGoogle.UnlockAchievement(ACHIEVEMENT_ALL_POTIONS);
        }

        potionsCounter++;
        // The counter goes up by one at a time, so it meets 10, 30 and 50 exactly, and each
        // milestone is sent once per component. The unlocks above and below have no such guard and
        // are sent again with later potions.
        var milestone = potionsCounter switch
        {
            10 => ACHIEVEMENT_10_POTIONS,
            30 => ACHIEVEMENT_30_POTIONS,
            50 => ACHIEVEMENT_50_POTIONS,
            _ => null,
        };
        if (milestone is not null)
        {
            SocialGoogle.UnlockAchievement(milestone);
        }

        SocialGoogle.UnlockAchievement(effectAchievement);
    }

    private static void OnDeath()
    {
        // Read from the store on each death, so progress carries over between runs. A stored 90
        // becomes 100, is saved and unlocks; from then on nothing is written, but each death sends
        // the unlock again.
        var persistence = PlayerPrefs.GetInt(PlayerPrefsKeys.PERSISTENT, 0);
        if (persistence < PersistenceGoal)
        {
            // The cap makes the equality test below certain to match even if the stored value is
            // not a multiple of ten: 95 becomes 100, not 105.
            persistence = Math.Min(PersistenceGoal, persistence + PersistenceStep);
            PlayerPrefs.SetInt(PlayerPrefsKeys.PERSISTENT, persistence);
            PlayerPrefs.Save();
        }

        if (persistence == PersistenceGoal)
        {
            SocialGoogle.UnlockAchievement(ACHIEVEMENT_PERSISTENT);
        }
    }

    private static void OnAllEyes() => SocialGoogle.UnlockAchievement(ACHIEVEMENT_ALLEYES);

    private void OnMeatConsumed()
    {
        // Sends the unlock for the first meat only; the flag lasts as long as this component.
        if (!alreadyHasGoodBoy)
        {
            alreadyHasGoodBoy = true;
            SocialGoogle.UnlockAchievement(ACHIEVEMENT_GOOD_BOY);
        }
    }

    private static void OnChase(bool chasing)
    {
        if (chasing)
        {
            // The end of a chase must not clear this, since one chase anywhere in the run rules
            // out the unchased achievement.
            GameState.wasChased = true;
        }
    }

    private void OnMapFragment()
    {
        counter++;
        // Equality sends the unlock on the 23rd fragment alone; later ones only raise the counter.
        if (counter == ExplorerFragments)
        {
            SocialGoogle.UnlockAchievement(ACHIEVEMENT_EXPLORER);
        }
    }

    private static void OnSecretRoom() => SocialGoogle.UnlockAchievement(ACHIEVEMENT_SECRET_ROOM);

    private static void OnSoClose() => SocialGoogle.UnlockAchievement(ACHIEVEMENT_SO_CLOSE);
}
