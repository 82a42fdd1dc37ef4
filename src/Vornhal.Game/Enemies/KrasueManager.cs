using System.Collections;
using Vornhal.Engine.Core;

namespace Vornhal.Game.Enemies;

/// <summary>
/// The Krasue: a floating head that wanders between the waypoints, chases the player on sight, searches
/// where the player is when it loses them, gives up at doors and kills on contact. Its states are the
/// routines of KrasueManager.States.cs; this file holds the table's wiring, the revive and the win.
/// </summary>
public sealed partial class KrasueManager : EnemyParent
{
    public enum State
    {
        Inactive = 0,
        Patrolling = 1,
        Chasing = 2,
        Attack = 3,
        __Empty = 4,
        CheckLastKnownLocation = 5,
    }

    public State state;
    public GameObject[] nodes = [];


    protected override int StateValue => (int)state;

    protected override void OnStarted()
    {
        state = State.Inactive;
        nodes = CollectWaypoints();
    }

    protected override void SetInitialState() => Enter(State.Patrolling);

    /// <summary>A random waypoint becomes the target (the current one may come again) and the agent heads there.</summary>
    public void FindNewTarget() => HeadForRandom(nodes);

    protected override IEnumerator FollowMonsterFace() => HoldFaceBeforeCamera();

    public override void PlayerWin()
    {
        Enter(State.Inactive);
        base.PlayerWin();
    }

    /// <summary>Back from a revive: the waypoint farthest from the player, a fresh patrol, then the common reset.</summary>
    public override void Revive()
    {
        StopAndReturnTo(FarthestFromPlayer(nodes)?.transform);
        StandUpright();
        Enter(State.Patrolling);
        RestartMainLoop();
        anim?.SetTrigger("idle");
        base.Revive();
    }

    private void Enter(State next) => state = Switched(state, next);

    protected override void EnterValue(int value) => Enter((State)value);
}
