/*
 * Plays a scripted game in the Mansion and checks the trace of posted messages, then the state of
 * the scene after the script ends. Run sets up storage, random seed, services and game state,
 * loads the scene, switches off the other triggers and executes the script, failing the test on
 * any script error. The host it creates stays alive in a field, because the test goes on to look
 * up live objects.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.Simulation;
using Vornhal.Services.Ads;
using Xunit;

namespace Vornhal.Game.Tests.Enemies;

/// <summary>Charlie and Double Trouble in the built Mansion, scripted as the sim runs them: woken, hunting through the portals, the kill and the revive.</summary>
public sealed class CharlieMansionTests : IDisposable
{
    private readonly ScriptedInput hands = new();
    /// <summary>
    /// Null until Run creates it, so Dispose must cope with a test that failed earlier.
    /// </summary>
    private HeadlessHost? host;

    public void Dispose()
    {
        host?.Dispose();
        // The advertisements service is static and would otherwise carry over into later tests.
        PlatformServices.Reset();
    }

    [Theory]
    [InlineData(Enemy.Charlie, 1)]
    [InlineData(Enemy.Double, 2)]
    public void The_third_bag_wakes_him_he_comes_through_the_portals_kills_and_a_revive_sends_him_to_the_farthest_one(Enemy chosen, int monsters)
    {
        var runner = Run(chosen, "charlie-death-revive.sim");

        var trace = runner.Trace.Entries;
        var woke = trace.First(e => e.Msg == "MONSTER_ACTIVATED");
        // ElementAt counts from zero, so index 2 is the third bag; waking must carry the same time
        // stamp as that find.
        Assert.Equal(trace.Where(e => e.Msg == "MONEY_BAG_FOUND").ElementAt(2).T, woke.T);
        var death = Assert.Single(trace, e => e.Msg == "DEATH");
        Assert.Contains(trace, e => e.Msg == "CHASE" && e.T < death.T && Equals(e.Arg, true));
        // The chase must also be called off after the death, not just begin before it.
        Assert.Contains(trace, e => e.Msg == "CHASE" && e.T > death.T && Equals(e.Arg, false));
        Assert.Single(trace, e => e.Msg == "REVIVE");
        Assert.True(death.T > woke.T);

        var enemies = GameObject.FindGameObjectsWithTag("Enemy");
        Assert.Equal(monsters, enemies.Length);
        var charlie = enemies.Single(e => e.name == CharlieFactory.ObjectName).GetComponent<CharlieManager>()!;
        var player = GameObject.FindWithTag("Player")!.transform.position;
        // Measured from where the player stands when the script ends. The script must therefore
        // leave the player where the portal farthest at the revive is still the farthest.
        var farthest = charlie.portals.MaxBy(p => Vector3.DistanceSquared(p.transform.position, player))!;
        var entry = farthest.GetComponent<CharliePortal>()!.GetEntryPoint().position;
        Assert.False(charlie.isPlayerDead);
        Assert.Equal(1f, charlie.TransparencyFactor);
        Assert.True(Vector3.Distance(entry, charlie.transform.position) < 3f, $"{charlie.transform.position} is not by {entry}");
    }

    private SimRunner Run(Enemy enemy, string script)
    {
        GameStorage.UseMemory();
        GameRandom.Seed(7);
        Screen.SetSize(1920, 1080);
        host = new HeadlessHost(rethrowErrors: false);
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands], Sounds = false });
        // Always available and closing by itself, so an advertisement needs no input from the
        // script.
        PlatformServices.Ads = new HouseAdvertisements(AdAvailability.Always) { ClosesByItself = true };
        GameState.difficulty = Difficulty.Normal;
        // Difficulty and enemy are set before the scene is loaded. The same enemy also goes into
        // SimOptions, and the two must agree.
        GameState.enemy = enemy;
        var runner = new SimRunner(host, new SimOptions { Enemy = enemy, Seconds = 600f }, new SimWorld(hands));
        host.Runtime.Scenes.LoadScene("Mansion");
        // The house's activation volumes would wake him as the player walks in: here only the bags may.
        foreach (var volume in GameObject.FindObjectsOfType<ActivateEnemy>())
        {
            volume.gameObject.SetActive(false);
        }

        var (commands, errors) = SimScript.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "sims", script)));
        Assert.Empty(errors);
        // Zero means the script passed; otherwise the runner's own failures become the test's
        // message.
        Assert.True(runner.Run(commands) == 0, string.Join("; ", runner.Failures));
        return runner;
    }
}
