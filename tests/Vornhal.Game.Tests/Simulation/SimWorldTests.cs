/*
 * Plays script commands in a small built room and checks what they did to the player, the objects
 * and the runner's failures. The constructor attaches the game, loads the room, joins a SimWorld
 * to a SimRunner and steps the host until the scene is running; each test then calls Run, which
 * returns 0 for success and 1 for failure. BuildRoom lays out both the colliders that taps and
 * bodies meet and the navigation mesh that walking follows.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Simulation;
using Vornhal.Game.World.Doors;
using Vornhal.Game.World.Interaction;
using Xunit;

namespace Vornhal.Game.Tests.Simulation;

/// <summary>The sim's hands on a small room: a floor, a player, a tappable box on a stool, a wall with a gap.</summary>
public sealed class SimWorldTests : IDisposable
{
    private readonly HeadlessHost host = new(rethrowErrors: true);
    /// <summary>
    /// The same object is the game's input and the SimWorld's hands, so what the world presses
    /// reaches the game as a player's input would.
    /// </summary>
    private readonly ScriptedInput hands = new();
    private readonly SimWorld world;
    private readonly SimRunner runner;

    public SimWorldTests()
    {
        GameState.Reset();
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands], Sounds = false });
        Screen.SetSize(1920, 1080);
        // The scene must be registered before it is loaded by name; BuildRoom then runs again for
        // every load of Room.
        host.Runtime.Scenes.Register("Room", BuildRoom);
        host.Runtime.Scenes.LoadScene("Room");
        world = new SimWorld(hands);
        runner = new SimRunner(host, new SimOptions(), world);
        host.StepSeconds(0.5f);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Take_puts_the_player_within_reach_and_taps_the_nearest()
    {
        // The box has no tag, so take finds it by object name, whereas Potion and MoneyBag in the
        // other tests are tags. It stands about 2.2 m from the player's start, measured along the
        // floor.
        Assert.Equal(0, Run("take Box"));
        Assert.Equal(1, GameObject.Find("Box")!.GetComponent<Counter>()!.Clicks);
    }

    [Fact]
    public void Take_fails_when_nothing_is_left()
    {
        Assert.Equal(1, Run("take Potion"));
        Assert.Contains("no Potion is left", Assert.Single(runner.Failures), StringComparison.Ordinal);
    }

    [Fact]
    public void Take_of_a_bag_shut_in_a_locked_safe_fails_saying_what_it_tapped_and_from_where()
    {
        // The bag sits wholly inside the safe's collider, so the tap meets the safe first, and the
        // failure has to name that instead of the bag.
        Assert.Equal(1, Run("take MoneyBag"));

        var failure = Assert.Single(runner.Failures);
        Assert.Contains("tapped safe", failure, StringComparison.Ordinal);
        Assert.Contains("from the eye at", failure, StringComparison.Ordinal);
        Assert.Contains("nothing came of it", failure, StringComparison.Ordinal);
        Assert.True(GameObject.Find("Bag")!.activeSelf);
    }

    [Fact]
    public void Take_fails_when_no_floor_where_the_body_fits_reaches_it()
    {
        // High above the floor, out of the tap's reach from anywhere on it.
        var high = new GameObject("High") { layer = GameLayers.Interactable, tag = "Potion" };
        // The eye is at 0.9 + 0.7 = 1.6 m and the underside of this box at 3.5 m, so even from
        // straight below it is 1.9 m away.
        high.transform.position = new Vector3(-2f, 3.6f, -2f);
        high.AddComponent<BoxCollider>().size = new Vector3(0.2f, 0.2f, 0.2f);

        Assert.Equal(1, Run("take Potion"));
        Assert.Contains("no spot on walkable floor where the body fits reaches High", Assert.Single(runner.Failures), StringComparison.Ordinal);
    }

    [Fact]
    public void No_command_acts_before_a_freshly_loaded_scene_has_had_its_first_frames()
    {
        // A second load, made without stepping the host afterwards, so the scene is still fresh
        // when the script begins.
        host.Runtime.Scenes.LoadScene("Room");
        var loadedAt = host.Runtime.Clock.FrameCount;

        Assert.Equal(0, Run("teleport 0 0 -3"));

        // A teleport carried out at once would leave the frame count short of this sum; the runner
        // has to let the start frames pass first.
        Assert.True(host.Runtime.Clock.FrameCount - loadedAt >= SimRunner.SceneStartFrames + 1);
    }

    [Fact]
    public void Walk_goes_round_the_wall_through_its_gap()
    {
        // At x = 0 the straight line is blocked: the west wall covers x from -5 to 2.2 and the
        // east wall begins at 3.6. The player can only get across between those two.
        Assert.Equal(0, Run("teleport 0 0 -3\nwalk 0 0 3"));
        var feet = GameObject.FindWithTag("Player")!.transform.position;
        // Each axis may be off by less than 0.4 m; height is not checked.
        Assert.True(MathF.Abs(feet.Z - 3f) < 0.4f && MathF.Abs(feet.X) < 0.4f, $"ended at {feet}");
    }

    [Fact]
    public void Click_presses_a_button_by_id_and_by_id_and_name()
    {
        var clicks = new List<string>();
        foreach (var name in new[] { "A", "B" })
        {
            var b = new GameObject(name).AddComponent<Button>();
            b.id = "Play";
            // C# gives each turn of the loop its own name variable, so each button records its own
            // letter.
            b.onClick.AddListener(() => clicks.Add(name));
        }

        // Both buttons share the id Play. Adding the object's name picks B, while the id alone
        // presses a single button, A, which was made first.
        Assert.Equal(0, Run("click Play.B\nclick Play"));
        Assert.Equal(["B", "A"], clicks);
        Assert.Equal(1, Run("click Nowhere"));
    }

    [Fact]
    public void Press_holds_the_actions_key_for_one_frame()
    {
        var seen = new GameObject("probe").AddComponent<ActionProbe>();
        Assert.Equal(0, Run("press eye"));
        // The probe counts frames that report a new press, so a press that never arrived would
        // give 0 and a repeated one more than 1.
        Assert.Equal(1, seen.Presses);
    }

    /// <summary>
    /// Returns the runner's exit code and leaves the reasons in runner.Failures. A script that does
    /// not parse fails the test before anything runs.
    /// </summary>
    private int Run(string script)
    {
        var (commands, errors) = SimScript.Parse(script);
        Assert.Empty(errors);
        return runner.Run(commands);
    }

    private static void BuildRoom(Engine.Scenes.Scene scene)
    {
        // The box is 0.2 high and centred at -0.1, which puts the floor's surface at y = 0; the
        // other heights build on that.
        Box("floor", new Vector3(0, -0.1f, 0), new Vector3(10, 0.2f, 10));
        // A wall across the room with a 1.2 m gap at x = 3.
        Box("wall west", new Vector3(-1.4f, 1.25f, 0), new Vector3(7.2f, 2.5f, 0.2f));
        Box("wall east", new Vector3(4.3f, 1.25f, 0), new Vector3(1.4f, 2.5f, 0.2f));
        Box("stool", new Vector3(-2f, 0.4f, -3f), new Vector3(0.4f, 0.8f, 0.4f));

        var player = new GameObject("Player") { tag = "Player", layer = GameLayers.LocalPlayer };
        player.transform.position = new Vector3(0, 0.9f, -4);
        player.AddComponent<CharacterController>();
        var camera = new GameObject("Camera") { tag = "MainCamera" };
        camera.transform.SetParent(player.transform, worldPositionStays: false);
        camera.transform.localPosition = new Vector3(0, 0.7f, 0);
        camera.AddComponent<Camera>().fieldOfView = 90f;

        var box = new GameObject("Box") { layer = GameLayers.Interactable };
        // The stool's top is at 0.4 + 0.4 = 0.8 and the box reaches 0.15 below its centre, so it
        // rests exactly on the stool.
        box.transform.position = new Vector3(-2f, 0.95f, -3f);
        box.AddComponent<BoxCollider>().size = new Vector3(0.3f, 0.3f, 0.3f);
        box.AddComponent<Counter>();
        new GameObject("InteractionManager").AddComponent<InteractionManager>();

        // A locked safe with a bag inside; one piece of its code lies somewhere, so it stays locked.
        var safe = new GameObject("safe") { layer = GameLayers.Interactable };
        safe.transform.position = new Vector3(2f, 0.4f, -3f);
        safe.AddComponent<BoxCollider>().size = new Vector3(0.6f, 0.8f, 0.6f);
        var contents = new GameObject("contents");
        // Keeping local positions puts contents and bag at the safe's centre, where a bag of 0.2
        // is closed in on every side by the collider of 0.6 x 0.8 x 0.6.
        contents.transform.SetParent(safe.transform, worldPositionStays: false);
        var bag = new GameObject("Bag") { layer = GameLayers.Interactable, tag = "MoneyBag" };
        bag.transform.SetParent(contents.transform, worldPositionStays: false);
        bag.AddComponent<BoxCollider>().size = new Vector3(0.2f, 0.2f, 0.2f);
        safe.AddComponent<Safe>();
        new GameObject("code") { tag = Safe.FragmentTag }.AddComponent<BoxCollider>();

        // The same floor, walls and stool as the colliders above, but given as half sizes: the
        // stool's 0.4 x 0.8 x 0.4 becomes 0.2, 0.4, 0.2. Moving a wall means changing both, or
        // paths would lead through solid boxes.
        var sources = new List<NavMeshBuildSource>
        {
            NavMeshBuildSource.Box(new Vector3(0, -0.1f, 0), new Vector3(5, 0.1f, 5), NavMeshSourceArea.Walkable),
            NavMeshBuildSource.Box(new Vector3(-1.4f, 1.25f, 0), new Vector3(3.6f, 1.25f, 0.1f), NavMeshSourceArea.Obstacle),
            NavMeshBuildSource.Box(new Vector3(4.3f, 1.25f, 0), new Vector3(0.7f, 1.25f, 0.1f), NavMeshSourceArea.Obstacle),
            NavMeshBuildSource.Box(new Vector3(-2f, 0.4f, -3f), new Vector3(0.2f, 0.4f, 0.2f), NavMeshSourceArea.Obstacle),
        };
        NavMeshSystem.Ensure(Runtime.Current).Mesh = NavMeshBuilder.Build(sources, new NavMeshBuildSettings());
    }

    private static void Box(string name, Vector3 center, Vector3 size)
    {
        var o = new GameObject(name);
        o.transform.position = center;
        o.AddComponent<BoxCollider>().size = size;
    }

    /// <summary>
    /// Stands in for something that can be taken: it counts the click and ends the interaction in
    /// the same call.
    /// </summary>
    private sealed class Counter : Interactable
    {
        public int Clicks { get; private set; }

        public override void Clicked()
        {
            Clicks++;
            InteractionEnd();
        }
    }

    private sealed class ActionProbe : Behaviour
    {
        public int Presses { get; private set; }

        protected override void Update()
        {
            if (Input.WasPressedThisFrame(ActionNames.UseEye))
            {
                Presses++;
            }
        }
    }
}
