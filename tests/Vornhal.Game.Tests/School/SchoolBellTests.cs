/*
 * Checks the school bell from the outside: scripts advance simulated time in a loaded scene, and
 * the tests then compare doors, clock labels, dial colour, traced messages and started voices. The
 * constructor puts storage, game state, random seed and screen size in a known state and attaches
 * the game with a recording audio backend. It also picks the enemy and level, before a test loads
 * its scene. The trace and the audio record run on across scripts, so one test can wait twice and
 * check the whole sequence at the end.
 */
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Simulation;
using Vornhal.Game.World.Doors;
using Vornhal.Game.World.School;
using Xunit;

namespace Vornhal.Game.Tests.School;

/// <summary>The School built and run headless: its bell, its doors and its clocks.</summary>
public sealed class SchoolBellTests : IDisposable
{
    private readonly ScriptedInput hands = new();
    private readonly HeadlessHost host = new(rethrowErrors: false);
    private readonly NullAudioBackend audio = new(record: true);

    public SchoolBellTests()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameRandom.Seed(7);
        Screen.SetSize(1920, 1080);
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands], Sounds = false, Audio = audio });
        // Only the bell has a sound here, so every voice started is a ring.
        AudioManager.AddVariation(LessonBreakManager.BellGroup, LessonBreakManager.BellVariation, new AudioClip("bell", new float[4800], 1, 48000));
        GameState.enemy = Enemy.Sandbox;
        GameState.level = Level.School;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Lessons_shut_the_doors_and_breaks_open_them_on_the_bells_timer()
    {
        var runner = new SimRunner(host, new SimOptions(), new SimWorld(hands));
        host.Runtime.Scenes.LoadScene("School");
        // The lesson starts at 0.5 s and the next bell comes at 90.5 s, so after 45 s about half
        // of it is left and the wedge still covers quarter past.
        Assert.True(runner.Run(Parse("wait 45")) == 0, string.Join("; ", runner.Failures));
        var doors = GameObject.FindObjectsOfType<Door>();
        Assert.NotEmpty(doors);
        Assert.All(doors, d => Assert.False(d.isOpen));
        var clock = GameObject.FindObjectsOfType<LessonBreakTimer>().First();
        Assert.StartsWith("Lesson: ", clock.label, StringComparison.Ordinal);
        // Every clock's face is the bell's one dial, and it shows a lesson: red where the time left reaches.
        var dial = LessonBreakManager.Existing!.Dial;
        // Same compares references, so a clock with its own copy of the material would fail even
        // if it looked alike.
        Assert.All(GameObject.FindObjectsOfType<LessonBreakTimer>(), c =>
            Assert.Same(dial.Material, c.transform.Find(LessonBreakTimer.DialName)!.GetComponent<MeshRenderer>()!.sharedMaterial));
        Assert.Equal(ClockDialTests.Red, ClockDialTests.Hue(dial, ClockDial.QuarterPast));

        // 45 + 47 = 92 s, about 1.5 s after the second bell, so the break has only just begun.
        Assert.True(runner.Run(Parse("wait 47")) == 0, string.Join("; ", runner.Failures));
        Assert.All(doors, d => Assert.True(d.isOpen));
        Assert.StartsWith("Break: ", clock.label, StringComparison.Ordinal);
        Assert.Equal(ClockDialTests.Green, ClockDialTests.Hue(dial, ClockDial.QuarterPast));

        var bells = runner.Trace.Entries.Where(e => e.Msg is "LESSON_STARTED" or "BREAK_STARTED").Select(e => (e.Msg, Math.Round(e.T, 1))).ToList();
        // Times are rounded to a tenth of a second, so a post a few milliseconds off the mark
        // still matches.
        Assert.Equal([("LESSON_STARTED", 0.5), ("BREAK_STARTED", 90.5)], bells);
        Assert.Equal(2, audio.Calls.Count(c => c.Kind == BackendCallKind.Start));
    }

    [Fact]
    public void No_bell_rings_outside_the_school()
    {
        // Replaces the constructor's School before the scene is loaded.
        GameState.level = Level.Mansion;
        var runner = new SimRunner(host, new SimOptions(), new SimWorld(hands));
        host.Runtime.Scenes.LoadScene("Mansion");
        Assert.True(runner.Run(Parse("wait 2")) == 0);
        Assert.DoesNotContain(runner.Trace.Entries, e => e.Msg is "LESSON_STARTED" or "BREAK_STARTED");
        Assert.Null(LessonBreakManager.Existing);
        // The Mansion's standing clocks keep the face they were made with.
        var clocks = GameObject.FindObjectsOfType<LessonBreakTimer>();
        Assert.NotEmpty(clocks);
        Assert.All(clocks, c => Assert.Null(c.transform.Find(LessonBreakTimer.DialName)));
        Assert.DoesNotContain(audio.Calls, c => c.Kind == BackendCallKind.Start);
    }

    private static IReadOnlyList<SimCommand> Parse(string text)
    {
        // A script that doesn't parse fails here, before a runner can play part of it.
        var (commands, errors) = SimScript.Parse(text);
        Assert.Empty(errors);
        return commands;
    }
}
