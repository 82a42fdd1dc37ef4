using System.Collections;
using System.Numerics;
using Vornhal.Engine.Animation;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Routines;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies;

/// <summary>
/// Halloween's living pumpkin: it waits spinning until the player comes close, dashes for about two seconds
/// towards a waypoint on another storey, waits again, and on arrival sits down to be caught; a catch sends it
/// off to a new waypoint. No threat: it never looks at the monster, a death or a win. Long for a behaviour
/// because its four states and its sound share one set of fields; each state is its own routine.
/// </summary>
public sealed class RunningPumpkinFSM : Behaviour
{
    public const string SoundGroup = "Halloween";
    public const string RunVariation = "pumpkinRun";
    public const string SitVariation = "pumpkinSit";
    private const float SightRange = 18f;
    private const float SpinDegreesPerSecond = 180f;

    public enum State
    {
        Inactive = 0,
        Running = 1,
        WaitingForPlayer = 2,
        Sitting = 3,
    }

    public State state;
    public GameObject[] nodes = [];
    public NavMeshAgent? agent;
    public Animator? animator;
    public Collider? pickUpCollider;
    public Coroutine? mainLoop;
    public LayerMask playerRaycastLayers = LayerMask.Everything;
    public Transform? playerHeart;
    public Transform? raycastOrigin;
    public bool pumpkinJustPickedUp;
    public float runningProbingDelay = 0.1f;

    private Transform? player;
    private Coroutine? soundRoutine;
    private bool soundPlaying;

    protected override void Start()
    {
        if (GameState.mode != Mode.HALLOWEEN)
        {
            gameObject.SetActive(false);
            return;
        }

        agent ??= GetComponent<NavMeshAgent>();
        animator ??= GetComponent<Animator>();
        pickUpCollider ??= GetComponent<Collider>();
        raycastOrigin ??= transform;
        nodes = GameObject.FindGameObjectsWithTag("node");
        pickUpCollider?.enabled = false;
        playerHeart = GameObject.FindWithTag("Heart")?.transform;
        Activate();
    }

    public void Activate()
    {
        FindNewTarget();
        state = State.WaitingForPlayer;
        mainLoop = StartCoroutine(MainLoop());
    }

    /// <summary>A waypoint more than a unit above or below the player: the pumpkin always leads to another storey.</summary>
    public void FindNewTarget()
    {
        var player = PlayerPosition();
        var away = new List<GameObject>(nodes.Length);
        foreach (var n in nodes)
        {
            if (n != null && n.IsAlive && MathF.Abs(n.transform.position.Y - player.Y) > 1f)
            {
                away.Add(n);
            }
        }

        // A level without waypoints on another storey would make the draw go on for ever: stay put instead.
        if (away.Count > 0 && agent != null)
        {
            agent.SetDestination(away[GameRandom.Range(0, away.Count)].transform.position);
        }
    }

    protected override void OnDestroy() => Messenger.RemoveObserver(Messages.PUMPKIN_PICKED_UP, OnPickedUp);

    private IEnumerator MainLoop()
    {
        while (true)
        {
            if (state == State.Running)
            {
                yield return StartCoroutine(Running());
            }

            if (state == State.Sitting)
            {
                yield return StartCoroutine(Sitting());
            }

            if (state == State.WaitingForPlayer)
            {
                yield return StartCoroutine(WaitingForPlayer());
            }

            yield return null;
        }
    }

    private IEnumerator Running()
    {
        if (agent != null)
        {
            agent.isStopped = true;
            yield return null;
            while (agent.pathPending)
            {
                yield return Utils.GetDelay(0.2f);
            }

            agent.isStopped = false;
        }

        StartSound(RunVariation);
        Fire("run");
        var running = 0f;
        while (true)
        {
            if (agent == null || agent.remainingDistance < 1f)
            {
                state = State.Sitting;
                break;
            }

            if (running > 2f)
            {
                state = State.WaitingForPlayer;
                break;
            }

            yield return Utils.GetDelay(runningProbingDelay);
            running += runningProbingDelay;
        }

        StopSound();
    }

    private IEnumerator WaitingForPlayer()
    {
        StartSound(SitVariation);
        agent?.isStopped = true;
        Fire("wait");
        while (Vector3.DistanceSquared(PlayerPosition(), transform.position) >= 4f)
        {
            transform.Rotate(new Vector3(0f, SpinDegreesPerSecond * Time.deltaTime, 0f));
            yield return null;
        }

        StopSound();
        state = State.Running;
    }

    private IEnumerator Sitting()
    {
        agent?.isStopped = true;
        Fire("sit");
        pickUpCollider?.enabled = true;
        Messenger.AddObserver(Messages.PUMPKIN_PICKED_UP, OnPickedUp);
        while (!pumpkinJustPickedUp)
        {
            yield return null;
        }

        pickUpCollider?.enabled = false;
        Messenger.RemoveObserver(Messages.PUMPKIN_PICKED_UP, OnPickedUp);
        pumpkinJustPickedUp = false;
        Fire("run");
        FindNewTarget();
        state = State.Running;
    }

    private void OnPickedUp() => pumpkinJustPickedUp = true;

    private void Fire(string trigger)
    {
        if (animator == null)
        {
            return;
        }

        animator.ResetTrigger("run");
        animator.ResetTrigger("sit");
        animator.ResetTrigger("wait");
        animator.SetTrigger(trigger);
    }

    private void StartSound(string variation)
    {
        StopSound();
        soundRoutine = StartCoroutine(Sound(variation));
    }

    private void StopSound()
    {
        if (soundRoutine != null)
        {
            StopCoroutine(soundRoutine);
            soundRoutine = null;
        }

        soundPlaying = false;
        AudioManager.StopAllOfSound(SoundGroup);
    }

    /// <summary>Heard only on the player's floor or in the player's sight, asked again every second.</summary>
    private IEnumerator Sound(string variation)
    {
        while (true)
        {
            if (Heard())
            {
                if (!soundPlaying)
                {
                    AudioManager.PlaySound3DFollowTransform(SoundGroup, transform, variation: variation);
                    soundPlaying = true;
                }
            }
            else if (soundPlaying)
            {
                AudioManager.StopAllOfSound(SoundGroup);
                soundPlaying = false;
            }

            yield return Utils.GetDelay(1f);
        }
    }

    private bool Heard()
    {
        if (FloorManager.Instance is { } floors && floors.GetFloor(transform.position) == floors.playerFloor)
        {
            return true;
        }

        if (playerHeart == null || raycastOrigin == null)
        {
            return false;
        }

        var from = raycastOrigin.position;
        var to = playerHeart.position - from;
        return Physics.Raycast(from, Vector3.Normalize(to), out var hit, SightRange, playerRaycastLayers)
            && hit.gameObject.layer == GameLayers.LocalPlayer;
    }

    /// <summary>The player's feet (the heart is for the sight ray only): a waypoint a storey away is over a unit from them.</summary>
    private Vector3 PlayerPosition()
    {
        if (player == null || !player.IsAlive)
        {
            player = GameObject.FindWithTag("Player")?.transform;
        }

        return player?.position ?? transform.position;
    }
}
