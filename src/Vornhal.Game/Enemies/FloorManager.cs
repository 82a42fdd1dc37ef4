using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies;

/// <summary>
/// Cuts the building into floors 0, 1 and 2 by two heights and keeps track of which floor the player and
/// each monster are on. Announces, on change only, whether the chosen monster shares the player's floor:
/// floors are recomputed at most once a second, the answer at most every 1.5 seconds. A monster that has not woken
/// is on no floor, so nothing warns of it before it is up.
/// </summary>
public sealed class FloorManager : CustomSingleton<FloorManager>
{
    public const float FloorRecheckSeconds = 1f;
    public const float SameFloorRecheckSeconds = 1.5f;
    private const float CloseDistanceSquared = 144f;

    /// <summary>The floor of a monster that has not woken yet.</summary>
    public const int NoFloor = -1;

    public float floor1 = 3f;
    public float floor2 = 6f;
    public Transform? playerT;
    public Transform? krasueT;
    public Transform? charlieT;
    public Transform? dogT;

    public int playerFloor;
    public int krasueFloor;
    public int charlieFloor;
    public int dogFloor;
    public bool isEnemyOnTheSameFloor;
    public bool wasEnemyOnSameFloor;
    public float lastCheckTime;
    public float lastCheckIfTheSameFloor;

    protected override void Awake()
    {
        if (floor1 >= floor2)
        {
            Log.Warning("Floors", $"floor1 ({floor1}) is not below floor2 ({floor2}); every point above floor1 counts as floor 2.");
        }
    }

    /// <summary>The floor of a point by its height alone: at or above a cut belongs to the floor above it.</summary>
    public int GetFloor(Vector3 position) => position.Y < floor1 ? 0 : position.Y < floor2 ? 1 : 2;

    public int GetPlayerFloor() => playerFloor;

    public bool IsEnemyOnTheFloor() => isEnemyOnTheSameFloor;

    /// <summary>True when the chosen monster (either, in double mode) is awake and within 12 units of the player's camera, in three dimensions.</summary>
    public bool IsEnemyClose()
    {
        if (playerT == null)
        {
            return false;
        }

        return GameState.enemy switch
        {
            Enemy.Krasue or Enemy.Custom => Within(krasueT),
            Enemy.Charlie => Within(charlieT),
            Enemy.Dog => Within(dogT),
            Enemy.Double => Within(krasueT) || Within(charlieT),
            _ => false,
        };
    }

    protected override void Update()
    {
        if (GameState.enemy == Enemy.Sandbox)
        {
            return;
        }

        var now = Engine.Timing.Time.time;
        if (now - lastCheckTime > FloorRecheckSeconds)
        {
            playerFloor = FloorOf(playerT, playerFloor);
            krasueFloor = FloorOf(krasueT, krasueFloor);
            charlieFloor = FloorOf(charlieT, charlieFloor);
            dogFloor = FloorOf(dogT, dogFloor);
            lastCheckTime = now;
        }

        if (now - lastCheckIfTheSameFloor > SameFloorRecheckSeconds)
        {
            var same = GameState.enemy switch
            {
                Enemy.Krasue or Enemy.Custom => krasueFloor == playerFloor,
                Enemy.Charlie => charlieFloor == playerFloor,
                Enemy.Dog => dogFloor == playerFloor,
                Enemy.Double => charlieFloor == playerFloor || krasueFloor == playerFloor,
                _ => false,
            };
            isEnemyOnTheSameFloor = same;
            if (same != wasEnemyOnSameFloor)
            {
                Messenger.Post(Messages.ENEMY_ON_THE_SAME_FLOOR, same);
            }

            wasEnemyOnSameFloor = same;
            lastCheckIfTheSameFloor = now;
        }
    }

    /// <summary>A monster's floor; <see cref="NoFloor"/> while it sleeps (parked out of the way, it shares no floor with anyone).</summary>
    private int FloorOf(Transform? t, int previous) =>
        t == null || !t.IsAlive ? previous : t.gameObject.GetComponent<EnemyParent>() is { isActive: false } ? NoFloor : GetFloor(t.position);

    private bool Within(Transform? monster) =>
        monster != null && monster.IsAlive && monster.gameObject.GetComponent<EnemyParent>() is not { isActive: false }
        && Vector3.DistanceSquared(monster.position, playerT!.position) < CloseDistanceSquared;
}
