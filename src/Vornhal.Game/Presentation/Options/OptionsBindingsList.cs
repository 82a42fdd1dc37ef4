/*
 * Builds the table of rebindable actions once, then keeps its pages and words in step with the
 * bindings. Build makes a row for each entry of BoundActions and gives every slot button an
 * OptionsKeyBinding, which does the listening, rebinding and saving itself and then calls back
 * through Report or ReportCleared. The rows list and the page number are the shared state: a row's
 * index decides its page, and ShowPage switches rows on and off to match. ResetBindings runs the
 * other way, from this list to the store and then to the slots.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Presentation.Menu;

namespace Vornhal.Game.Presentation.Options;

/// <summary>
/// The key list on the options' right: one row per action with its primary and secondary key and its pad
/// button, so many rows a page with the page buttons below (a new action adds a row, and a page when the
/// rows run over), a line that says what the last rebind did, and the button that brings the defaults back.
/// </summary>
public sealed class OptionsBindingsList : Behaviour
{
    public const string ListenId = "StartListening";
    public const string ResetBindingsId = "ResetBindings";
    public const string NextPageId = "NextBindingsPage";
    public const string PreviousPageId = "PreviousBindingsPage";
    public const int RowsPerPage = 9;

    /// <summary>The actions the player rebinds, in the order listed; one control serves one of them.</summary>
    public static readonly string[] BoundActions =
    [
        ActionNames.MoveForward, ActionNames.MoveBack, ActionNames.MoveLeft, ActionNames.MoveRight, ActionNames.Sprint,
        ActionNames.Interact, ActionNames.UseEye, ActionNames.Flashlight, ActionNames.Map, ActionNames.Journal, ActionNames.ThrowMeat,
        ActionNames.Pause,
    ];

    /// <summary>
    /// The options window also lines up its two lower buttons on this edge.
    /// </summary>
    public const float Left = 950f;
    private const float Top = 130f;
    private const float RowStep = 60f;
    private const float CaptionWidth = 240f;
    private static readonly Vector2 SlotSize = new(170, 44);
    /// <summary>
    /// Slots are 170 wide, so a step of 180 leaves a gap of 10.
    /// </summary>
    private const float SlotStep = 180f;

    public readonly List<GameObject> rows = [];
    public Text? message;
    public Text? pageLabel;
    private int page;

    public int Page => page;

    /// <summary>
    /// Rounds up: 12 rows give (12 + 9 - 1) / 9 = 2 pages, and no rows give 0.
    /// </summary>
    public int PageCount => (rows.Count + RowsPerPage - 1) / RowsPerPage;

    public static OptionsBindingsList Build(Canvas window, Transform panel)
    {
        // Made before the buttons, because the slots and the page buttons all hold on to it.
        var list = window.gameObject.AddComponent<OptionsBindingsList>();
        Caption(panel, "BindingsTitle", HudStyle.SmallCaps(Localization.Get("OptionsKeyBindings")), Left, Top, CaptionWidth, HudStyle.Bone);
        // Slots and headers are read with the same index, so both arrays need the same order and
        // length.
        var slots = new[] { BindingSlot.Primary, BindingSlot.Secondary, BindingSlot.Pad };
        var headers = new[] { "BindingsPrimary", "BindingsSecondary", "BindingsPad" };
        for (var s = 0; s < slots.Length; s++)
        {
            Caption(panel, headers[s], Localization.Get(headers[s]), SlotX(s), Top, SlotSize.X, HudStyle.DimBone, TextAlignment.MiddleCenter);
        }

        for (var i = 0; i < BoundActions.Length; i++)
        {
            var action = BoundActions[i];
            // The height starts over on each page: row 10 has 10 % 9 = 1 and lands at 130 + 60 +
            // 60 = 250, just where row 1 is.
            var y = Top + RowStep + ((i % RowsPerPage) * RowStep);
            var row = UiFactory.CreateRect(panel, "Row" + action);
            // The row is stretched over the panel, so its children are placed in panel coordinates
            // and one SetActive hides them all.
            row.Stretch();
            Caption(row.transform, "Caption", HudStyle.SmallCaps(Localization.Get("Action" + action)), Left, y, CaptionWidth, HudStyle.Bone);
            for (var s = 0; s < slots.Length; s++)
            {
                // The click action is empty here because the component that answers the click is
                // added to this very button below, which then hooks StartListening up.
                var button = MenuWidgets.Button(row.transform, ListenId, string.Empty, Vector2.Zero, SlotSize, () => { }, 26).Named(action + "." + slots[s]);
                button.rectTransform.Place(Vector2.Zero, new Vector2(SlotX(s), y), SlotSize);
                var binding = button.gameObject.AddComponent<OptionsKeyBinding>();
                binding.action = action;
                binding.slot = slots[s];
                binding.list = list;
                // Show returns early while the label is null, so nothing is written on the slot
                // before this is set.
                binding.label = button.GetComponentInChildren<Text>(includeInactive: true);
                button.onClick.AddListener(binding.StartListening);
            }

            list.rows.Add(row.gameObject);
        }

        // Measured from a full page, 130 + 60 + 540 + 10 = 740, so the buttons stay put when the
        // last page is shorter.
        var pagesY = Top + RowStep + (RowsPerPage * RowStep) + 10;
        var previous = MenuWidgets.Button(panel, PreviousPageId, string.Empty, Vector2.Zero, new Vector2(64, 44), () => list.Turn(-1), 28);
        previous.GetComponentInChildren<Text>(includeInactive: true)!.text = "<";
        previous.rectTransform.Place(Vector2.Zero, new Vector2(Left, pagesY), new Vector2(64, 44));
        list.pageLabel = Caption(panel, "Page", string.Empty, Left + 70, pagesY, 100, HudStyle.DimBone, TextAlignment.MiddleCenter);
        var next = MenuWidgets.Button(panel, NextPageId, string.Empty, Vector2.Zero, new Vector2(64, 44), () => list.Turn(1), 28);
        next.GetComponentInChildren<Text>(includeInactive: true)!.text = ">";
        next.rectTransform.Place(Vector2.Zero, new Vector2(Left + 176, pagesY), new Vector2(64, 44));
        var reset = MenuWidgets.Button(panel, ResetBindingsId, "OptionsResetBindings", Vector2.Zero, new Vector2(SlotStep + SlotSize.X, 44), list.ResetBindings, 26);
        // Spans the second and third slot columns, from 1370 to 1720.
        reset.rectTransform.Place(Vector2.Zero, new Vector2(SlotX(1), pagesY), new Vector2(SlotStep + SlotSize.X, 44));
        list.message = Caption(panel, "BindingsMessage", string.Empty, Left, pagesY + RowStep, CaptionWidth + (3 * SlotStep), HudStyle.DimBone);
        list.message.wrap = true;
        // Room for wrapped text: the line starts at 800 and ends at 880, above the window's button
        // at 890.
        list.message.rectTransform.sizeDelta = new Vector2(CaptionWidth + (3 * SlotStep), 80);
        // Comes last, since it needs the finished rows and the page label.
        list.ShowPage(0);
        return list;
    }

    /// <summary>
    /// Stops at the first and last page instead of wrapping round. The inner Max keeps the upper
    /// bound at 0 when there are no rows; Math.Clamp throws if it falls below the lower one.
    /// </summary>
    public void Turn(int step) => ShowPage(Math.Clamp(page + step, 0, Math.Max(0, PageCount - 1)));

    /// <summary>
    /// Takes the index as given; Turn does the clamping. A slot that was waiting for a key stops
    /// when its row is switched off, through its OnDisable.
    /// </summary>
    public void ShowPage(int index)
    {
        page = index;
        for (var i = 0; i < rows.Count; i++)
        {
            // Integer division: rows 0 to 8 belong to page 0, rows 9 to 11 to page 1.
            rows[i].SetActive(i / RowsPerPage == page);
        }

        pageLabel?.text = (page + 1) + " / " + Math.Max(1, PageCount);
    }

    public void ResetBindings()
    {
        if (Input.actions is { } actions)
        {
            // Also deletes the stored entry, so the next KeyBindingStore.Apply finds nothing and
            // leaves the defaults alone.
            KeyBindingStore.Reset(actions);
        }

        foreach (var b in GameObject.FindObjectsOfType<OptionsKeyBinding>())
        {
            b.Show();
        }

        Say(Localization.Get("BindingsReset"));
    }

    /// <summary>Says what a rebind did and shows every slot again (a swap changed another row).</summary>
    public void Report(string action, BindingSlot slot, InputBinding binding, RebindOutcome outcome)
    {
        var key = BindingNames.Get(binding);
        // Swapped and Refused need outcome.Other, the action that already had the key. After a
        // swap, Given is what that action got in return, or the empty-slot dash when it got
        // nothing. WrongKind depends only on whether the slot is the pad's.
        Say(outcome.Kind switch
        {
            RebindKind.Swapped => Localization.Get("BindingsSwapped", ("key", key), ("other", ActionName(outcome.Other!)),
                ("given", outcome.Given is { } g ? BindingNames.Get(g) : OptionsKeyBinding.Empty)),
            RebindKind.Refused => Localization.Get("BindingsRefused", ("key", key), ("other", ActionName(outcome.Other!)), ("action", ActionName(action))),
            RebindKind.WrongKind => Localization.Get(slot == BindingSlot.Pad ? "BindingsPadOnly" : "BindingsKeysOnly"),
            _ => Localization.Get("BindingsBound", ("key", key), ("action", ActionName(action))),
        });
        foreach (var b in GameObject.FindObjectsOfType<OptionsKeyBinding>())
        {
            b.Show();
        }
    }

    /// <summary>
    /// Bound here means the slot was emptied; any other kind is reported as the action keeping its
    /// key. The slot redraws itself after this call, so no other slot is refreshed.
    /// </summary>
    public void ReportCleared(string action, RebindOutcome outcome) =>
        Say(outcome.Kind == RebindKind.Bound
            ? Localization.Get("BindingsCleared", ("action", ActionName(action)))
            : Localization.Get("BindingsKeepOne", ("action", ActionName(action))));

    /// <summary>
    /// Each message replaces the last and stays until the next one.
    /// </summary>
    private void Say(string text) => message?.text = text;

    /// <summary>
    /// The same term as the row's caption, so a message names the action as the list does.
    /// </summary>
    private static string ActionName(string action) => Localization.Get("Action" + action);

    private static float SlotX(int slot) => Left + CaptionWidth + (slot * SlotStep);

    private static Text Caption(Transform parent, string name, string text, float x, float y, float width, Vector4 color,
        TextAlignment alignment = TextAlignment.MiddleLeft)
    {
        var caption = UiFactory.CreateText(parent, name, text, 28, alignment);
        caption.color = color;
        // Plain words must not catch the pointer.
        caption.raycastTarget = false;
        caption.rectTransform.Place(Vector2.Zero, new Vector2(x, y), new Vector2(width, 44));
        return caption;
    }
}
