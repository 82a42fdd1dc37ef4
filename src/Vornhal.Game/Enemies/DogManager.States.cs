/*
 * Runs the Dog's behaviour as coroutines, one per state, each choosing its successor through Enter
 * before it ends. Sight turns a patrol into a chase, a chase ends in the kill or a search, and a
 * search or a meal leads back to patrol. The flags meatFound and checkPlayerLocation are raised
 * outside these routines and stay up until a polling loop lowers them, so the order of tests in a
 * loop is their priority. Eating and Attack run on fixed waits and test neither.
 */
using System.Collections;
using Vornhal.Engine.Audio;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;
using Time = Vornhal.Engine.Timing.Time;

namespace Vornhal.Game.Enemies;

/// <summary>
/// The Dog's states. Each checks every 0.1 s and says which state follows; meat comes first in every one.
/// It chases at its chase speed, keeps that speed while it searches, eats for 5.25 s and kills under 2 units.
/// </summary>
public sealed partial class DogManager
{
    /// <summary>The Dog kills from further than the others: under 2 units.</summary>
    public new const float ContactDistanceSquared = 4f;
    public const float KillFieldOfView = 35f;
    public const string SoundGroup = "DogFx";

    protected override IEnumerator Patrolling()
    {
        anim?.SetTrigger("walk");
        // Stands still until PathWait is over; the speed set after it also replaces a chase speed
        // left on the agent.
        agent!.speed = 0f;
        FindNewTarget();
        yield return PathWait();
        agent.speed = patrolSpeed;
        while (true)
        {
            if (meatFound)
            {
                meatFound = false;
                patrolTime = Time.time;
                Enter(State.Eating);
                yield break;
            }

            if (ConsumeDoor())
            {
                patrolTime = Time.time;
                Enter(State.Patrolling);
                yield break;
            }

            if (RaycastPlayer())
            {
                patrolTime = Time.time;
                Enter(State.Chasing);
                yield break;
            }

            if (Arrived())
            {
                // patrolTime is left alone, so the scent interval runs on across waypoints: on
                // Normal, its 45 s can span several legs.
                Enter(State.Patrolling);
                FindNewTarget();
                yield break;
            }

            // Update can raise this flag during a chase or a meal too; it then stays pending until
            // a patrol gets this far.
            if (checkPlayerLocation)
            {
                // The scent: off to where the player really is.
                checkPlayerLocation = false;
                Enter(State.CheckLastKnownLocation);
                yield break;
            }

            yield return Utils.GetDelay(0.1f);
        }
    }

    protected override IEnumerator Chasing()
    {
        Messenger.Post(Messages.CHASE, true);
        agent!.speed = chaseSpeed;
        anim?.SetTrigger("run");
        Bark();
        SendToPlayer();
        yield return null;
        while (true)
        {
            if (meatFound)
            {
                meatFound = false;
                Enter(State.Eating);
                // The loop is left by break, not yield break, so that CHASE false is still posted
                // below to match the true at the start.
                break;
            }

            if (ConsumeDoor())
            {
                patrolTime = Time.time;
                Enter(State.Patrolling);
                break;
            }

            // Both sides are squared: at 1.9 units, 3.61 is under 4 and the kill starts; at
            // exactly 2 it does not.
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

    protected override IEnumerator CheckLastKnownLocation()
    {
        // Reads the player's present position once, and the loop does not refresh it. Speed is not
        // set here: chase speed carries over from a chase, patrol speed when the scent led here.
        SendToPlayer();
        yield return Utils.GetDelay(0.3f);
        while (true)
        {
            if (meatFound)
            {
                meatFound = false;
                Enter(State.Eating);
                yield break;
            }

            if (ConsumeDoor())
            {
                patrolTime = Time.time;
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
                Enter(State.Patrolling);
                yield break;
            }

            yield return Utils.GetDelay(0.1f);
        }
    }

    /// <summary>
    /// Meat found during the meal leaves meatFound set, so the next patrol goes straight back to
    /// eating.
    /// </summary>
    protected override IEnumerator Eating()
    {
        yield return Utils.GetDelay(0.25f);
        anim?.SetTrigger("eat");
        agent!.speed = 0f;
        yield return Utils.GetDelay(1f);
        if (FloorManager.Existing?.isEnemyOnTheSameFloor == true && playerT != null)
        {
            AudioManager.PlaySound3DAtTransform(SoundGroup, playerT, variation: "eat");
        }

        yield return Utils.GetDelay(4f);
        Enter(State.Patrolling);
        agent.speed = patrolSpeed;
    }

    /// <summary>
    /// Picks no next state itself: the routine just ends after 0.9 s, and leaving Attack is up to
    /// other code such as Revive.
    /// </summary>
    protected override IEnumerator Attack()
    {
        BeginKill(SoundGroup, "attack", KillFieldOfView);
        yield return Utils.GetDelay(0.5f);
        ScreenFadeRequest.Set(false);
        yield return Utils.GetDelay(0.4f);
    }

    /// <summary>It barks as it breaks into the chase, heard on the player's floor only, like its call.</summary>
    private void Bark()
    {
        if (raycastOrigin != null && FloorManager.Existing is { } floors && floors.GetFloor(raycastOrigin.position) == floors.playerFloor)
        {
            AudioManager.PlaySound3DAtTransform(SoundGroup, raycastOrigin, variation: "bark");
        }
    }

    private void SendToPlayer()
    {
        if (playerT != null)
        {
            agent?.SetDestination(playerT.position);
        }
    }
}
