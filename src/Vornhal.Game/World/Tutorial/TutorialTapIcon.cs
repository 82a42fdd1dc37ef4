using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;
using Vornhal.Game.World.MoneyBags;

namespace Vornhal.Game.World.Tutorial;

/// <summary>
/// A small glowing marker over the bag nearest the player, shown once the player has learned to walk.
/// Tapping it takes the bag beneath; it goes once tapped or once any bag is taken, and never comes back.
/// </summary>
public sealed class TutorialTapIcon : Interactable
{
    /// <summary>How high over the bag's top the marker floats, and how far it bobs.</summary>
    public const float Lift = 0.3f;
    public const float BobHeight = 0.04f;
    public const float BobSpeed = 2.5f;

    public TutorialManager? manager;
    public GameObject? marker;
    public Collider? tapCollider;
    public MoneyBag? bag;
    public bool done;

    public bool IsShown => marker != null && marker.activeSelf;

    protected override void Awake()
    {
        tapCollider ??= GetComponent<Collider>();
        marker ??= transform.childCount > 0 ? transform.GetChild(0).gameObject : null;
        Show(false);
        Messenger.AddObserver(Messages.MOVEMENT_TUTORIAL_COMPLETED, OnMovementCompleted);
        Messenger.AddObserver(Messages.MONEY_BAG_FOUND, OnBagFound);
    }

    public override void Clicked()
    {
        InteractionEnd();
        var under = bag;
        Dismiss();
        manager?.TapLearned();
        // The marker stands for the bag: a tap on it is a tap on the bag.
        if (under != null && under.IsPresent)
        {
            under.TryInteract();
        }
    }

    protected override void Update()
    {
        if (marker != null && IsShown)
        {
            marker.transform.localPosition = new Vector3(0f, MathF.Sin(Time.time * BobSpeed) * BobHeight, 0f);
        }
    }

    private void OnMovementCompleted()
    {
        Messenger.RemoveObserver(Messages.MOVEMENT_TUTORIAL_COMPLETED, OnMovementCompleted);
        if (done)
        {
            return;
        }

        bag = TutorialBags.Nearest(GameObject.FindWithTag("Player")?.transform.position ?? transform.position);
        if (bag == null)
        {
            Log.Warning("Tutorial", "No money bag to mark; the tapping step shows its hint only.");
            return;
        }

        transform.position = TutorialBags.Top(bag) + new Vector3(0f, Lift, 0f);
        Show(true);
    }

    private void OnBagFound()
    {
        Messenger.RemoveObserver(Messages.MONEY_BAG_FOUND, OnBagFound);
        Dismiss();
    }

    private void Dismiss()
    {
        done = true;
        bag = null;
        Show(false);
    }

    private void Show(bool shown)
    {
        marker?.SetActive(shown);
        tapCollider?.enabled = shown;
    }
}
