using System.Numerics;
using Vornhal.Engine.Input;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Rendering;
using Vornhal.Game.World.Doors;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.Bot;

/// <summary>The bot's walking along the navigation mesh, its aim and its taps.</summary>
internal sealed partial class BotPlayer
{
    private const float Arrived = 0.3f;
    private const float CornerReached = 0.35f;
    private const float WalkWithin = 35f;
    private const float AimedWithin = 1.5f;
    private const float TapEffectSeconds = 0.7f;
    private const int TapsPerSpot = 2;
    private const int SpotsPerThing = 4;
    private const float ProgressEvery = 1.5f;
    private const float LookAroundSeconds = 1.1f;
    private const float WatchWhileFleeing = 3f;

    /// <summary>Time past the walk's own deadline allowed for aiming, tapping and waiting at the spot.</summary>
    private const float AimingSeconds = 12f;

    /// <summary>Closer than this a player stops backing away and turns to run.</summary>
    private const float RunWithin = 6f;

    /// <summary>How often a player who knows the monster is awake looks over a shoulder.</summary>
    private const float GlanceEvery = 7f;
    private const float GlanceSeconds = 0.9f;

    private readonly List<Vector3> corners = [];
    private int corner;
    private Phase phase;
    private float phaseSince;
    private Vector3 progressFrom;
    private float progressAt;
    private int stalls;
    private float deadline;
    private float glanceUntil;
    private float unstickUntil;
    private Vector2 unstickWay;
    private Vector3 lastFeet;

    /// <summary>Farther than a frame's walk or fall: the player was put somewhere else.</summary>
    private const float Jumped = 2f;

    private enum Phase
    {
        Walking,
        Aiming,
        Waiting,
        LookingAround,
    }

    private void Begin(BotGoal next)
    {
        goal = next;
        stalls = 0;
        if (next.Target is { } target && next.Kind != BotGoalKind.Flee)
        {
            var feet = Feet;
            foreach (var spot in TapReach.Spots(target))
            {
                if (NavMesh.CalculatePath(feet, spot.Feet, path) && path.status == NavMeshPathStatus.PathComplete && !Barred())
                {
                    next.Spots.Enqueue(spot);
                    if (next.Spots.Count == SpotsPerThing)
                    {
                        break;
                    }
                }
            }

            if (!NextSpot())
            {
                return;
            }
        }

        WalkTo(next.Stand);
    }

    /// <summary>Takes the next spot to tap from; false (and the thing given up) when none is left.</summary>
    private bool NextSpot()
    {
        if (goal == null)
        {
            return false;
        }

        if (goal.Spots.Count == 0)
        {
            GiveUp();
            return false;
        }

        var spot = goal.Spots.Dequeue();
        goal.Stand = spot.Feet;
        goal.Aim = spot.Aim;
        goal.Taps = 0;
        return true;
    }

    private void GiveUp()
    {
        if (goal?.Target is { } t)
        {
            done.Add(t);
        }
        else if (goal is { Room: >= 0 } g)
        {
            visitedRooms.Add(g.Room);
        }

        goal = null;
    }

    private void WalkTo(Vector3 stand)
    {
        corners.Clear();
        corner = 1;
        if (NavMesh.CalculatePath(Feet, stand, path) && path.status != NavMeshPathStatus.PathInvalid)
        {
            foreach (var c in path.corners)
            {
                corners.Add(c);
            }
        }
        else
        {
            corners.Add(Feet);
            corners.Add(stand);
        }

        SetPhase(Phase.Walking);
        var now = Engine.Timing.Time.time;
        progressFrom = Feet;
        progressAt = now;
        var length = 0f;
        for (var i = 1; i < corners.Count; i++)
        {
            length += Vector3.Distance(corners[i - 1], corners[i]);
        }

        deadline = now + 15f + (length * 1.5f);
    }

    private void SetPhase(Phase next)
    {
        phase = next;
        phaseSince = Engine.Timing.Time.time;
    }

