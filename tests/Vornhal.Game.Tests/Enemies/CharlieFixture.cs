using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Physics;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.World.Player;

namespace Vornhal.Game.Tests.Enemies;

/// <summary>
/// Charlie in a long hall built in code: a 70 x 12 m floor along +X with its navigation mesh, a portal every
/// 20 m from x = 0 (each with its entry point a metre towards the middle), a starting position at the west
/// end and the player (capsule on "LocalPlayer", a heart at 1.2 m, a camera at 1.6 m). Records the posts.
/// </summary>
internal sealed class CharlieFixture : IDisposable
{
    public CharlieFixture(float playerX = 60f, float playerZ = 0f, int portals = 4, Enemy chosen = Enemy.Charlie, NullAudioBackend? audio = null, bool realPlayer = false)
    {
        GameState.enemy = chosen;
        GameState.difficulty = Difficulty.Normal;
        GameRandom.Seed(7);
        Host = new HeadlessHost();
        GameSetup.Attach(Host.Runtime, new GameSetupOptions { Sounds = false, Audio = audio ?? new NullAudioBackend(record: false) });
        NavMesh.data = NavMeshBuilder.Build(
            [NavMeshBuildSource.Box(new Vector3(30, -0.1f, 0), new Vector3(35, 0.1f, 6), NavMeshSourceArea.Walkable)],
            new NavMeshBuildSettings());
        for (var i = 0; i < portals; i++)
        {
            AddPortal("portal" + i, new Vector3(i * 20f, 0, 5.5f));
        }

        new GameObject("start") { tag = "StartingPosition" }.transform.position = Vector3.Zero;
        new GameObject("node") { tag = "node" }.transform.position = Vector3.Zero;
        if (realPlayer)
        {
            // The game's own player, with its controller and its view on the head, on a floor it can stand on.
            var floor = new GameObject("Floor");
            floor.transform.position = new Vector3(30, -0.1f, 0);
            floor.AddComponent<BoxCollider>().size = new Vector3(70, 0.2f, 12);
            Player = PlayerFactory.CreateBody(Host.Runtime.Scenes.ActiveScene, Vector3.Zero, -90f);
        }
        else
        {
            Player = BarePlayer.Build().Player;
        }

        MovePlayer(playerX, playerZ);

        Manager = EnemyManager.Build(Host.Runtime.Scenes.ActiveScene, Vector3.Zero);
        foreach (var id in new[] { Messages.DEATH, Messages.MONSTER_ACTIVATED })
        {
            var name = id.ToString();
            Messenger.AddObserver(id, () => Posts.Add(name));
        }

        Messenger.AddObserver(Messages.CHASE, (bool on) => Posts.Add("CHASE " + on));
        Host.Step(2);
    }

    public HeadlessHost Host { get; }

    public EnemyManager Manager { get; }

    public CharlieManager Charlie => Manager.charlie!.GetComponent<CharlieManager>()!;

    public GameObject Player { get; }

    public List<string> Posts { get; } = [];

    public GameObject AddPortal(string name, Vector3 at)
    {
        var portal = new GameObject(name) { tag = "portal" };
        portal.transform.position = at;
        var entry = new GameObject(name + "Entry");
        entry.transform.SetParent(portal.transform, false);
        entry.transform.localPosition = new Vector3(0, 0, -1.5f);
        portal.AddComponent<CharliePortal>().entryPoint = entry.transform;
        return portal;
    }

    public void MovePlayer(float x, float z = 0f)
    {
        Player.transform.position = new Vector3(x, 0, z);
        Physics.SyncTransforms();
    }

    public void Wake()
    {
        Messenger.Post(Messages.MONSTER_ACTIVATED);
        Host.Step();
    }

    /// <summary>Both monsters woken with the player in sight, creeping so the chase never ends (double trouble).</summary>
    public bool ChaseForever()
    {
        Wake();
        var krasue = Manager.krasue!.GetComponent<KrasueManager>()!;
        if (!Host.StepUntil(() => krasue.state == KrasueManager.State.Chasing && Charlie.state == CharlieManager.State.Chasing, 5f))
        {
            return false;
        }

        krasue.agent!.speed = 0.01f;
        Charlie.agent!.speed = 0.01f;
        return true;
    }

    public void Dispose() => Host.Dispose();
}
