using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;
using Vornhal.Game.Analytics;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.World.Player;

namespace Vornhal.Game.Presentation.Options;

/// <summary>
/// The options window: the settings on the left (picture, sound, look, touch and display), the key bindings on
/// the right. Every control stores its value as soon as it moves. Longer than most files: it is one layout.
/// </summary>
public static class OptionsWindowFactory
{
    public const string CloseId = "CloseAllWindows";
    public const string ListenId = "StartListening";
    public const string ResetBindingsId = "ResetBindings";
    private const float RowStep = 60f;
    private const float FirstRow = 130f;
    private static readonly Vector2 Size = new(1720, 1040);
    private const float BindingCaptionX = 960f;
    private const float KeyX = 1380f;
    private static readonly Vector2 ControlSize = new(360, 44);
    private static readonly Vector2 KeySize = new(280, 44);

    public static readonly string[] BoundActions =
    [
        ActionNames.MoveForward, ActionNames.MoveBack, ActionNames.MoveLeft, ActionNames.MoveRight, ActionNames.Sprint,
        ActionNames.Interact, ActionNames.UseEye, ActionNames.Map, ActionNames.Journal, ActionNames.Flashlight, ActionNames.Pause,
    ];

    public static Canvas Create(Action close, Action? rebuild = null)
    {
        var window = MenuWidgets.Window("OptionsWindow", "OptionsTitle", Size, out var panel);
        var row = 0;
        var brightness = Slider(panel, row++, "OptionsBrightness", 0f, 1f, window.gameObject.AddComponent<OptionsBrightness>().SetBrightness);
        window.gameObject.GetComponent<OptionsBrightness>()!.slider = brightness;
        var music = window.gameObject.AddComponent<OptionsMusic>();
        music.slider = Slider(panel, row++, "OptionsMusic", 0f, 1f, music.OnValueChanged);
        var sounds = window.gameObject.AddComponent<OptionsSounds>();
        sounds.slider = Slider(panel, row++, "OptionsSounds", 0f, 1f, sounds.OnValueChanged);
        var sensitivity = window.gameObject.AddComponent<OptionsSensitivity>();
        sensitivity.slider = Slider(panel, row, "OptionsSensitivity", OptionsSensitivity.MinSensitivity, OptionsSensitivity.MaxSensitivity, sensitivity.SetSensitivity);
        sensitivity.sensitivityLabel = ValueLabel(panel, row++);
        var fov = window.gameObject.AddComponent<OptionsFieldOfView>();
        fov.slider = Slider(panel, row, "OptionsFieldOfView", PlayerSettings.MinFieldOfView, PlayerSettings.MaxFieldOfView, fov.SetFieldOfView);
        fov.slider.wholeNumbers = true;
        fov.label = ValueLabel(panel, row++);

        var joystick = window.gameObject.AddComponent<OptionsDynamicJoystick>();
        joystick.dynamicJoystickToggle = Toggle(panel, row++, "OptionsDynamicJoystick", joystick.OnDynamicJoystickSettingChange);
        Switch(window, panel, row++, "OptionsHeadBob", () => PlayerSettings.HeadBob, v => PlayerSettings.HeadBob = v);
        Switch(window, panel, row++, "OptionsInvertLook", () => PlayerSettings.InvertLook, v => PlayerSettings.InvertLook = v);
        Switch(window, panel, row++, "OptionsTouchControls", () => PlayerSettings.ControlScheme == ControlScheme.Touch,
            v => PlayerSettings.ControlScheme = v ? ControlScheme.Touch : ControlScheme.Desktop);
        Switch(window, panel, row++, "OptionsFullscreen", () => DisplayOptions.Fullscreen, v => DisplayOptions.Fullscreen = v);
        Switch(window, panel, row++, "OptionsVSync", () => DisplayOptions.VSync, v => DisplayOptions.VSync = v);
        Switch(window, panel, row++, "OptionsReduceFlashing", () => FlashingOption.Reduce, v => FlashingOption.Reduce = v);
        Switch(window, panel, row++, "OptionsKeepEvents", () => AnalyticsConsent.Given, AnalyticsConsent.Record);

        var language = window.gameObject.AddComponent<OptionsLanguage>();
        language.rebuild = rebuild;
        Caption(panel, row, "OptionsLanguage", 0);
        language.dropdown = UiFactory.CreateDropdown(panel, "Language", new DropdownOption("English"), new DropdownOption("Türkçe"));
        Place(language.dropdown.rectTransform, row, 0);
        language.dropdown.onValueChanged.AddListener(language.OnValueChanged);

        AddBindings(panel);
        // Beside the key bindings' reset, where the captions of the keys end.
        SnapshotFolderWindow.AddTo(panel, new Vector2(80 + BindingCaptionX, FirstRow + ((BoundActions.Length + 1) * RowStep)), new Vector2(320, 44));
        var closeButton = MenuWidgets.Button(panel, CloseId, "MenuClose", Vector2.Zero, new Vector2(360, 80), close);
        closeButton.rectTransform.Place(new Vector2(1f, 1f), new Vector2(-40, -24), new Vector2(360, 80));
        return window;
    }

