/*
 * Checks which scene follows the interstitial by setting the run's flags in GameState and asking
 * SceneRouting.AfterPostGameAd for a scene name. No scene is loaded: the decision and its effect
 * on the flags are the whole result.
 */
using Vornhal.Game.Core;
using Vornhal.Game.Scenes;
using Xunit;

namespace Vornhal.Game.Tests.Flow;

public sealed class SceneRoutingTests
{
    /// <summary>
    /// Quitting outranks winning, as the row with both set goes to MenuLoader. An endless run ends
    /// on Win even with levelWon false, while the same standard run ends on Over.
    /// </summary>
    [Theory]
    // returning, quit, won, mode, level, enemy -> next
    [InlineData(false, false, false, Mode.STANDARD, Level.Mansion, Enemy.Krasue, "Intro")]
    [InlineData(false, false, false, Mode.STANDARD, Level.Hospital, Enemy.Dog, "Intro")]
    [InlineData(false, false, false, Mode.ENDLESS, Level.Mansion, Enemy.Krasue, "Loading")]
    [InlineData(false, false, false, Mode.STANDARD, Level.Mansion, Enemy.Sandbox, "Loading")]
    [InlineData(false, false, false, Mode.STANDARD, Level.School, Enemy.Krasue, "Loading")]
    [InlineData(true, true, true, Mode.STANDARD, Level.Mansion, Enemy.Krasue, "MenuLoader")]
    [InlineData(true, false, true, Mode.STANDARD, Level.Mansion, Enemy.Krasue, "Win")]
    [InlineData(true, false, false, Mode.ENDLESS, Level.Mansion, Enemy.Krasue, "Win")]
    [InlineData(true, false, false, Mode.STANDARD, Level.Mansion, Enemy.Krasue, "Over")]
    public void The_interstitial_routes_by_the_run_flags(bool returning, bool quit, bool won, Mode mode, Level level, Enemy enemy, string next)
    {
        GameState.Reset();
        (GameState.returningFromLevel, GameState.quitToMenu, GameState.levelWon) = (returning, quit, won);
        (GameState.mode, GameState.level, GameState.enemy) = (mode, level, enemy);

        Assert.Equal(next, SceneRouting.AfterPostGameAd());

        // Routing also changes the flags: whatever the row set, quitToMenu ends cleared and
        // returningFromLevel ends set.
        Assert.False(GameState.quitToMenu);
        Assert.True(GameState.returningFromLevel);
    }
}
