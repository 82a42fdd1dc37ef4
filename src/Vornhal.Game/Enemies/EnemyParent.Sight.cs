using System.Numerics;
using Vornhal.Engine.Physics;

namespace Vornhal.Game.Enemies;

/// <summary>The monster's only sense: one ray from its eyes to the player's heart.</summary>
public abstract partial class EnemyParent
{
    /// <summary>
    /// True when a ray of at most 18 units from the eyes towards the heart first hits something on the
    /// player's layer and the player is not cloaked. No view cone: it sees all round, but not through
    /// whatever lies on the blocking layers. Called by the state routines every 0.1 s.
    /// </summary>
    public bool RaycastPlayer()
    {
        if (raycastOrigin == null || playerHeart == null || isPlayerDead)
        {
            return false;
        }

        var origin = raycastOrigin.position;
        var direction = playerHeart.position - origin;
        if (!Physics.Raycast(origin, direction, out hit, SightRange, playerRaycastLayers, QueryTriggerInteraction.Ignore))
        {
            return false;
        }

        return hit.gameObject.layer == localPlayerLayer && !isPlayerCloaked;
    }

    /// <summary>Takes a door's halt: true once after the monster touched a door volume.</summary>
    protected bool ConsumeDoor()
    {
        if (!isDoorDetected)
        {
            return false;
        }

        isDoorDetected = false;
        return true;
    }

    // The agent comes to rest exactly its stopping distance (the arrival distance) short of the end, give
    // or take rounding, so arrival allows a hair more than the distance itself.
    protected bool Arrived() => agent != null && agent.enabled && agent.remainingDistance < targetReachedDistance + ArrivalSlack;

    /// <summary>Squared distance from the eyes to the player's heart: contact is below 2 (about 1.41 units).</summary>
    protected float HeartDistanceSquared() =>
        raycastOrigin == null || playerHeart == null || isPlayerDead ? float.PositiveInfinity : Vector3.DistanceSquared(playerHeart.position, raycastOrigin.position);
}
