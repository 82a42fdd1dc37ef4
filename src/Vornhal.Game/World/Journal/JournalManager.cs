using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Journal;

/// <summary>
/// The run's story: on start it sets the building's bag lines and the monster's lines going, and it is where
/// the journal button and the window's close button open and close the journal.
/// </summary>
public sealed class JournalManager : CustomSingleton<JournalManager>
{
    public JournalLevel? journalLevel;
    public JournalEnemy? journalEnemy;

    protected override void Start()
    {
        journalLevel = JournalCatalogue.LevelFor(GameState.level);
        journalLevel?.Initialise();
        journalEnemy = JournalCatalogue.EnemyFor(GameState.enemy);
        journalEnemy?.Initialise();
        ReportUnknownEntries();
    }

    public void ShowJournal() => JournalWindow.Existing?.ShowJournal();

    public void CloseJournal() => JournalWindow.Existing?.CloseJournal();

    /// <summary>A stored find under a name this game does not know (a newer build's, or an edited file) is left alone and said once.</summary>
    private static void ReportUnknownEntries()
    {
        foreach (var (key, _) in GameStorage.Secure.Entries())
        {
            if (key.StartsWith(JournalData.KeyPrefix, StringComparison.Ordinal)
                && !JournalCatalogue.TryFind(key[JournalData.KeyPrefix.Length..], out _))
            {
                Log.Once(LogLevel.Warning, "journal-unknown:" + key, "Journal", $"The stored journal entry '{key}' is not one this game knows; it is ignored.");
            }
        }
    }
}
