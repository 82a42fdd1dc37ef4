using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Pause;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Presentation.Windows;

namespace Vornhal.Game.World.Journal;

/// <summary>
/// The journal: a page for every entry this building and this monster can tell, in order, found ones with their
/// text and the rest locked. It opens from its button or key only while the game runs (not paused, not looking
/// through the monster's eyes, not caught), pauses the game while it shows, and turns to each new find.
/// </summary>
public sealed class JournalWindow : CustomSingleton<JournalWindow>
{
    public Canvas? canvas;
    public HudPulse? buttonAnimator;
    public ScrollView? scrollSnap;
    public Text? pageLabel;
    public bool isOpen;
    public int lastUnlockedItem;

    public readonly List<JournalData> journalData = [];
    public readonly Dictionary<string, JournalEntryGUI> journalEntries = new(StringComparer.Ordinal);

    private Action<string>? onUnlocked;
    private Action<bool>? onVision;
    private Action? onDeath;
    private Action? onRevive;
    private bool lookingThroughMonster;
    private bool caught;
    private int shownPage = -1;

    protected override void Awake()
    {
        onUnlocked = OnEntryUnlocked;
        onVision = on => lookingThroughMonster = on;
        onDeath = () => caught = true;
        onRevive = () => caught = false;
        Messenger.AddObserver(Messages.JOURNAL_ENTRY_UNLOCKED, onUnlocked);
        Messenger.AddObserver(Messages.GHOST_VISION, onVision);
        Messenger.AddObserver(Messages.DEATH, onDeath);
        Messenger.AddObserver(Messages.REVIVE, onRevive);
    }

    protected override void Start()
    {
        journalData.Clear();
        if (JournalCatalogue.LevelFor(GameState.level) is { } level)
        {
            journalData.AddRange(level.items);
        }

        if (JournalCatalogue.EnemyFor(GameState.enemy) is { } enemy)
        {
            journalData.AddRange(enemy.dialogues);
        }

        canvas ??= JournalWindowFactory.Create(this);
        canvas.gameObject.SetActive(false);
        // The journal opens where the story stands: at the first page already found, until a new find turns it.
        lastUnlockedItem = Math.Max(0, journalData.FindIndex(d => d.IsUnlocked()));
        scrollSnap?.GoToPage(lastUnlockedItem, instant: true);
    }

    protected override void Update()
    {
        if (Input.WasPressedThisFrame(ActionNames.Journal))
        {
            if (isOpen)
            {
                CloseJournal();
            }
            else
            {
                ShowJournal();
            }
        }

        if (!isOpen || scrollSnap == null)
        {
            return;
        }

        if (Input.GetKeyDown(Key.LeftArrow) || Input.GetKeyDown(Key.A))
        {
            scrollSnap.PreviousPage();
        }
        else if (Input.GetKeyDown(Key.RightArrow) || Input.GetKeyDown(Key.D))
        {
            scrollSnap.NextPage();
        }

        if (scrollSnap.currentPage != shownPage)
        {
            shownPage = scrollSnap.currentPage;
            pageLabel?.text = $"{shownPage + 1} / {journalData.Count}";
        }
    }

    /// <summary>True when the journal may open now: the game runs and the player is neither caught nor looking through the monster.</summary>
    public bool CanOpen() => !isOpen && PauseManager.Existing?.IsPaused() != true && !lookingThroughMonster && !caught;

    public void ShowJournal()
    {
        if (!CanOpen() || canvas == null)
        {
            return;
        }

        isOpen = true;
        foreach (var page in journalEntries.Values)
        {
            page.Refresh();
        }

        canvas.gameObject.SetActive(true);
        MenuFocus.SelectFirstButton(canvas);
        PauseManager.Instance?.PauseOn(false, CloseJournal);
    }

    public void CloseJournal()
    {
        if (!isOpen)
        {
            return;
        }

        isOpen = false;
        canvas?.gameObject.SetActive(false);
        PauseManager.Instance?.PauseOff();
    }

    public bool IsOpen() => isOpen;

    /// <summary>The page an entry is shown on, or -1 for an entry this journal does not list.</summary>
    public int PageOf(string name)
    {
        for (var i = 0; i < journalData.Count; i++)
        {
            if (journalData[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }

    private void OnEntryUnlocked(string name)
    {
        buttonAnimator?.SetTrigger(HudPulse.HighlightTrigger);
        // An entry without a page here (another building's) is kept all the same; only the window passes it by.
        if (!journalEntries.TryGetValue(name, out var page))
        {
            return;
        }

        page.Refresh();
        lastUnlockedItem = PageOf(name);
        scrollSnap?.GoToPage(lastUnlockedItem, instant: true);
    }
}
