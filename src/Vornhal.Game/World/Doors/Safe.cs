using System.Collections;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Doors;

/// <summary>
/// A safe that opens once the four pieces of its code are found. At the start it hides the pieces in four
/// random places tagged "SafeFragment", each showing its own piece; every piece found says which part of
/// the code it was, in order, whichever place it came from. Its door is the child "door" unless set;
/// the bag inside (by default the first tappable collider below the safe) can be taken only once the
/// door has finished opening.
/// </summary>
public sealed class Safe : Interactable
{
    public const int pieces = 4;
    public const float openTime = 0.5f;
    public const string FragmentTag = "SafeFragment";
    public const string DoorName = "door";

    public bool isLocked = true;
    public Collider? bag;
    public Collider? safeCollider;
    public Transform? endTransform;

    // The transform the opening starts from: the safe's door. The name is the one the scenes use.
    public Transform? startTransforn;
    public int codesCounter;
    public Mesh?[] codeFragmentMesh = [];
    public IJournalItem? safe;
    public string[] safeCodeFoundMessage = [];

    /// <summary>How far the door turns when there is no end marker (degrees about its vertical axis).</summary>
    public float openAngle = -110f;

    /// <summary>Pieces that open the safe: four, or as many as the level had places for.</summary>
    public int piecesNeeded = pieces;
    public bool isOpening;
    public bool isOpen;

    protected override void Start()
    {
        safeCodeFoundMessage = new string[pieces];
        for (var i = 0; i < pieces; i++)
        {
            safeCodeFoundMessage[i] = DoorTerms.SafeCode(i);
        }

        Messenger.AddObserver(Messages.SAFE_CODE_FOUND, CodeFound);
        safeCollider ??= GetComponent<Collider>();
        startTransforn ??= DoorParts.Child(transform, DoorName) ?? transform;
        bag ??= FirstTappableInside();
        if (bag != null)
        {
            bag.enabled = false;
        }

        PlaceFragments();
    }

    protected override void OnDestroy() => Messenger.RemoveObserver(Messages.SAFE_CODE_FOUND, CodeFound);

    public override void Clicked()
    {
        if (isLocked)
        {
            Messenger.Post(Messages.FEEDBACK_LABEL, Localization.Get(DoorTerms.SafeLocked));
        }
        else if (!isOpening && !isOpen)
        {
            if (safeCollider != null)
            {
                safeCollider.enabled = false;
            }

            StartCoroutine(Open());
        }

        InteractionEnd();
    }

    public void CodeFound()
    {
        if (codesCounter >= piecesNeeded)
        {
            return;
        }

        Messenger.Post(Messages.FEEDBACK_LABEL, Localization.Get(safeCodeFoundMessage[codesCounter]));
        codesCounter++;
        if (codesCounter == piecesNeeded)
        {
            Unlocked();
        }
    }

    private void Unlocked()
    {
        isLocked = false;
        safe?.Unlock();
    }

    // Each frame a share of what is left, doubling with time: quick at first, settling at the end.
    private IEnumerator Open()
    {
        isOpening = true;
        var door = startTransforn!;
        var target = endTransform != null ? endTransform.rotation : door.rotation * MathUtil.FromEulerDegrees(0f, openAngle, 0f);
        var elapsed = 0f;
        while (elapsed < openTime)
        {
            elapsed += Time.deltaTime;
            door.rotation = Quaternion.Slerp(door.rotation, target, Math.Clamp(2f * elapsed, 0f, 1f));
            yield return null;
        }

        door.rotation = target;
        isOpening = false;
        isOpen = true;
        if (bag != null && bag.IsAlive)
        {
            bag.enabled = true;
        }
    }

    private Collider? FirstTappableInside()
    {
        foreach (var c in GetComponentsInChildren<Collider>(includeInactive: true))
        {
            if (c.gameObject != gameObject && c.gameObject.layer == GameLayers.Interactable)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>Four distinct places at random; a level with fewer gets a piece in each, and a shorter code.</summary>
    private void PlaceFragments()
    {
        var places = gameObject.Scene.FindAllWithTag(FragmentTag, includeInactive: true);
        foreach (var p in places)
        {
            p.SetActive(false);
        }

        var count = Math.Min(pieces, places.Length);
        piecesNeeded = count;
        if (count < pieces)
        {
            // Better a shorter code than a safe that can never open: the run must stay winnable.
            Log.Warning("Safe", $"The level has {places.Length} places tagged {FragmentTag} of the {pieces} the safe needs; it opens after {count}.");
            if (count == 0)
            {
                Unlocked();
            }
        }

        for (var k = 0; k < count; k++)
        {
            GameObject pick;
            do
            {
                pick = places[GameRandom.Range(0, places.Length)];
            }
            while (pick.activeSelf);

            pick.SetActive(true);
            if (k < codeFragmentMesh.Length && codeFragmentMesh[k] is { } mesh
                && pick.GetComponentInChildren<MeshFilter>(includeInactive: true) is { } filter)
            {
                // The piece's own mesh carries its own ink: the scrap's other parts go.
                filter.sharedMesh = mesh;
                foreach (var other in pick.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
                {
                    if (other.gameObject != filter.gameObject)
                    {
                        other.enabled = false;
                    }
                }
            }
        }
    }
}
