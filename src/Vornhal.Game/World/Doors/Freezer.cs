using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Routines;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Doors;

/// <summary>
/// A freezer whose door swings like a cupboard's, and which keeps a journal item: the first time it is
/// opened with the item still unfound, the item is found and its short text shown.
/// </summary>
public sealed class Freezer : Furniture
{
    public Transform? endTransform;
    public Quaternion startRotation = Quaternion.Identity;
    public Rigidbody? rigidb;
    public Collider? furnitureCollider;
    public float openAngle = -100f;
    public IJournalItem? journalEntry;

    private Coroutine? moving;

    protected override bool ContentsBesideMe => true;

    protected override void Start()
    {
        soundGroupName = "freezer";
        startRotation = transform.rotation;
        rigidb ??= GetComponent<Rigidbody>();
        furnitureCollider ??= GetComponent<Collider>();
        base.Start();
    }

    public override void Clicked()
    {
        StopCoroutine(moving);
        var to = isOpen ? startRotation : SwingMotion.OpenRotation(endTransform, startRotation, openAngle);
        moving = StartCoroutine(SwingMotion.Run(transform, rigidb, furnitureCollider, to, totalTime));
        base.Clicked();
        if (journalEntry != null && !journalEntry.IsUnlocked())
        {
            journalEntry.Unlock();
            Messenger.Post(Messages.FEEDBACK_LABEL, journalEntry.GetShortText());
            DoorParts.Play("fx", "paper", transform);
        }
    }
}
