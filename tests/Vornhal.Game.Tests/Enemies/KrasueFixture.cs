using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;

namespace Vornhal.Game.Tests.Enemies;

/// <summary>
/// A long hall for the Krasue, built in code: a 70 x 12 m floor along +X with its navigation mesh,
/// waypoints every 10 m from x = 0 to 60, one starting position at the west end, the player (capsule on
/// "LocalPlayer", a heart at 1.2 m, a camera at 1.6 m) and, when asked, a wall or a door volume across
/// the hall. Records the bus messages the monster posts, in order.
/// </summary>
internal sealed class KrasueFixture : IDisposable
{
    public const float HallLength = 70f;

    public KrasueFixture(Mode mode = Mode.STANDARD, Difficulty difficulty = Difficulty.Normal, float startX = 0f, float playerX = 60f, NullAudioBackend? audio = null, Enemy monster = Enemy.Krasue, Enemy? chosen = null)
    {
        GameState.Reset();
        GameState.mode = mode;
        GameState.difficulty = difficulty;
        GameRandom.Seed(7);
        Host = new HeadlessHost();
        GameSetup.Attach(Host.Runtime, new GameSetupOptions { Sounds = false, Audio = audio ?? new NullAudioBackend(record: false) });
        NavMesh.data = NavMeshBuilder.Build(
            [NavMeshBuildSource.Box(new Vector3(HallLength / 2 - 5, -0.1f, 0), new Vector3(HallLength / 2, 0.1f, 6), NavMeshSourceArea.Walkable)],
            new NavMeshBuildSettings());
        for (var x = 0; x <= 60; x += 10)
        {
            new GameObject("node" + x) { tag = "node" }.transform.position = new Vector3(x, 0, 0);
        }

        new GameObject("start") { tag = "StartingPosition" }.transform.position = new Vector3(startX, 0, 0);

        (Player, PlayerCamera) = BarePlayer.Build();
        MovePlayer(playerX);

        // The choice the game holds can differ from the body built: the custom monster is the Krasue's.
        GameState.enemy = chosen ?? monster;
        Monster = EnemyRegistry.For(monster)!.Create(Host.Runtime.Scenes.ActiveScene, new Vector3(startX, 0, 0), Tuning(monster));
        Monster.gameObject.SetActive(true);
        foreach (var id in new[] { Messages.DEATH, Messages.INPUT_OFF, Messages.INPUT_ON, Messages.MONSTER_ACTIVATED })
        {
            var name = id.ToString();
            Messenger.AddObserver(id, () => Posts.Add(name));
        }

        Messenger.AddObserver(Messages.CHASE, (bool on) => Posts.Add("CHASE " + on));
        Messenger.AddObserver(Messages.DOOR_DETECTED, (string who) => Posts.Add("DOOR " + who));
        Host.Step(2);
    }

    public HeadlessHost Host { get; }

    /// <summary>The monster in the hall: the Krasue unless another was asked for.</summary>
    public EnemyParent Monster { get; }

    public KrasueManager Krasue => (KrasueManager)Monster;

    public DogManager Dog => (DogManager)Monster;

    public GameObject Player { get; }

    public Camera PlayerCamera { get; }

    public List<string> Posts { get; } = [];

    /// <summary>The states the Krasue went through, one entry per change, recorded by <see cref="Run"/>.</summary>
    public List<KrasueManager.State> States { get; } = [];

    public void MovePlayer(float x, float z = 0f)
    {
        Player.transform.position = new Vector3(x, 0, z);
        Physics.SyncTransforms();
    }

    /// <summary>Runs frames until the Krasue is in <paramref name="state"/>, noting every state it passes; false when time ran out.</summary>
    public bool RunUntil(KrasueManager.State state, float maxSeconds) => Host.StepUntil(() => Note() == state, maxSeconds);

    public void Run(float seconds)
    {
        for (var i = Host.FramesFor(seconds); i > 0; i--)
        {
            Host.Step();
            Note();
        }
    }

    /// <summary>A wall across the hall at <paramref name="x"/> that blocks the sight ray (the navigation mesh is left as it is).</summary>
    public void AddWall(float x)
    {
        var wall = new GameObject("wall");
        wall.transform.position = new Vector3(x, 1.4f, 0);
        wall.AddComponent<BoxCollider>().size = new Vector3(0.2f, 2.8f, 12f);
        Physics.SyncTransforms();
    }

    /// <summary>An open doorway's volume across the hall at <paramref name="x"/>.</summary>
    public void AddDoorVolume(float x)
    {
        var door = new GameObject("doorVolume");
        door.transform.position = new Vector3(x, 1.25f, 0);
        var box = door.AddComponent<BoxCollider>();
        box.size = new Vector3(0.3f, 2.5f, 12f);
        box.isTrigger = true;
        door.AddComponent<DoorVolume>();
        Physics.SyncTransforms();
    }

    public void Dispose() => Host.Dispose();

    /// <summary>The monster's tuning as the game reads it from content/enemies.</summary>
    public static EnemyTuning Tuning(Enemy enemy)
    {
        var errors = new List<Vornhal.Game.Levels.LevelError>();
        return EnemyRegistry.Tuning(EnemyRegistry.For(enemy)!, errors) ?? throw new InvalidOperationException(string.Join("\n", errors));
    }

    private KrasueManager.State Note()
    {
        if (Monster is not KrasueManager krasue)
        {
            return KrasueManager.State.Inactive;
        }

        var now = krasue.state;
        if (States.Count == 0 || States[^1] != now)
        {
            States.Add(now);
        }

        return now;
    }

    /// <summary>What a door's volume does for the monsters: names the monster that touched it.</summary>
    private sealed class DoorVolume : Behaviour
    {
        protected override void OnTriggerEnter(Collider other)
        {
            if (other.gameObject.CompareTag("Enemy"))
            {
                Messenger.Post(Messages.DOOR_DETECTED, other.gameObject.name);
            }
        }
    }
}
