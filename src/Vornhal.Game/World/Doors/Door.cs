using System.Collections;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Tweening;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Doors;

/// <summary>
/// A swinging door that opens as the player walks into its trigger volume and closes when they leave,
/// always swinging away from them. It sits on the object that carries the volume (a trigger box collider);
/// the leaf is the child "leaf" (pivot on the hinge, the leaf reaching out along its local +X) and the
/// passage blocker the child "blocker", unless the builder sets <see cref="doorMesh"/> and <see cref="doorCollider"/>.
/// </summary>
public class Door : Behaviour
{
    public const float animationTime = 0.5f;
    public const float closeTime = animationTime * 3f;
    public const string LeafName = "leaf";
    public const string BlockerName = "blocker";

    public GameObject? doorCollider;
    public Transform? doorMesh;
    public int angle = 90;
    public int rotation;
    public float baseRotation;
    public bool isOpen;
    public bool isLocked;
    public string doorCloseGroupVariationName = "door";
    public BoxCollider[] colliders = [];

    /// <summary>The player's heart point, found by its tag when first needed.</summary>
    public Transform? playerHeart;

    private Transform? lastPlayer;

    protected override void Start()
    {
        doorMesh ??= DoorParts.Child(transform, LeafName);
        if (doorMesh == null)
        {
            Log.Warning("Doors", $"{name} has no leaf (a child \"{LeafName}\"); the whole door swings.");
            doorMesh = transform;
        }

        doorCollider ??= DoorParts.ChildObject(transform, BlockerName);
        baseRotation = doorMesh.localEulerAngles.Y;
        Messenger.AddObserver(Messages.LESSON_STARTED, LessonStarted);
        Messenger.AddObserver(Messages.BREAK_STARTED, BreakStarted);
        colliders = GetComponentsInChildren<BoxCollider>(includeInactive: true);
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveObserver(Messages.LESSON_STARTED, LessonStarted);
        Messenger.RemoveObserver(Messages.BREAK_STARTED, BreakStarted);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player"))
        {
            lastPlayer = other.transform;
            OpenDoor();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag("Player"))
        {
            CloseDoor();
        }
    }

    public void OpenDoor()
    {
        if (isLocked || isOpen || doorMesh == null)
        {
            return;
        }

        rotation = PlayerSide() < 0f ? -angle : angle;
        doorCollider?.SetActive(false);
        DoorParts.Play("door", transform);
        isOpen = true;
        OpenRotateDoorMesh();
    }

    public void CloseDoor()
    {
        if (!isOpen || doorMesh == null)
        {
            return;
        }

        DoorParts.Play(doorCloseGroupVariationName, transform);
        isOpen = false;
        doorCollider?.SetActive(true);
        CloseRotateDoorMesh();
    }

    /// <summary>Shuts with a bang in <paramref name="seconds"/> (the slamming door): state and blocker as <see cref="CloseDoor"/>, the leaf quicker.</summary>
    public void SlamShut(float seconds)
    {
        if (!isOpen || doorMesh == null)
        {
            return;
        }

        isOpen = false;
        doorCollider?.SetActive(true);
        Tweener.RotateLocalY(doorMesh, baseRotation, seconds);
    }

    public virtual void OpenRotateDoorMesh() => Tweener.RotateLocalY(doorMesh!, baseRotation + rotation, animationTime);

    public virtual void CloseRotateDoorMesh() => Tweener.RotateLocalY(doorMesh!, baseRotation, closeTime);

    /// <summary>Keeps the door shut for half a second whatever the player does.</summary>
    public IEnumerator Lock(float animTime)
    {
        isLocked = true;
        yield return Utils.GetDelay(0.5f);
        isLocked = false;
    }

    public void LessonStarted()
    {
        CloseDoor();
        SetColliders(true);
    }

    public void BreakStarted()
    {
        OpenDoor();
        SetColliders(false);
    }

    private void SetColliders(bool on)
    {
        foreach (var c in colliders)
        {
            if (c.IsAlive)
            {
                c.enabled = on;
            }
        }
    }

    /// <summary>
    /// The player's heart point on the leaf's local z axis, measured in the leaf's closed frame: a door
    /// caught half-way through closing must still tell the two sides apart as it would when shut.
    /// </summary>
    private float PlayerSide()
    {
        var heart = Heart();
        if (heart == null)
        {
            return 1f;
        }

        var leaf = doorMesh!;
        var inParent = leaf.Parent == null ? heart.position : leaf.Parent.InverseTransformPoint(heart.position);
        var closed = MathUtil.FromEulerDegrees(0f, baseRotation, 0f);
        return Vector3.Transform(inParent - leaf.localPosition, Quaternion.Inverse(closed)).Z;
    }

    private Transform? Heart()
    {
        if (playerHeart == null || !playerHeart.IsAlive)
        {
            playerHeart = GameObject.FindWithTag("Heart")?.transform;
        }

        return playerHeart ?? (lastPlayer != null && lastPlayer.IsAlive ? lastPlayer : null);
    }
}
