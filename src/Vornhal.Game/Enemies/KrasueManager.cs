using System.Collections;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Routines;
using Vornhal.Game.Core;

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

    private Coroutine? stateRoutine;
    private Action? onWin;
    private Action? onRevive;

    protected override void OnStarted()
    {
        state = State.Inactive;
        nodes = GameObject.FindGameObjectsWithTag("node");
        if (nodes.Length == 0)
        {
            Log.Error("Enemy", $"{name} found no waypoint tagged node: it cannot patrol.");
        }

        onWin = PlayerWin;
        onRevive = Revive;
        Messenger.AddObserver(Messages.WIN, onWin);
        Messenger.AddObserver(Messages.REVIVE, onRevive);
    }

    protected override void SetInitialState() => Enter(State.Patrolling);

    /// <summary>A random waypoint becomes the target (the current one may come again) and the agent heads there.</summary>
    public void FindNewTarget()
    {
        if (nodes.Length == 0)
        {
            return;
        }

        target = nodes[GameRandom.Range(0, nodes.Length)].transform;
        agent?.SetDestination(target.position);
    }

    protected override IEnumerator MainLoop()
    {
        while (true)
        {
            // Each state is a routine of its own, so the kill sequence outlives the loop it stops.
            if (state == State.Patrolling)
            {
                yield return stateRoutine = StartCoroutine(Patrolling());
            }

            if (state == State.Chasing)
            {
                yield return stateRoutine = StartCoroutine(Chasing());
            }

            if (state == State.CheckLastKnownLocation)
            {
                yield return stateRoutine = StartCoroutine(CheckLastKnownLocation());
            }

            if (state == State.Attack)
            {
                yield return stateRoutine = StartCoroutine(Attack());
            }

            yield return null;
        }
    }

    protected override IEnumerator FollowMonsterFace() => HoldFaceBeforeCamera();

    public override void PlayerWin()
    {
        Enter(State.Inactive);
        base.PlayerWin();
    }

    /// <summary>Back from a revive: the waypoint farthest from the player, a fresh patrol, then the common reset.</summary>
    public override void Revive()
    {
        StopCoroutine(stateRoutine);
        StopCoroutine(mainLoop);
        var far = FarthestNode();
        if (agent != null)
        {
            agent.enabled = true;
            agent.isStopped = false;
            if (far != null)
            {
                agent.Warp(far.position);
            }
        }

        var yaw = transform.eulerAngles.Y;
        transform.rotation = MathUtil.FromEulerDegrees(0f, yaw, 0f);
        Enter(State.Patrolling);
        mainLoop = StartCoroutine(MainLoop());
        anim?.SetTrigger("idle");
        base.Revive();
    }

    private Transform? FarthestNode()
    {
        if (playerT == null)
        {
            return null;
        }

        Transform? best = null;
        var bestDistance = float.NegativeInfinity;
        var from = playerT.position;
        foreach (var node in nodes)
        {
            var d = Vector3.DistanceSquared(node.transform.position, from);
            if (d > bestDistance)
            {
                best = node.transform;
                bestDistance = d;
            }
        }

        return best;
    }

    private void Enter(State next)
    {
        if (next != state && Log.IsEnabled(LogLevel.Debug))
        {
            Log.Debug("Enemy", $"{name}: {state} -> {next}");
        }

        state = next;
    }
}
