using Vornhal.Engine.Physics;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Journal;

/// <summary>
/// A find that only keeps its entry, without a word: a tap unlocks it, and once its entry is found, here or
/// by any other way, its collider goes so it is tapped no more.
/// </summary>
public sealed class JournalEntry : Interactable
{
    public JournalData? jorunalEntry;
    public JournalEntryId entryId;

    private Action<string>? onUnlocked;

    protected override void Awake()
    {
        onUnlocked = name =>
        {
            if (name == (jorunalEntry?.Name ?? entryId.ToString()))
            {
                DisableCollider();
            }
        };
        Messenger.AddObserver(Messages.JOURNAL_ENTRY_UNLOCKED, onUnlocked);
    }

    public override void Clicked()
    {
        jorunalEntry?.Unlock();
        DisableCollider();
        InteractionEnd();
    }

    private void DisableCollider()
    {
        if (GetComponent<Collider>() is { } collider)
        {
            collider.enabled = false;
        }
    }
}
