using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Routines;

namespace Vornhal.Game.World.Doors;

/// <summary>
/// A cupboard door that swings open to <see cref="endTransform"/> and shut again on each tap. It sits on
/// the door (pivot on the hinge, tappable collider); without an end marker it turns by
/// <see cref="openAngle"/> (negative brings a door reaching along its +X out towards its +Z, the room).
/// </summary>
public class Cupboard : Furniture
{
    public Transform? endTransform;
    public Quaternion startRotation = Quaternion.Identity;
    public Rigidbody? rigidb;
    public Collider? furnitureCollider;
    public float openAngle = -100f;

    private Coroutine? moving;

    protected override bool ContentsBesideMe => true;

    protected virtual string SoundGroup => "cupboard";

    protected override void Start()
    {
        soundGroupName = SoundGroup;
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
    }
}
