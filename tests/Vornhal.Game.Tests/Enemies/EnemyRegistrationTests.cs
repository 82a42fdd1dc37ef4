/*
 * Checks how a monster gets from its definition into the scene. EnemyManager.Build takes a list of
 * definitions, reads each tuning file, calls the factory and switches on the monsters that
 * GameState.enemy asks for, so a test sets that choice before it builds. The list pairs the real
 * Krasue with FixtureMonster, registered as Charlie with a tuning file in a temporary folder that
 * a test may overwrite. The remaining tests go to KrasueFactory, EnemyTuning and EnemyRegistry
 * directly.
 */
using System.Collections;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.Levels;
using Xunit;

namespace Vornhal.Game.Tests.Enemies;

/// <summary>
/// A monster is one registration: its tuning file, its factory, and the manager switching on the chosen ones.
/// The fixture monster is registered the way a new one would be: a definition with its own tuning file.
/// </summary>
public sealed class EnemyRegistrationTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly string folder = Directory.CreateTempSubdirectory("vornhal-enemy").FullName;
    private readonly List<EnemyDefinition> definitions;

    public EnemyRegistrationTests()
    {
        GameState.Reset();
        // Tuning files name their sight layers, so the layers must exist before a file is read.
        GameLayers.Define();
        // A copy of a tuning that reads whole, so the fixture monster fails only where a test
        // breaks the file.
        File.WriteAllText(Path.Combine(folder, "fixture.txt"), File.ReadAllText(Path.Combine(EnemyRegistry.Root, "krasue.txt")));
        // The definition holds only the path, and the file is read in Build. That is why a test
        // can still change the text after this constructor has run.
        definitions = [EnemyRegistry.For(Enemy.Krasue)!, new(Enemy.Charlie, Path.Combine(folder, "fixture.txt"), FixtureMonster.Create)];
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Custom uses the Krasue's object, and Double switches on both.
    /// </summary>
    [Theory]
    [InlineData(Enemy.Krasue, true, false)]
    [InlineData(Enemy.Custom, true, false)]
    [InlineData(Enemy.Charlie, false, true)]
    [InlineData(Enemy.Double, true, true)]
    [InlineData(Enemy.Dog, false, false)]     // not registered here: nothing to switch on
    [InlineData(Enemy.Sandbox, false, false)]
    public void The_manager_holds_every_registered_monster_and_switches_on_the_chosen_ones(Enemy chosen, bool krasue, bool charlie)
    {
        GameState.enemy = chosen;
        var manager = EnemyManager.Build(host.Runtime.Scenes.ActiveScene, new Vector3(2, 0, 3), definitions);
        host.Step(2);

        Assert.Equal(krasue, manager.krasue!.activeSelf);
        Assert.Equal(charlie, manager.charlie!.activeSelf);
        // The Dog has no definition in the list, so its slot stays null even in the row that
        // chooses it.
        Assert.Null(manager.dog);
        Assert.Equal(new Vector3(2, 0, 3), manager.charlie.transform.position);
        // A monster left switched off never heard its wake-up: it was not even created.
        Messenger.Post(Messages.MONSTER_ACTIVATED);
        Assert.Equal(krasue, manager.krasue.GetComponent<KrasueManager>()!.isActive);
        Assert.Equal(charlie ? 1 : 0, manager.charlie.GetComponent<FixtureMonster>()!.Activations);
    }

    [Fact]
    public void A_monster_whose_tuning_is_broken_is_left_out_and_the_others_still_come()
    {
        File.WriteAllText(Path.Combine(folder, "fixture.txt"), "agent.radius = wide\n");
        GameState.enemy = Enemy.Double;
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            var manager = EnemyManager.Build(host.Runtime.Scenes.ActiveScene, Vector3.Zero, definitions);

            Assert.Null(manager.charlie);
            Assert.True(manager.krasue!.activeSelf);
            // The entry has to give the file, the line and the monster, since Build itself goes on
            // without an exception.
            Assert.Contains(log.Entries, e => e.Message.Contains("fixture.txt:1:", StringComparison.Ordinal) && e.Message.Contains("Charlie", StringComparison.Ordinal));
        }
        finally
        {
            // The log's sinks are shared, so this one is taken out even when an assert fails.
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void A_factory_that_builds_its_monster_switched_on_is_refused()
    {
        // Wraps the fixture's factory and breaks only its rule that the monster is handed over
        // switched off.
        EnemyDefinition eager = new(Enemy.Charlie, Path.Combine(folder, "fixture.txt"), (scene, at, tuning) =>
        {
            var m = FixtureMonster.Create(scene, at, tuning);
            m.gameObject.SetActive(true);
            return m;
        });

        // A broken tuning file only leaves its monster out, but a factory that breaks the rule
        // stops the whole build.
        var e = Assert.Throws<InvalidOperationException>(() => EnemyManager.Build(host.Runtime.Scenes.ActiveScene, Vector3.Zero, [eager]));
        Assert.Contains("switched off", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_krasue_is_built_from_her_tuning()
    {
        // The values are odd on purpose, so a factory that ignored the tuning could not match them
        // by chance.
        var tuning = KrasueFixture.Tuning(Enemy.Krasue) with
        {
            AgentRadius = 0.41f, TurnRate = 123f, HeadHeight = 1.2f, EyeFieldOfView = 66f, SightLayers = 1 << GameLayers.LocalPlayer,
            CallSound = "hum", CallInterval = 2.5f,
        };
        var krasue = KrasueFactory.Create(host.Runtime.Scenes.ActiveScene, Vector3.Zero, tuning);

        Assert.False(krasue.gameObject.activeSelf);
        Assert.Equal((0.41f, 123f), (krasue.agent!.radius, krasue.agent.angularSpeed));
        Assert.Equal(66f, krasue.enemyCamera!.fieldOfView);
        // The sight ray starts 0.03 above the head height: 1.2 + 0.03 = 1.23.
        Assert.Equal(1.23f, krasue.raycastOrigin!.localPosition.Y, 3);
        Assert.Equal(1 << GameLayers.LocalPlayer, (int)krasue.playerRaycastLayers);
        var call = krasue.GetComponent<EnemySounds>()!;
        Assert.Equal(("hum", 2.5f), (call.soundVariationName, call.interval));
    }

    [Theory]
    [InlineData("agent.radius = 0", ":1:", "above 0")]
    [InlineData("agent.radius = wide", ":1:", "above 0")]
    [InlineData("agent.raduis = 0.3", ":1:", "unknown key 'agent.raduis'")]
    [InlineData("sight.layers = Default Wals", ":1:", "no layer 'Wals'")]
    [InlineData("agent.radius = 0.3\nagent.radius = 0.4", ":2:", "set twice")]
    [InlineData("[krasue]", ":1:", "no sections")]
    [InlineData("radius 0.3", ":1:", "expected 'key = value'")]
    public void A_broken_tuning_line_is_named_with_its_place(string line, string at, string message)
    {
        // Drops the good line with the same key, so that 'agent.radius = wide' is not also
        // reported as set twice. A misspelt key matches nothing, and the real one stays.
        var lines = File.ReadAllLines(Path.Combine(EnemyRegistry.Root, "krasue.txt"))
            .Where(l => !l.StartsWith(line.Split(' ')[0] + " ", StringComparison.Ordinal)).ToList();
        lines.InsertRange(0, line.Split('\n'));
        File.WriteAllLines(Path.Combine(folder, "t.txt"), lines);
        var errors = new List<LevelError>();

        // One bad line rejects the whole file, so no monster is built from half a tuning.
        Assert.Null(EnemyTuning.Load(Path.Combine(folder, "t.txt"), errors));
        Assert.Contains(errors, e => e.ToString().Contains(at, StringComparison.Ordinal) && e.Message.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void Every_registered_monster_has_a_tuning_file_that_reads_whole()
    {
        foreach (var d in EnemyRegistry.All)
        {
            var errors = new List<LevelError>();
            // The collected errors go into the failure message, so a bad file is named with its
            // lines.
            Assert.True(EnemyRegistry.Tuning(d, errors) is not null, $"{d.Enemy}: {string.Join("\n", errors)}");
        }

        var missing = new List<LevelError>();
        // The one key given is valid, so the errors come from the absent ones. A missing key is an
        // error and gets no default.
        File.WriteAllText(Path.Combine(folder, "short.txt"), "agent.radius = 0.3\n");
        Assert.Null(EnemyTuning.Load(Path.Combine(folder, "short.txt"), missing));
        Assert.Contains(missing, e => e.Message == "missing key 'eyes.fov'");
    }

    /// <summary>The smallest monster: a body that counts its wake-ups.</summary>
    private sealed class FixtureMonster : EnemyParent
    {
        public int Activations { get; private set; }

        public static EnemyParent Create(Scene scene, Vector3 at, EnemyTuning tuning)
        {
            var o = new GameObject("Enemy_Fixture") { tag = "Enemy" };
            // Switched off before the component is added, so the monster stays asleep until the
            // manager switches it on. Build throws if it arrives switched on.
            o.SetActive(false);
            o.transform.position = at;
            return o.AddComponent<FixtureMonster>();
        }

        /// <summary>
        /// There is a single state, so entering one has nothing to do.
        /// </summary>
        protected override int StateValue => 0;

        protected override void EnterValue(int state)
        {
        }

        /// <summary>
        /// Runs when the monster is woken, which makes it the place to count: 1 after
        /// MONSTER_ACTIVATED if switched on, 0 if left off.
        /// </summary>
        protected override void SetInitialState() => Activations++;

        /// <summary>
        /// Ends at once, so the monster does nothing after it wakes.
        /// </summary>
        protected override IEnumerator MainLoop()
        {
            yield break;
        }
    }
}
