using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Routines;

namespace Vornhal.Game.World.Doors;

/// <summary>
/// Furniture with a door that swings open to <see cref="endTransform"/> and shut again on each tap
/// (cupboards, the freezer). It sits on the door (pivot on the hinge, tappable collider); without an end
/// marker it turns by <see cref="openAngle"/> (negative brings a door reaching along its +X out towards
/// its +Z, the room). What it holds stands beside the door, under "contents".
/// </summary>
public abstract class SwingingFurniture : Furniture
{
    public Transform? endTransform;
    public Quaternion startRotation = Quaternion.Identity;
    public Rigidbody? rigidb;
    public Collider? furnitureCollider;
    public float openAngle = -100f;

    private Coroutine? moving;

    protected override bool ContentsBesideMe => true;

    /// <summary>The sound group every tap plays.</summary>
    protected abstract string SoundGroup { get; }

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
