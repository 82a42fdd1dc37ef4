using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Journal;

/// <summary>
/// A find that tells itself: a tap shows its title and keeps the entry, and it is then no longer tappable
/// (it takes its read look, when it has one). One found in an earlier run is no longer tappable from the start.
/// </summary>
public sealed class JournalInteraction : Interactable
{
    /// <summary>"Default": walls and floors, where no tap looks.</summary>
    private const int DefaultLayer = 0;

    public JournalData? journalEntry;
    public Material? materialAfterInteraction;

    protected override void Start()
    {
        if (journalEntry?.IsUnlocked() == true)
        {
            MakeNotInteractable();
        }
    }

    public override void Clicked()
    {
        if (journalEntry != null)
        {
            Messenger.Post(Messages.FEEDBACK_LABEL, journalEntry.GetShortText());
            journalEntry.Unlock();
        }

        MakeNotInteractable();
        InteractionEnd();
    }

    /// <summary>True while a tap still finds something here.</summary>
    public bool IsInteractable => gameObject.layer != DefaultLayer;

    private void MakeNotInteractable()
    {
        if (materialAfterInteraction != null && GetComponentInChildren<MeshRenderer>() is { } renderer)
        {
            renderer.sharedMaterial = materialAfterInteraction;
        }

        gameObject.layer = DefaultLayer;
    }
}
