/*
 * Counts the voices started on a recording audio backend to show that a trigger volume sounds only
 * around the player. The constructor hands that backend to the game and registers one clip, for
 * the drip; the test then runs the Hospital by script, first away from the morgue, then in it,
 * then away again, and compares the counts.
 */
using System.Globalization;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.Simulation;
using Xunit;

namespace Vornhal.Game.Tests.Levels;

/// <summary>A building's own sounds: an ambience volume plays its sound while the player stands in it, and only then.</summary>
public sealed class AmbienceTests : IDisposable
{
    private readonly ScriptedInput hands = new();
    private readonly HeadlessHost host = new(rethrowErrors: false);
    /// <summary>
    /// Recording is switched on because Drops reads the list of calls afterwards.
    /// </summary>
    private readonly NullAudioBackend audio = new(record: true);

    public AmbienceTests()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameRandom.Seed(7);
        Screen.SetSize(1920, 1080);
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands], Sounds = false, Audio = audio });
        // Only the morgue's drip has a sound here, so every voice started is a drop.
        AudioManager.AddVariation("hospitalDrip", "drip1", new AudioClip("drip", new float[4800], 1, 48000));
        GameState.enemy = Enemy.Sandbox;
        GameState.level = Level.Hospital;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_morgue_drips_while_the_player_is_in_it_and_falls_silent_when_they_leave()
    {
        var runner = new SimRunner(host, new SimOptions { Scene = "Hospital" }, new SimWorld(hands));
        host.Runtime.Scenes.LoadScene("Hospital");
        var sources = GameObject.FindObjectsOfType<PlaySoundWhenPlayerInTrigger>();
        Assert.Contains(sources, s => s.variationName == "hospitalLift");
        var drip = sources.First(s => s.variationName == "hospitalDrip");
        var at = drip.transform.position;

        // The player starts outside the morgue, so fifteen seconds must pass without a drop.
        Run(runner, "wait 15");
        Assert.Equal(0, Drops());

        Run(runner, string.Create(CultureInfo.InvariantCulture, $"teleport {at.X} {at.Y + 0.05f} {at.Z}\nwait 20"));
        var heard = Drops();
        // A range rather than a count: two to seven drops in twenty seconds, so the test does not
        // hang on their exact timing.
        Assert.InRange(heard, 2, 7);

        Run(runner, "teleport 14.5 0.05 -20.5\nwait 20");
        // Drops counts from the start of the run, so silence means an unchanged total, not zero.
        Assert.Equal(heard, Drops());
    }

    private int Drops() => audio.Calls.Count(c => c.Kind == BackendCallKind.Start);

    private static void Run(SimRunner runner, string script)
    {
        var (commands, errors) = SimScript.Parse(script);
        Assert.Empty(errors);
        Assert.True(runner.Run(commands) == 0, string.Join("; ", runner.Failures));
    }
}
