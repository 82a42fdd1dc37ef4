using System.Collections;
using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;

namespace Vornhal.Game.World.Meat;

/// <summary>
/// The meat the player carries in a run against the Dog: counts the pieces picked up and throws one ahead
/// of the player, where physics lets it land; a Dog that comes near it goes for it.
/// </summary>
public sealed class MeatManager : CustomSingleton<MeatManager>
{
    public const float ThrowForce = 150f;
    public const float TriggerRadius = 2.5f;

    public int meatCounter;

    /// <summary>The look of a thrown piece: the meshes of a piece lying in the level, copied onto each throw.</summary>
    public GameObject? meat;
    public Transform? playerT;
    public bool firstTime = true;

    private Action? onCollected;

    public int GetAvailableMeat() => meatCounter;

    protected override void Start()
    {
        if (GameState.enemy != Enemy.Dog)
        {
            return;
        }

        onCollected = CollectMeat;
        Messenger.AddObserver(Messages.MEAT_COLLECTED, onCollected);
        playerT = GameObject.FindWithTag("Player")?.transform;
    }

    public void CollectMeat()
    {
        meatCounter++;
        if (firstTime)
        {
            firstTime = false;
            Messenger.Post(Messages.FEEDBACK_LABEL, Localization.Get("PressTheMeatButton"));
        }
    }

    /// <summary>Throws a piece ahead of the player, if one is carried.</summary>
    public void LeaveMeat()
    {
        if (meatCounter <= 0 || playerT == null)
        {
            return;
        }

        var forward = playerT.forward;
        var piece = CreatePiece(playerT.position + forward + Vector3.UnitY);
        piece.GetComponent<Rigidbody>()!.AddForce(ThrowForce * forward);
        meatCounter--;
        Messenger.Post(Messages.MEAT_LEFT);
        StartCoroutine(LandingSound());
    }

    private IEnumerator LandingSound()
    {
        yield return Utils.GetDelay(0.4f);
        AudioManager.PlaySound3DAtTransform(DogManager.SoundGroup, transform, variation: "meatThrow");
    }

    private GameObject CreatePiece(Vector3 at)
    {
        var piece = new GameObject("ThrownMeat") { tag = "Meat", layer = GameLayers.Interactable };
        piece.transform.position = at;
        var box = piece.AddComponent<BoxCollider>();
        box.size = new Vector3(0.3f, 0.08f, 0.2f);
        var body = piece.AddComponent<Rigidbody>();
        body.mass = 1f;
        var meatInteraction = piece.AddComponent<Meat>();
        meatInteraction.parent = piece;
        if (meat != null)
        {
            foreach (var filter in meat.GetComponentsInChildren<MeshFilter>(includeInactive: true))
            {
                var look = new GameObject("Look") { layer = GameLayers.Interactable };
                look.transform.SetParent(piece.transform, worldPositionStays: false);
                look.AddComponent<MeshFilter>().sharedMesh = filter.sharedMesh;
                look.AddComponent<MeshRenderer>().sharedMaterial = filter.GetComponent<MeshRenderer>()?.sharedMaterial;
            }
        }

        var volume = new GameObject("DogTrigger") { layer = GameLayers.Trigger };
        volume.transform.SetParent(piece.transform, worldPositionStays: false);
        var sphere = volume.AddComponent<SphereCollider>();
        sphere.isTrigger = true;
        sphere.radius = TriggerRadius;
        var trigger = volume.AddComponent<MeatDogTrigger>();
        trigger.parent = piece;
        trigger.meatInteraction = meatInteraction;
        return piece;
    }
}
