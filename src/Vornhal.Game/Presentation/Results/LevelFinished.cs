/*
 * Reports the end of a run to analytics as one "Level finished" event, made of name and value
 * pairs read from GameState at the moment of the call. Send it before anything changes that state,
 * as moving on to the next level does.
 */
using Vornhal.Game.Analytics;
using Vornhal.Game.Core;

namespace Vornhal.Game.Presentation.Results;

/// <summary>The "Level finished" event both results scenes send on arrival.</summary>
public static class LevelFinished
{
    public static void SendWin() => CustomEvents.SendEvent(
        "Level finished",
        "Reason", "Win",
        "Enemy", GameState.enemy.ToString(),
        "Level", GameState.level.ToString(),
        "Difficulty", GameState.difficulty.ToString(),
        "Mode", GameState.mode.ToString(),
        "Game duration", Seconds(),
        "Eyes used", GameState.eyeUsed);

    public static void SendLoss() => CustomEvents.SendEvent(
        "Level finished",
        "Reason", "Lost",
        "Enemy", GameState.enemy.ToString(),
        "Level", GameState.level.ToString(),
        "Difficulty", GameState.difficulty.ToString(),
        "Mode", GameState.mode.ToString(),
        "Game duration", Seconds(),
        "Bags collected", GameState.bagsCollected,
        "Eyes used", GameState.eyeUsed);

    /// <summary>
    /// The cast drops the fraction, so 59.9 seconds are reported as 59.
    /// </summary>
    private static int Seconds() => (int)GameState.levelTime;
}
