using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;

namespace Vornhal.Game.Enemies;

/// <summary>
/// The per-frame rule of a monster's call, shared by its own voice and the player's recorded one: heard
/// only on the player's floor, at a fixed interval; within 12 units the player breathes (every 2 s at
/// most) and the run warning blinks faster.
/// </summary>
internal sealed class MonsterCall
{
    public const float BreathIntervalSeconds = 2f;

    private FloorManager? floors;

    // The first call plays as soon as the monster is first found on the player's floor.
    public float lastMonsterSoundStart = float.NegativeInfinity;
    public float lastBreathSoundStart = float.NegativeInfinity;

    public void Step(string group, float interval, Transform? enemyT, Transform? playerT)
    {
        if (enemyT == null)
        {
            return;
        }

        if (floors == null || !floors.IsAlive)
        {
            floors = FloorManager.Instance;
            if (floors == null)
            {
                return;
            }
        }

        if (floors.GetFloor(enemyT.position) != floors.playerFloor)
        {
            // Out of earshot on another floor: the warning calms down again rather than keep the last pace.
            RunIndicatorPace.BlinkingInterval = RunIndicatorPace.Far;
            return;
        }

        var now = Time.time;
        if (now - lastMonsterSoundStart > interval)
        {
            AudioManager.PlaySound3DAtTransform(group, enemyT);
            lastMonsterSoundStart = now;
        }

        if (!floors.IsEnemyClose())
        {
            RunIndicatorPace.BlinkingInterval = RunIndicatorPace.Far;
            return;
        }

        RunIndicatorPace.BlinkingInterval = RunIndicatorPace.Near;
        if (playerT != null && now - lastBreathSoundStart > BreathIntervalSeconds)
        {
            AudioManager.PlaySound3DAtTransform("breathe", playerT);
            lastBreathSoundStart = now;
        }
    }
}
