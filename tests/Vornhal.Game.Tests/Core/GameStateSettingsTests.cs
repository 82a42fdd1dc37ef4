/*
 * Checks how GameState's settings work with the stored preferences behind them. Each test starts
 * with an empty in-memory store and a reset GameState, so a value read back comes from what the
 * test itself wrote.
 */
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Progression;
using Xunit;

namespace Vornhal.Game.Tests.Core;

public sealed class GameStateSettingsTests
{
    public GameStateSettingsTests()
    {
        GameStorage.UseMemory();
        GameState.Reset();
    }

    [Fact]
    public void An_installation_from_before_the_tutorial_counts_it_as_finished_and_stores_that()
    {
        // A play count with no tutorial flag marks an older installation; reading the property
        // then also writes the flag.
        PlayerPrefs.SetInt(PlayerPrefsKeys.PLAY_COUNTER, 14);

        Assert.True(GameState.tutorialFinished);
        Assert.Equal(1, PlayerPrefs.GetInt(PlayerPrefsKeys.TUTORIAL_FINISHED));
    }

    [Fact]
    public void A_first_run_reads_the_stored_flag_and_plays_the_tutorial()
    {
        GameState.playingFirstTime = true;
        Assert.False(GameState.tutorialFinished);
        // Here the read must leave the store untouched.
        Assert.False(PlayerPrefs.HasKey(PlayerPrefsKeys.TUTORIAL_FINISHED));
    }

    [Fact]
    public void Setting_writes_the_store_then_the_cache()
    {
        GameState.dynamicJoystick = true;
        // Reset drops the cached value but not the store, so the next read has to come from the
        // preferences.
        GameState.Reset();
        Assert.True(GameState.dynamicJoystick);
        Assert.Equal(1, PlayerPrefs.GetInt(PlayerPrefsKeys.DYNAMIC_JOYSTICK_ENABLED));
    }
}
