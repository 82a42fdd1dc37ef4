/*
 * Builds the Mansion on a headless host, mostly through MansionBuild, and compares the scene with
 * the level data it came from: tags and counts, layers and triggers, navigation, containers,
 * bindings and the cut of the static meshes. Tests look objects up by tag, component or child
 * name, so those names are part of what is checked. Bindings are registered statically, so a test
 * passes its own to MansionBuild or clears them before it loads.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;
using Vornhal.Game.Levels;
using Vornhal.Game.Levels.Building;
using Xunit;

namespace Vornhal.Game.Tests.Levels;

public sealed class LevelBuilderTests
{
    [Fact]
    public void Every_tagged_place_of_the_mansion_is_in_the_scene_in_the_counts_the_check_asks_for()
    {
        using var m = new MansionBuild();
        // Kinds without a tag are left out and shared tags are taken once. Doors are counted on
        // their own below, by the Door of their LevelPlace.
        foreach (var tag in LevelKinds.All.Where(k => k.Door is null).Select(k => k.Tag).Where(t => t.Length > 0).Distinct())
        {
            Assert.True(m.Level.Tagged(tag).Count() == GameObject.FindGameObjectsWithTag(tag).Length, $"tag {tag}");
        }

        Assert.Equal(m.Level.Doors.Count, GameObject.FindObjectsOfType<LevelPlace>().Count(p => p.Door is not null));

        // Counts the objects of a tag on floors 0, 1 and 2, in that order; each tagged object must
        // carry a LevelPlace.
        int[] PerFloor(string tag) => [.. Enumerable.Range(0, 3).Select(f =>
            GameObject.FindGameObjectsWithTag(tag).Count(o => o.GetComponent<LevelPlace>()!.Floor == f))];
        // Pairs each floor's count with its minimum: 20 bags on floor 0, 10 on floor 1 and 20 on
        // floor 2.
        Assert.All(PerFloor("MoneyBag").Zip([20, 10, 20]), p => Assert.True(p.First >= p.Second));
        Assert.All(PerFloor("eyes"), n => Assert.True(n >= 8));
        Assert.All(PerFloor("node"), n => Assert.True(n >= 12));
        Assert.True(GameObject.FindGameObjectsWithTag("Potion").Length >= 30);
        Assert.True(GameObject.FindGameObjectsWithTag("StartingPosition").Length >= 4);
        Assert.True(GameObject.FindGameObjectsWithTag("SafeFragment").Length >= 8);
        Assert.Single(GameObject.FindGameObjectsWithTag("ExitDoor"));

        var player = Assert.Single(GameObject.FindGameObjectsWithTag("Player"));
        Assert.Equal(GameLayers.LocalPlayer, player.layer);
        Assert.Equal(1.2f, GameObject.FindWithTag("Heart")!.transform.position.Y - player.transform.position.Y, 3);
        Assert.Equal(90f, Camera.main!.fieldOfView);
    }

    [Fact]
    public void Colliders_are_on_the_layers_the_game_queries()
    {
        using var m = new MansionBuild();
        var colliders = GameObject.FindObjectsOfType<Collider>();
        // Walls and floors block on "Default"; tappable things answer on "Interactable".
        Assert.Contains(colliders, c => c.gameObject.name.StartsWith("Shell", StringComparison.Ordinal) && c.gameObject.layer == 0 && !c.isTrigger);
        foreach (var tag in (string[])["MoneyBag", "eyes", "Potion", "Saw", "BasementKey"])
        {
            // IsType accepts a BoxCollider and nothing else, so a tagged object with no collider
            // or one of another shape fails too.
            Assert.All(GameObject.FindGameObjectsWithTag(tag), o =>
                Assert.Equal(GameLayers.Interactable, Assert.IsType<BoxCollider>(o.GetComponent<Collider>()).gameObject.layer));
        }

        Assert.All(GameObject.FindObjectsOfType<LevelPlace>().Where(p => p.Kind is "drawer" or "cupboard" or "wardrobe"), p =>
        {
            Assert.Equal(GameLayers.Interactable, p.gameObject.layer);
            Assert.NotNull(p.MovingPart);
        });

        // A closed door stops the player; its doorway is a trigger; volumes are triggers over their area.
        var door = GameObject.FindObjectsOfType<LevelPlace>().First(p => p.Kind == "door");
        // Hinge, Leaf and Doorway are found by name, so renaming them in the builder breaks this
        // test.
        var leaf = door.transform.Find("Hinge")!.Find("Leaf")!;
        Assert.Equal(0, leaf.gameObject.layer);
        Assert.False(leaf.GetComponent<BoxCollider>()!.isTrigger);
        Assert.True(door.transform.Find("Doorway")!.GetComponent<BoxCollider>()!.isTrigger);
        Assert.All(GameObject.FindGameObjectsWithTag("ActivateEnemy"), o => Assert.True(o.GetComponent<BoxCollider>()!.isTrigger));
        // One tappable collider anywhere beneath the exit door is enough.
        Assert.NotNull(GameObject.FindWithTag("ExitDoor")!.GetComponentsInChildren<Collider>().FirstOrDefault(c => c.gameObject.layer == GameLayers.Interactable));
    }

    [Fact]
    public void An_agent_walks_from_the_player_start_up_the_grand_staircase()
    {
        using var m = new MansionBuild();
        var grand = m.Level.Stairs.First(s => s.Storey == "floor0" && s.UpperStorey == "floor1");
        // The landing is a cell of the upper storey, so its centre has to be taken from floor1 to
        // get the right height.
        var landing = m.Level.Storey("floor1")!.Centre(grand.Landing, m.Level.Cell);
        var walker = new GameObject("Walker");
        // The walker is put at the player's start before it gets its agent, so the agent begins
        // there and not at the origin.
        walker.transform.position = m.Result!.Player!.transform.position;
        var agent = walker.AddComponent<NavMeshAgent>();
        agent.speed = 6f;
        m.Host.Step();
        Assert.True(agent.SetDestination(landing));

        var arrived = m.Host.StepUntil(() => Vector3.Distance(walker.transform.position, landing) < 0.5f, 60f);

        Assert.True(arrived, $"the walker stopped at {walker.transform.position}, the landing is at {landing}");
        // Compared to one decimal: the walker must really stand on the upper storey, not just near
        // the landing.
        Assert.Equal(3.5f, walker.transform.position.Y, 1);
    }

    [Fact]
    public void An_eye_in_a_drawer_moves_with_the_drawer_and_shows_only_while_it_is_open()
    {
        using var m = new MansionBuild();
        var eye = GameObject.FindGameObjectsWithTag("eyes").Select(o => o.GetComponent<LevelPlace>()!)
            .First(p => p.Item!.Inside && p.Item.Host!.Kind.Name == "drawer");
        // The search starts at the eye's parent because the eye has a LevelPlace of its own, which
        // would be found first.
        var drawer = eye.transform.Parent!.GetComponentInParent<LevelPlace>()!;
        Assert.Equal("drawer", drawer.Kind);
        Assert.Same(drawer.MovingPart, eye.transform.Parent);
        var renderer = eye.GetComponentInChildren<MeshRenderer>()!;
        m.Host.Step();
        Assert.False(renderer.IsLive);

        var before = eye.transform.position;
        // The moving part is shifted directly, with no tap, so what shows the eye is the position
        // of the drawer. The step after it lets the visibility follow.
        drawer.MovingPart!.localPosition += new Vector3(0f, 0f, 0.4f);
        m.Host.Step();

        Assert.True(renderer.IsLive);
        Assert.True(renderer.enabled, "the container's culling leaves the game's own switch alone");
        // The eye must have travelled exactly as far as the drawer, which holds only while it
        // hangs from the moving part.
        Assert.Equal(0.4f, Vector3.Distance(before, eye.transform.position), 3);
    }

    [Fact]
    public void Bindings_run_once_per_built_object_of_their_kind_and_a_broken_one_does_not_stop_the_game_but_fails_a_test()
    {
        var drawers = 0;
        var scenes = 0;
        void Register()
        {
            LevelBindings.Register("drawer", (o, p) => drawers++);
            // Throws for every bag, while the drawer and scene counters show whether the other
            // bindings still ran.
            LevelBindings.Register("bag", (o, p) => throw new InvalidOperationException("broken on purpose"));
            LevelBindings.RegisterScene((s, l) => scenes++);
        }

        using (var game = new MansionBuild(Register, rethrowErrors: false))
        {
            Assert.Equal(game.Level.OfKind("drawer").Count(), drawers);
            Assert.Equal(1, scenes);
            Assert.NotNull(NavMesh.data);
        }

        // The exception comes out of the build itself; Dispose is there for the case where nothing
        // is thrown and the assertion fails.
        var e = Assert.Throws<InvalidOperationException>(() => new MansionBuild(Register, rethrowErrors: true).Dispose());
        Assert.Equal("broken on purpose", e.Message);
    }

    [Fact]
    public void A_level_loads_as_a_scene_of_its_name_and_an_asynchronous_load_bakes_before_it_builds()
    {
        // Bindings left by an earlier test would otherwise run in this load as well.
        LevelBindings.Clear();
        using var host = new HeadlessHost();
        LevelScenes.Register(host.Runtime.Scenes, Path.Combine(AppContext.BaseDirectory, "content", "levels"));
        Assert.True(host.Runtime.Scenes.IsRegistered("Mansion"));

        var load = host.Runtime.Scenes.LoadSceneAsync("Mansion");
        var progress = new List<float>();
        // The condition is asked again as the host steps, so it also samples the progress along
        // the way, for at most five simulated seconds.
        host.StepUntil(() =>
        {
            progress.Add(load.progress);
            return load.isDone;
        }, 5f);

        Assert.True(load.isDone);
        // At least one sample must lie strictly between 0 and 0.9, so a load that jumps straight
        // to the end fails.
        Assert.Contains(progress, p => p is > 0f and < 0.9f);
        Assert.Equal("Mansion", host.Runtime.Scenes.ActiveScene.name);
        Assert.NotNull(NavMesh.data);
        Assert.NotEmpty(GameObject.FindGameObjectsWithTag("MoneyBag"));
    }

    [Fact]
    public void The_static_house_is_cut_into_pieces_of_one_storey_and_about_a_block()
    {
        using var m = new MansionBuild();
        var statics = GameObject.FindObjectsOfType<MeshRenderer>().Where(r => r.isStatic).ToList();
        Assert.InRange(statics.Count, 40, 1500);
        Assert.InRange(m.Result!.StaticTriangles, 1000, 200_000);
        foreach (var r in statics)
        {
            // The mesh's bounds are compared with the storey without applying a transform, so
            // static meshes must hold their vertices in level coordinates.
            var (min, max) = r.Filter!.sharedMesh!.bounds;
            // The eighth character of a static object's name is its storey's digit: '1' - '0'
            // gives index 1. A new naming scheme or a tenth storey would break this.
            var storey = m.Level.Storeys[r.gameObject.name[7] - '0'].Info;
            Assert.True(min.Y >= storey.Base - 0.2f && max.Y <= storey.Base + storey.Height + 0.01f, $"{r.gameObject.name} reaches {min.Y}..{max.Y}");
            if (!r.gameObject.name.Contains(" wide ", StringComparison.Ordinal))
            {
                // A piece may reach across two blocks each way, as its triangles need not end at a
                // block's edge; pieces with " wide " in their name are exempt.
                Assert.True(max.X - min.X <= 2 * StaticBatch.BlockSize && max.Z - min.Z <= 2 * StaticBatch.BlockSize, $"{r.gameObject.name} spans {max - min}");
            }
        }
    }
}
