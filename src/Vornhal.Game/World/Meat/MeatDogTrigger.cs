using System.Collections;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;

namespace Vornhal.Game.World.Meat;

/// <summary>
/// The volume round a thrown piece of meat: a Dog that comes into it with nothing between them goes for the
/// piece and eats it. A Dog behind a wall does not count, and the player can still pick the piece up.
/// </summary>
public sealed class MeatDogTrigger : Behaviour
{
    public const float SightDistance = 4f;
    public const float GoneAfterSeconds = 2f;

    public GameObject? parent;
    public LayerMask layerMask = LayerMask.GetMask("Default", "Enemy");
    public Meat? meatInteraction;
    public Vector3 lastDirection;

    private bool found;

    protected override void OnTriggerEnter(Collider other)
    {
        if (found || !other.gameObject.CompareTag("Enemy") || other.gameObject.GetComponent<DogManager>() is not { } dog || dog.raycastOrigin == null)
        {
            return;
        }

        // From a little above the piece, so the ray does not start inside it.
        var from = transform.position + new Vector3(0f, 0.2f, 0f);
        lastDirection = dog.raycastOrigin.position - from;
        if (!Physics.Raycast(from, lastDirection, out var hit, SightDistance, layerMask, QueryTriggerInteraction.Ignore)
            || hit.gameObject.layer != GameLayers.Enemy)
        {
            return;
        }

        found = true;
        Messenger.Post(Messages.MEAT_CONSUMED);
        dog.GoForTheMeatPiece((parent ?? gameObject).transform);
        meatInteraction?.canBeCollected = false;
        StartCoroutine(Vanish());
    }

    private IEnumerator Vanish()
    {
        yield return Utils.GetDelay(GoneAfterSeconds);
        (parent ?? gameObject).SetActive(false);
    }
}
