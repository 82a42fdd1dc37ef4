using System.Collections;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;

namespace Vornhal.Game.Enemies;

/// <summary>
/// Charlie's states. A patrol is one trip: walk to a portal's entry point (halting a moment at each door),
/// step in and fade out, come out of another portal and fade in; seeing the player on the way starts a chase.
/// The chase, the search and the kill are the Krasue's, aimed at the player's heart.
/// </summary>
public sealed partial class CharlieManager
{
    public const float KillFieldOfView = 40f;
    public const float DoorHaltSeconds = 0.5f;

    protected override IEnumerator Patrolling()
    {
        if (GetPortalsPair() is not var (walk, exit))
        {
            yield return Utils.GetDelay(1f);
            yield break;
        }

        targetWalkingPortal = walk;
        targetTeleportingPortal = exit;
        entryPoint = EntryOf(walk);
        target = entryPoint;
        agent!.SetDestination(entryPoint.position);
        agent.speed = 0f;
        yield return PathWait();
        agent.speed = patrolSpeed;
        while (true)
        {
            if (ConsumeDoor())
            {
                // Every doorway of a house has a door volume: a new trip at each would never reach a portal.
                yield return Utils.GetDelay(DoorHaltSeconds);
                agent.speed = patrolSpeed;
                continue;
            }

            if (RaycastPlayer())
            {
                Enter(State.Chasing);
                yield break;
            }

            if (Arrived())
            {
                break;
            }

            yield return Utils.GetDelay(0.1f);
        }

        OnTrip = true;
        agent.enabled = false;
        yield return tripRoutine = StartCoroutine(PortalTrip(walk.transform, into: true, TripSeconds));
        entryPoint = EntryOf(exit);
        transform.position = exit.transform.position;
        yield return tripRoutine = StartCoroutine(PortalTrip(exit.transform, into: false, TripSeconds));
        tripRoutine = null;
        previousTeleportingPortal = exit;
        agent.enabled = true;
        agent.Warp(transform.position);
        OnTrip = false;
        SetCharlieTransparency(1f);
        Enter(State.Patrolling);
    }

    protected override IEnumerator Attack()
    {
        BeginKill("Enemy", "charlieShout", KillFieldOfView);
        Enter(State.Inactive);
        yield return Utils.GetDelay(1f);
        yield return Utils.GetDelay(1f);
        ScreenFadeRequest.Set(false);
        yield return Utils.GetDelay(2f);
    }
}
