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
