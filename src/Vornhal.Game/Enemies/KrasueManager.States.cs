using System.Collections;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;

namespace Vornhal.Game.Enemies;

/// <summary>
/// The Krasue's states. Each checks every 0.1 s and says which state follows: patrols end at a door, on
/// sight or on arrival; a chase ends at a door, on contact or on losing sight; a search ends at a door,
/// on sight or on arrival. The Krasue chases and searches at its last patrol's speed.
/// </summary>
public sealed partial class KrasueManager
{
    public const float KillFieldOfView = 40f;

    private IEnumerator Patrolling()
    {
        agent!.speed = 0f;
        FindNewTarget();
        yield return PathWait();
        agent.speed = patrolSpeed;
        while (true)
        {
            if (ConsumeDoor())
            {
                Enter(State.Patrolling);
                yield break;
            }

            if (RaycastPlayer())
            {
                Enter(State.Chasing);
                yield break;
            }

            if (Arrived())
            {
                // The next pass draws yet another waypoint: a short pause at each while its path is found.
                Enter(State.Patrolling);
                FindNewTarget();
                yield break;
            }

            yield return Utils.GetDelay(0.1f);
        }
    }

    private IEnumerator Chasing()
    {
        Messenger.Post(Messages.CHASE, true);
        SendToPlayer();
        yield return null;
        while (true)
        {
            if (ConsumeDoor())
            {
                Enter(State.Patrolling);
                break;
            }

            // Contact before sight: touching the player kills even when cloaked or behind a thin wall.
            if (HeartDistanceSquared() < ContactDistanceSquared)
            {
                Enter(State.Attack);
                break;
            }

            if (!RaycastPlayer())
            {
                Enter(State.CheckLastKnownLocation);
                break;
            }

            SendToPlayer();
            yield return Utils.GetDelay(0.1f);
        }

        Messenger.Post(Messages.CHASE, false);
    }

    private IEnumerator CheckLastKnownLocation()
    {
        // Where the player really is now, not where it was last seen.
        SendToPlayer();
        yield return Utils.GetDelay(0.3f);
        while (true)
        {
            if (ConsumeDoor() || Arrived())
            {
                Enter(State.Patrolling);
                yield break;
            }

            if (RaycastPlayer())
            {
                Enter(State.Chasing);
                yield break;
            }

            yield return Utils.GetDelay(0.1f);
        }
    }

    private IEnumerator Attack()
    {
        BeginKill("Enemy", "shout", KillFieldOfView);
        yield return Utils.GetDelay(1f);
        yield return Utils.GetDelay(1f);
        ScreenFadeRequest.Set(false);
        yield return Utils.GetDelay(2f);
        Enter(State.Inactive);
    }

    private void SendToPlayer()
    {
        if (playerT != null)
        {
            agent?.SetDestination(playerT.position);
        }
    }
}
