using Vornhal.Engine.Core;
using Vornhal.Engine.Routines;
using Vornhal.Game.World.Interaction;
using Vornhal.Game.World.Journal;

namespace Vornhal.Game.World.Props;

/// <summary>The doctor's globe: a tap sets it spinning, and the first one finds what he marked on it for the journal.</summary>
public sealed class Globe : Interactable
{
    public JournalData? journalEntry;

    /// <summary>The ball that turns; the stand stays.</summary>
    public Transform? ball;

    private Coroutine? spinning;

    public override void Clicked()
    {
        if (ball != null)
        {
            StopCoroutine(spinning);
            spinning = StartCoroutine(PropMotion.Spin(ball, 540f, 2.5f));
        }

        // The find's line, its page and the rustle of paper.
        journalEntry?.UnlockWithLine();
        InteractionEnd();
    }
}
