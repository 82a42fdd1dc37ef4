/*
 * Drives the level selection by button ids in a built menu scene and compares what the chooser
 * shows with what GameState holds. The two can differ: pressing a locked cell still goes through
 * and closes play, while GameState keeps the last choice that was open. Where a test sets an
 * unlock flag itself, it does so before any click, so the selection opens with the flag in place.
 * FindCell looks up a cell where a test needs its padlock, label or picture.
 */
using Vornhal.Game.Core;
using Vornhal.Game.Levels;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.Scenes;
using Vornhal.Game.Tests.Levels;
using Xunit;

namespace Vornhal.Game.Tests.Menu;

/// <summary>The level selection: what may be chosen, what the state keeps and when play is open.</summary>
public sealed class LevelSelectionTests : IDisposable
{
    /// <summary>
    /// The callback runs inside the fixture after the state is reset and before the scene loads, so
    /// the menu is built with three buildings in the index.
    /// </summary>
    private readonly MenuFixture menu = new(TestBuildings.AddHospitalAndSchool);

    public void Dispose()
    {
        menu.Dispose();
        // The test buildings sit in a static index that outlives the fixture; without the reset
        // later tests would still see them.
        LevelIndex.Reset();
    }

    /// <summary>
    /// A null flag counts as locked, as the Hospital rows show with null, false and true. Mansion,
    /// Pixel, Sandbox and CustomKrasue are open on null, so they need no flag, and the School,
    /// marked ComingSoon in the index, stays shut even on true.
    /// </summary>
    public static TheoryData<string, bool?, bool> Flags => new()
    {
        // Item, the flag it hangs on, whether it is unlocked then.
        { MenuItemNames.Mansion, null, true },
        { MenuItemNames.Hospital, null, false },
        { MenuItemNames.Hospital, false, false },
        { MenuItemNames.Hospital, true, true },
        { MenuItemNames.School, true, false },
        { MenuItemNames.Endless, true, true },
        { MenuItemNames.TrickOrTreat, null, false },
        { MenuItemNames.Pixel, null, true },
        { MenuItemNames.Charlie, true, true },
        { MenuItemNames.Dog, null, false },
        { MenuItemNames.DoubleEnemy, false, false },
        { MenuItemNames.Sandbox, null, true },
        { MenuItemNames.CustomKrasue, null, true },
        { string.Empty, true, false },
    };

    [Theory]
    [MemberData(nameof(Flags))]
    public void Items_open_by_their_flags_and_an_unset_flag_is_locked(string item, bool? flag, bool unlocked)
    {
        // One value goes into all six flags, so a row can test its item without saying which flag
        // belongs to it.
        GameState.hospitalUnlocked = GameState.endlessUnlocked = GameState.trickOrTreatUnlocked = flag;
        GameState.charlieUnlocked = GameState.dogUnlocked = GameState.doubleEnemyUnlocked = flag;

        // An item may be a level, a mode or a monster, and the row doesn't say which. A row
        // expecting false therefore needs all three lookups to refuse the name.
        var open = MenuUnlocks.IsLevelUnlocked(item) || MenuUnlocks.IsModeUnlocked(item) || MenuUnlocks.IsEnemyUnlocked(item);

        Assert.Equal(unlocked, open);
    }

    [Fact]
    public void A_locked_monster_greys_play_and_the_state_keeps_the_last_unlocked_one()
    {
        menu.Click(MenuSceneFactory.ChooseLevelId);
        menu.Click("SetEnemy.Charlie");

        Assert.False(menu.Chooser.playButton!.interactable);
        Assert.Equal(Enemy.Krasue, GameState.enemy);
        Assert.Equal(MenuStyle.PlayGrey, menu.Chooser.playButtonBackground!.color);

        menu.Click("SetEnemy.Krasue");
        Assert.True(menu.Chooser.playButton.interactable);
    }

    [Fact]
    public void The_dog_plays_once_its_flag_is_set()
    {
        GameState.dogUnlocked = true;
        menu.Click(MenuSceneFactory.ChooseLevelId);
        menu.Click("SetEnemy.Dog");

        Assert.True(menu.Chooser.playButton!.interactable);
        Assert.Equal(Enemy.Dog, GameState.enemy);
    }

    [Theory]
    [InlineData("SetMode.Endless")]
    [InlineData("SetMode.Halloween")]
    [InlineData("SetMode.Pixel")]
    public void The_practice_monster_plays_only_in_the_standard_mode(string mode)
    {
        // With both modes unlocked, and Pixel needing no flag, a lock cannot be the reason play
        // closes; it has to be the pairing with the practice monster.
        GameState.endlessUnlocked = GameState.trickOrTreatUnlocked = true;
        menu.Click(MenuSceneFactory.ChooseLevelId);
        menu.Click("SetEnemy.Sandbox");
        Assert.True(menu.Chooser.PlayAvailable);

        menu.Click(mode);
        Assert.False(menu.Chooser.PlayAvailable);

        menu.Click("SetMode.Standard");
        Assert.True(menu.Chooser.PlayAvailable);
    }

