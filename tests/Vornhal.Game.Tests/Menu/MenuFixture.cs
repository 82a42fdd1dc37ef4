using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.Simulation;
using Vornhal.Game.Tests.Analytics;
using Xunit;

namespace Vornhal.Game.Tests.Menu;

/// <summary>The built "Menu" scene on a fresh store, with the analytics events it sends recorded.</summary>
internal sealed class MenuFixture : IDisposable
{
    /// <summary>The parameters every analytics event carries besides its own.</summary>
    public static bool IsContext(string key) =>
        key is Vornhal.Game.Analytics.CustomEvents.LocalTime or Vornhal.Game.Analytics.CustomEvents.TimeSinceLevelLoad or Vornhal.Game.Analytics.CustomEvents.Version
            or Vornhal.Game.Analytics.CustomEvents.CollectedBags or Vornhal.Game.Analytics.CustomEvents.CollectedEyes;

    public MenuFixture(Action? beforeLoad = null)
    {
        GameStorage.UseMemory();
        GameState.Reset();
        MenuUnlocks.Progress = GameStateProgress.Shared;
        Screen.SetSize(1920, 1080);
        GameSetup.Attach(Host.Runtime, new GameSetupOptions { Input = [Hands], Sounds = false });
        PlatformServices.Analytics = Analytics;
        beforeLoad?.Invoke();
        Host.Runtime.Scenes.LoadScene(MenuFlow.MenuScene);
        Host.Step(3);
    }

    public HeadlessHost Host { get; } = new(rethrowErrors: true);

    public ScriptedInput Hands { get; } = new();

    public RecordingAnalytics Analytics { get; } = new();

    public ChooseLevelManager Chooser => ChooseLevelManager.Existing!;

    public MenuContentWindow Windows => MenuContentWindow.Existing!;

    /// <summary>Presses a button by its sim id, as the sim's click does, and lets a frame pass.</summary>
    public void Click(string id)
    {
        var button = SimButtons.Find(id) ?? throw new InvalidOperationException("no button " + id);
        Assert.True(button.Press(), id + " did not press");
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        PlatformServices.Analytics = new NullAnalyticsClient();
    }
}
