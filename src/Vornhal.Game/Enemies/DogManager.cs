using Vornhal.Engine.Core;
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
        nodes = CollectWaypoints();
        onMeat = MeatFound;
        Messenger.AddObserver(Messages.MEAT_CONSUMED, onMeat);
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
    public void FindNewTarget() => HeadForRandom(nodes);

    protected override int StateValue => (int)state;

    public override void PlayerWin()
    {
        Enter(State.Inactive);
        base.PlayerWin();
    }

    /// <summary>Back from a revive: the waypoint farthest from the player, a fresh patrol, then the common reset.</summary>
    public override void Revive()
    {
        StopAndReturnTo(FarthestFromPlayer(nodes)?.transform);
        Enter(State.Patrolling);
        RestartMainLoop();
        base.Revive();
    }

    private void Enter(State next) => state = Switched(state, next);

    protected override void EnterValue(int value) => Enter((State)value);
}
