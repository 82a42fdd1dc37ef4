/*
 * Lets the player browse directories and store one as the snapshot folder. AddTo builds the window
 * and wires its buttons. Moving to another folder goes through Browse, which empties the list at
 * once, reads the subfolders on a worker thread and posts the answer back for ShowRows to draw.
 * The fields folder, page and children decide what a row shows and opens, so ShowRows has to
 * follow a change to page or children.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Services;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.Progression.Games;

namespace Vornhal.Game.Presentation.Options;

/// <summary>
/// Choosing the snapshot folder from the options: a small folder browser that starts at the folder in use,
/// goes up and into folders, and takes the one shown, or goes back to the default. Folders are listed off the
/// main thread, so a slow or network drive never holds a frame.
/// </summary>
public sealed class SnapshotFolderWindow : Behaviour
{
    public const string Name = "SnapshotFolderWindow";
    public const string OpenId = "ChooseSnapshotFolder";
    public const string UpId = "FolderUp";
    public const string MoreId = "MoreFolders";
    public const string UseId = "UseThisFolder";
    public const string DefaultId = "UseDefaultFolder";
    public const string CloseId = "CloseSnapshotFolder";
    public const int RowsShown = 8;

    private static readonly Vector2 Size = new(1100, 960);

    public Text? current;
    public Text? browsing;
    public Button[] rows = [];
    public Button? more;
    public string folder = string.Empty;
    public int page;

    /// <summary>
    /// Full paths of the subfolders across all pages; empty while a listing is pending or after it
    /// failed.
    /// </summary>
    private string[] children = [];
    /// <summary>
    /// Number of the latest Browse call, compared with the ticket a listing carries to tell whether
    /// its answer is still wanted.
    /// </summary>
    private int asked;

    /// <summary>The options' button, and the hidden window it opens.</summary>
    public static Button AddTo(Transform optionsPanel, Vector2 position, Vector2 size)
    {
        var canvas = MenuWidgets.Window(Name, "SnapshotFolderTitle", Size, out var panel);
        canvas.sortOrder = MenuWidgets.WindowSortOrder + 5;
        var window = canvas.gameObject.AddComponent<SnapshotFolderWindow>();
        window.current = Line(panel, "Current", 124, HudStyle.DimBone);
        window.browsing = Line(panel, "Browsing", 184, HudStyle.Bone);
        MenuWidgets.Button(panel, UpId, "FolderUp", new Vector2(-380, 250), new Vector2(280, 70), window.Up, 30);
        window.more = MenuWidgets.Button(panel, MoreId, "FolderMore", new Vector2(380, 250), new Vector2(280, 70), window.More, 30);
        window.rows = new Button[RowsShown];
        for (var i = 0; i < RowsShown; i++)
        {
            // The lambda captures the variable, not its value, so without a copy per pass each row
            // would call Enter(8), the value i holds after the loop.
            var index = i;
            window.rows[i] = MenuWidgets.Button(panel, "Folder" + i, string.Empty, new Vector2(0, 336 + (i * 62)), new Vector2(900, 54), () => window.Enter(index), 28);
        }

        MenuWidgets.Button(panel, UseId, "FolderUseThis", new Vector2(-330, 850), new Vector2(320, 80), window.UseThis, 30);
        MenuWidgets.Button(panel, DefaultId, "FolderUseDefault", new Vector2(0, 850), new Vector2(320, 80), window.UseDefault, 30);
        MenuWidgets.Button(panel, CloseId, "MenuClose", new Vector2(330, 850), new Vector2(320, 80), () => canvas.gameObject.SetActive(false), 30);

        var open = MenuWidgets.Button(optionsPanel, OpenId, "OptionsSnapshotFolder", Vector2.Zero, size, () => window.Open(), 28);
        open.rectTransform.Place(Vector2.Zero, position, size);
        return open;
    }

    public void Open()
    {
        gameObject.SetActive(true);
        Windows.MenuFocus.SelectFirstButton(GetComponent<Canvas>()!);
        Browse(NearestExisting(SnapshotFolder.Current));
    }

    public void Up()
    {
        // At a root such as "/" GetDirectoryName returns null, so the pattern fails and the view
        // stays put.
        if (Path.GetDirectoryName(folder) is { Length: > 0 } parent)
        {
            Browse(parent);
        }
    }

    public void More()
    {
        // Rounds the page count up and wraps: 17 folders give (17 + 7) / 8 = 3 pages, so page 2
        // leads to 0. The first test also avoids a remainder by zero on an empty list, where (0 +
        // 7) / 8 is 0.
        page = children.Length <= RowsShown ? 0 : (page + 1) % ((children.Length + RowsShown - 1) / RowsShown);
        ShowRows();
    }

    public void Enter(int row)
    {
        var index = (page * RowsShown) + row;
        // Row 2 on page 1 means index 10; a row past the end, or a press while the list is still
        // empty, does nothing.
        if (index < children.Length)
        {
            Browse(children[index]);
        }
    }

    public void UseThis()
    {
        SnapshotFolder.Set(folder);
        ShowCurrent();
    }

    public void UseDefault()
    {
        SnapshotFolder.Set(string.Empty);
        ShowCurrent();
        Browse(NearestExisting(SnapshotFolder.Current));
    }

    private void Browse(string path)
    {
        folder = path;
        page = 0;
        // Cleared before the listing starts, so no row can open a subfolder of the folder just
        // left.
        children = [];
        browsing?.text = path;
        ShowCurrent();
        ShowRows();
        // If A is asked for as 1 and then B as 2, A's late answer finds asked at 2 and does not
        // match.
        var ticket = ++asked;
        Task.Run(() =>
        {
            var listed = List(path);
            ServiceCallbacks.Post(() =>
            {
                // An answer for a folder the player has already left is dropped.
                if (IsAlive && ticket == asked)
                {
                    children = listed;
                    ShowRows();
                }
            });
        });
    }

    /// <summary>The folders inside, by name; hidden ones and those that cannot be read are left out.</summary>
    private static string[] List(string path)
    {
        // Enumeration is lazy and can fail partway through the loop, so the try covers it whole; a
        // failure discards the names already gathered.
        try
        {
            var list = new List<string>();
            foreach (var child in Directory.EnumerateDirectories(path))
            {
                if (!Path.GetFileName(child).StartsWith('.'))
                {
                    list.Add(child);
                }
            }

            list.Sort(StringComparer.OrdinalIgnoreCase);
            return [.. list];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>
    /// Walks up until a directory exists: with only /a present, /a/b/c gives /a. It stops at the
    /// topmost part even if that is missing, so the result may not exist.
    /// </summary>
    private static string NearestExisting(string path)
    {
        var at = path;
        while (!Directory.Exists(at) && Path.GetDirectoryName(at) is { Length: > 0 } parent)
        {
            at = parent;
        }

        return at;
    }

    private void ShowCurrent() => current?.text = Localization.Get("SnapshotFolderInUse", ("folder", SnapshotFolder.Current));

    private void ShowRows()
    {
        more?.gameObject.SetActive(children.Length > RowsShown);
        for (var i = 0; i < rows.Length; i++)
        {
            // With 10 folders, page 1 fills rows 0 and 1 from indexes 8 and 9 and hides the other
            // six.
            var index = (page * RowsShown) + i;
            var shown = index < children.Length;
            rows[i].gameObject.SetActive(shown);
            if (shown && rows[i].GetComponentInChildren<Text>(includeInactive: true) is { } label)
            {
                label.text = Path.GetFileName(children[index]);
            }
        }
    }

    private static Text Line(Transform panel, string name, float y, Vector4 color)
    {
        var text = UiFactory.CreateText(panel, name, string.Empty, 28);
        text.color = color;
        text.raycastTarget = false;
        text.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, y), new Vector2(1000, 50));
        return text;
    }
}
