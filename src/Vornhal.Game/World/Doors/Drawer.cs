using System.Collections;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Routines;
using Vornhal.Engine.Timing;

namespace Vornhal.Game.World.Doors;

/// <summary>
/// A drawer that slides out to <see cref="endTransform"/> and back in on each tap. It sits on the drawer
/// itself (the part that moves, with the tappable collider); what lies in it is placed as its children and
/// rides along. Without an end marker it pulls out <see cref="pullDistance"/> along its own forward axis.
/// </summary>
public sealed class Drawer : Furniture
{
    public Transform? endTransform;
    public Vector3 startPosition;
    public Rigidbody? rigidb;
    public float pullDistance = 0.35f;

    private Vector3 endPosition;
    private Coroutine? moving;

    protected override void Start()
    {
        soundGroupName = "drawer";
        startPosition = transform.position;
        endPosition = endTransform != null ? endTransform.position : startPosition + (transform.forward * pullDistance);
        rigidb ??= GetComponent<Rigidbody>();
        base.Start();
    }

    public override void Clicked()
    {
        StopCoroutine(moving);
        moving = StartCoroutine(Slide(isOpen ? startPosition : EndPosition()));
        base.Clicked();
    }

    private Vector3 EndPosition() => endTransform != null ? endTransform.position : endPosition;

    // From where the drawer is now, so a tap while it is still sliding turns it back smoothly.
    private IEnumerator Slide(Vector3 to)
    {
        var from = transform.position;
        var elapsed = 0f;
        while (elapsed < totalTime)
        {
            elapsed += Time.deltaTime;
            Place(Vector3.Lerp(from, to, Math.Clamp(elapsed / totalTime, 0f, 1f)));
            yield return null;
        }

        moving = null;
    }

    private void Place(Vector3 position)
    {
        // A kinematic body pushes what it meets on the way; a drawer without one is simply moved.
        if (rigidb != null && rigidb.IsAlive && rigidb.isKinematic && GetComponent<Collider>() is { IsLive: true } body && body.attachedRigidbody == rigidb)
        {
            rigidb.MovePosition(position);
        }
        else
        {
            transform.position = position;
        }
    }
}
