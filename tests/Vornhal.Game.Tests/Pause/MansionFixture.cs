/*
 * Builds the Mansion without a window for the pause tests and logs chosen bus messages. Storage,
 * state and the random seed are reset before the game is attached, and difficulty and enemy are
 * set before the scene loads. The observers come last, after half a second of play, so posts made
 * while loading are not counted. Tests act through Click and Hands, step Host, and read Posts or
 * Count.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Services.Ads;

namespace Vornhal.Game.Tests.Pause;

/// <summary>The built Mansion with no monster, house advertisements by a chosen rule, and a log of the bus posts the tests read.</summary>
internal sealed class MansionFixture : IDisposable
{
    public MansionFixture(AdAvailability ads)
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameRandom.Seed(7);
        Screen.SetSize(1920, 1080);
        GameSetup.Attach(Host.Runtime, new GameSetupOptions { Input = [Hands], Sounds = false });
        Ads = new HouseAdvertisements(ads) { ClosesByItself = true };
        PlatformServices.Ads = Ads;
        GameState.difficulty = Difficulty.Casual;
        GameState.enemy = Enemy.Sandbox;
        Host.Runtime.Scenes.LoadScene("Mansion");
        Host.StepSeconds(0.5f);
        // PAUSE carries a bool, so it needs its own observer; the messages in the loop carry
        // nothing.
        Messenger.AddObserver(Messages.PAUSE, (bool _) => Posts.Add(Messages.PAUSE));
        foreach (var id in (Messages[])[Messages.REVIVE, Messages.ACHIEVEMENT_SO_CLOSE, Messages.UPDATE_EYES_COUNTER])
        {
            Messenger.AddObserver(id, () => Posts.Add(id));
        }
    }

    public HeadlessHost Host { get; } = new(rethrowErrors: false);

    public ScriptedInput Hands { get; } = new();

    public HouseAdvertisements Ads { get; }

    public List<Messages> Posts { get; } = [];

    public int Count(Messages id) => Posts.FindAll(p => p == id).Count;

    /// <summary>Presses a button by its id, as the sim's `click` does.</summary>
    public void Click(string id)
    {
        var button = Vornhal.Game.Simulation.SimButtons.Find(id);
        if (button == null || !button.Press())
        {
            throw new InvalidOperationException($"No interactable button '{id}'.");
        }

        // The step lets the press take effect before the test looks at the result.
        Host.Step();
    }

    public void Dispose()
    {
        // Focus and minimising are reported through static calls, so a test that left the window
        // away must not pass that on.
        Application.ReportFocus(true);
        Application.ReportMinimised(false);
        Host.Dispose();
        PlatformServices.Reset();
    }
}
