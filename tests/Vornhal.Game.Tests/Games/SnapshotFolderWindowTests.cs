/*
 * Drives the options menu's folder browser over a real directory tree in the temp folder: open,
 * enter a folder, use it, go up, return to the default. Listings are made on another thread, so
 * the test calls Listed after each move to a folder, before it reads the window.
 */
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.Presentation.Options;
using Vornhal.Game.Progression;
using Vornhal.Game.Progression.Games;
using Vornhal.Game.Tests.Menu;
using Xunit;

namespace Vornhal.Game.Tests.Games;

public sealed class SnapshotFolderWindowTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "vornhal-folders-" + Guid.NewGuid().ToString("N"));
    private readonly MenuFixture menu;

    public SnapshotFolderWindowTests()
    {
        foreach (var name in new[] { "Sync", "Documents", ".hidden" })
        {
            Directory.CreateDirectory(Path.Combine(root, name));
        }

        // The preference names a folder that does not exist, and the test expects the browser to
        // open at root, the parent that does.
        menu = new MenuFixture(() => PlayerPrefs.SetString(PlayerPrefsKeys.SNAPSHOT_FOLDER, Path.Combine(root, "not made yet")));
    }

    public void Dispose()
    {
        menu.Dispose();
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// Inactive objects are included so that the window is found while closed; Single throws unless
    /// there is exactly one.
    /// </summary>
    private SnapshotFolderWindow Window => menu.Host.Runtime.Scenes.ActiveScene.FindObjectsOfType<SnapshotFolderWindow>(includeInactive: true).Single();

    /// <summary>Lets the listing, made off the main thread, come back to a frame.</summary>
    private void Listed()
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // Running out of the 20 seconds does not throw; the frame still runs and the asserts that
        // follow show the missing listing.
        while (ServiceCallbacks.PendingCount == 0 && waited.Elapsed < TimeSpan.FromSeconds(20))
        {
            Thread.Yield();
        }

        menu.Host.Step();
    }

    private string[] Rows() =>
        [.. Window.rows.Where(r => r.gameObject.activeSelf).Select(r => r.GetComponentInChildren<Text>(includeInactive: true)!.text)];

    [Fact]
    public void The_folder_browser_starts_where_snapshots_go_and_takes_the_folder_chosen_or_the_default()
    {
        menu.Click(MenuSceneFactory.ShowOptionsId);
        menu.Click(SnapshotFolderWindow.OpenId);
        Listed();

        Assert.True(Window.gameObject.activeSelf);
        Assert.Equal(root, Window.folder);
        // Sync was made first, yet the rows come sorted and without .hidden, so Enter(1) below
        // opens Sync.
        Assert.Equal(["Documents", "Sync"], Rows());

        Window.Enter(1);
        Listed();
        Assert.Equal(Path.Combine(root, "Sync"), Window.browsing!.text);
        Assert.Empty(Rows());
        menu.Click(SnapshotFolderWindow.UseId);
        Assert.Equal(Path.Combine(root, "Sync"), SnapshotFolder.Current);
        Assert.Equal(Path.Combine(root, "Sync"), PlayerPrefs.GetString(PlayerPrefsKeys.SNAPSHOT_FOLDER));

        menu.Click(SnapshotFolderWindow.UpId);
        Listed();
        Assert.Equal(root, Window.folder);

        menu.Click(SnapshotFolderWindow.DefaultId);
        Assert.Equal(SnapshotFolder.Default, SnapshotFolder.Current);
        Assert.Equal(string.Empty, PlayerPrefs.GetString(PlayerPrefsKeys.SNAPSHOT_FOLDER));
    }
}
