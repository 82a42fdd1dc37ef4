using Vornhal.Game.Core;

namespace Vornhal.Game.World.Journal;

/// <summary>
/// A monster's six lines. Looking through its eyes in a standard run, every other look (the first, the
/// third, ...) it whispers its next line; when that look ends the player's answer shows and the entry is
/// kept. Lines found in earlier runs are passed over in silence.
/// </summary>
public sealed class JournalEnemy
{
    public const int LinesPerRun = 6;

    /// <summary>After this many looks every line has had its turn.</summary>
    public const int LastLook = 2 * LinesPerRun;

    private readonly Action<bool> onVision;

    public JournalEnemy(Enemy enemyId, IReadOnlyList<JournalData> dialogues)
    {
        this.enemyId = enemyId;
        this.dialogues = dialogues;
        onVision = OnGhostVision;
    }

    public Enemy enemyId { get; }

    public IReadOnlyList<JournalData> dialogues { get; }

    public int numberOfGhostVisionsUsed;
    public int lastGhostVisionLines;

    /// <summary>The line whispered during the look in progress, answered when it ends.</summary>
    public JournalData? currentLines;

    public void Initialise()
    {
        numberOfGhostVisionsUsed = 0;
        lastGhostVisionLines = 0;
        currentLines = null;
        Messenger.RemoveObserver(Messages.GHOST_VISION, onVision);
        Messenger.AddObserver(Messages.GHOST_VISION, onVision);
    }

    private void OnGhostVision(bool started)
    {
        if (!started)
        {
            Answer();
            return;
        }

        if (GameState.mode != Mode.STANDARD)
        {
            return;
        }

        numberOfGhostVisionsUsed++;
        if (numberOfGhostVisionsUsed % 2 == 1 && lastGhostVisionLines < dialogues.Count)
        {
            var line = dialogues[lastGhostVisionLines++];
            if (!line.IsUnlocked())
            {
                currentLines = line;
                Messenger.Post(Messages.MONSTERS_VOICE, line.GetShortText());
            }
        }

        if (numberOfGhostVisionsUsed >= LastLook && currentLines == null)
        {
            Messenger.RemoveObserver(Messages.GHOST_VISION, onVision);
        }
    }

    private void Answer()
    {
        if (currentLines is not { } line)
        {
            return;
        }

        currentLines = null;
        Messenger.Post(Messages.FEEDBACK_LABEL, line.GetLongText());
        line.Unlock();
        if (numberOfGhostVisionsUsed >= LastLook)
        {
            Messenger.RemoveObserver(Messages.GHOST_VISION, onVision);
        }
    }
}
