using System.Collections;
using Vornhal.Engine.Core;
using Vornhal.Game.Enemies;

namespace Vornhal.Game.Core.Run;

/// <summary>
/// The endless rule for things that come back: check once a minute, and bring the thing back at the
/// first check that finds the player on another floor, so nothing reappears in front of the player.
/// </summary>
public static class FloorRespawn
{
    public const float CheckSeconds = 60f;

    public static IEnumerator WaitUntilPlayerLeavesFloor(Transform thing)
    {
        var floor = FloorOf(thing);
        do
        {
            yield return Utils.GetDelay(CheckSeconds);
        }
        while (PlayerFloor() == floor);
    }

    private static int FloorOf(Transform t) => FloorManager.Instance?.GetFloor(t.position) ?? 0;

    private static int PlayerFloor()
    {
        var heart = RunPlayer.Heart;
        return heart == null ? -1 : FloorOf(heart);
    }
}
