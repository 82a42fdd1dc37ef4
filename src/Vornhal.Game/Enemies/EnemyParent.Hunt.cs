using System.Collections;
using System.Numerics;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies;

/// <summary>
/// The chase and the search that the Krasue and Charlie share. Each runs inside the monster's own state
/// routine (stepped by hand, so stopping that routine stops it too) and leaves in <see cref="huntEnd"/> why
/// it ended; the monster turns that into its next state.
/// </summary>
public abstract partial class EnemyParent
{
    /// <summary>Why a chase or a search ended.</summary>
    protected enum HuntEnd
    {
        /// <summary>A door stopped the monster.</summary>
        Door,

        /// <summary>It touched the player.</summary>
        Contact,

        /// <summary>It lost sight of the player.</summary>
        Lost,

        /// <summary>It saw the player again.</summary>
        Seen,

        /// <summary>It got where it was searching.</summary>
        Arrived,
    }

    private protected HuntEnd huntEnd;

    /// <summary>Where the chase aims: the player's position; Charlie aims at the heart.</summary>
    protected virtual Vector3? ChaseTarget => playerT?.position;

    /// <summary>
    /// CHASE true, then every 0.1 s: a door ends it, contact (before sight: touching kills even when cloaked
    /// or behind a thin wall) ends it, losing sight ends it, else re-aim. CHASE false as it ends.
    /// </summary>
    protected IEnumerator Chase()
    {
        Messenger.Post(Messages.CHASE, true);
        SendToChaseTarget();
        yield return null;
        while (true)
        {
            if (ConsumeDoor())
            {
                huntEnd = HuntEnd.Door;
                break;
            }

            if (HeartDistanceSquared() < ContactDistanceSquared)
            {
                huntEnd = HuntEnd.Contact;
                break;
            }

            if (!RaycastPlayer())
            {
                huntEnd = HuntEnd.Lost;
                break;
            }

            SendToChaseTarget();
            yield return Utils.GetDelay(0.1f);
        }

        Messenger.Post(Messages.CHASE, false);
    }

    /// <summary>Heads for where the player is now, not where it was last seen; then a door or arrival ends it, or sight.</summary>
    protected IEnumerator Search()
    {
        SendToChaseTarget();
        yield return Utils.GetDelay(0.3f);
        while (true)
        {
            if (ConsumeDoor() || Arrived())
            {
                huntEnd = HuntEnd.Arrived;
                yield break;
            }

            if (RaycastPlayer())
            {
                huntEnd = HuntEnd.Seen;
                yield break;
            }

            yield return Utils.GetDelay(0.1f);
        }
    }

    private void SendToChaseTarget()
    {
        if (ChaseTarget is { } at)
        {
            agent?.SetDestination(at);
        }
    }
}
