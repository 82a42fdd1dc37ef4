using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Physics;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Doors;

/// <summary>
/// The boarded-up door of the secret room. At the start it leaves one saw, at random, among the places
/// tagged "Saw". Tapped with the saw in hand, the boards come off: the planks (child "planks" unless set)
/// and this object go away and <see cref="doorCollider"/>, the door behind, comes into play; it is
/// switched off until then so the hidden door cannot open behind the boards.
/// </summary>
public sealed class SecretRoomDoor : Interactable
{
    public const string SawTag = "Saw";
    public const string PlanksName = "planks";

    public bool hasPlayerASaw;
    public Collider? doorCollider;
    public GameObject? planks;

    protected override void Start()
    {
        Messenger.AddObserver(Messages.SAW_FOUND, SawFound);
        planks ??= DoorParts.ChildObject(transform, PlanksName);
        if (doorCollider != null)
        {
            doorCollider.enabled = false;
        }

        var saws = gameObject.Scene.FindAllWithTag(SawTag, includeInactive: true);
        foreach (var saw in saws)
        {
            saw.SetActive(false);
        }

        if (saws.Length > 0)
        {
            saws[GameRandom.Range(0, saws.Length)].SetActive(true);
        }
    }

    protected override void OnDestroy() => Messenger.RemoveObserver(Messages.SAW_FOUND, SawFound);

    public override void Clicked()
    {
        InteractionEnd();
        if (!hasPlayerASaw)
        {
            Messenger.Post(Messages.FEEDBACK_LABEL, Localization.Get(DoorTerms.YouNeedASaw));
            return;
        }

        DoorParts.Play("fx", "saw", transform);
        if (doorCollider != null && doorCollider.IsAlive)
        {
            doorCollider.enabled = true;
        }

        planks?.SetActive(false);
        gameObject.SetActive(false);
    }

    private void SawFound() => hasPlayerASaw = true;
}
