/*
 * Assembles the options window and wires each control to the component that stores its value. For
 * most settings Create adds a component to the window, makes a row and a control through the
 * helpers below, and hands the control back to the component, whose Start later shows the stored
 * value without raising a change. Rows only collect in the OptionsColumn until Layout places them,
 * so that call follows the last row. The key list and the lower buttons are placed on the panel
 * directly, outside the column.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;
using Vornhal.Game.Analytics;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.World.Player;

namespace Vornhal.Game.Presentation.Options;

/// <summary>
/// The options window, the same in the menu and in the pause menu: the settings on the left (picture,
/// sound, look, controls, display, flashing, play events, language), the key list on the right. Every
/// control stores its value as soon as it moves and a running level takes it at once. The touch scheme's
/// own settings show only while that scheme is chosen. Longer than most files: it is one layout.
/// </summary>
public static class OptionsWindowFactory
{
    public const string CloseId = "CloseAllWindows";
    public const string ControlsId = "OptionsControls";
    /// <summary>
    /// Measured inside a row: the caption is 400 wide, so controls begin 20 past it.
    /// </summary>
    private const float ControlX = 420f;
    private static readonly Vector2 Size = new(1800, 1040);
    private static readonly Vector2 ControlSize = new(360, 44);

    /// <summary>
    /// The rebuild callback runs after a language change; when it is null the language is still
    /// stored and set.
    /// </summary>
    public static Canvas Create(Action close, Action? rebuild = null)
    {
        var window = MenuWidgets.Window("OptionsWindow", "OptionsTitle", Size, out var panel);
        var column = window.gameObject.AddComponent<OptionsColumn>();
        var brightness = window.gameObject.AddComponent<OptionsBrightness>();
        // The component exists before its slider because the slider's handler is one of its
        // methods; the slider is then assigned so that Start can set it.
        brightness.slider = Slider(column, panel, "OptionsBrightness", 0f, 1f, brightness.SetBrightness);
        var music = window.gameObject.AddComponent<OptionsMusic>();
        music.slider = Slider(column, panel, "OptionsMusic", 0f, 1f, music.OnValueChanged);
        var sounds = window.gameObject.AddComponent<OptionsSounds>();
        sounds.slider = Slider(column, panel, "OptionsSounds", 0f, 1f, sounds.OnValueChanged);
        var sensitivity = window.gameObject.AddComponent<OptionsSensitivity>();
        sensitivity.slider = Slider(column, panel, "OptionsSensitivity", OptionsSensitivity.MinSensitivity, OptionsSensitivity.MaxSensitivity, sensitivity.SetSensitivity);
        // Last is the row the slider was just put in, so this has to come before another row is
        // added.
        sensitivity.sensitivityLabel = ValueLabel(column.Last!);
        var fov = window.gameObject.AddComponent<OptionsFieldOfView>();
        fov.slider = Slider(column, panel, "OptionsFieldOfView", PlayerSettings.MinFieldOfView, PlayerSettings.MaxFieldOfView, fov.SetFieldOfView);
        fov.slider.wholeNumbers = true;
        fov.label = ValueLabel(column.Last!);
        Switch(window, column, panel, "OptionsHeadBob", () => PlayerSettings.HeadBob, v => PlayerSettings.HeadBob = v);
        Switch(window, column, panel, "OptionsInvertLook", () => PlayerSettings.InvertLook, v => PlayerSettings.InvertLook = v);
        Controls(column, panel);

        var joystick = window.gameObject.AddComponent<OptionsDynamicJoystick>();
        // Not made with Switch, since its component has its own Start and posts a message to the
        // joysticks. Layout asks the condition each time it runs, so the row follows the scheme
        // chosen above.
        joystick.dynamicJoystickToggle = Toggle(column, panel, "OptionsDynamicJoystick", joystick.OnDynamicJoystickSettingChange,
            () => PlayerSettings.ControlScheme == ControlScheme.Touch);
        Switch(window, column, panel, "OptionsFullscreen", () => DisplayOptions.Fullscreen, v => DisplayOptions.Fullscreen = v);
        Switch(window, column, panel, "OptionsVSync", () => DisplayOptions.VSync, v => DisplayOptions.VSync = v);
        var renderScale = window.gameObject.AddComponent<OptionsRenderScale>();
        // The entries come in Presets order, and OnValueChanged turns the chosen index back into a
        // preset by position.
        renderScale.dropdown = UiFactory.CreateDropdown(column.Add(panel, "OptionsRenderScale", null), "RenderScale", OptionsRenderScale.Entries());
        Place(renderScale.dropdown.rectTransform);
        renderScale.dropdown.onValueChanged.AddListener(renderScale.OnValueChanged);
        Switch(window, column, panel, "OptionsReduceFlashing", () => FlashingOption.Reduce, v => FlashingOption.Reduce = v);
        Switch(window, column, panel, "OptionsKeepEvents", () => AnalyticsConsent.Given, AnalyticsConsent.Record);

        var language = window.gameObject.AddComponent<OptionsLanguage>();
        language.rebuild = rebuild;
        var languageRow = column.Add(panel, "OptionsLanguage", null);
        // Must keep the order of OptionsLanguage.Languages, which is read by this index: 0 is
        // English, 1 Turkish. Each language is written in its own words, whatever the current one
        // is.
        language.dropdown = UiFactory.CreateDropdown(languageRow, "Language", new DropdownOption("English"), new DropdownOption("Türkçe"));
        Place(language.dropdown.rectTransform);
        language.dropdown.onValueChanged.AddListener(language.OnValueChanged);
        // With the touch scheme there are 15 rows, the last at 130 + 14 * 60 = 970 and ending at
        // 1014, within the window's height of 1040. One more row would start at 1030 and run past
        // it.
        column.Layout();

        OptionsBindingsList.Build(window, panel);
        // Under the key list, clear of its line of words.
        SnapshotFolderWindow.AddTo(panel, new Vector2(OptionsBindingsList.Left, 890), new Vector2(320, 44));
        // 54 below the button before it: its height of 44 and a gap of 10.
        AccessibilityWindow.AddTo(panel, new Vector2(OptionsBindingsList.Left, 944), new Vector2(320, 44));
        var closeButton = MenuWidgets.Button(panel, CloseId, "MenuClose", Vector2.Zero, new Vector2(360, 80), close);
        // Placed from the opposite corner to the other controls, hence the negative offsets that
        // draw it inwards.
        closeButton.rectTransform.Place(new Vector2(1f, 1f), new Vector2(-40, -24), new Vector2(360, 80));
        return window;
    }

    /// <summary>Mouse and keyboard, or touch; the touch settings come and go with it.</summary>
    private static void Controls(OptionsColumn column, Transform panel)
    {
        var row = column.Add(panel, "OptionsControls", null);
        var dropdown = UiFactory.CreateDropdown(row, ControlsId,
            new DropdownOption(Localization.Get("ControlsDesktop")), new DropdownOption(Localization.Get("ControlsTouch")));
        Place(dropdown.rectTransform);
        // Set before the listener is added and without notifying, so opening the window neither
        // stores the scheme again nor lays the column out early.
        dropdown.SetValueWithoutNotify(PlayerSettings.ControlScheme == ControlScheme.Touch ? 1 : 0);
        dropdown.onValueChanged.AddListener(i =>
        {
            // Index 1 is touch, as in the entries above. The scheme is stored first because both
            // calls after it read it back: Apply to hand it to a running level's player, Layout to
            // decide whether the joystick row shows.
            PlayerSettings.ControlScheme = i == 1 ? ControlScheme.Touch : ControlScheme.Desktop;
            LivePlayerSettings.Apply();
            column.Layout();
        });
    }

    /// <summary>
    /// Makes a captioned row with a slider in it, the term serving for both. The row has no
    /// condition, so it is always shown.
    /// </summary>
    internal static Slider Slider(OptionsColumn column, Transform panel, string term, float min, float max, Action<float> changed)
    {
        var row = column.Add(panel, term, null);
        // Starts at the minimum as a placeholder; the option's Start puts the stored value in. The
        // listener is added only afterwards, so creating the slider cannot store that minimum.
        var slider = UiFactory.CreateSlider(row, term, min, max, min);
        Place(slider.rectTransform);
        slider.onValueChanged.AddListener(changed);
        return slider;
    }

    /// <summary>
    /// A null condition means the row is always shown. The toggle gets no words of its own, as the
    /// row already has the caption.
    /// </summary>
    internal static Toggle Toggle(OptionsColumn column, Transform panel, string term, Action<bool> changed, Func<bool>? shown = null)
    {
        var row = column.Add(panel, term, shown);
        var toggle = UiFactory.CreateToggle(row, term, string.Empty);
        toggle.rectTransform.Place(Vector2.Zero, new Vector2(ControlX, 0), new Vector2(44, 44));
        toggle.onValueChanged.AddListener(changed);
        return toggle;
    }

    /// <summary>
    /// Each call adds its own OptionsSwitch to the window, so one window carries several. Its Start
    /// shows what read returns, and a flip goes through write.
    /// </summary>
    internal static void Switch(Canvas window, OptionsColumn column, Transform panel, string term, Func<bool> read, Action<bool> write)
    {
        var option = window.gameObject.AddComponent<OptionsSwitch>();
        option.read = read;
        option.write = v =>
        {
            write(v);
            // After the write, because Apply reads the values back from PlayerSettings. With no
            // player in the scene it does nothing.
            LivePlayerSettings.Apply();
        };
        option.toggle = Toggle(column, panel, term, option.OnValueChanged);
    }

    /// <summary>
    /// Left empty here; the option's Start and its change handler fill it in. It begins at 420 +
    /// 360 + 20 = 800 within the row, just past the slider.
    /// </summary>
    private static Text ValueLabel(Transform row)
    {
        var text = UiFactory.CreateText(row, "Value", string.Empty, 28, TextAlignment.MiddleLeft);
        text.color = HudStyle.DimBone;
        text.raycastTarget = false;
        text.rectTransform.Place(Vector2.Zero, new Vector2(ControlX + ControlSize.X + 20, 0), new Vector2(120, 44));
        return text;
    }

    /// <summary>
    /// The height is 0 because the row itself carries the position down the column.
    /// </summary>
    internal static void Place(RectTransform rect) => rect.Place(Vector2.Zero, new Vector2(ControlX, 0), ControlSize);
}
