using Vornhal.Game.Core;

namespace Vornhal.Game.World.Journal;

/// <summary>
/// A building's entries. The first ten are what the player thinks aloud at every second bag; the rest are
/// the building's other finds. In the Mansion the fourth bag's line goes with the family photograph and the
/// tenth bag's with the doctor's notes, each also told to the level by its own message.
/// </summary>
public sealed class JournalLevel
{
    public const int LinesPerRun = 10;

    /// <summary>After this many bags the lines have all had their turn.</summary>
    public const int LastBag = 2 * LinesPerRun;

    private readonly Action onBag;

    public JournalLevel(Level levelId, IReadOnlyList<JournalData> items)
    {
        this.levelId = levelId;
        this.items = items;
        onBag = OnMoneyBagFound;
    }

    public Level levelId { get; }

    public IReadOnlyList<JournalData> items { get; }

    public int bagsFound;
    public int playerLinesSpoken;

    /// <summary>The ten bag lines (fewer when a building has fewer entries).</summary>
    public IEnumerable<JournalData> BagLines => items.Take(Math.Min(LinesPerRun, items.Count));

    public void Initialise()
    {
        bagsFound = 0;
        playerLinesSpoken = 0;
        Messenger.RemoveObserver(Messages.MONEY_BAG_FOUND, onBag);
        Messenger.AddObserver(Messages.MONEY_BAG_FOUND, onBag);
    }

    private void OnMoneyBagFound()
    {
        bagsFound++;
        if (bagsFound % 2 == 0)
        {
            SpeakLine();
        }

        if (bagsFound >= LastBag)
        {
            Messenger.RemoveObserver(Messages.MONEY_BAG_FOUND, onBag);
        }
    }

    private void SpeakLine()
    {
        // The index moves on over lines found in earlier runs, so each line stays with its bag number.
        var index = playerLinesSpoken++;
        if (index >= LinesPerRun || index >= items.Count)
        {
            return;
        }

        var line = items[index];
        if (line.IsUnlocked())
        {
            return;
        }

        Messenger.Post(Messages.FEEDBACK_LABEL, line.GetShortText());
        if (levelId == Level.Mansion)
        {
            if (index == 1)
            {
                Messenger.Post(Messages.MANSION_PHOTO_FOUND);
            }
            else if (index == 4)
            {
                Messenger.Post(Messages.MANSION_NOTES_FOUND);
            }
        }

        line.Unlock();
    }
}
