/*
 * Loads the whole Mansion scene without a monster and checks its scares by sampling objects as
 * frames pass. Each test must call Load first, since it prepares the global state, creates the
 * runner and loads the scene; Walk then uses that runner to move the player. Scares are started by
 * TryInteract or by the player's position. Preferences and game state are static, so Dispose puts
 * them back for later tests.
 */
using System.Globalization;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.Progression;
using Vornhal.Game.Simulation;
using Vornhal.Game.World.Dressing;
using Vornhal.Game.World.Interaction;
using Vornhal.Game.World.Props;
using Xunit;

namespace Vornhal.Game.Tests.World;

/// <summary>The Mansion's scares that need no monster: the bathroom bulb, the rats, the throwing portal, the pulse of the collectibles.</summary>
public sealed class HouseScareTests : IDisposable
{
    private readonly HeadlessHost host = new(rethrowErrors: true);
    /// <summary>
    /// Null until Load has run, so Walk cannot be used before it.
    /// </summary>
    private SimRunner? runner;

    public void Dispose()
    {
        PlayerPrefs.SetBool(PlayerPrefsKeys.REDUCE_FLASHING, false);
        host.Dispose();
        GameState.Reset();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bathroom_bulb_stutters_at_most_three_flashes_a_second_none_with_reduce_flashing_then_bursts_and_stays_dead(bool reduce)
    {
        Load(reduce);
        var bathroom = GameObject.FindObjectOfType<Bathroom>()!;
        var bulb = Assert.Single(bathroom.bulbs);
        // A lit lamp more than 8 metres away serves as a control: the burst must kill the bulb and
        // leave this one on.
        var elsewhere = GameObject.FindObjectsOfType<Light>().First(l => l.set == LightSet.Lit && Vector3.Distance(l.transform.position, bulb.transform.position) > 8f);
        var full = bulb.intensity;

        bathroom.TryInteract();
        var rises = new List<float>();
        var last = full;
        var sparked = false;
        for (var frame = 0; frame < 5 * host.FramesPerSecond; frame++)
        {
            host.Step();
            // A dead lamp counts as 0 whatever its intensity says. A flash is counted where
            // brightness climbs by more than a tenth of full within one frame; with full at 2,
            // going from 1.0 to 1.3 counts and 1.0 to 1.1 does not.
            var now = bulb.IsLive ? bulb.intensity : 0f;
            if (now > last + (0.1f * full))
            {
                rises.Add((float)host.Runtime.Clock.Time);
            }

            last = now;
            // The sparks are off again by the end, so seeing them in any frame is remembered.
            sparked |= bathroom.sparks!.activeSelf;
        }

        // Counts the rises in a one-second window starting at each rise, which is enough because
        // the fullest window can be moved to start at one. Rises at 0.2, 0.5, 0.9 and 1.3 give 3,
        // 3, 2 and 1, so the busiest is 3. Max throws on an empty list, hence the separate zero.
        var busiest = rises.Count == 0 ? 0 : rises.Max(t => rises.Count(u => u >= t && u < t + 1f));
        Assert.True(busiest <= (reduce ? 0 : 3), $"{busiest} flashes in a second");
        Assert.Equal(reduce ? 0 : 3, rises.Count);
        Assert.True(sparked);
        Assert.False(bathroom.sparks!.activeSelf);
        Assert.False(bulb.IsLive);
        Assert.True(elsewhere.IsLive);
        Assert.False(Interactable.isAnyActive);

        // Spent: tapped again, nothing lights.
        bathroom.TryInteract();
        host.StepSeconds(1f);
        Assert.False(bulb.IsLive);
    }

    [Fact]
    public void The_rats_sit_at_their_meal_until_the_player_comes_then_scatter_a_second_later_round_their_own_cellar()
    {
        Load(reduce: false);
        var meal = GameObject.FindObjectOfType<EatingRats>()!;
        Assert.True(meal.rats.Count >= 3);
        // ToArray fixes the starting positions now. A lazy query would read the transforms again
        // at each check and report no movement at all.
        var sat = meal.rats.Select(r => r.transform.position).ToArray();
        host.StepSeconds(2f);
        Assert.All(meal.rats.Select((r, i) => Vector3.Distance(r.transform.position, sat[i])), d => Assert.True(d < 0.01f));

        Walk(meal.transform.position);
        // Still inside the one-second delay after the player arrives, so no rat may have moved;
        // the 3 seconds that follow cover the delay and the run.
        host.StepSeconds(0.8f);
        Assert.All(meal.rats.Select((r, i) => Vector3.Distance(r.transform.position, sat[i])), d => Assert.True(d < 0.01f));
        host.StepSeconds(3f);

        Assert.All(meal.rats.Select((r, i) => Vector3.Distance(r.transform.position, sat[i])), d => Assert.True(d > 1f, $"a rat ran only {d:0.00} m"));
        Assert.All(meal.rats, r => Assert.True(r.transform.position.Y < -1f, "a rat left the cellar"));
        Assert.False(meal.gameObject.activeSelf);
    }

    [Fact]
    public void The_portal_throws_the_player_to_an_exit_gate_picked_at_random_every_time()
    {
        Load(reduce: false);
        var portal = GameObject.FindObjectOfType<Teleport>()!;
        // Positions are stored once, so a landing can be matched to a gate by its index.
        var gates = GameObject.FindGameObjectsWithTag(Teleport.GateTag).Select(g => g.transform.position).ToArray();
        Assert.True(gates.Length >= 2);
        var player = GameObject.FindWithTag("Player")!.transform;

        var landed = new HashSet<int>();
        for (var throw_ = 0; throw_ < 10; throw_++)
        {
            Walk(portal.transform.position);
            host.Step(3);
            var at = player.position;
            // Each horizontal axis must match within 0.3, while height may differ by up to 1.5.
            // FindIndex gives -1 when no gate fits.
            var gate = Array.FindIndex(gates, g => MathF.Abs(g.X - at.X) < 0.3f && MathF.Abs(g.Z - at.Z) < 0.3f && MathF.Abs(g.Y - at.Y) < 1.5f);
            Assert.True(gate >= 0, $"throw {throw_} landed at {at}, at no gate");
            landed.Add(gate);
            host.Step(30);
        }

        // With two equally likely gates, ten throws would all agree about once in 512 runs; the
        // seed set in Load makes the outcome repeatable.
        Assert.True(landed.Count >= 2, "every throw went to the same gate");
    }

    [Fact]
    public void Collectibles_pulse_from_nothing_to_six_tenths_and_the_furniture_does_not()
    {
        Load(reduce: false);
        var id = ShaderGlobals.Id(ShaderProperties.CollectibleBlink);
        var seen = new List<float>();
        for (var i = 0; i < 90; i++)
        {
            host.Step();
            seen.Add(ShaderGlobals.GetFloat(id));
            // The shader value is compared with the formula at the same clock time, so the pulse
            // must follow game time and not the number of frames.
            Assert.Equal(CollectibleBlink.At((float)host.Runtime.Clock.Time), seen[^1], 3);
        }

        Assert.InRange(seen.Min(), 0f, 0.05f);
        // Frames sample the wave at separate moments and may miss the exact peak, so slightly less
        // than 0.6 is accepted.
        Assert.InRange(seen.Max(), 0.55f, 0.6f);
        foreach (var tag in (string[])["eyes", "MoneyBag", "Potion"])
        {
            var thing = GameObject.FindGameObjectsWithTag(tag)[0];
            // Renderers on the BagsVision layer are left out of the check; inactive ones are
            // included.
            Assert.All(thing.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Where(r => r.gameObject.layer != GameLayers.BagsVision),
                r => Assert.True(r.sharedMaterial!.GetFloat(CollectibleBlink.BlinkAmount) > 0f, $"{r.name} of a {tag} does not pulse"));
        }

        var drawer = GameObject.FindObjectsOfType<LevelPlace>().First(p => p.Kind == "drawer");
        Assert.All(drawer.GetComponentsInChildren<MeshRenderer>(), r => Assert.Equal(0f, r.sharedMaterial!.GetFloat(CollectibleBlink.BlinkAmount)));
    }

    /// <summary>
    /// Order matters: storage is switched to memory before the preference is written, Reset comes
    /// before the fields it would clear, and the seed precedes the scene load so that random
    /// placement repeats. The same input object goes to the game and to the simulation, so scripted
    /// commands reach the running game.
    /// </summary>
    private void Load(bool reduce)
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameState.enemy = Enemy.Sandbox;
        GameState.tutorialFinished = true;
        GameRandom.Seed(11);
        PlayerPrefs.SetBool(PlayerPrefsKeys.REDUCE_FLASHING, reduce);
        Screen.SetSize(1920, 1080);
        var hands = new ScriptedInput();
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands], Sounds = false });
        runner = new SimRunner(host, new SimOptions(), new SimWorld(hands));
        host.Runtime.Scenes.LoadScene("Mansion");
        host.StepSeconds(1f);
    }

    /// <summary>
    /// Places the player there at once through a script command. Invariant formatting keeps the
    /// decimal point, since a comma from the machine's culture would break the parse.
    /// SyncTransforms then makes physics see the new position before the next step.
    /// </summary>
    private void Walk(Vector3 feet)
    {
        var (commands, errors) = SimScript.Parse(string.Create(CultureInfo.InvariantCulture, $"teleport {feet.X} {feet.Y} {feet.Z}"));
        Assert.Empty(errors);
        Assert.True(runner!.Run(commands) == 0, string.Join("; ", runner.Failures));
        Physics.SyncTransforms();
    }
}
