/*
 * Lays out the journal's canvas and hands the parts that change later back to the JournalWindow.
 * Create makes one page per item of journalData, in list order, and stores the scroll view, the
 * page label and the pages by entry name on the window. Page builds a found half and a locked half
 * over the same space and lets JournalEntryGUI.Refresh choose between them. journalData must be
 * filled before Create is called, as JournalWindow.Start does, because the pages are made only
 * here.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Presentation.Windows;

namespace Vornhal.Game.World.Journal;

/// <summary>
/// Builds the journal's window: the level's window look on a wide panel, the pages side by side in a paged view
/// (picture on the left, title and text on the right), and along the foot the page turners, the page count
/// and the close button. One file because it is the layout.
/// </summary>
public static class JournalWindowFactory
{
    public const string CloseId = "CloseJournal";
    public const string PreviousId = "JournalPrevious";
    public const string NextId = "JournalNext";
    private static readonly Vector2 PanelSize = new(1500, 880);
    private static readonly Vector2 ViewSize = new(1360, 580);

    public static Canvas Create(JournalWindow window)
    {
        var canvas = MenuWindow.Create("JournalWindow", "JournalTitle", null, PanelSize);
        var panel = canvas.transform.Find("Panel")!;

        // An empty journal still asks for one page, which the loop below leaves unfilled.
        var view = UiFactory.CreateScrollView(panel, "Pages", Math.Max(1, window.journalData.Count));
        view.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 140), ViewSize);
        view.GetComponent<Image>()!.color = new Vector4(0.08f, 0.07f, 0.065f, 1f);
        window.scrollSnap = view;
        for (var i = 0; i < window.journalData.Count; i++)
        {
            // Page i must hold journalData[i], because JournalWindow.PageOf returns a list index
            // that goes straight to GoToPage.
            var holder = view.content!.transform.GetChild(i);
            var page = Page(holder, window.journalData[i]);
            // Names must differ within the list: a repeated one would replace the earlier page
            // here, and that page would miss its later refreshes.
            window.journalEntries[window.journalData[i].Name] = page;
        }

        var previous = HudStyle.StyledButton(panel, PreviousId, "JournalPrevious", view.PreviousPage, fontSize: 36);
        // The page turners and the count in the middle, the way out on its own at the right.
        previous.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(-300, -40), new Vector2(260, 80));
        // Starts empty; JournalWindow.Update writes the count, such as "1 / 12", once the window
        // is open.
        var label = UiFactory.CreateText(panel, "PageCount", string.Empty, 36);
        label.color = HudStyle.DimBone;
        label.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(240, 80));
        window.pageLabel = label;
        var next = HudStyle.StyledButton(panel, NextId, "JournalNext", view.NextPage, fontSize: 36);
        // Mirrors the previous button. With centres 300 apart and widths of 260 and 240, a gap of
        // 50 stays on each side of the count.
        next.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(300, -40), new Vector2(260, 80));
        var close = HudStyle.StyledButton(panel, CloseId, "JournalClose", window.CloseJournal, fontSize: 36);
        close.rectTransform.Place(new Vector2(1f, 1f), new Vector2(-40, -40), new Vector2(220, 80));
        return canvas;
    }

    private static JournalEntryGUI Page(Transform holder, JournalData data)
    {
        // Sits on the holder, outside both halves, so hiding either one does not switch off the
        // component itself.
        var page = holder.gameObject.AddComponent<JournalEntryGUI>();
        page.journalData = data;

        var found = UiFactory.CreateRect(holder, "Found");
        found.Stretch();
        var frame = UiFactory.CreateImage(found.transform, "Frame", new Vector4(0.13f, 0.11f, 0.1f, 1f));
        frame.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(60, 0), new Vector2(300, 300));
        frame.raycastTarget = false;
        var icon = UiFactory.CreateImage(frame.transform, "Icon", HudStyle.Bone);
        // A margin of 40 on each side leaves 220 of the frame's 300.
        icon.rectTransform.Stretch(40, 40, 40, 40);
        icon.raycastTarget = false;
        var title = UiFactory.CreateText(found.transform, "EntryTitle", string.Empty, 46, TextAlignment.MiddleLeft);
        title.color = HudStyle.Bone;
        // The frame ends at 60 + 300 = 360, so the text starts 60 further on and ends at 1300, 60
        // short of the view's 1360.
        title.rectTransform.Place(new Vector2(0f, 0f), new Vector2(420, 50), new Vector2(880, 130));
        var body = UiFactory.CreateText(found.transform, "EntryText", string.Empty, 34, TextAlignment.UpperLeft);
        body.color = HudStyle.DimBone;
        // The title ends at 50 + 130 = 180, so the body starts 20 below it and ends at 540 of the
        // view's 580.
        body.rectTransform.Place(new Vector2(0f, 0f), new Vector2(420, 200), new Vector2(880, 340));

        var locked = UiFactory.CreateRect(holder, "Locked");
        locked.Stretch();
        var padlock = UiFactory.CreateImage(locked.transform, "Padlock", HudStyle.DimBone);
        padlock.sprite = JournalIcons.Padlock;
        padlock.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(180, 180));
        padlock.raycastTarget = false;
        var note = UiFactory.CreateText(locked.transform, "LockedText", JournalEntryGUI.LockedText, 38);
        note.color = HudStyle.DimBone;
        note.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 110), new Vector2(900, 70));

        page.title = title;
        page.description = body;
        page.icon = icon;
        page.ShowWhenUnlocked = found.gameObject;
        page.ShowWhenLocked = locked.gameObject;
        // Comes after the fields are set, since Refresh passes over any that are null. This gives
        // the page its first look; JournalWindow refreshes it again on opening and when its entry
        // is unlocked.
        page.Refresh();
        return page;
    }
}
