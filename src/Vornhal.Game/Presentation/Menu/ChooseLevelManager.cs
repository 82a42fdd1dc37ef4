using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Levels;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>
/// The level selection: writes each unlocked choice into <see cref="GameState"/> and judges the play button
/// by the last chosen items, locked or not, so the state always holds a playable choice while the button
/// tells the player when the one on show is not.
/// </summary>
public sealed class ChooseLevelManager : CustomSingleton<ChooseLevelManager>
{
    public const int StartingDifficultyPage = 2;

    public Canvas? chooseLevelWindow;
    public GameObject? difficultySelect;
    public Button? playButton;
    public Image? playButtonBackground;
    public PlayButtonAttention? animator;

    public string lastChosenLevelName = MenuItemNames.Mansion;
    public string lastChosenModeName = MenuItemNames.Standard;
    public string lastChosenEnemyName = MenuItemNames.Krasue;

    /// <summary>The difficulty row's page, the one its cells show as chosen.</summary>
    public int difficultyPage = StartingDifficultyPage;

    /// <summary>Raised after any choice, so the rows can show what is chosen.</summary>
    public event Action? ChoiceChanged;

    public bool PlayAvailable { get; private set; } = true;

    protected override void Start()
    {
        GameState.difficulty = Difficulty.Normal;
        GameState.enemy = Enemy.Krasue;
        GameState.level = Level.Mansion;
        GameState.mode = Mode.STANDARD;
        // Once the menu is up, not while it loads: the buildings' cards are ready before the selection is opened.
        Art.Pictures.BuildingPictures.PaintCardsAhead(Levels.LevelIndex.Current.Levels.Select(l => l.ResultsPicture));
    }

    public void ShowChooseLevel()
    {
        difficultyPage = StartingDifficultyPage;
        SetDifficulty(StartingDifficultyPage);
        UpdatePlayButton();
        chooseLevelWindow?.gameObject.SetActive(true);
    }

    public void HideChooseLevel() => chooseLevelWindow?.gameObject.SetActive(false);

    public void SetDifficulty(int index)
    {
        if (index is < 0 or > 4)
        {
            return;
        }

        difficultyPage = index;
        GameState.difficulty = (Difficulty)index;
        UpdatePlayButton();
    }

    public void SetLevel(int levelID)
    {
        lastChosenLevelName = MenuItemNames.At(ContentType.Level, levelID);
        if (MenuContent.IsPlayable(ContentType.Level, lastChosenLevelName))
        {
            GameState.level = LevelIndex.Current.ForItem(lastChosenLevelName)!.Level;
        }

        UpdatePlayButton();
    }

    public void SetEnemy(int enemyID)
    {
        lastChosenEnemyName = MenuItemNames.At(ContentType.Enemy, enemyID);
        if (MenuContent.IsPlayable(ContentType.Enemy, lastChosenEnemyName))
        {
            GameState.enemy = (Enemy)enemyID;
        }

        UpdatePlayButton();
        if (GameState.enemy == Enemy.Custom && lastChosenEnemyName == MenuItemNames.CustomKrasue)
        {
            // The custom monster is made on its own screen, which has its own way into the game.
            Enemies.Custom.CustomKrasue.Instance?.ShowCustomKrasue();
        }
    }

    public void SetMode(int modeID)
    {
        lastChosenModeName = MenuItemNames.At(ContentType.Mode, modeID);
        var fixesDifficulty = lastChosenModeName is MenuItemNames.Endless or MenuItemNames.TrickOrTreat;
        if (MenuContent.IsPlayable(ContentType.Mode, lastChosenModeName))
        {
            GameState.mode = (Mode)modeID;
            if (fixesDifficulty)
            {
                GameState.difficulty = Difficulty.Normal;
                difficultyPage = (int)Difficulty.Normal;
            }
        }

        difficultySelect?.SetActive(!fixesDifficulty);
        UpdatePlayButton();
    }

    public bool IsLevelUnlocked(string name) => MenuUnlocks.IsLevelUnlocked(name);

    public bool IsModeUnlocked(string name) => MenuUnlocks.IsModeUnlocked(name);

    public bool IsEnemyUnlocked(string name) => MenuUnlocks.IsEnemyUnlocked(name);

    public void Play()
    {
        GameState.returningFromLevel = false;
        if (GameState.enemy == Enemy.Custom)
        {
            MenuContentWindow.Existing?.CloseAllWindows();
        }

        MenuFlow.StartLevel();
    }

    /// <summary>
    /// The selection's store button: closes the selection and opens the store on the page of the last chosen
    /// item that is still locked (monster, then mode, then building), or on its first page.
    /// </summary>
    public void OpenStore()
    {
        HideChooseLevel();
        if (Progression.StoreManager.Existing is not { } store)
        {
            return;
        }

        store.StartingScreen = 0;
        foreach (var name in new[] { lastChosenEnemyName, lastChosenModeName, lastChosenLevelName })
        {
            var item = name == MenuItemNames.Hospital ? Progression.UnlockableItems.Hospital : name;
            var page = Array.IndexOf(Progression.StoreManager.PageItems, item);
            if (page >= 0 && Progression.UnlockableItems.Find(item)?.Read() != true)
            {
                store.StartingScreen = page;
                break;
            }
        }

        MenuContentWindow.Existing?.ShowStore();
    }

    /// <summary>Play is open when the items on show are all unlocked and in the game, except the practice monster in a mode other than standard.</summary>
    public void UpdatePlayButton()
    {
        PlayAvailable = MenuContent.IsPlayable(ContentType.Level, lastChosenLevelName)
            && MenuContent.IsPlayable(ContentType.Mode, lastChosenModeName)
            && MenuContent.IsPlayable(ContentType.Enemy, lastChosenEnemyName)
            && !(lastChosenEnemyName == MenuItemNames.Sandbox && lastChosenModeName != MenuItemNames.Standard);
        playButton?.interactable = PlayAvailable;
        animator?.enabled = PlayAvailable;
        playButtonBackground?.color = PlayAvailable ? MenuStyle.PlayReady : MenuStyle.PlayGrey;
        ChoiceChanged?.Invoke();
    }
}
