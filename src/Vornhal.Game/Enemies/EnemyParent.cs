using Vornhal.Engine.Animation;
using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Routines;
using Vornhal.Game.Core;
using Vornhal.Game.World.Player;
using Vornhal.Game.World.Potions;

namespace Vornhal.Game.Enemies;

/// <summary>
/// What every hunting monster shares: waiting until it is woken, the one sight ray, the door contact, its
/// speeds from the difficulty and their growth, the kill sequence and the reset after a revive. Each
/// monster adds its own state table as routines run by <see cref="MainLoop"/>. Split over partial files
/// by job: this one holds the fields and the start; see Activation, Sight and Kill.
/// </summary>
public abstract partial class EnemyParent : Behaviour
{
    public const float SightRange = 18f;
    public const string ReplacementTag = "RenderType";

    public Transform? raycastOrigin;
    public LayerMask playerRaycastLayers = LayerMask.Everything;
    public NavMeshAgent? agent;
    public GameObject? player;
    public GameObject? playerCamera;
    public Camera? playerCameraComponent;
    public Transform? playerT;
    public Transform? playerHeart;
    public Camera? enemyCamera;
    public Shader? replacementShader;
    public Animator? anim;
    public Transform? target;
    public float targetReachedDistance = 0.5f;
    public bool isActive;
    public Coroutine? mainLoop;
    public Transform? monsterFaceZoomPoint;
    public Camera? monsterOverlayCamera;
    public bool isPlayerDead;
    public bool isPlayerCloaked;
    public GameObject[] startingPositions = [];
    public float patrolSpeed;
    public float chaseSpeed;
    public float initialValuePlayerCameraFoV = 60f;
    public bool isDoorDetected;
    public RaycastHit hit;

    private Coroutine? followFace;
    private FirstPersonController? cameraController;
    private Action? onActivate;
    private Action<string>? onDoorDetected;
    private Action<bool>? onCloak;
    private Action? onDeath;
    private Action? onWin;
    private Action? onRevive;
    private Action<float>? onFieldOfView;
    private int localPlayerLayer;

    public Camera? EnemyCamera => enemyCamera;

    public bool IsPlayerDead() => isPlayerDead;

    protected sealed override void Awake()
    {
        startingPositions = GameObject.FindGameObjectsWithTag("StartingPosition");
        onActivate = Activate;
        onDoorDetected = DoorDetected;
        onCloak = Cloak;
        onFieldOfView = UpdateFieldOfView;
        localPlayerLayer = LayerMask.NameToLayer("LocalPlayer");
        Messenger.AddObserver(Messages.MONSTER_ACTIVATED, onActivate);
        Messenger.AddObserver(Messages.DOOR_DETECTED, onDoorDetected);
        // Any monster's kill ends the hunt for all: with two, the other neither sees nor touches the player until the revive.
        onDeath = () => isPlayerDead = true;
        Messenger.AddObserver(Messages.DEATH, onDeath);
        OnCreated();
    }

    protected sealed override void Start()
    {
        OnStarted();
        onWin = PlayerWin;
        onRevive = Revive;
        Messenger.AddObserver(Messages.WIN, onWin);
        Messenger.AddObserver(Messages.REVIVE, onRevive);
        TakePlayer();
        agent ??= GetComponent<NavMeshAgent>();
        agent?.stoppingDistance = targetReachedDistance;
        // A monster that starts while the cloak is already on must not see through it.
        isPlayerCloaked = GameObject.FindObjectOfType<CloakEffect>()?.IsOn ?? false;
        Messenger.AddObserver(Messages.CLOAK_EFFECT, onCloak!);
        if (GameState.mode == Mode.ENDLESS)
        {
            StartCoroutine(DelayedActivation());
        }

        if (enemyCamera != null && replacementShader != null)
        {
            enemyCamera.SetReplacementShader(replacementShader, ReplacementTag);
        }

        var speeds = LevelConfig.Current.GetEnemySpeed();
        patrolSpeed = speeds[0];
        chaseSpeed = speeds[1];
        agent?.speed = patrolSpeed;
    }

    /// <summary>The creation hook: a monster's own set-up before anything starts.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>The start hook: a monster's own start, run before the common one.</summary>
    protected virtual void OnStarted()
    {
    }

    /// <summary>Called once by the activation: the monster's first state.</summary>
    protected abstract void SetInitialState();

    /// <summary>The player's camera follows the monster's narrowing view: sets its field of view (the kill tween's step).</summary>
    public void UpdateFieldOfView(float f) => playerCameraComponent?.fieldOfView = f;

    public void DoorDetected(string enemyName)
    {
        if (enemyName != gameObject.name)
        {
            return;
        }

        isDoorDetected = true;
        agent?.speed = 0f;
    }

    public void Cloak(bool isCloaked) => isPlayerCloaked = isCloaked;

    private void TakePlayer()
    {
        player = GameObject.FindWithTag("Player");
        playerT = player?.transform;
        playerHeart = GameObject.FindWithTag("Heart")?.transform ?? playerT;
        playerCameraComponent = Camera.main;
        playerCamera = playerCameraComponent?.gameObject;
        cameraController = player?.GetComponent<FirstPersonController>() ?? playerCamera?.GetComponentInParent<FirstPersonController>();
        if (playerCameraComponent != null)
        {
            initialValuePlayerCameraFoV = playerCameraComponent.fieldOfView;
            monsterOverlayCamera?.fieldOfView = initialValuePlayerCameraFoV;
        }
    }
}
