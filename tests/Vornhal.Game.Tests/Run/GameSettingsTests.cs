/*
 * Checks what GameSettings does when a level starts: it counts and saves the play, reports it to
 * analytics, wipes the last run's results and applies the stored volume and look sensitivity. One
 * test loads a registered scene twice, the other adds the component by hand to a state left dirty
 * on purpose.
 */
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Progression;
using Vornhal.Game.Tests.Analytics;
using Xunit;

namespace Vornhal.Game.Tests.Run;

public sealed class GameSettingsTests
{
    private const string LevelScene = "TestLevel";

    [Fact]
    public void Two_level_starts_count_two_plays_and_save_them()
    {
        using var run = new RunFixture();
        var analytics = new RecordingAnalytics();
        PlatformServices.Analytics = analytics;
        // Starting from 4 shows that the count goes on from the earlier value: 4 + 2 = 6.
        GameState.playCounter = 4;
        // The builder makes a new GameSettings on each load, so the second load is a real second
        // start.
        run.Host.Runtime.Scenes.Register(LevelScene, _ => new GameObject("GameSettings").AddComponent<GameSettings>());

        run.Host.Runtime.Scenes.LoadScene(LevelScene);
        run.Host.Step(2);
        run.Host.Runtime.Scenes.LoadScene(LevelScene);
        run.Host.Step(2);

        Assert.Equal(6, GameState.playCounter);
        Assert.Equal(6, PlayerPrefs.GetInt(PlayerPrefsKeys.PLAY_COUNTER));
        var start = analytics.Events.FindAll(e => e.Name == "Start");
        Assert.Equal(2, start.Count);
        Assert.Equal(
            [new("Enemy", "Krasue"), new("Level", "Mansion"), new("Difficulty", "Normal"), new("Mode", "STANDARD"), new("Play counter", "6")],
            start[1].Parameters.Take(5));
    }

    [Fact]
    public void A_level_start_clears_the_last_run_and_applies_the_stored_settings()
    {
        using var run = new RunFixture();
        PlayerPrefs.SetFloat(PlayerPrefsKeys.MUSIC_VOLUME, 0.4f);
        PlayerPrefs.SetFloat(PlayerPrefsKeys.SENSITIVITY, 7.5f);
        (GameState.levelWon, GameState.levelTime, GameState.eyeUsed, GameState.wasChased, GameState.eyesCollected) = (true, 93f, true, true, 9);
        // Unlocked beforehand, so the lock found later must come from the level start.
        MouseManager.unlockMouse();
        var look = new GameObject("Player").AddComponent<FakeLook>();
        new GameObject("GameSettings").AddComponent<GameSettings>();

        run.Host.Step(2);
        Assert.Equal((false, 0f, false, false, 0), (GameState.levelWon, GameState.levelTime, GameState.eyeUsed, GameState.wasChased, GameState.eyesCollected));
        Assert.True(MouseManager.isLocked);
        // The one stored music volume sets both the master and the playlist level.
        Assert.Equal((0.4f, 0.4f), (AudioManager.MasterVolume, AudioManager.PlaylistMasterVolume));
        // The controller keeps its own defaults for half a second, then takes the player's.
        Assert.Null(look.Sensitivity);

        run.Host.StepSeconds(0.5f);
        Assert.Equal(7.5f, look.Sensitivity);
    }

    /// <summary>
    /// Sensitivity stays null until the setter is called, which lets the test tell "not applied
    /// yet" from any real value.
    /// </summary>
    private sealed class FakeLook : Behaviour, IPlayerLook
    {
        public float? Sensitivity { get; private set; }

        public void SetLookSensitivity(float sensitivity) => Sensitivity = sensitivity;
    }
}
