using System.Collections;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Routines;
using Vornhal.Game.Core;
using Time = Vornhal.Engine.Timing.Time;

namespace Vornhal.Game.Enemies;

/// <summary>
/// The Dog: it patrols the waypoints, runs when it chases, tracks the player down by scent once a patrol
/// has lasted the difficulty's interval, and goes for thrown meat and eats it. Its states are the routines
/// of DogManager.States.cs; this file holds the table's wiring, the scent timer, the revive and the win.
/// </summary>
public sealed partial class DogManager : EnemyParent
{
    public enum State
    {
        Inactive = 0,
        Patrolling = 1,
        Chasing = 2,
        Attack = 3,
        __Empty = 4,
        CheckLastKnownLocation = 5,
        Eating = 6,
    }

    public State state;
    public GameObject[] nodes = [];
    public bool meatFound;
    public float maxPatrolTime;
    public float patrolTime;
    public bool checkPlayerLocation;

    private Coroutine? stateRoutine;
    private Action? onWin;
    private Action? onRevive;
    private Action? onMeat;

    /// <summary>Seconds of patrol before the Dog follows the player's scent, by difficulty (Casual to Nightmare).</summary>
    public static float ScentInterval(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Normal => 45f,
        Difficulty.Hard => 30f,
        Difficulty.Nightmare => 20f,
        _ => 999f,
    };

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
        onMeat = MeatFound;
        Messenger.AddObserver(Messages.WIN, onWin);
        Messenger.AddObserver(Messages.MEAT_CONSUMED, onMeat);
        Messenger.AddObserver(Messages.REVIVE, onRevive);
        maxPatrolTime = ScentInterval(GameState.difficulty);
        patrolTime = Time.time;
    }

    // The scent interval restarts when the Dog wakes, so a Dog woken late does not go for the player at once.
    protected override void SetInitialState()
    {
        patrolTime = Time.time;
        Enter(State.Patrolling);
    }

    protected override void Update()
    {
        if (state != State.Inactive && Time.time > patrolTime + maxPatrolTime)
        {
            checkPlayerLocation = true;
            patrolTime = Time.time;
        }
    }

    public void MeatFound() => meatFound = true;

    /// <summary>Sends the Dog to a piece of meat it has found.</summary>
    public void GoForTheMeatPiece(Transform meat) => agent?.SetDestination(meat.position);

    /// <summary>A random waypoint becomes the target and the agent heads there.</summary>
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

            if (state == State.Eating)
            {
                yield return stateRoutine = StartCoroutine(Eating());
            }

            yield return null;
        }
    }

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

        Enter(State.Patrolling);
        mainLoop = StartCoroutine(MainLoop());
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