    private void Act(float now, float dt)
    {
        if (goal == null)
        {
            hands.Walk(false);
            Turn(60f * dt, 0f, dt);
            return;
        }

        if (now > deadline + AimingSeconds)
        {
            // Whatever it was doing there, it has taken too long: on to something else.
            GiveUp();
            return;
        }

        if (now < glanceUntil)
        {
            hands.Walk(false);
            Turn(BotHands.TurnRate * dt, -Pitch(), dt);
            progressAt = now;
            return;
        }

        if (Awake && goal.Kind != BotGoalKind.Flee && now - glanceUntil > GlanceEvery && phase is Phase.Walking or Phase.Aiming)
        {
            glanceUntil = now + GlanceSeconds;
            deadline += GlanceSeconds;
            phaseSince += GlanceSeconds;
            return;
        }

        switch (phase)
        {
            case Phase.Walking:
                Walk(now, dt);
                break;
            case Phase.Aiming:
                AimAndTap(now, dt);
                break;
            case Phase.Waiting:
                hands.Walk(false);
                if (now - phaseSince >= TapEffectSeconds)
                {
                    CheckTap();
                }

                break;
            case Phase.LookingAround:
                hands.Walk(false);
                Turn(BotHands.TurnRate * 0.8f * dt, -Pitch(), dt);
                if (now - phaseSince > LookAroundSeconds)
                {
                    goal = null;
                }

                break;
        }
    }

    private void Walk(float now, float dt)
    {
        var feet = Feet;
        if (Vector3.DistanceSquared(feet, lastFeet) > Jumped * Jumped)
        {
            // Thrown elsewhere (a portal, a revive): the way from here is another way.
            lastFeet = feet;
            Repath();
            return;
        }

        lastFeet = feet;
        while (corner < corners.Count - 1 && Flat(corners[corner] - feet) < CornerReached)
        {
            corner++;
        }

        if (Flat(goal!.Stand - feet) < Arrived && MathF.Abs(goal.Stand.Y - feet.Y) < 1.2f)
        {
            hands.Walk(false);
            Arrive();
            return;
        }

        if (now > deadline)
        {
            // Going round in circles: this one is out of reach for now.
            GiveUp();
            return;
        }

        var target = corners[Math.Min(corner, corners.Count - 1)];
        var way = target - feet;
        if (now < unstickUntil)
        {
            hands.Move(unstickWay);
        }
        else if (goal.Kind == BotGoalKind.Flee && now - lastSawMonster < WatchWhileFleeing && Flat(monsterAt - feet) > RunWithin)
        {
            // Backing away with an eye on it: face the monster, walk the way out relative to that.
            var face = YawTo(monsterAt - feet);
            Turn(face, -Pitch(), dt);
            var yaw = (body?.Yaw ?? 0f) * MathF.PI / 180f;
            var forward = new Vector2(MathF.Sin(yaw), MathF.Cos(yaw));
            var right = new Vector2(forward.Y, -forward.X);
            var flat = Vector2.Normalize(new Vector2(way.X, way.Z) + new Vector2(1e-4f, 0));
            hands.Move(new Vector2(Vector2.Dot(flat, right), Vector2.Dot(flat, forward)));
        }
        else
        {
            var error = YawTo(way);
            Turn(error, -5f - Pitch(), dt);
            hands.Walk(MathF.Abs(error) < WalkWithin);
        }

        if (now - progressAt >= ProgressEvery)
        {
            var moved = Flat(feet - progressFrom);
            progressFrom = feet;
            progressAt = now;
            if (moved < 0.3f)
            {
                Stalled(now);
            }
            else
            {
                stalls = 0;
            }
        }
    }

