/*
 * Tests two things the menu does: storing and reporting the difficulty picked in the dropdown, and
 * counting a launch while setting the frame rate. Both run on ProgressionFixture's empty menu
 * scene with just the needed components added by hand.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.Progression;
using Xunit;

namespace Vornhal.Game.Tests.Progression;

public sealed class MenuStartTests : IDisposable
{
    private readonly ProgressionFixture run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The options run from 0 to 4. An index outside them gives Normal, not the nearest end: 7 does
    /// not become the last option.
    /// </summary>
    [Theory]
    [InlineData(3, Difficulty.Hard)]
    [InlineData(7, Difficulty.Normal)]
    [InlineData(-1, Difficulty.Normal)]
    public void A_chosen_difficulty_is_stored_clamped_and_reported(int index, Difficulty stored)
    {
        // Easy is option 1, which the dropdown must show at start, and it differs from each
        // expected result, so every case is a real change.
        GameState.difficulty = Difficulty.Easy;
        var dropdown = new GameObject("Difficulty").AddComponent<Dropdown>();
        dropdown.gameObject.AddComponent<SetDifficulty>();
        run.Host.Step();
        Assert.Equal(5, dropdown.options.Count);
        Assert.Equal("DifficultyNightmare", dropdown.options[4].term);
        Assert.Equal(1, dropdown.value);

        dropdown.gameObject.GetComponent<SetDifficulty>()!.ChangeDifficulty(index);

        Assert.Equal(stored, GameState.difficulty);
        Assert.Equal(stored.ToString(), run.Analytics.Named("Difficulty changed").Single()["Name"]);
    }

    [Fact]
    public void The_first_menu_start_of_a_launch_counts_it_and_every_menu_start_asks_for_sixty_frames()
    {
        PlayerPrefs.SetInt(PlayerPrefsKeys.GAME_OPEN_COUNTER, 4);
        var menu = new GameObject("GameManager");
        menu.AddComponent<GameManager>();
        menu.AddComponent<GameManagerr>();
        run.Host.Step();
        // Loading the menu again stands for coming back after a run: two starts, yet the counter
        // goes from 4 to 5, not 6.
        run.Host.Runtime.Scenes.LoadScene("Menu");
        new GameObject("GameManager").AddComponent<GameManagerr>();
        run.Host.Step();

        // The menu again after a run is the same launch.
        Assert.Equal(5, PlayerPrefs.GetInt(PlayerPrefsKeys.GAME_OPEN_COUNTER));
        Assert.Equal(GameManager.MenuFrameRate, Application.targetFrameRate);
        // The target frame rate is static, so it is put back to the platform default for later
        // tests.
        Application.targetFrameRate = -1;
    }
}
