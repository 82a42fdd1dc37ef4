/*
 * Drives the options window in a headless menu and checks what its controls show, what PlayerPrefs
 * keeps and what the running game reads. The constructor opens the window, so each test starts on
 * it. Get finds the one control of a type, Binding finds a key slot even on a page that is not
 * showing, and Slot builds the id that a click needs. A rebind is a click on a slot followed by
 * Press, and tests of stored keys reset the live actions before applying the store. The render
 * scale and language are static, so their tests put them back in a finally block.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.Presentation.Options;
using Vornhal.Game.Progression;
using Vornhal.Game.Tests.Menu;
using Vornhal.Game.World.Player;
using Xunit;

namespace Vornhal.Game.Tests.Options;

/// <summary>The options window in the menu: defaults on a fresh store, values stored as the controls move, and key bindings.</summary>
public sealed class OptionsTests : IDisposable
{
    private readonly MenuFixture menu = new();

    /// <summary>
    /// The test runner makes a new instance for each test, and the field above is set before this
    /// body runs, so the click reaches a menu that is already built.
    /// </summary>
    public OptionsTests() => menu.Click(MenuSceneFactory.ShowOptionsId);

    public void Dispose() => menu.Dispose();

    [Fact]
    public void A_fresh_store_shows_the_defaults()
    {
        Assert.Equal(0.5f, Get<OptionsBrightness>().slider!.value);
        Assert.Equal(1f, Get<OptionsMusic>().slider!.value);
        Assert.Equal(1f, Get<OptionsSounds>().slider!.value);
        Assert.Equal(5f, Get<OptionsSensitivity>().slider!.value);
        Assert.Equal("5.0", Get<OptionsSensitivity>().sensitivityLabel!.text);
        Assert.Equal(90f, Get<OptionsFieldOfView>().slider!.value);
        Assert.Equal("W", Binding(ActionNames.MoveForward, BindingSlot.Primary).label!.text);
        Assert.Equal("Up Arrow", Binding(ActionNames.MoveForward, BindingSlot.Secondary).label!.text);
    }

    [Fact]
    public void Moving_a_control_stores_it_and_both_volume_sliders_share_one_value()
    {
        // Assigning the slider's value is what triggers the store. The sounds slider writes the
        // music volume key, which is how the two sliders come to share a value.
        Get<OptionsSounds>().slider!.value = 0.3f;
        Assert.Equal(0.3f, PlayerPrefs.GetFloat(PlayerPrefsKeys.MUSIC_VOLUME));
        Assert.Equal(0.3f, GameState.musicVolume);

        Get<OptionsSensitivity>().slider!.value = 7.25f;
        Assert.Equal(7.25f, PlayerPrefs.GetFloat(PlayerPrefsKeys.SENSITIVITY));
        // The store keeps 7.25 whole while the label shows one decimal, with the half rounded up.
        // Rounding halves to even would show 7.2 and fail.
        Assert.Equal("7.3", Get<OptionsSensitivity>().sensitivityLabel!.text);

        Get<OptionsFieldOfView>().slider!.value = 104f;
        Assert.Equal(104f, PlayerSettings.FieldOfView);

        // The menu again, as after a restart: the music slider shows what the sound slider set.
        GameState.musicVolume = null;
        // With the copy in GameState cleared, the 0.3 shown after the reload has to come from
        // PlayerPrefs.
        menu.Host.Runtime.Scenes.LoadScene(MenuFlow.MenuScene);
        menu.Host.Step(2);
        menu.Click(MenuSceneFactory.ShowOptionsId);
        Assert.Equal(0.3f, Get<OptionsMusic>().slider!.value);
    }

    [Fact]
    public void Switches_store_their_values_and_the_joystick_switch_tells_the_joysticks()
    {
        var told = 0;
        // The observer is added before the switch moves, so the count covers exactly that one
        // change.
        Messenger.AddObserver(Messages.DYNAMIC_JOYSTICK_OPTION_CHANGED, () => told++);

        Get<OptionsDynamicJoystick>().dynamicJoystickToggle!.isOn = true;
        Assert.True(PlayerPrefs.GetBool(PlayerPrefsKeys.DYNAMIC_JOYSTICK_ENABLED));
        Assert.Equal(1, told);

        // Each switch is turned to the opposite of what it shows, so the values expected below are
        // the defaults reversed: head bob and vertical sync start on, the other three start off.
        foreach (var option in GameObject.FindObjectsOfType<OptionsSwitch>())
        {
            option.toggle!.isOn = !option.toggle.isOn;
        }

        Assert.False(PlayerSettings.HeadBob);
        Assert.True(PlayerSettings.InvertLook);
        Assert.True(DisplayOptions.Fullscreen);
        Assert.False(DisplayOptions.VSync);
        Assert.True(PlayerPrefs.GetBool(PlayerPrefsKeys.REDUCE_FLASHING));
    }

    [Fact]
    public void The_touch_settings_show_only_with_the_touch_scheme()
    {
        // The row is the toggle's parent, and the row is what gets hidden. The reference is kept
        // so that the last assertion looks at the same object.
        var joystickRow = Get<OptionsDynamicJoystick>().dynamicJoystickToggle!.transform.Parent!.gameObject;
        Assert.False(joystickRow.activeSelf);

        // The window has several drop-downs, so this one is picked by its object name. Index 1 is
        // the touch scheme.
        GameObject.FindObjectsOfType<Engine.UI.Dropdown>().Single(d => d.gameObject.name == OptionsWindowFactory.ControlsId).value = 1;

        Assert.Equal(ControlScheme.Touch, PlayerSettings.ControlScheme);
        Assert.True(joystickRow.activeSelf);
    }

    [Fact]
    public void The_render_scale_starts_automatic_and_a_preset_is_stored_and_drawn_at_once()
    {
        var choice = Get<OptionsRenderScale>().dropdown!;
        Assert.Equal(0, choice.value);
        try
        {
            // The drop-down index is the preset's position in Presets. The store keeps the
            // percentage, 75, and the renderer gets the fraction, 0.75.
            choice.value = Array.IndexOf(RenderScaleOption.Presets, 75);
            Assert.Equal(75, PlayerPrefs.GetInt(RenderScaleOption.RENDER_SCALE));
            Assert.Equal(0.75f, GraphicsSettings.renderScale);

            // An edited file with a scale the options do not offer still draws at a sensible one.
            PlayerPrefs.SetInt(RenderScaleOption.RENDER_SCALE, 20);
            RenderScaleOption.Apply();
            // Taken as it stands, 20 percent would be 0.2; Apply draws at 0.5 instead.
            Assert.Equal(0.5f, GraphicsSettings.renderScale);
        }
        finally
        {
            // The scale is static, so it is put back even when an assertion fails, or later tests
            // would start from it.
            GraphicsSettings.renderScale = 1f;
        }
    }

    [Fact]
    public void A_rebound_key_shows_in_its_prompt_and_is_kept_for_the_next_start()
    {
        // The click sets the slot listening, and the next key pressed becomes its binding.
        menu.Click(Slot(ActionNames.Interact, BindingSlot.Primary));
        Press(Key.G);

        Assert.Equal("G", Binding(ActionNames.Interact, BindingSlot.Primary).label!.text);
        Assert.Equal("G", Input.actions!.GetBindingDisplayName(ActionNames.Interact));

        // The reset removes G from the live actions, so the G read after Apply can only come from
        // the store. Without it the last assertion would pass even if nothing had been saved.
        Input.actions.ResetToDefaults();
        KeyBindingStore.Apply(Input.actions);
        Assert.Equal("G", Input.actions.GetBindingDisplayName(ActionNames.Interact));
    }

    // Through the window: what the slots show after the press, and what the line under the list says.
    [Theory]
    [InlineData(ActionNames.Interact, BindingSlot.Secondary, Key.R, "E", "R", "R is now Take or open's.")]
    [InlineData(ActionNames.Flashlight, BindingSlot.Primary, Key.W, "W", "—", "W was Forward's; Forward now has F.")]
    [InlineData(ActionNames.Flashlight, BindingSlot.Primary, Key.G, "G", "—", "G was Throw meat's; Throw meat now has F.")]
    [InlineData(ActionNames.ThrowMeat, BindingSlot.Primary, Key.H, "H", "—", "H is now Throw meat's.")]
    [InlineData(ActionNames.Flashlight, BindingSlot.Secondary, Key.W, "F", "—", "W is Forward's, and this slot has no key to give back: choose another, or put W in Flashlight's first slot.")]
    public void Rebinding_keeps_the_other_slot_and_swaps_or_refuses_a_taken_key_with_a_word(
        string action, BindingSlot slot, Key key, string primary, string secondary, string said)
    {
        // A slot can be clicked only while its page shows. One turn is enough for an action on the
        // second page; one further on would need more.
        if (Array.IndexOf(OptionsBindingsList.BoundActions, action) >= OptionsBindingsList.RowsPerPage)
        {
            menu.Click(OptionsBindingsList.NextPageId);
        }

        menu.Click(Slot(action, slot));
        // A free key is simply taken, as R and H are. A taken key is swapped: Flashlight holds F
        // and gets W, so Forward receives F. An empty slot has nothing to give in exchange, so in
        // the last case W is refused and Flashlight keeps F and its empty second slot.
        Press(key);

        Assert.Equal(primary, Binding(action, BindingSlot.Primary).label!.text);
        Assert.Equal(secondary, Binding(action, BindingSlot.Secondary).label!.text);
        Assert.Equal(said, GameObject.FindObjectOfType<OptionsBindingsList>()!.message!.text);

        // What the row shows is what the next start reads back.
        Input.actions!.ResetToDefaults();
        KeyBindingStore.Apply(Input.actions);
        // The display name is that of the primary key: in the first case the action has both E and
        // R, and this still reads E.
        Assert.Equal(primary, Input.actions.GetBindingDisplayName(action));
    }

    [Fact]
    public void A_slot_takes_a_mouse_button_and_the_pad_slot_a_pad_button_and_the_defaults_come_back()
    {
        menu.Click(Slot(ActionNames.Sprint, BindingSlot.Secondary));
        // The button is held over one step so that a frame sees it down, then released before the
        // next slot is clicked.
        menu.Hands.Hold(MouseButton.Right);
        menu.Host.Step();
        menu.Hands.Release(MouseButton.Right);
        menu.Host.Step(2);
        menu.Click(Slot(ActionNames.UseEye, BindingSlot.Pad));
        menu.Hands.Hold(GamepadButton.RightTrigger);
        menu.Host.Step();
        menu.Hands.Release(GamepadButton.RightTrigger);
        menu.Host.Step();

        Assert.Equal("Right Mouse", Binding(ActionNames.Sprint, BindingSlot.Secondary).label!.text);
        Assert.Equal("Pad RT", Binding(ActionNames.UseEye, BindingSlot.Pad).label!.text);
        Assert.False(Binding(ActionNames.Sprint, BindingSlot.Secondary).IsListening);

        menu.Click(OptionsBindingsList.ResetBindingsId);
        Assert.Equal("—", Binding(ActionNames.Sprint, BindingSlot.Secondary).label!.text);
        // Resetting removes the stored entry altogether instead of writing the defaults into it.
        Assert.False(PlayerPrefs.HasKey(KeyBindingStore.KEY_BINDINGS));
    }

    [Fact]
    public void The_key_list_pages_so_every_action_has_a_row()
    {
        var list = GameObject.FindObjectOfType<OptionsBindingsList>()!;
        // Rows exist for all the actions at once; turning a page only changes which of them are
        // active.
        Assert.Equal(OptionsBindingsList.BoundActions.Length, list.rows.Count);
        Assert.True(list.PageCount >= 2);
        var last = Binding(OptionsBindingsList.BoundActions[^1], BindingSlot.Primary);
        Assert.False(last.isActiveAndEnabled);

        menu.Click(OptionsBindingsList.NextPageId);

        // A single turn has to reach the last action, so a list that grows to a third page fails
        // here.
        Assert.True(last.isActiveAndEnabled);
        Assert.False(Binding(OptionsBindingsList.BoundActions[0], BindingSlot.Primary).isActiveAndEnabled);
    }

    [Fact]
    public void Escape_gives_up_a_rebind_without_closing_the_window()
    {
        var before = Input.actions!.GetBindingDisplayName(ActionNames.UseEye);
        menu.Click(Slot(ActionNames.UseEye, BindingSlot.Primary));
        // Escape could be taken as the new key or as the command to close the window. It must do
        // neither, and the assertions below check both, along with nothing being stored.
        Press(Key.Escape);

        Assert.False(Binding(ActionNames.UseEye, BindingSlot.Primary).IsListening);
        Assert.Equal(before, Binding(ActionNames.UseEye, BindingSlot.Primary).label!.text);
        Assert.True(menu.Windows.options!.gameObject.activeSelf);
        Assert.False(PlayerPrefs.HasKey(KeyBindingStore.KEY_BINDINGS));
    }

    [Fact]
    public void Broken_stored_bindings_keep_the_defaults()
    {
        // The text holds an unknown key name, an empty entry and an equals sign with nothing
        // around it. Apply has to get through all of them without throwing and leave Interact on
        // E.
        PlayerPrefs.SetString(KeyBindingStore.KEY_BINDINGS, "Interact=Key:Nonsense;;=");
        KeyBindingStore.Apply(Input.actions);

        Assert.Equal("E", Input.actions!.GetBindingDisplayName(ActionNames.Interact));
    }

    [Fact]
    public void A_new_language_is_stored_and_the_menu_comes_back_in_it()
    {
        try
        {
            // Index 1 is Turkish. The menu is built again over the next steps, so the play button
            // is looked up afresh afterwards.
            Get<OptionsLanguage>().dropdown!.value = 1;
            menu.Host.Step(2);

            Assert.Equal("Turkce", PlayerPrefs.GetString(PlayerPrefsKeys.LANGUAGE));
            Assert.Equal("OYNA", Engine.UI.UiQuery.FindButton(MenuSceneFactory.ChooseLevelId)!.GetComponentInChildren<Engine.UI.Text>()!.text);
        }
        finally
        {
            // The language is static, and later tests compare English texts.
            Engine.Localisation.Localization.SetLanguage(Engine.Localisation.LanguageFile.English);
        }
    }

    /// <summary>
    /// Gives the game one frame with the key down and one with it up. For a rebind, a slot must
    /// already be listening.
    /// </summary>
    private void Press(Key key)
    {
        menu.Hands.Hold(key);
        menu.Host.Step();
        menu.Hands.Release(key);
        menu.Host.Step();
    }

    /// <summary>
    /// Single throws on none and on more than one, so a missing or doubled control fails the test
    /// at once.
    /// </summary>
    private static T Get<T>() where T : Component => GameObject.FindObjectsOfType<T>().Single();

    /// <summary>
    /// Rows on other pages are inactive, and an ordinary search would miss them.
    /// </summary>
    private static OptionsKeyBinding Binding(string action, BindingSlot slot) =>
        GameObject.FindObjectsOfType<OptionsKeyBinding>(includeInactive: true).Single(b => b.action == action && b.slot == slot);

    private static string Slot(string action, BindingSlot slot) => OptionsBindingsList.ListenId + "." + action + "." + slot;
}
