using System.Collections;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Routines;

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

    private Coroutine? tripRoutine;

    /// <summary>How much of him shows, 0 (gone into a portal) to 1.</summary>
    public float TransparencyFactor { get; private set; } = 1f;

    /// <summary>True while he is on a portal trip: off the navigation mesh, seeing nothing.</summary>
    public bool OnTrip { get; private set; }

    protected override void OnStarted()
    {
        state = State.Inactive;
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

    protected override int StateValue => (int)state;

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
        StopCoroutine(tripRoutine);
        tripRoutine = null;
        OnTrip = false;
        StopAndReturnTo(FarthestFromPlayer(portals) is { } far ? EntryOf(far) : null);

        // A revive during a trip must not leave him half-faded.
        SetCharlieTransparency(1f);
        StandUpright();
        Enter(State.Patrolling);
        RestartMainLoop();
        anim?.SetTrigger("idle");
        base.Revive();
    }

    private void Enter(State next) => state = Switched(state, next);

    protected override void EnterValue(int value) => Enter((State)value);
}
