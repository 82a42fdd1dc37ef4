using Vornhal.Engine.Audio;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.World.Doors;

namespace Vornhal.Game.World.Journal;

/// <summary>
/// One journal entry: its title (also the line shown when it is found) and its text, and whether the player
/// has found it, kept for good in the tamper-resistant store under "journal_" and the entry's name.
/// </summary>
public sealed class JournalData : IJournalItem
{
    public const string KeyPrefix = "journal_";

    public JournalData(JournalEntryId entryId, JournalPicture image)
    {
        this.entryId = entryId;
        this.image = image;
        Name = entryId.ToString();
        preferenceKey = KeyPrefix + Name;
        shortContent = "JournalTitle_" + Name;
        longContent = "JournalText_" + Name;
    }

    public JournalEntryId entryId { get; }

    /// <summary>The little picture on the entry's page.</summary>
    public JournalPicture image { get; }

    /// <summary>The term of the entry's title, also shown on screen when it is found.</summary>
    public string shortContent { get; }

    /// <summary>The term of the entry's body text.</summary>
    public string longContent { get; }

    public string preferenceKey { get; }

    /// <summary>The entry's name as stored and posted (cached: the enumeration's name allocates).</summary>
    public string Name { get; }

    public bool IsUnlocked() => SecurePlayerPrefs.GetBool(preferenceKey);

    /// <summary>Stores the find, tells the level and rustles a page. Unlocking again repeats all three.</summary>
    public void Unlock()
    {
        SecurePlayerPrefs.SetBool(preferenceKey, true);
        // Written at once: a find is rare, and a crash a minute later must not take it back.
        SecurePlayerPrefs.Save();
        Messenger.Post(Messages.JOURNAL_ENTRY_UNLOCKED, Name);
        AudioManager.PlaySound("fx", "paper", 0.5f);
    }

    public string GetShortText() => Localization.Get(shortContent);

    public string GetLongText() => Localization.Get(longContent);

    public JournalPicture GetImage() => image;

    public JournalEntryId GetJournalId() => entryId;

    /// <summary>Posts the title as the found line and unlocks, when the entry is still locked; true when it was.</summary>
    public bool UnlockWithLine()
    {
        if (IsUnlocked())
        {
            return false;
        }

        Messenger.Post(Messages.FEEDBACK_LABEL, GetShortText());
        Unlock();
        return true;
    }
}
