/*
 * Steers a navigation agent through one shared field, the target. Follow runs from Start onwards
 * and keeps sending the target's position to the agent, while the patrol routine or the setters
 * decide what that target is. The patrol draws a waypoint, waits for the path and the arrival,
 * then draws again.
 */
using System.Collections;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Routines;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies;

/// <summary>
/// A plain waypoint walker for scene characters: it follows its target (re-aimed every 0.5 s) and, when
/// patrolling, walks from one random waypoint to the next.
/// </summary>
public sealed class NavAgent : Behaviour
{
    public Transform? target;
    public NavMeshAgent? agent;
    public float targetReachedDistance;
    public GameObject[] _nodes = [];

    /// <summary>Where a walker that only dresses the scene (a rat) draws its waypoints, so it never moves the game's own stream.</summary>
    public Random? picks;

    private Coroutine? patrol;

    protected override void Awake()
    {
        if (_nodes.Length == 0)
        {
            _nodes = GameObject.FindGameObjectsWithTag("node");
        }
    }

    protected override void Start()
    {
        agent ??= GetComponent<NavMeshAgent>();
        if (agent == null)
        {
            Log.Error("Enemy", $"{name} has a NavAgent but no navigation agent; it stays put.");
            // Returning here also keeps Follow from starting, which uses the agent without a null
            // check.
            enabled = false;
            return;
        }

        // The margin lets the patrol's strict test pass for an agent that halts at its stopping
        // distance: with 0.5 the limit is 0.6, so 0.55 left counts as arrived.
        targetReachedDistance = agent.stoppingDistance + 0.1f;
        StartCoroutine(Follow());
    }

    public void Patrol()
    {
        StopCoroutine(patrol);
        patrol = StartCoroutine(PatrolRoutine());
    }

    public void SetPlayerAsTarget()
    {
        // A patrol left running would replace the player with a waypoint at its next arrival.
        StopCoroutine(patrol);
        patrol = null;
        target = GameObject.FindWithTag("Player")?.transform;
    }

    public void SetTargetT(Transform t) => target = t;

    public void SetTargetGO(GameObject o) => target = o.transform;

    public void SetTargetV3(System.Numerics.Vector3 position)
    {
        // Without this, Follow would send the agent back to the old target within half a second.
        target = null;
        agent?.SetDestination(position);
    }

    public void FindNewTarget()
    {
        if (_nodes.Length == 0)
        {
            return;
        }

        // The upper bound is exclusive, and the current waypoint can be drawn again.
        target = _nodes[picks?.Next(_nodes.Length) ?? GameRandom.Range(0, _nodes.Length)].transform;
        agent?.SetDestination(target.position);
    }

    private IEnumerator Follow()
    {
        while (true)
        {
            if (target != null)
            {
                agent!.SetDestination(target.position);
            }

            yield return Utils.GetDelay(0.5f);
        }
    }

    private IEnumerator PatrolRoutine()
    {
        while (true)
        {
            FindNewTarget();
            yield return null;
            // The remaining distance is judged only once the path has been computed.
            while (agent!.pathPending)
            {
                yield return Utils.GetDelay(0.5f);
            }

            while (agent.remainingDistance >= targetReachedDistance)
            {
                yield return Utils.GetDelay(0.5f);
            }
        }
    }
}
