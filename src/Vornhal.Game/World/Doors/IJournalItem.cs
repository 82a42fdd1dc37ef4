namespace Vornhal.Game.World.Doors;

/// <summary>
/// What the freezer and the safe need of a journal entry: whether it was found, finding it, and its short
/// text. The journal's entries provide it; a freezer or safe without one simply skips the journal.
/// </summary>
public interface IJournalItem
{
    bool IsUnlocked();

    void Unlock();

    string GetShortText();
}
