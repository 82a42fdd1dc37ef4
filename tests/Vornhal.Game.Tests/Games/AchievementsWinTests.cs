/*
 * Checks what a won run sends to the games service when the results open. Each row describes a run
 * in words, which the test copies into GameState before it opens the Win scene. The calls kept by
 * RecordingGames are then compared as a sequence, so the order of unlocks and scores counts as
 * well.
 */
using Vornhal.Engine.Services;
using Vornhal.Game.Core;
using Vornhal.Game.Tests.Results;
using Xunit;

namespace Vornhal.Game.Tests.Games;

public sealed class AchievementsWinTests : IDisposable
{
    private readonly ResultsFixture run = new();
    private readonly RecordingGames games = new();

    public AchievementsWinTests() => PlatformServices.Games = games;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Times are cut to whole seconds and sent in milliseconds: 599.9 becomes 599000 and is still
    /// fast, while 600.0 is not. Hospital and School share the boards and win achievements ending
    /// in -hospital. An endless run sends its bags in place of a best time and a win. A Halloween
    /// multiplier of 5 unlocks steps 1 and 5, one of 10 unlocks all three, and one of 1 unlocks
    /// none.
    /// </summary>
    [Theory]
    // A run at ten seconds or less submits nothing; under ten minutes is fast.
    [InlineData("Mansion Casual Krasue STANDARD 9.5", "unlock without-eyes|unlock shhh|unlock win-casual")]
    [InlineData("Mansion Normal Krasue STANDARD 599.9", "unlock without-eyes|unlock shhh|score best-time-normal 599000|unlock fast|unlock win-normal")]
    [InlineData("Mansion Normal Krasue STANDARD 600.0", "unlock without-eyes|unlock shhh|score best-time-normal 600000|unlock win-normal")]
    [InlineData("Hospital Nightmare Dog PIXEL 700", "unlock without-eyes|unlock shhh|score best-time-nightmare-hospital 700000|unlock win-nightmare-hospital")]
    [InlineData("School Easy Charlie STANDARD 700 eye chased", "score best-time-easy-hospital 700000|unlock win-easy-hospital")]
    [InlineData("Mansion Hard Double STANDARD 700 eye", "unlock shhh|score double-enemy-hard 700000|unlock double-enemy|score best-time-hard 700000|unlock win-hard")]
    [InlineData("Hospital Casual Double ENDLESS 70", "unlock shhh|score double-enemy-casual-hospital 70000|unlock fast|unlock double-enemy|score endless-bags 17")]
    [InlineData("Mansion Easy Krasue ENDLESS 70 chased", "score endless-bags 17")]
    [InlineData("Mansion Easy Sandbox STANDARD 70", "")]
    [InlineData("Mansion Easy Sandbox ENDLESS 70", "score endless-bags 17")]
    [InlineData("Mansion Easy Krasue HALLOWEEN 70 eye chased x5", "score best-time-easy 70000|unlock fast|unlock win-easy|unlock halloween-multiplier-1|unlock halloween-multiplier-5")]
    [InlineData("Mansion Easy Krasue HALLOWEEN 70 eye chased x1", "score best-time-easy 70000|unlock fast|unlock win-easy")]
    [InlineData("Mansion Easy Krasue HALLOWEEN 70 eye chased x10", "score best-time-easy 70000|unlock fast|unlock win-easy|unlock halloween-multiplier-1|unlock halloween-multiplier-5|unlock halloween-multiplier-10")]
    public void A_won_run_unlocks_its_achievements_and_submits_its_scores_on_the_results(string wonRun, string expected)
    {
        // The first five words have fixed places: level, difficulty, enemy, mode and seconds. The
        // rest are optional marks in any order.
        var words = wonRun.Split(' ');
        GameState.level = Enum.Parse<Level>(words[0]);
        GameState.difficulty = Enum.Parse<Difficulty>(words[1]);
        GameState.enemy = Enum.Parse<Enemy>(words[2]);
        GameState.mode = Enum.Parse<Mode>(words[3]);
        // The invariant culture keeps "9.5" readable on a machine that writes decimals with a
        // comma.
        GameState.levelTime = float.Parse(words[4], System.Globalization.CultureInfo.InvariantCulture);
        GameState.eyeUsed = words.Contains("eye");
        GameState.wasChased = words.Contains("chased");
        // A word such as "x5" gives 5, and a run without one gets 1. No other word in the rows
        // starts with a small x.
        GameState.halloweenMultiplier = words.FirstOrDefault(w => w.StartsWith('x')) is { } x ? int.Parse(x[1..], System.Globalization.CultureInfo.InvariantCulture) : 1;
        // The same 17 bags are set for all the rows, but only the endless ones may send them.
        GameState.bagsCollected = 17;
        GameState.levelWon = true;

        run.Open("Win");

        Assert.Equal(expected == string.Empty ? [] : expected.Split('|'), games.Calls);
    }
}
