/*
 * Checks how AchievementsInGame turns messages posted during a run into calls on the games
 * service. StartRun puts the component in the scene, Post sends messages written as text, and
 * RecordingGames keeps the resulting calls in order. Effects outside the service are read from
 * GameState, for the chase mark, and from PlayerPrefs, for the progress made by deaths.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Progression;
using Vornhal.Game.Progression.Games;
using Vornhal.Game.Tests.Progression;
using Xunit;

namespace Vornhal.Game.Tests.Games;

public sealed class AchievementsInGameTests : IDisposable
{
    private readonly ProgressionFixture run = new();
    private readonly RecordingGames games = new();

    public AchievementsInGameTests() => PlatformServices.Games = games;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The enemy is set before the component is added, and the step gives the component a frame to
    /// start before a test posts anything.
    /// </summary>
    private void StartRun(Enemy enemy = Enemy.Krasue)
    {
        GameState.enemy = enemy;
        new GameObject("Run").AddComponent<AchievementsInGame>();
        run.Host.Step();
    }

    /// <summary>
    /// Reads a message as its name with an optional flag: "DEATH" is posted without a value,
    /// "SPRINT_EFFECT true" with the bool. A name that is not in Messages throws, so a mistyped row
    /// fails instead of passing as a message that unlocks nothing.
    /// </summary>
    private static void Post(string message)
    {
        var parts = message.Split(' ');
        var id = Enum.Parse<Messages>(parts[0]);
        if (parts.Length == 1)
        {
            Messenger.Post(id);
        }
        else
        {
            Messenger.Post(id, bool.Parse(parts[1]));
        }
    }

    [Theory]
    [InlineData("ALL_EYES_COLLECTED", "all-eyes")]
    [InlineData("EXTRA_EYES_EFFECT", "extra-eyes")]
    [InlineData("SPRINT_EFFECT true", "sprint-effect")]
    [InlineData("SPRINT_EFFECT false", "")]
    [InlineData("BAGS_VISION_EFFECT true", "money-bags-vision")]
    [InlineData("CLOAK_EFFECT true", "cloak-effect")]
    [InlineData("CLOAK_EFFECT false", "")]
    [InlineData("MEAT_CONSUMED", "good-boy")]
    [InlineData("PORTRAITS_MINIGAME_SOLVED", "secret-room")]
    [InlineData("ACHIEVEMENT_SO_CLOSE", "so-close")]
    [InlineData("MAP_FRAGMENT_DISCOVERED", "")]
    [InlineData("DEATH", "")]
    public void Each_message_unlocks_its_achievement_once_per_post_and_good_boy_once_per_run(string message, string achievement)
    {
        StartRun();

        Post(message);
        Post(message);

        // The component does not filter repeats, so two posts give two unlock calls, except for
        // good-boy. Two potions of one kind stay below both potion goals, so no further unlock
        // joins the list.
        var expected = achievement == string.Empty ? [] : new[] { "unlock " + achievement, "unlock " + achievement };
        if (achievement == "good-boy")
        {
            expected = ["unlock good-boy"];
        }

        Assert.Equal(expected, games.Calls);
    }

    [Fact]
    public void A_practice_run_unlocks_nothing()
    {
        StartRun(Enemy.Sandbox);

        Post("ALL_EYES_COLLECTED");
        Post("EXTRA_EYES_EFFECT");
        Post("CHASE true");

        // The enemy alone makes this a practice run, and it keeps the chase from being marked as
        // well.
        Assert.Empty(games.Calls);
        Assert.False(GameState.wasChased);
    }

    [Fact]
    public void Potions_count_to_all_four_and_to_ten_thirty_and_fifty_in_one_run()
    {
        StartRun();
        Post("EXTRA_EYES_EFFECT");
        Post("SPRINT_EFFECT true");
        Post("SPRINT_EFFECT false");
        Post("BAGS_VISION_EFFECT true");
        Assert.DoesNotContain("unlock all-potions", games.Calls);
        Post("CLOAK_EFFECT true");
        // The cloak is the fourth different potion. The end of an effect, posted with false,
        // counts for nothing, and all-potions is sent before the potion's own unlock.
        Assert.Equal(["unlock all-potions", "unlock cloak-effect"], games.Calls[^2..]);

        // Four potions are already drunk, so counting from 4 to 49 adds 46 and ends at exactly 50.
        // The tenth, thirtieth and fiftieth each unlock once.
        for (var i = 4; i < 50; i++)
        {
            Post("SPRINT_EFFECT true");
        }

        Assert.Equal(
            ["unlock potions-10", "unlock potions-30", "unlock potions-50"],
            games.Calls.Where(c => c.StartsWith("unlock potions-", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_twenty_third_map_fragment_of_a_run_makes_an_explorer_and_a_chase_marks_the_run()
    {
        StartRun();
        for (var i = 0; i < 30; i++)
        {
            Post("MAP_FRAGMENT_DISCOVERED");
            // The index starts at zero, so the unlock belongs to ExplorerFragments - 1. Clearing
            // the calls after each post shows that the fragments before and after it unlock
            // nothing.
            Assert.Equal(i == AchievementsInGame.ExplorerFragments - 1 ? ["unlock explorer"] : [], games.Calls);
            games.Calls.Clear();
        }

        Post("CHASE false");
        Assert.False(GameState.wasChased);
        Post("CHASE true");
        Assert.True(GameState.wasChased);
    }

    [Fact]
    public void The_tenth_death_in_all_reaches_one_hundred_and_unlocks_persistence_and_later_deaths_stay_there()
    {
        // Each death adds 10 to the stored value, so 80 stands for eight earlier deaths. The next
        // two give 90 and 100, and the third leaves it at 100.
        PlayerPrefs.SetInt(PlayerPrefsKeys.PERSISTENT, 80);
        StartRun();

        Post("DEATH");
        Assert.Equal(90, PlayerPrefs.GetInt(PlayerPrefsKeys.PERSISTENT));
        Assert.Empty(games.Calls);
        Post("DEATH");
        Post("DEATH");

        Assert.Equal(100, PlayerPrefs.GetInt(PlayerPrefsKeys.PERSISTENT));
        // Both the death that reaches 100 and the one after it send the unlock.
        Assert.Equal(["unlock persistent", "unlock persistent"], games.Calls);
    }

    [Theory]
    [InlineData(true, "sign-in silent")]
    [InlineData(false, "")]
    public void Signed_out_an_unlock_is_dropped_and_an_opted_in_player_is_signed_in_silently(bool optedIn, string then)
    {
        PlayerPrefs.SetBool(PlayerPrefsKeys.SOCIAL_NETWORKS, optedIn);
        games.IsSignedIn = false;
        var status = new List<bool>();
        Messenger.AddObserver(Messages.SOCIAL_CONNECTION_STATUS, status.Add);
        StartRun();

        Post("ALL_EYES_COLLECTED");
        // RecordingGames posts its sign-in answer instead of giving it at once, so a step is
        // needed before the status message can be seen.
        run.Host.Step();

        Assert.Equal(then == string.Empty ? [] : [then], games.Calls);
        Assert.Equal(optedIn ? [true] : [], status);

        // The first unlock is not sent again after the sign-in. Only this new post reaches the
        // service, and only for the player who opted in.
        Post("ALL_EYES_COLLECTED");
        Assert.Equal(optedIn ? "unlock all-eyes" : then, games.Calls.LastOrDefault() ?? string.Empty);
    }
}
