using System.Collections;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Potions;

/// <summary>
/// A bottle to drink. Which of the two potions it holds is dealt by <see cref="PotionEffectManager"/> as the
/// run starts. Drunk, it is gone; in endless mode it only hides, and comes back once the player is on another floor.
/// </summary>
public sealed class Potion : Interactable
{
    public int id;

    /// <summary>The liquid's renderer: the one the manager gives the potion's colour.</summary>
    public MeshRenderer? meshRenderer;
    public Collider? potionCollider;
    public bool isEndlessModeActive;

    private MeshRenderer[] renderers = [];

    public void SetId(int value) => id = value;

    protected override void Awake()
    {
        meshRenderer ??= GetComponentInChildren<MeshRenderer>();
        potionCollider ??= GetComponent<Collider>();
    }

    protected override void Start()
    {
        isEndlessModeActive = GameState.mode == Mode.ENDLESS;
        renderers = GetComponentsInChildren<MeshRenderer>();
    }

    public override void Clicked()
    {
        Messenger.Post(Messages.POTION_CONSUMED, id);
        AudioManager.PlaySound3DAtTransform("fx", transform, variation: "gulp");
        InteractionEnd();
        if (isEndlessModeActive)
        {
            StartCoroutine(Respawn());
        }
        else
        {
            gameObject.SetActive(false);
        }
    }

    /// <summary>True while the bottle stands and can be drunk.</summary>
    public bool IsPresent => isActiveAndEnabled && (potionCollider == null || potionCollider.enabled);

    private IEnumerator Respawn()
    {
        Show(false);
        yield return FloorRespawn.WaitUntilPlayerLeavesFloor(transform);
        Show(true);
    }

    private void Show(bool visible)
    {
        foreach (var r in renderers)
        {
            r.enabled = visible;
        }

        potionCollider?.enabled = visible;
    }
}
