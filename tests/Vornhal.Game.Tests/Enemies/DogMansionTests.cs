/*
 * Plays a scripted run in the built Mansion with the Dog as the chosen enemy: a piece of meat is
 * taken, then thrown. The SimWorld and the game's setup share one ScriptedInput, which is how
 * script commands reach the game as input. The outcome is read from the runner's message trace,
 * the HUD label and the objects in the scene.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Simulation;
using Xunit;

namespace Vornhal.Game.Tests.Enemies;

/// <summary>A run of the built Mansion against the Dog, played through the sim.</summary>
public sealed class DogMansionTests : IDisposable
{
    private readonly HeadlessHost host = new(rethrowErrors: false);
    private readonly ScriptedInput hands = new();

    public DogMansionTests()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameRandom.Seed(7);
        Screen.SetSize(1920, 1080);
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands], Sounds = false });
        // Set after Reset and before the test loads the Mansion, so the scene is built for this
        // choice.
        GameState.difficulty = Difficulty.Casual;
        GameState.enemy = Enemy.Dog;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Meat_is_taken_counted_and_thrown_and_the_dog_stands_in_the_house()
    {
        var runner = new SimRunner(host, new SimOptions(), new SimWorld(hands));
        host.Runtime.Scenes.LoadScene("Mansion");
        void Run(string script)
        {
            // A line that does not parse or a command that fails ends the test here, with the
            // runner's failures as the message.
            var (commands, errors) = SimScript.Parse(script);
            Assert.Empty(errors);
            Assert.True(runner.Run(commands) == 0, string.Join("; ", runner.Failures));
        }

        var label = () => GameObject.FindObjectOfType<EyesCounterLabel>()!.labelMeat!.text;
        Run("wait 1\ntake Meat\nwait 0.5");
        Assert.Single(runner.Trace.Entries, e => e.Msg == "MEAT_COLLECTED");
        Assert.Equal("1", label());

        Run("press meat\nwait 1");
        // The runner and its trace are shared by both scripts, so one entry means one throw in the
        // whole run.
        Assert.Single(runner.Trace.Entries, e => e.Msg == "MEAT_LEFT");
        Assert.Equal("0", label());
        Assert.NotNull(GameObject.FindObjectOfType<Vornhal.Game.Enemies.DogManager>());
        Assert.NotNull(GameObject.Find("ThrownMeat"));
    }
}