    [Fact]
    public void The_school_shows_its_padlock_and_the_coming_soon_line_and_cannot_be_played()
    {
        GameState.hospitalUnlocked = true;
        menu.Click(MenuSceneFactory.ChooseLevelId);
        var school = FindCell("School");

        menu.Click("SetLevel.School");

        Assert.True(school.padlock!.activeSelf);
        Assert.Equal("MORE BUILDINGS COMING SOON", school.label!.text);
        // The press on the School leaves the earlier level in the state, while play is closed for
        // the one now shown.
        Assert.Equal(Level.Mansion, GameState.level);
        Assert.False(menu.Chooser.PlayAvailable);
        // Unlocked, the Hospital, a building of its own now, can be played.
        menu.Click("SetLevel.Hospital");
        Assert.Equal(Level.Hospital, GameState.level);
        Assert.True(menu.Chooser.PlayAvailable);
    }

    [Fact]
    public void Every_building_shows_its_own_painted_card_under_its_label_and_the_padlock_over_it()
    {
        menu.Click(MenuSceneFactory.ChooseLevelId);

        foreach (var level in LevelIndex.Current.Levels)
        {
            var cell = FindCell(level.Name);
            var card = cell.transform.Find("Picture")!.GetComponent<Engine.UI.Image>()!;
            Assert.Same(Vornhal.Game.Art.Pictures.BuildingPictures.Card(level.ResultsPicture), card.sprite);
            // Drawn in order: the card, the label on it, then the padlock's shade over both.
            Assert.Same(card.transform, cell.label!.transform.Parent);
            Assert.True(cell.transform.GetChild(cell.transform.childCount - 1).gameObject == cell.padlock);
        }

        // The loop would also pass if Card gave back one sprite for all buildings; three distinct
        // sprites rule that out.
        Assert.Equal(3, new[] { "Mansion", "Hospital", "School" }.Select(n => FindCell(n).transform.Find("Picture")!.GetComponent<Engine.UI.Image>()!.sprite).Distinct().Count());
    }

    [Fact]
    public void Endless_fixes_normal_and_hides_the_difficulty_row_until_standard_comes_back()
    {
        GameState.endlessUnlocked = true;
        menu.Click(MenuSceneFactory.ChooseLevelId);
        // Casual is picked first so that the later Normal has to come from the switch to Endless.
        // Going back to Standard shows the row again but does not restore Casual.
        menu.Click("SetDifficulty.Casual");
        Assert.Equal(Difficulty.Casual, GameState.difficulty);

        menu.Click("SetMode.Endless");
        Assert.Equal(Mode.ENDLESS, GameState.mode);
        Assert.Equal(Difficulty.Normal, GameState.difficulty);
        Assert.False(menu.Chooser.difficultySelect!.activeSelf);

        menu.Click("SetMode.Standard");
        Assert.True(menu.Chooser.difficultySelect.activeSelf);
        Assert.Equal(Difficulty.Normal, GameState.difficulty);
    }

    [Fact]
    public void A_locked_mode_still_hides_the_difficulty_row_but_keeps_the_state()
    {
        menu.Click(MenuSceneFactory.ChooseLevelId);
        menu.Click("SetDifficulty.Hard");
        menu.Click("SetMode.Halloween");

        Assert.Equal(Mode.STANDARD, GameState.mode);
        // Hard survives because the locked mode never reaches the state; an unlocked Endless would
        // have forced Normal.
        Assert.Equal(Difficulty.Hard, GameState.difficulty);
        Assert.False(menu.Chooser.difficultySelect!.activeSelf);
    }

    [Fact]
    public void Opening_the_selection_starts_on_normal_and_an_outside_index_changes_nothing()
    {
        // Nightmare is written straight into the state, so finding Normal afterwards shows that
        // opening the selection resets the difficulty.
        GameState.difficulty = Difficulty.Nightmare;
        menu.Click(MenuSceneFactory.ChooseLevelId);
        Assert.Equal(Difficulty.Normal, GameState.difficulty);
        Assert.Contains(menu.Analytics.Events, e => e.Name == "Menu - Play");

        // One index lies above the difficulties and one below, and both must be ignored without
        // throwing or moving the choice to the nearest end.
        menu.Chooser.SetDifficulty(5);
        menu.Chooser.SetDifficulty(-1);
        Assert.Equal(Difficulty.Normal, GameState.difficulty);
    }

