using System.Collections;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Routines;
using Vornhal.Engine.Tweening;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;

namespace Vornhal.Game.World.Doors;

/// <summary>
/// A door that now and then swings open by itself and slams shut as the player walks into its volume:
/// a 15 % chance on each entry, never while the monster is on the player's floor (the scare would give
/// the monster away, or drown out its approach). Leaf: the child "leaf" unless set. On a doorway that is also a
/// walk-through <see cref="Door"/> of the same leaf, it opens and shuts that door, so the leaf, the door's state
/// and its blocker always agree.
/// </summary>
public sealed class ShuttingDoor : Behaviour
{
    public const float animationTime = 1.5f;
    public const float slamTime = 0.5f;
    public const int chance = 15;

    public Transform? doorMesh;
    public float baseRotation;
    public int rotation = 90;

    private Coroutine? running;

    public bool IsSlamming => running != null;

    protected override void Start()
    {
        doorMesh ??= DoorParts.Child(transform, Door.LeafName) ?? transform;
        baseRotation = doorMesh.localEulerAngles.Y;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player") || running != null || FloorManager.Existing is { isEnemyOnTheSameFloor: true })
        {
            return;
        }

        if (Utils.Probability(chance))
        {
            Slam();
        }
    }

    /// <summary>Swings the door open and slams it shut; nothing while a slam is under way.</summary>
    public void Slam()
    {
        if (running == null)
        {
            running = StartCoroutine(SwingAndSlam());
        }
    }

    protected override void OnDisable() => running = null;

    private IEnumerator SwingAndSlam()
    {
        // The leaf is the walk-through door's too: through that door, so its state (open, passable) follows the leaf.
        var door = GetComponent<Door>();
        if (door != null && door.doorMesh == doorMesh)
        {
            door.OpenDoor();
            yield return Utils.GetDelay(animationTime);
            DoorParts.Play("fx", "doorSlam", doorMesh!);
            door.SlamShut(slamTime);
            yield return door.Lock(slamTime);
            running = null;
            yield break;
        }

        Tweener.RotateLocalY(doorMesh!, baseRotation + rotation, animationTime);
        DoorParts.Play("door", doorMesh!);
        yield return Utils.GetDelay(animationTime);
        DoorParts.Play("fx", "doorSlam", doorMesh!);
        Tweener.RotateLocalY(doorMesh!, baseRotation, slamTime);
        running = null;
    }
}
