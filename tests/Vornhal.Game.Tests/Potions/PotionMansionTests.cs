/*
 * Loads the real Mansion scene without a window and plays it with short scripts, then judges the
 * result from the runner's message trace and the live scene objects. The constructor sets memory
 * storage, a fresh state, a fixed random seed and a calm game before any scene loads. The first
 * Run starts the scene, and later calls carry on in the same game, so the trace and the elapsed
 * time add up across a test.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Simulation;
using Vornhal.Game.World.Player;
using Vornhal.Game.World.Potions;
using Xunit;

namespace Vornhal.Game.Tests.Potions;

/// <summary>The potions in the built Mansion, drunk as a player would through the sim.</summary>
public sealed class PotionMansionTests : IDisposable
{
    private readonly HeadlessHost host = new(rethrowErrors: false);
    /// <summary>
    /// The same instance goes to the game as its only input and to the SimWorld, so what the script
    /// presses is what the game reads.
    /// </summary>
    private readonly ScriptedInput hands = new();
    private SimRunner? runner;

    public PotionMansionTests()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameRandom.Seed(7);
        Screen.SetSize(1920, 1080);
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands], Sounds = false });
        GameState.difficulty = Difficulty.Casual;
        GameState.enemy = Enemy.Sandbox;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_mansion_keeps_twenty_bottles_in_two_shared_liquids()
    {
        Start();
        host.Step(2);
        var standing = GameObject.FindObjectsOfType<Potion>();
        Assert.Equal(PotionEffectManager.MaxBottles, standing.Length);
        // Twenty bottles must come down to two distinct materials; a bottle with a material of its
        // own would raise the count.
        var liquids = standing.Select(p => p.meshRenderer!.sharedMaterial).Distinct().ToList();
        Assert.Equal(2, liquids.Count);
        Assert.All(standing, p => Assert.Same(PotionEffectManager.Existing!.BottleOf(p.id), p.meshRenderer!.sharedMaterial));

        // The bags' glow is drawn by the bag camera alone, and the looks sit on the player's own camera.
        var bags = GameObject.FindObjectsOfType<Vornhal.Game.World.MoneyBags.MoneyBag>();
        Assert.NotEmpty(bags);
        Assert.All(bags, b => Assert.Equal(GameLayers.BagsVision, b.potionEffectRenderer!.gameObject.layer));
        Assert.False(Camera.main!.cullingMask.Contains(GameLayers.BagsVision));
        Assert.NotNull(Camera.main.GetComponent<Vornhal.Game.Presentation.Rendering.PotionLooks>());
    }

    [Fact]
    public void Take_potion_drinks_it_and_its_effect_runs_for_the_countdown()
    {
        Run("wait 1\ntake Potion\nwait 1");
        var consumed = Single("POTION_CONSUMED");
        // Which bottle gets taken is not fixed by the test, so the expected effect follows from
        // the id in the trace: 0 is drunk, otherwise limited vision.
        var effect = (int)consumed.Arg! == 0 ? "DRUNK_EFFECT" : "LIMITED_VISION_EFFECT";
        Assert.Equal(20, (int)Single("COUNTDOWN").Arg!);
        Assert.Equal(true, Single(effect).Arg);
        // The bottle drunk is no longer found: 20 less 1.
        Assert.Equal(19, Potions().Length);
        var indicator = GameObject.FindObjectOfType<PotionEffectButton>()!;
        var icon = effect == "DRUNK_EFFECT" ? indicator.drunk! : indicator.limitedVision!;
        Assert.True(indicator.IsShowing && icon.activeSelf && indicator.counter!.enabled);
        Assert.Equal(2, indicator.key.Select(k => k.color).Distinct().Count());

        Run("wait 20");
        Assert.False(indicator.IsShowing || icon.activeSelf);
        var ends = Entries(effect);
        Assert.Equal([true, false], ends.Select(e => (bool)e.Arg!));
        // The lower bound catches an effect cut short of its 20 seconds; the upper one allows 1.5
        // seconds for the change-over.
        Assert.InRange(ends[1].T - consumed.T, 20.0, 21.5);
        Assert.Single(Entries("COUNTDOWN_FINISHED"));
    }

    [Fact]
    public void The_pause_freezes_the_potion_and_the_free_sprint()
    {
        Run("wait 1\ntake Potion\nwait 2");
        var consumed = Single("POTION_CONSUMED");
        var effect = (int)consumed.Arg! == 0 ? "DRUNK_EFFECT" : "LIMITED_VISION_EFFECT";
        // Posted directly rather than mixed from two drinks, so the potion's countdown and the
        // free sprint run side by side.
        Messenger.Post(Messages.SPRINT_EFFECT, true);
        var sprint = GameObject.FindObjectOfType<SprintManager>()!;
        Run("wait 1");
        var label = sprint.Label;

        // Ninety seconds outlast both the 20 of the potion and the 45 of the sprint, so either
        // would have ended had it not been held. The label must still match after the 0.2 seconds
        // of resumed play.
        Run("press pause\nwait 90\npress pause\nwait 0.2");
        Assert.Equal(label, sprint.Label);
        Assert.Single(Entries(effect));
        Assert.True(sprint.isActive);

        // The potion had about 3 seconds behind it before the pause, so 19.2 more take it past 20.
        // The sprint is then near 20 seconds, and the 30 that follow take it past 45 into its
        // cooldown.
        Run("wait 19");
        Assert.Equal(2, Entries(effect).Count);
        Run("wait 30");
        Assert.True(sprint.isCooldownActive, $"sprint {sprint.isActive} label {sprint.Label}");
    }

    private static Potion[] Potions() => GameObject.FindObjectsOfType<Potion>();

    private void Start()
    {
        runner = new SimRunner(host, new SimOptions(), new SimWorld(hands));
        host.Runtime.Scenes.LoadScene("Mansion");
    }

    /// <summary>
    /// Starts the Mansion on first use only. A script that does not parse fails the test before
    /// anything runs, and a non-zero result fails it with the runner's own list of failures.
    /// </summary>
    private void Run(string script)
    {
        if (runner == null)
        {
            Start();
        }

        var (commands, errors) = SimScript.Parse(script);
        Assert.Empty(errors);
        var code = runner!.Run(commands);
        Assert.True(code == 0, string.Join("; ", runner.Failures));
    }

    private List<TraceEntry> Entries(string message) => runner!.Trace.Entries.Where(e => e.Msg == message).ToList();

    /// <summary>
    /// Fails on none and on more than one, so each use also asserts that the message was posted
    /// exactly once so far.
    /// </summary>
    private TraceEntry Single(string message) => Assert.Single(Entries(message));
}