    /// <summary>No way forward: tap what stands in front (a shut door), step aside and walk on, then give the goal up.</summary>
    private void Stalled(float now)
    {
        stalls++;
        if (stalls <= 3)
        {
            hands.Press(Key.E);
            // Wedged between furniture: a step any way but the one that failed, back included.
            var angle = (random.Next(7) + 1) * MathF.PI / 4f;
            unstickWay = new Vector2(MathF.Sin(angle), MathF.Cos(angle));
            unstickUntil = now + 0.8f;
            progressAt = now + 0.8f;
            if (stalls > 1)
            {
                Repath();
            }

            return;
        }

        if (goal!.Target != null && goal.Spots.Count > 0 && NextSpot())
        {
            stalls = 0;
            WalkTo(goal.Stand);
            return;
        }

        GiveUp();
    }

    /// <summary>The same destination, the path found again from where the bot now stands.</summary>
    private void Repath()
    {
        var keep = deadline;
        WalkTo(goal!.Stand);
        deadline = keep;
    }

    private void Arrive()
    {
        switch (goal!.Kind)
        {
            case BotGoalKind.Room:
                visitedRooms.Add(goal.Room);
                SetPhase(Phase.LookingAround);
                break;
            case BotGoalKind.Flee:
                goal = null;
                break;
            default:
                SetPhase(Phase.Aiming);
                break;
        }
    }

    private void AimAndTap(float now, float dt)
    {
        var to = goal!.Aim - EyePoint;
        var yaw = YawTo(to);
        var pitch = PitchTo(to) - Pitch();
        Turn(yaw, pitch, dt);
        if (MathF.Abs(yaw) > AimedWithin || MathF.Abs(pitch) > AimedWithin)
        {
            if (now - phaseSince > 2f)
            {
                NextSpotOrGiveUp();
            }

            return;
        }

        var camera = Camera.main;
        if (camera == null)
        {
            return;
        }

        var tapped = InteractionManager.Probe(camera.transform.position, camera.transform.forward, out var hit) ? hit.collider.gameObject : null;
        if (tapped != null && tapped.transform.IsChildOf(goal.Target!.transform))
        {
            hands.Press(Key.E);
            goal.Taps++;
            SetPhase(Phase.Waiting);
        }
        else if (tapped?.GetComponent<Furniture>() is { isOpen: true })
        {
            // A drawer left open in front of this one: shut it first.
            hands.Press(Key.E);
            SetPhase(Phase.Waiting);
        }
        else if (now - phaseSince > 0.6f)
        {
            NextSpotOrGiveUp();
        }
    }

    private void NextSpotOrGiveUp()
    {
        if (NextSpot())
        {
            WalkTo(goal!.Stand);
        }
    }

    private void CheckTap()
    {
        var target = goal!.Target!;
        var worked = goal.Kind switch
        {
            BotGoalKind.Search => target.GetComponent<Furniture>() is not { } f || f.isOpen,
            BotGoalKind.Take => target.GetComponent<Interactable>() is not { } i || !Present(i),
            _ => false,
        };
        if (worked)
        {
            // Still facing it: what an opened piece held is in view at the next look.
            done.Add(target);
            goal = null;
            return;
        }

        if (goal.Taps < TapsPerSpot)
        {
            SetPhase(Phase.Aiming);
            return;
        }

        NextSpotOrGiveUp();
    }

    private void Turn(float yaw, float pitch, float dt) => hands.Turn(yaw, pitch, playerInput, dt);

    private float Pitch() => body?.Pitch ?? 0f;

    /// <summary>Degrees to turn right to face along <paramref name="d"/>.</summary>
    private float YawTo(Vector3 d)
    {
        var want = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        var delta = (want - (body?.Yaw ?? 0f)) % 360f;
        return delta > 180f ? delta - 360f : delta < -180f ? delta + 360f : delta;
    }

    private static float PitchTo(Vector3 d) => MathF.Atan2(d.Y, MathF.Sqrt((d.X * d.X) + (d.Z * d.Z))) * 180f / MathF.PI;

    private static float Flat(Vector3 v) => MathF.Sqrt((v.X * v.X) + (v.Z * v.Z));
}
