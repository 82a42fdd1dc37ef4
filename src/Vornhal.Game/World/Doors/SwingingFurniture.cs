using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Routines;

namespace Vornhal.Game.World.Doors;

/// <summary>
/// Furniture with a door that swings open to <see cref="endTransform"/> and shut again on each tap
/// (cupboards, wardrobes, the freezer, a suitcase's lid). It sits on the door (pivot on the hinge, tappable
/// collider); without an end marker it turns by <see cref="openAngle"/> about its own <see cref="openAxis"/>
/// (about the vertical, negative brings a door reaching along its +X out towards its +Z, the room). A second
/// leaf (<see cref="otherLeaf"/>, hinged on the far side) swings with it the other way, so a two-leaf front
/// opens whole. What it holds stands beside the door, under "contents".
/// </summary>
public abstract class SwingingFurniture : Furniture
{
    public Transform? endTransform;
    public Quaternion startRotation = Quaternion.Identity;
    public Rigidbody? rigidb;
    public Collider? furnitureCollider;
    public float openAngle = -100f;
    public Vector3 openAxis = Vector3.UnitY;
    public Transform? otherLeaf;

    private Quaternion otherStart = Quaternion.Identity;
    private Coroutine? moving;
    private Coroutine? otherMoving;

    protected override bool ContentsBesideMe => true;

    /// <summary>The sound group every tap plays.</summary>
    protected abstract string SoundGroup { get; }

    protected override void Start()
    {
        soundGroupName = SoundGroup;
        startRotation = transform.rotation;
        otherStart = otherLeaf?.rotation ?? Quaternion.Identity;
        rigidb ??= GetComponent<Rigidbody>();
        furnitureCollider ??= GetComponent<Collider>();
        base.Start();
    }

    public override void Clicked()
    {
        StopCoroutine(moving);
        var to = isOpen ? startRotation
            : endTransform != null ? endTransform.rotation : startRotation * Turn(openAngle);
        moving = StartCoroutine(SwingMotion.Run(transform, rigidb, furnitureCollider, to, totalTime));
        if (otherLeaf != null && otherLeaf.IsAlive)
        {
            StopCoroutine(otherMoving);
            var otherTo = isOpen ? otherStart : otherStart * Turn(-openAngle);
            otherMoving = StartCoroutine(SwingMotion.Run(otherLeaf, null, otherLeaf.GetComponent<Collider>(), otherTo, totalTime));
        }

        base.Clicked();
    }

    private Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(openAxis, degrees * MathUtil.Deg2Rad);
}