    private static void AddBindings(Transform panel)
    {
        MenuWidgets.Caption(panel, "BindingsTitle", "OptionsKeyBindings", Vector2.Zero, Vector2.Zero, 34, TextAlignment.MiddleLeft)
            .rectTransform.Place(Vector2.Zero, new Vector2(80 + BindingCaptionX, FirstRow), new Vector2(400, 44));
        for (var i = 0; i < BoundActions.Length; i++)
        {
            var rowIndex = i + 1;
            Caption(panel, rowIndex, "Action" + BoundActions[i], BindingCaptionX);
            var binding = MenuWidgets.Button(panel, ListenId, "OptionsKeyBindings", Vector2.Zero, KeySize, () => { }, 28).Named(BoundActions[i]);
            PlaceKey(binding.rectTransform, rowIndex);
            var keyBinding = binding.gameObject.AddComponent<OptionsKeyBinding>();
            keyBinding.action = BoundActions[i];
            keyBinding.label = binding.GetComponentInChildren<Text>(includeInactive: true);
            binding.onClick.AddListener(keyBinding.StartListening);
        }

        var reset = MenuWidgets.Button(panel, ResetBindingsId, "OptionsResetBindings", Vector2.Zero, KeySize, ResetBindings, 28);
        PlaceKey(reset.rectTransform, BoundActions.Length + 1);
    }

    private static void ResetBindings()
    {
        if (Input.actions is { } actions)
        {
            KeyBindingStore.Reset(actions);
        }

        foreach (var b in GameObject.FindObjectsOfType<OptionsKeyBinding>())
        {
            b.label?.text = DisplayName(b.action);
        }
    }

    private static string DisplayName(string action) => Input.actions?.GetBindingDisplayName(action) ?? string.Empty;

    private static Slider Slider(Transform panel, int row, string term, float min, float max, Action<float> changed)
    {
        Caption(panel, row, term, 0);
        var slider = UiFactory.CreateSlider(panel, term, min, max, min);
        Place(slider.rectTransform, row, 0);
        slider.onValueChanged.AddListener(changed);
        return slider;
    }

    private static Toggle Toggle(Transform panel, int row, string term, Action<bool> changed)
    {
        Caption(panel, row, term, 0);
        var toggle = UiFactory.CreateToggle(panel, term, string.Empty);
        toggle.rectTransform.Place(Vector2.Zero, new Vector2(80 + 420, FirstRow + (row * RowStep)), new Vector2(44, 44));
        toggle.onValueChanged.AddListener(changed);
        return toggle;
    }

    private static void Switch(Canvas window, Transform panel, int row, string term, Func<bool> read, Action<bool> write)
    {
        var option = window.gameObject.AddComponent<OptionsSwitch>();
        option.read = read;
        option.write = write;
        option.toggle = Toggle(panel, row, term, option.OnValueChanged);
    }

    private static void Caption(Transform panel, int row, string term, float x)
    {
        var text = UiFactory.CreateText(panel, "Caption" + term, HudStyle.SmallCaps(Localization.Get(term)), 28, TextAlignment.MiddleLeft);
        text.color = HudStyle.Bone;
        text.raycastTarget = false;
        text.rectTransform.Place(Vector2.Zero, new Vector2(80 + x, FirstRow + (row * RowStep)), new Vector2(400, 44));
    }

    private static Text ValueLabel(Transform panel, int row)
    {
        var text = UiFactory.CreateText(panel, "Value", string.Empty, 28, TextAlignment.MiddleLeft);
        text.color = HudStyle.DimBone;
        text.raycastTarget = false;
        text.rectTransform.Place(Vector2.Zero, new Vector2(80 + 420 + ControlSize.X + 20, FirstRow + (row * RowStep)), new Vector2(120, 44));
        return text;
    }

    private static void PlaceKey(RectTransform rect, int row) =>
        rect.Place(Vector2.Zero, new Vector2(KeyX, FirstRow + (row * RowStep)), KeySize);

    private static void Place(RectTransform rect, int row, float x) =>
        rect.Place(Vector2.Zero, new Vector2(80 + 420 + x, FirstRow + (row * RowStep)), ControlSize);
}
