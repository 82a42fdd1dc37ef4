using System.Collections;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Routines;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies;

/// <summary>
/// The state table's shared machinery: the main loop that runs each state's routine in the fixed order,
/// the logged change of state, the waypoints a monster walks between, and its own part of a revive.
/// </summary>
public abstract partial class EnemyParent
{
    // The values the monsters' state enumerations share.
    private const int PatrollingValue = 1;
    private const int ChasingValue = 2;
    private const int AttackValue = 3;
    private const int CheckLastKnownLocationValue = 5;
    private const int EatingValue = 6;

    // One pass of the main loop: Patrolling, Chasing, CheckLastKnownLocation, Attack and the Dog's Eating.
    private static readonly int[] PassOrder = [PatrollingValue, ChasingValue, CheckLastKnownLocationValue, AttackValue, EatingValue];

    /// <summary>The running state routine, so a revive can stop it.</summary>
    protected Coroutine? stateRoutine;

    /// <summary>The monster's present state, as its enumeration's value.</summary>
    protected abstract int StateValue { get; }

    /// <summary>Moves to the state of this shared value (each monster's enumeration holds the same values).</summary>
    protected abstract void EnterValue(int state);

    /// <summary>The routines of the states; a state a monster does not have only waits.</summary>
    protected virtual IEnumerator? Patrolling() => null;

    /// <summary>The chase by sight, then: a door sends the monster back to its patrol, contact to the kill, a lost sight to the search.</summary>
    protected virtual IEnumerator? Chasing()
    {
        var chase = Chase();
        while (chase.MoveNext())
        {
            yield return chase.Current;
        }

        EnterValue(huntEnd switch
        {
            HuntEnd.Door => PatrollingValue,
            HuntEnd.Contact => AttackValue,
            _ => CheckLastKnownLocationValue,
        });
    }

    /// <summary>The search where the player was last seen, then the chase again if they are seen, else the patrol.</summary>
    protected virtual IEnumerator? CheckLastKnownLocation()
    {
        var search = Search();
        while (search.MoveNext())
        {
            yield return search.Current;
        }

        EnterValue(huntEnd == HuntEnd.Seen ? ChasingValue : PatrollingValue);
    }

    protected virtual IEnumerator? Attack() => null;

    protected virtual IEnumerator? Eating() => null;

    /// <summary>
    /// Forever: Patrolling, Chasing, CheckLastKnownLocation, Attack (and Eating), each run while it is the
    /// state, so a routine that changes the state hands over within the same pass; then a frame.
    /// </summary>
    protected virtual IEnumerator MainLoop()
    {
        while (true)
        {
            // Each state is a routine of its own, so the kill sequence outlives the loop it stops.
            foreach (var state in PassOrder)
            {
                if (StateValue == state && StateRoutine(state) is { } routine)
                {
                    yield return stateRoutine = StartCoroutine(routine);
                }
            }

            yield return null;
        }
    }

    private IEnumerator? StateRoutine(int state) => state switch
    {
        PatrollingValue => Patrolling(),
        ChasingValue => Chasing(),
        CheckLastKnownLocationValue => CheckLastKnownLocation(),
        AttackValue => Attack(),
        EatingValue => Eating(),
        _ => null,
    };

    /// <summary>Answers <paramref name="next"/>, logging the change at debug level with the monster's name.</summary>
    protected TState Switched<TState>(TState from, TState next)
        where TState : struct, Enum
    {
        if (!EqualityComparer<TState>.Default.Equals(from, next) && Log.IsEnabled(LogLevel.Debug))
        {
            Log.Debug("Enemy", $"{name}: {from} -> {next}");
        }

        return next;
    }

    /// <summary>The level's waypoints (objects tagged "node"); none is logged, as the monster cannot patrol.</summary>
    protected GameObject[] CollectWaypoints()
    {
        var found = GameObject.FindGameObjectsWithTag("node");
        if (found.Length == 0)
        {
            Log.Error("Enemy", $"{name} found no waypoint tagged node: it cannot patrol.");
        }

        return found;
    }

    /// <summary>A uniformly random one of <paramref name="among"/> becomes the target and the agent heads there; null when there are none.</summary>
    protected GameObject? HeadForRandom(GameObject[] among)
    {
        if (among.Length == 0)
        {
            return null;
        }

        var chosen = among[GameRandom.Range(0, among.Length)];
        target = chosen.transform;
        agent?.SetDestination(target.position);
        return chosen;
    }

    /// <summary>The one of <paramref name="among"/> farthest from the player (the first on a tie); null without a player.</summary>
    protected GameObject? FarthestFromPlayer(GameObject[] among)
    {
        if (playerT == null)
        {
            return null;
        }

        GameObject? best = null;
        var bestDistance = float.NegativeInfinity;
        var from = playerT.position;
        foreach (var candidate in among)
        {
            var d = Vector3.DistanceSquared(candidate.transform.position, from);
            if (d > bestDistance)
            {
                best = candidate;
                bestDistance = d;
            }
        }

        return best;
    }

    /// <summary>
    /// A monster's own start of a revive: its state routine and main loop stop, and its agent, back on and
    /// free to move, is warped to <paramref name="point"/> (where it stands when there is none).
    /// </summary>
    protected void StopAndReturnTo(Transform? point)
    {
        StopCoroutine(stateRoutine);
        StopCoroutine(mainLoop);
        if (agent != null)
        {
            agent.enabled = true;
            agent.isStopped = false;
            if (point != null)
            {
                agent.Warp(point.position);
            }
        }
    }

    /// <summary>Stands the monster up again, keeping only its heading (the kill turned it to the player's face).</summary>
    protected void StandUpright()
    {
        var yaw = transform.eulerAngles.Y;
        transform.rotation = MathUtil.FromEulerDegrees(0f, yaw, 0f);
    }

    /// <summary>Starts the main loop again, keeping its handle.</summary>
    protected void RestartMainLoop() => mainLoop = StartCoroutine(MainLoop());
}
