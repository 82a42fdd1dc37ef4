using System.Collections;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.Core.Run;

/// <summary>An eye to take. In endless mode a taken eye only hides, and comes back once the player is on another floor.</summary>
public sealed class Eye : Interactable
{
    public Material? chinaMaterial;
    public MeshRenderer? meshRenderer;
    public Collider? eyeCollider;

    protected override void Awake()
    {
        meshRenderer ??= GetComponent<MeshRenderer>();
        eyeCollider ??= GetComponent<Collider>();
    }

    public override void Clicked()
    {
        Messenger.Post(Messages.EYE_FOUND);
        if (GameState.mode == Mode.ENDLESS)
        {
            StartCoroutine(Respawn());
        }
        else
        {
            gameObject.SetActive(false);
        }

        InteractionEnd();
    }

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
        if (meshRenderer != null)
        {
            meshRenderer.enabled = visible;
        }

        if (eyeCollider != null)
        {
            eyeCollider.enabled = visible;
        }
    }
}
