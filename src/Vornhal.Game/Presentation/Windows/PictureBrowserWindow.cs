/*
 * Lets the player walk through folders and choose one picture, handing its path, or null on
 * cancel, to a callback. PickImage wraps that callback so it runs once, then calls Show, which
 * builds the whole window for one folder and one page from what Entries lists. Going to another
 * folder or page calls Show again with the same callback, so the current folder and page are held
 * in the buttons' closures and not in fields.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Services;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.Presentation.Windows;

/// <summary>
/// The game's own file browser for a picture: the player's pictures folder first, its folders then its
/// pictures (PNG, JPEG, BMP, TGA) a page at a time, a way up to any folder, and cancel. Choosing a picture or
/// cancelling closes it and answers once.
/// </summary>
public sealed class PictureBrowserWindow : IPicturePicker
{
    /// <summary>
    /// Show and Answer both find the open window by this name, so the canvas has to be created
    /// under it or the old window would not be removed.
    /// </summary>
    public const string Name = "PictureBrowser";
    /// <summary>
    /// Tied to the layout in Show: rows start at 160 and step by 66, so the tenth ends at 160 + 594
    /// + 58 = 812, clear of the buttons at 860. An eleventh would run to 878 and overlap them.
    /// </summary>
    public const int PerPage = 10;
    public const string EntryId = "Entry";
    public const string UpId = "BrowseUp";
    public const string NextId = "BrowseNext";
    public const string PreviousId = "BrowsePrevious";
    public const string CancelId = "BrowseCancel";

    /// <summary>
    /// Keep these in lower case with the dot, because Entries lowers a file's extension before
    /// looking it up here.
    /// </summary>
    private static readonly string[] Extensions = [".png", ".jpg", ".jpeg", ".bmp", ".tga"];

    /// <summary>Where browsing starts; the pictures folder, or the home folder when there is none.</summary>
    public string? StartFolder { get; set; }

    public void PickImage(Action<string?> done)
    {
        var answered = false;
        void Answer(string? path)
        {
            if (answered)
            {
                return;
            }

            // The flag is set and the window removed before the callback runs. If the callback
            // opens a new browse, a removal by name after it would take the new window down.
            answered = true;
            GameObject.Destroy(GameObject.Find(Name));
            done(path);
        }

        Show(StartFolder ?? DefaultFolder(), 0, Answer);
    }

    /// <summary>The folders, then the pictures, in <paramref name="folder"/>, by name; empty when it cannot be read.</summary>
    public static List<string> Entries(string folder)
    {
        var entries = new List<string>();
        try
        {
            // Both folder reads come before the first AddRange, so if either fails the list stays
            // empty instead of half filled. Folders whose names start with a dot are left out.
            var folders = Directory.GetDirectories(folder).Where(d => !Path.GetFileName(d).StartsWith('.')).Order(StringComparer.OrdinalIgnoreCase);
            var pictures = Directory.GetFiles(folder).Where(f => Extensions.Contains(Path.GetExtension(f).ToLowerInvariant())).Order(StringComparer.OrdinalIgnoreCase);
            entries.AddRange(folders);
            entries.AddRange(pictures);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Logging.Log.Info("Pictures", $"The folder {folder} cannot be read ({e.Message}).");
        }

        return entries;
    }

    private static string DefaultFolder()
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        return Directory.Exists(pictures) ? pictures : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
    }

    private static void Show(string folder, int page, Action<string?> answer)
    {
        GameObject.Destroy(GameObject.Find(Name));
        var canvas = UiFactory.CreateCanvas(Name, MessageDialog.SortOrder - 5);
        UiFactory.CreateImage(canvas.transform, "Dim", new Vector4(0f, 0f, 0f, 0.75f)).rectTransform.Stretch();
        var panel = UiFactory.CreateImage(canvas.transform, "Panel", new Vector4(0.05f, 0.045f, 0.045f, 0.97f));
        panel.rectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1300, 1000));
        var heading = UiFactory.CreateText(panel.transform, "Title", HudStyle.SmallCaps(Localization.Get("BrowseTitle")), 54);
        heading.color = HudStyle.Bone;
        heading.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 26), new Vector2(1200, 70));
        var path = UiFactory.CreateText(panel.transform, "Folder", folder, 26);
        path.color = HudStyle.DimBone;
        path.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 100), new Vector2(1200, 40));

        var entries = Entries(folder);
        // Rounds up: 23 entries give (23 + 9) / 10 = 3 pages. An empty folder would give 0, so the
        // minimum of 1 keeps the clamp below valid.
        var pages = Math.Max(1, (entries.Count + PerPage - 1) / PerPage);
        // The folder is read again on each Show, so it may have shrunk since the button was made.
        // Asking for page 2 when 12 entries are left lands on page 1, the last one.
        page = Math.Clamp(page, 0, pages - 1);
        for (var i = 0; i < PerPage && (page * PerPage) + i < entries.Count; i++)
        {
            var entry = entries[(page * PerPage) + i];
            var isFolder = Directory.Exists(entry);
            var label = isFolder ? Path.GetFileName(entry) + "/" : Path.GetFileName(entry);
            // The entry variable is new on each pass, so each row's closure keeps its own path. A
            // folder opens at its first page; a picture ends the browse.
            var row = UiFactory.CreateButton(panel.transform, EntryId, label, isFolder ? () => Show(entry, 0, answer) : () => answer(entry));
            // "Entry.<name>" to the sim's click and the tests.
            row.gameObject.name = Path.GetFileName(entry);
            row.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 160 + (i * 66)), new Vector2(1200, 58));
            row.GetComponent<Image>()?.color = HudStyle.Button;
            if (row.GetComponentInChildren<Text>() is { } text)
            {
                text.color = isFolder ? HudStyle.DimBone : HudStyle.Bone;
                text.fontSize = 28;
                text.alignment = TextAlignment.MiddleLeft;
            }
        }

        if (entries.Count == 0)
        {
            var none = UiFactory.CreateText(panel.transform, "Nothing", Localization.Get("BrowseNothingHere"), 30);
            none.color = HudStyle.DimBone;
            none.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 300), new Vector2(1200, 60));
        }

        // At the root of a drive or file system there is no parent, and the null action passed to
        // Button turns the way up off.
        var parent = Directory.GetParent(folder)?.FullName;
        Button(panel.transform, UpId, "BrowseUp", -450, parent is null ? null : () => Show(parent, 0, answer));
        Button(panel.transform, PreviousId, "BrowsePrevious", -150, page > 0 ? () => Show(folder, page - 1, answer) : null);
        Button(panel.transform, NextId, "BrowseNext", 150, page < pages - 1 ? () => Show(folder, page + 1, answer) : null);
        Button(panel.transform, CancelId, "BrowseCancel", 450, () => answer(null));
    }

    private static void Button(Transform panel, string id, string term, float x, Action? onClick)
    {
        // A null action means there is nowhere to go: the button gets an empty handler and cannot
        // be pressed, but it keeps its place in the row.
        var button = HudStyle.StyledButton(panel, id, term, onClick ?? (() => { }), fontSize: 32);
        button.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(x, 860), new Vector2(280, 80));
        button.interactable = onClick is not null;
    }
}
