using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Simulation;
using Vornhal.Game.World.Tutorial;
using Xunit;

namespace Vornhal.Game.Tests.Tutorial;

/// <summary>The built Mansion on a Casual run with no monster, on a first run or not, driven by sim scripts and held keys.</summary>
internal sealed class TutorialMansion : IDisposable
{
    private SimRunner? runner;

    public TutorialMansion(bool firstRun, Enemy enemy = Enemy.Sandbox)
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameRandom.Seed(7);
        Screen.SetSize(1920, 1080);
        Localization.SetLanguage(LanguageFile.English);
        // A first run has no stored flag; a player who played before the tutorial existed counts as done.
        GameState.playingFirstTime = firstRun;
        GameSetup.Attach(Host.Runtime, new GameSetupOptions { Input = [Hands], Sounds = false });
        GameState.difficulty = Difficulty.Casual;
        GameState.enemy = enemy;
        Load();
    }

    public HeadlessHost Host { get; } = new(rethrowErrors: false);

    public ScriptedInput Hands { get; } = new();

    public SimRunner Runner => runner!;

    public TutorialHint? Hint => GameObject.FindObjectOfType<TutorialHint>();

    public TutorialTapIcon? Icon => GameObject.FindObjectOfType<TutorialTapIcon>();

    public TutorialManager? Manager => GameObject.FindObjectOfType<TutorialManager>();

    public void Load()
    {
        runner = new SimRunner(Host, new SimOptions(), new SimWorld(Hands));
        Host.Runtime.Scenes.LoadScene("Mansion");
    }

    public void Run(string script)
    {
        var (commands, errors) = SimScript.Parse(script);
        Assert.Empty(errors);
        Assert.True(Runner.Run(commands) == 0, string.Join("; ", Runner.Failures));
    }

    public int Count(Messages id)
    {
        var name = id.ToString();
        return Runner.Trace.Entries.Count(e => e.Msg == name);
    }

    /// <summary>Walks forward on the bound key, as a player would.</summary>
    public void WalkForward(float seconds)
    {
        Hands.Hold(Key.W);
        Host.StepSeconds(seconds);
        Hands.Release(Key.W);
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        Localization.SetLanguage(LanguageFile.English);
    }
}
