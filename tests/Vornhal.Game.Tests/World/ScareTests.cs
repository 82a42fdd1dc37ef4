/*
 * Drives a lone vase under a bare floor manager, then the whole Mansion through scripted commands.
 * The first test posts the same-floor message and watches the vase's rotation. The second
 * teleports the player to the strike twice and counts how often the lights' dim factor rises. Both
 * reset the static GameState at their start and end, because it outlives the host.
 */
using System.Globalization;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.Progression;
using Vornhal.Game.Simulation;
using Vornhal.Game.World.Dressing;
using Xunit;

namespace Vornhal.Game.Tests.World;

/// <summary>The rattling china and the lightning over a room.</summary>
public sealed class ScareTests
{
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, false)]
    public void China_rattles_only_while_the_monster_shares_its_floor_and_then_stands_exactly_as_before(bool same, int playerFloor, bool shakes)
    {
        // Only the posts below say where the monster is: with no monster the floor manager posts nothing itself.
        GameState.Reset();
        GameState.enemy = Enemy.Sandbox;
        using var host = new HeadlessHost(rethrowErrors: true);
        var floors = new GameObject("floors").AddComponent<FloorManager>();
        floors.floor1 = 3f;
        floors.floor2 = 6f;
        floors.playerFloor = playerFloor;
        var vase = new GameObject("vase");
        vase.transform.position = new Vector3(2, 0.9f, 1);
        vase.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.7f);
        var item = vase.AddComponent<ShakingItem>();
        host.Step(2);
        var stood = vase.transform.rotation;
        // Set again here and after each step below, so the floor under test holds whatever the
        // manager may write while the host runs.
        floors.playerFloor = playerFloor;

        Messenger.Post(Messages.ENEMY_ON_THE_SAME_FLOOR, same);
        var moved = false;
        for (var i = 0; i < 120; i++)
        {
            host.Step(1);
            floors.playerFloor = playerFloor;
            // The dot of two unit rotations is the cosine of half the angle between them, so below
            // 0.99999 means a turn of more than about half a degree. The result is latched, since
            // a shake can pass through the rest pose.
            moved |= Quaternion.Dot(vase.transform.rotation, stood) < 0.99999f;
        }

        Assert.Equal(shakes, moved);
        Messenger.Post(Messages.ENEMY_ON_THE_SAME_FLOOR, false);
        host.StepSeconds(2.6f);
        // Compared without a tolerance: the vase has to be put back, not merely come close.
        Assert.Equal(stood, vase.transform.rotation);
        Assert.Equal(new Vector3(2, 0.9f, 1), vase.transform.position);
        Assert.True(item.isInInitialPosition);
        GameState.Reset();
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void Lightning_strikes_once_on_first_entering_its_room_and_flares_only_without_reduce_flashing(bool reduce, int flares)
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameState.enemy = Enemy.Sandbox;
        PlayerPrefs.SetBool(PlayerPrefsKeys.REDUCE_FLASHING, reduce);
        Screen.SetSize(1920, 1080);
        var hands = new ScriptedInput();
        using var host = new HeadlessHost(rethrowErrors: false);
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands], Sounds = false });
        var runner = new SimRunner(host, new SimOptions(), new SimWorld(hands));
        host.Runtime.Scenes.LoadScene("Mansion");
        Run(runner, "wait 1");
        var strike = GameObject.FindObjectOfType<ThunderStrikes>()!;
        var at = strike.transform.position;
        var lights = BlackoutManager.Existing!;

        var counted = 0;
        for (var entry = 0; entry < 2; entry++)
        {
            Run(runner, "wait 0.5");
            Run(runner, string.Create(CultureInfo.InvariantCulture, $"teleport {at.X} {at.Y} {at.Z}"));
            var lit = false;
            for (var i = 0; i < 90; i++)
            {
                host.Step(1);
                var now = lights.DimFactor > 1.5f;
                // Counts rises, not lit frames: factors of 1, 2, 2, 1, 2 over five frames add 2.
                counted += now && !lit ? 1 : 0;
                lit = now;
            }

            Assert.Equal(1f, lights.DimFactor);
            // Takes the player away again, so that the next round is a fresh entry. A strike on
            // both entries would bring the count to 4 instead of 2.
            Run(runner, "teleport 19.5 0 -26.5\nwait 0.5");
        }

        Assert.Equal(flares, counted);
        Assert.False(strike.gameObject.activeSelf);
        PlayerPrefs.SetBool(PlayerPrefsKeys.REDUCE_FLASHING, false);
        GameState.Reset();
    }

    private static void Run(SimRunner runner, string script)
    {
        var (commands, errors) = SimScript.Parse(script);
        Assert.Empty(errors);
        Assert.True(runner.Run(commands) == 0, string.Join("; ", runner.Failures));
    }
}
