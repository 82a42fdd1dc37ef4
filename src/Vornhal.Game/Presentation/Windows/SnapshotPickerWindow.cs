/*
 * Shows a modal list of saved snapshots and reports one choice: an existing snapshot with its
 * name, a new snapshot, or cancel. Show builds the window in a single pass and gives each button a
 * closure over the local Answer, which closes the window and calls back. Describe makes the
 * one-line label for each row from whatever metadata the snapshot has.
 */
using System.Globalization;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Services;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.Presentation.Windows;

/// <summary>
/// The snapshot picker in the game's look: the newest snapshots with their date, description and coins, a
/// button for a new snapshot and one to cancel. Every choice closes it and answers once.
/// </summary>
public sealed class SnapshotPickerWindow : ISnapshotPicker
{
    public const string Name = "SnapshotPicker";
    /// <summary>
    /// Five rows from 150 in steps of 100 end at 550 + 86 = 636, above the two buttons at 780.
    /// Raising this past six would run into them.
    /// </summary>
    public const int MaxShown = 5;

    public void Show(string title, IReadOnlyList<SavedGameSnapshot> snapshots, Action<SnapshotPick, string?> done)
    {
        GameObject.Destroy(GameObject.Find(Name));
        var canvas = UiFactory.CreateCanvas(Name, MessageDialog.SortOrder - 5);
        var answered = false;
        void Answer(SnapshotPick pick, string? name)
        {
            // Guards the callback against a second click, on this or another button, after a
            // choice has been made.
            if (answered)
            {
                return;
            }

            answered = true;
            // Removes this very canvas, not whichever one has the name, and does so before the
            // callback, which may then open another picker.
            GameObject.Destroy(canvas.gameObject);
            done(pick, name);
        }

        UiFactory.CreateImage(canvas.transform, "Dim", new Vector4(0f, 0f, 0f, 0.75f)).rectTransform.Stretch();
        var panel = UiFactory.CreateImage(canvas.transform, "Panel", new Vector4(0.05f, 0.045f, 0.045f, 0.97f));
        panel.rectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1100, 900));
        var heading = UiFactory.CreateText(panel.transform, "Title", HudStyle.SmallCaps(title), 60);
        heading.color = HudStyle.Bone;
        heading.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 36), new Vector2(1000, 76));
        var rule = UiFactory.CreateImage(panel.transform, "Rule", HudStyle.Blood);
        rule.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 118), new Vector2(980, 4));
        // The line is decoration, so it is kept from catching pointer input.
        rule.raycastTarget = false;

        if (snapshots.Count == 0)
        {
            var none = UiFactory.CreateText(panel.transform, "NoSnapshots", Localization.Get("NoSnapshotsYet"), 34);
            none.color = HudStyle.DimBone;
            none.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 260), new Vector2(980, 80));
        }

        // Takes the first rows in the order given, without sorting, so the caller must pass the
        // newest first. Snapshots beyond the limit are not offered.
        for (var i = 0; i < snapshots.Count && i < MaxShown; i++)
        {
            var snapshot = snapshots[i];
            var row = UiFactory.CreateButton(panel.transform, "Snapshot:" + snapshot.Name, Describe(snapshot), () => Answer(SnapshotPick.SnapshotSelected, snapshot.Name));
            row.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 150 + (i * 100)), new Vector2(980, 86));
            if (row.GetComponent<Image>() is { } background)
            {
                background.color = HudStyle.Button;
            }

            if (row.GetComponentInChildren<Text>() is { } label)
            {
                label.color = HudStyle.Bone;
                label.fontSize = 30;
            }
        }

        // A name goes back only with an existing snapshot; this choice and cancel both pass null,
        // so the caller must look at the pick first.
        var create = HudStyle.StyledButton(panel.transform, "NewSnapshot", "NewSnapshot", () => Answer(SnapshotPick.NewSnapshotRequested, null), fontSize: 38);
        create.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(-250, 780), new Vector2(460, 84));
        var cancel = HudStyle.StyledButton(panel.transform, "Cancel", "SnapshotCancel", () => Answer(SnapshotPick.Cancelled, null), fontSize: 38);
        cancel.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(250, 780), new Vector2(460, 84));
    }

    /// <summary>"Name · 2026-10-31 21:00 · Snapshot · 250 coins", with what the snapshot knows of itself.</summary>
    public static string Describe(SavedGameSnapshot snapshot)
    {
        var parts = new List<string> { snapshot.Name };
        var meta = snapshot.Metadata;
        if (meta.SavedAt is { } saved)
        {
            // The invariant culture keeps the digits and calendar the same whatever the player's
            // locale; the time itself is shown in the local zone.
            parts.Add(saved.ToLocalTime().ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture));
        }

        if (!string.IsNullOrEmpty(meta.Description))
        {
            parts.Add(meta.Description);
        }

        // Only a missing coin count is left out; a balance of 0 is still shown.
        if (meta.Coins is { } coins)
        {
            parts.Add(Localization.Get("SnapshotCoins", ("coins", coins)));
        }

        // Missing parts were never added, so no empty separators appear: a snapshot with no
        // metadata is described by its name alone.
        return string.Join(" · ", parts);
    }
}
