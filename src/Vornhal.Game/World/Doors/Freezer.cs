using Vornhal.Game.Core;

namespace Vornhal.Game.World.Doors;

/// <summary>
/// A freezer whose door swings like a cupboard's, and which keeps a journal item: the first time it is
/// opened with the item still unfound, the item is found and its short text shown.
/// </summary>
public sealed class Freezer : SwingingFurniture
{
    public IJournalItem? journalEntry;

    protected override string SoundGroup => "freezer";

    public override void Clicked()
    {
        base.Clicked();
        if (journalEntry != null && !journalEntry.IsUnlocked())
        {
            journalEntry.Unlock();
            Messenger.Post(Messages.FEEDBACK_LABEL, journalEntry.GetShortText());
            DoorParts.Play("fx", "paper", transform);
        }
    }
}
