/*
 * Builds the accessibility window in code and keeps its controls in step with the stored settings.
 * AddTo creates the window, adds a row per setting, lays the column out and returns the button
 * that opens it. Amount and Choice each wire a control in two directions: moving it writes the
 * setting, and a refresher kept in a list reads the setting back. Open runs those refreshers
 * before showing the window, so a value changed elsewhere since the last visit is displayed
 * correctly.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Captions;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.World.Player;

namespace Vornhal.Game.Presentation.Options;

/// <summary>
/// The options for playing without sound or with less motion, opened from the options window: captions and
/// their size, the spoken lines' size and backing, how strongly the view bobs and shakes, and the colour-blind
/// safe cues. Each control stores its value as it moves; a running level takes it from the next frame.
/// </summary>
public sealed class AccessibilityWindow : Behaviour
{
    public const string Name = "AccessibilityWindow";
    public const string OpenId = "OpenAccessibility";
    public const string CloseId = "CloseAccessibility";
    public const string CaptionSizeId = "CaptionSize";
    public const string SubtitleSizeId = "SubtitleSize";

    private static readonly Vector2 Size = new(1100, 720);
    private static readonly string[] SizeTerms = ["SizeSmall", "SizeMedium", "SizeLarge"];

    /// <summary>
    /// One entry per slider or drop-down made by Amount and Choice. The two switches come from
    /// OptionsWindowFactory and are not in this list.
    /// </summary>
    private readonly List<Action> refreshers = [];

    /// <summary>The options' button, and the hidden window it opens.</summary>
    public static Button AddTo(Transform optionsPanel, Vector2 position, Vector2 size)
    {
        var canvas = MenuWidgets.Window(Name, "AccessibilityTitle", Size, out var panel);
        // Lifts this window above the menu windows' common order, since it opens while the options
        // window is still showing.
        canvas.sortOrder = MenuWidgets.WindowSortOrder + 5;
        var window = canvas.gameObject.AddComponent<AccessibilityWindow>();
        var column = canvas.gameObject.AddComponent<OptionsColumn>();
        OptionsWindowFactory.Switch(canvas, column, panel, "OptionsCaptions", () => CaptionSettings.Enabled, v => CaptionSettings.Enabled = v);
        window.Choice(column, panel, "OptionsCaptionSize", CaptionSizeId, () => CaptionSettings.Size, v => CaptionSettings.Size = v);
        window.Choice(column, panel, "OptionsSubtitleSize", SubtitleSizeId, () => SubtitleSettings.Size, v => SubtitleSettings.Size = v);
        window.Amount(column, panel, "OptionsSubtitleBacking", () => SubtitleSettings.Backing, v => SubtitleSettings.Backing = v);
        window.Amount(column, panel, "OptionsHeadBobStrength", () => MotionSettings.HeadBobStrength, v => MotionSettings.HeadBobStrength = v);
        window.Amount(column, panel, "OptionsCameraShake", () => MotionSettings.ShakeStrength, v => MotionSettings.ShakeStrength = v);
        OptionsWindowFactory.Switch(canvas, column, panel, "OptionsColourBlind", () => HudPalette.ColourBlindSafe, v => HudPalette.ColourBlindSafe = v);
        // Runs after the last row has been added, so a new setting belongs above this call.
        column.Layout();
        // Hides this window alone and leaves the options window beneath it open.
        MenuWidgets.Button(panel, CloseId, "MenuClose", new Vector2(0, 600), new Vector2(320, 80), () => canvas.gameObject.SetActive(false), 30);

        var open = MenuWidgets.Button(optionsPanel, OpenId, "OptionsAccessibility", Vector2.Zero, size, window.Open, 28);
        // The button is placed again from the panel's top left corner, which is what the caller's
        // position is measured from.
        open.rectTransform.Place(Vector2.Zero, position, size);
        return open;
    }

    /// <summary>
    /// Refreshes the sliders and drop-downs, shows the window and then moves the menu focus to its
    /// first button, so a player without a mouse can carry on from there.
    /// </summary>
    public void Open()
    {
        foreach (var refresh in refreshers)
        {
            refresh();
        }

        // Activated before the focus is set, because the button to be selected has to be on an
        // active object.
        gameObject.SetActive(true);
        Windows.MenuFocus.SelectFirstButton(GetComponent<Canvas>()!);
    }

    /// <summary>A slider from none to all.</summary>
    private void Amount(OptionsColumn column, Transform panel, string term, Func<float> read, Action<float> write)
    {
        var slider = OptionsWindowFactory.Slider(column, panel, term, 0f, 1f, write);
        // Set silently, so that building the window does not write the setting back. The same
        // holds for the refresher below, which runs at each opening.
        slider.SetValueWithoutNotify(read());
        refreshers.Add(() => slider.SetValueWithoutNotify(read()));
    }

    /// <summary>Small, medium or large.</summary>
    private void Choice(OptionsColumn column, Transform panel, string term, string id, Func<int> read, Action<int> write)
    {
        var row = column.Add(panel, term, null);
        // The row's index is the stored number: 0 for small, 1 for medium, 2 for large. Reordering
        // SizeTerms would change what an already stored choice means.
        var options = new DropdownOption[SizeTerms.Length];
        for (var i = 0; i < options.Length; i++)
        {
            // The words are looked up once, when the window is built, and Open refreshes the
            // selected row but not these texts.
            options[i] = new DropdownOption(Localization.Get(SizeTerms[i]));
        }

        var dropdown = UiFactory.CreateDropdown(row, id, options);
        OptionsWindowFactory.Place(dropdown.rectTransform);
        dropdown.SetValueWithoutNotify(read());
        dropdown.onValueChanged.AddListener(write);
        // The closure keeps this drop-down and its reader together, so Open can refresh it without
        // knowing which setting it shows.
        refreshers.Add(() => dropdown.SetValueWithoutNotify(read()));
    }
}
