using System.Collections;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Routines;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies;

/// <summary>
/// Charlie: instead of walking between waypoints he travels through portals, fading out as he steps into
/// one and back in as he steps out of another; his chase, search and kill are the Krasue's. His states are
/// the routines of CharlieManager.States.cs, his trips CharlieManager.Portals.cs; this file holds the
/// table's wiring, the fade, the revive and the win.
/// </summary>
public sealed partial class CharlieManager : EnemyParent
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

    private static readonly int FadedTransparencyId = ShaderGlobals.Id(ShaderProperties.FadedTransparency);

    /// <summary>The fully visible value of the transparency; the shader value is this times the fade factor.</summary>
    public float baseTransparency = 1f;
    public State state;
    public GameObject[] portals = [];
    public readonly Dictionary<GameObject, CharliePortal> chPortals = [];
    public GameObject? targetWalkingPortal;
    public GameObject? targetTeleportingPortal;
    public GameObject? previousTeleportingPortal;
    public Transform? entryPoint;
    public NavMeshHit navmeshHit;

    private Coroutine? stateRoutine;
    private Coroutine? tripRoutine;
    private Action? onWin;
    private Action? onRevive;

    /// <summary>How much of him shows, 0 (gone into a portal) to 1.</summary>
    public float TransparencyFactor { get; private set; } = 1f;

    /// <summary>True while he is on a portal trip: off the navigation mesh, seeing nothing.</summary>
    public bool OnTrip { get; private set; }

    protected override void OnStarted()
    {
        state = State.Inactive;
        onWin = PlayerWin;
        onRevive = Revive;
        Messenger.AddObserver(Messages.WIN, onWin);
        Messenger.AddObserver(Messages.REVIVE, onRevive);
        CollectPortals();
        SetCharlieTransparency(1f);
        anim?.SetTrigger("idle");
    }

    protected override void SetInitialState() => Enter(State.Patrolling);

    /// <summary>Sets the global fade every Charlie material reads: <see cref="baseTransparency"/> times <paramref name="a"/>.</summary>
    public void SetCharlieTransparency(float a)
    {
        TransparencyFactor = a;
        Shader.SetGlobalFloat(FadedTransparencyId, baseTransparency * a);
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

            yield return null;
        }
    }

    protected override IEnumerator FollowMonsterFace() => HoldFaceBeforeCamera();

    /// <summary>He chases the player's heart, not the feet.</summary>
    protected override Vector3? ChaseTarget => playerHeart?.position;

    public override void PlayerWin()
    {
        Enter(State.Inactive);
        OnTrip = false;
        base.PlayerWin();
    }

    /// <summary>Back from a revive: at the entry point of the portal farthest from the player, whole again, on a fresh trip.</summary>
    public override void Revive()
    {
        StopCoroutine(stateRoutine);
        StopCoroutine(tripRoutine);
        StopCoroutine(mainLoop);
        tripRoutine = null;
        OnTrip = false;
        var far = FarthestPortal();
        if (agent != null)
        {
            agent.enabled = true;
            agent.isStopped = false;
            if (far != null)
            {
                agent.Warp(EntryOf(far).position);
            }
        }

        // A revive during a trip must not leave him half-faded.
        SetCharlieTransparency(1f);
        var yaw = transform.eulerAngles.Y;
        transform.rotation = MathUtil.FromEulerDegrees(0f, yaw, 0f);
        Enter(State.Patrolling);
        mainLoop = StartCoroutine(MainLoop());
        anim?.SetTrigger("idle");
        base.Revive();
    }

    private GameObject? FarthestPortal()
    {
        if (playerT == null)
        {
            return null;
        }

        GameObject? best = null;
        var bestDistance = float.NegativeInfinity;
        foreach (var portal in portals)
        {
            var d = Vector3.DistanceSquared(portal.transform.position, playerT.position);
            if (d > bestDistance)
            {
                best = portal;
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
