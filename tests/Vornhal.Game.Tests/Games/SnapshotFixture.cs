/*
 * Builds a small running game for snapshot tests: the constructor points the global storage,
 * language and platform services at memory stores and a folder of its own, then loads a menu scene
 * with one SavedGames object. The games and saved-games services share one Clock and one Worker,
 * so a test can control time and wait for the disk thread. A test acts through Saved or Press,
 * calls Settle so that disk work and its answers land, then reads Dialog or PayloadPath. Much of
 * this state is static, so Dispose has to put it back.
 */
using Microsoft.Extensions.Time.Testing;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Progression.Games;
using Vornhal.Game.Presentation.Windows;
using Vornhal.Services.Games;
using Xunit;

namespace Vornhal.Game.Tests.Games;

/// <summary>
/// The game on memory stores with the desktop's saved games in a snapshot folder of its own, signed in, and a
/// menu scene holding <see cref="SavedGames"/> on an object named <see cref="SnapshotName"/>.
/// </summary>
public sealed class SnapshotFixture : IDisposable
{
    public const string SnapshotName = "Progress";

    /// <summary>
    /// Property initialisers run before this body, so Host, Clock, Worker and Folder are ready
    /// here. Games is assigned in the body because an initialiser cannot read the Clock and Worker
    /// instances.
    /// </summary>
    public SnapshotFixture()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        Screen.SetSize(1920, 1080);
        Localization.SetLanguage(LanguageFile.Keys);
        GameSetup.Attach(Host.Runtime, new GameSetupOptions { Input = [], Sounds = false });
        Directory.CreateDirectory(Folder);
        Games = new LocalGamesService(null, Clock, Worker);
        Games.SignIn(true, _ => { });
        PlatformServices.Games = Games;
        PlatformServices.SavedGames = new LocalSavedGames(() => Folder, Clock, Worker);
        Host.Runtime.Scenes.Register("SnapshotMenu", _ => new GameObject(SnapshotName).AddComponent<SavedGames>());
        Host.Runtime.Scenes.LoadScene("SnapshotMenu");
        Host.Step();
    }

    public HeadlessHost Host { get; } = new(rethrowErrors: true);

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 10, 31, 21, 0, 0, TimeSpan.Zero));

    public DiskWorker Worker { get; } = new();

    public LocalGamesService Games { get; }

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "vornhal-snapshots-" + Guid.NewGuid().ToString("N"));

    public string PayloadPath => Path.Combine(Folder, SnapshotName + ".json");

    public SavedGames Saved => Host.Runtime.Scenes.ActiveScene.FindObjectOfType<SavedGames>()!;

    /// <summary>Runs frames and lets the disk thread answer until nothing more is on its way.</summary>
    public void Settle()
    {
        // A frame can start new disk work, so draining and stepping alternate. Eight rounds cover
        // a chain of up to eight disk trips, each answered in the frame after its drain.
        for (var i = 0; i < 8; i++)
        {
            Assert.True(Worker.Drain(TimeSpan.FromSeconds(20)));
            Host.Step();
        }

        Assert.Null(Worker.Fault);
    }

    /// <summary>The dialog on screen as "title: message", or null.</summary>
    public string? Dialog()
    {
        var dialog = Host.Runtime.Scenes.ActiveScene.Find(MessageDialog.Name);
        if (dialog is null || !dialog.activeInHierarchy)
        {
            return null;
        }

        var panel = dialog.transform.Find("Panel")!;
        return $"{panel.Find("Title")!.gameObject.GetComponent<Text>()!.text}: {panel.Find("Message")!.gameObject.GetComponent<Text>()!.text}";
    }

    public void Press(string id)
    {
        foreach (var button in Host.Runtime.Scenes.ActiveScene.FindObjectsOfType<Button>())
        {
            if (button.id == id && button.gameObject.activeInHierarchy)
            {
                Assert.True(button.Press(), $"button '{id}' did not respond");
                return;
            }
        }

        throw new InvalidOperationException($"No active button '{id}'.");
    }

    public void Dispose()
    {
        // Games goes before the Worker it was given, and the folder goes last, when the worker
        // that writes to it has been disposed.
        Games.Dispose();
        Worker.Dispose();
        Localization.SetLanguage(LanguageFile.English);
        PlatformServices.Reset();
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
