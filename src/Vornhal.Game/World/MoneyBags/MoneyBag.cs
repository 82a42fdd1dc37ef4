using System.Collections;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.MoneyBags;

/// <summary>
/// A bag to take. Once the player has enough it stays and says so. In endless mode a taken bag hides and
/// comes back once the player is on another floor; otherwise it is gone for good.
/// </summary>
public sealed class MoneyBag : Interactable
{
    public MeshRenderer? meshRenderer;
    public MeshRenderer? potionEffectRenderer;
    public GameObject? treats;
    public Collider? bagCollider;
    public int moneyBagId;

    protected override void Awake()
    {
        meshRenderer ??= GetComponent<MeshRenderer>();
        bagCollider ??= GetComponent<Collider>();
    }

    protected override void Start()
    {
        var halloween = GameState.mode == Mode.HALLOWEEN;
        if (meshRenderer != null)
        {
            meshRenderer.enabled = !halloween;
        }

        treats?.SetActive(halloween);
    }

    public override void Clicked()
    {
        InteractionEnd();
        if (MoneyBagsManager.Instance?.CanEscape() == true)
        {
            Messenger.Post(Messages.FEEDBACK_LABEL, Localization.Get("YouHaveEnough"));
            return;
        }

        Messenger.Post(Messages.MONEY_BAG_FOUND);
        if (GameState.mode == Mode.ENDLESS)
        {
            StartCoroutine(Respawn());
        }
        else
        {
            gameObject.SetActive(false);
        }
    }

    /// <summary>True while the bag can be seen and taken (an endless bag that is away is not).</summary>
    public bool IsPresent => isActiveAndEnabled && (bagCollider == null || bagCollider.enabled);

    private IEnumerator Respawn()
    {
        Show(false);
        yield return FloorRespawn.WaitUntilPlayerLeavesFloor(transform);
        Show(true);
    }

    /// <summary>True while an endless run's taken one waits to come back: not there to be seen or taken.</summary>
    public bool IsAway { get; private set; }

    private void Show(bool visible)
    {
        IsAway = !visible;
        // The treats stand in for the bag in Halloween mode, so only the bag's own look comes back here.
        if (meshRenderer != null)
        {
            meshRenderer.enabled = visible && GameState.mode != Mode.HALLOWEEN;
        }

        if (potionEffectRenderer != null)
        {
            potionEffectRenderer.enabled = visible;
        }

        if (bagCollider != null)
        {
            bagCollider.enabled = visible;
        }
    }
}
