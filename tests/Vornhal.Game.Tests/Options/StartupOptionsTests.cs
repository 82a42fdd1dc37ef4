using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Options;
using Vornhal.Game.Progression;
using Xunit;

namespace Vornhal.Game.Tests.Options;

/// <summary>Options that act outside the menu: the window's display choices and the player's keys from the first scene on.</summary>
public sealed class StartupOptionsTests : IDisposable
{
    public StartupOptionsTests()
    {
        GameStorage.UseMemory();
        GameState.Reset();
    }

    public void Dispose()
    {
        Screen.fullScreen = false;
        GraphicsSettings.vSync = true;
    }

    // A value edited out of its slider's range is read as the nearest end of the slider.
    [Theory]
    [InlineData(-5f, 0.5f, 0f, 0f)]
    [InlineData(1e6f, 20f, 1f, 1f)]
    public void Stored_settings_are_held_to_their_sliders(float stored, float sensitivity, float volume, float brightness)
    {
        PlayerPrefs.SetFloat(PlayerPrefsKeys.SENSITIVITY, stored);
        PlayerPrefs.SetFloat(PlayerPrefsKeys.MUSIC_VOLUME, stored);
        PlayerPrefs.SetFloat(PlayerPrefsKeys.BRIGHTNESS, stored);

        Assert.Equal(sensitivity, GameState.StoredSensitivity);
        Assert.Equal(volume, GameState.StoredMusicVolume);
        OptionsBrightness.ApplyStored();
        Assert.Equal(brightness, GameState.brightness);
    }

    [Fact]
    public void The_window_takes_the_stored_display_choice_follows_a_flip_and_remembers_its_own_full_screen_key()
    {
        PlayerPrefs.SetBool(DisplayOptions.FULLSCREEN, true);
        PlayerPrefs.SetBool(DisplayOptions.VSYNC, false);

        DisplayOptions.Bind();
        Assert.True(Screen.fullScreen);
        Assert.False(GraphicsSettings.vSync);

        DisplayOptions.VSync = true;
        Assert.True(GraphicsSettings.vSync);

        // F11 in the window: the host flips the screen, and the choice is kept for the next launch.
        Screen.fullScreen = false;
        DisplayOptions.RememberWindowKeys();
        Assert.False(PlayerPrefs.GetBool(DisplayOptions.FULLSCREEN, true));
        Assert.False(Screen.fullScreen);
    }

    [Fact]
    public void Stored_keys_and_brightness_work_in_a_game_that_starts_in_a_level()
    {
        var actions = new InputActions();
        actions.Rebind(ActionNames.Interact, InputBinding.Of(Key.G));
        KeyBindingStore.Save(actions);
        PlayerPrefs.SetFloat(PlayerPrefsKeys.BRIGHTNESS, 0.8f);

        using var host = new HeadlessHost();
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [new ScriptedInput()], Sounds = false });

        Assert.Equal("G", Input.actions!.GetBindingDisplayName(ActionNames.Interact));
        Assert.Equal(0.8f, ShaderGlobals.GetFloat(ShaderGlobals.Id(ShaderProperties.ShaderBrightness)));
    }
}