    [Theory]
    [InlineData("SetEnemy.Charlie", Enemy.Charlie)]
    [InlineData("SetEnemy.Double", Enemy.Double)]
    public void Charlie_and_double_trouble_are_chosen_once_their_flags_are_set(string cell, Enemy enemy)
    {
        GameState.charlieUnlocked = GameState.doubleEnemyUnlocked = true;
        menu.Click(MenuSceneFactory.ChooseLevelId);
        menu.Click(cell);

        Assert.Equal(enemy, GameState.enemy);
        Assert.True(menu.Chooser.PlayAvailable);
    }

    [Fact]
    public void An_unlock_opens_the_padlock_of_its_own_cell_at_once_when_its_content_is_in_the_game()
    {
        menu.Click(MenuSceneFactory.ChooseLevelId);
        var endless = FindCell("Endless");
        var charlie = FindCell("Charlie");
        var dog = FindCell("Dog");
        Assert.True(endless.padlock!.activeSelf);

        // No frame passes between these posts and the asserts, so the padlocks have to open inside
        // Post itself. The cells were fetched beforehand, which shows that the same objects change
        // and are not rebuilt.
        Messenger.Post(Messages.PRODUCT_UNLOCKED, MenuItemNames.Endless);
        Messenger.Post(Messages.PRODUCT_UNLOCKED, MenuItemNames.Charlie);
        Messenger.Post(Messages.PRODUCT_UNLOCKED, MenuItemNames.Dog);

        Assert.False(endless.padlock.activeSelf);
        Assert.False(charlie.padlock!.activeSelf);
        Assert.False(dog.padlock!.activeSelf);
    }

    [Fact]
    public void Play_writes_the_choice_and_starts_the_run_through_the_interstitial()
    {
        menu.Click(MenuSceneFactory.ChooseLevelId);
        menu.Click("SetDifficulty.Casual");
        menu.Click("SetEnemy.Sandbox");
        // Raised here so that the last assert fails if starting a run clears it.
        GameState.returningFromLevel = true;

        menu.Click(ChooseLevelWindowFactory.PlayId);
        menu.Host.Step(2);

        Assert.Equal(Difficulty.Casual, GameState.difficulty);
        Assert.Equal(Enemy.Sandbox, GameState.enemy);
        // The interstitial has taken the start of the run: no story for the sandbox, straight to the objectives.
        var scenes = menu.Host.Runtime.Scenes;
        // The second argument is read after the stepping ends, so a failure names the scene the
        // run got stuck in.
        Assert.True(menu.Host.StepUntil(() => scenes.ActiveScene.name == MyScenes.LOADING, 10f), scenes.ActiveScene.name);
        Assert.True(GameState.returningFromLevel);
    }

    [Fact]
    public void What_the_game_cannot_play_yet_keeps_its_padlock_through_every_choice_and_cannot_be_chosen()
    {
        menu.Click(MenuSceneFactory.ChooseLevelId);
        menu.Click("SetEnemy.Double");
        menu.Click("SetMode.Halloween");

        Assert.True(FindCell("Double").padlock!.activeSelf);
        Assert.True(FindCell("Halloween").padlock!.activeSelf);
        // No unlock flag was set, so the two presses leave the starting monster and mode in place.
        Assert.Equal((Enemy.Krasue, Mode.STANDARD), (GameState.enemy, GameState.mode));
        Assert.False(menu.Chooser.PlayAvailable);
    }

    [Fact]
    public void Choosing_the_custom_face_opens_its_screen_whose_play_starts_a_custom_run()
    {
        menu.Click(MenuSceneFactory.ChooseLevelId);
        menu.Click("SetEnemy.Custom");

        Assert.True(menu.Windows.customKrasueWindow!.gameObject.activeSelf);
        Assert.NotNull(Engine.Core.GameObject.FindObjectOfType<Vornhal.Game.Enemies.Custom.CustomKrasue>()!.customKrasuePreview!.view!.texture);

        menu.Click(CustomKrasueWindowFactory.PlayId);
        var scenes = menu.Host.Runtime.Scenes;
        // Only leaving the menu is checked, not which scene comes next.
        Assert.True(menu.Host.StepUntil(() => scenes.ActiveScene.name != MenuFlow.MenuScene, 10f));
        Assert.Equal(Enemy.Custom, GameState.enemy);
    }

    /// <summary>
    /// Finds a cell by its exact object name, such as "Endless" for the button "SetMode.Endless",
    /// and returns the first match. It throws when there is none, so a renamed cell fails with its
    /// name instead of a null reference later.
    /// </summary>
    private static LevelScrollViewCell FindCell(string objectName)
    {
        foreach (var cell in Engine.Core.GameObject.FindObjectsOfType<LevelScrollViewCell>())
        {
            if (cell.gameObject.name == objectName)
            {
                return cell;
            }
        }

        throw new InvalidOperationException("no cell " + objectName);
    }
}
