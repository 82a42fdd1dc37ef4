using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Revive;
using Vornhal.Game.Core.Run;
using Vornhal.Game.World.Doors;
using Vornhal.Game.World.Interaction;
using Vornhal.Game.World.Meat;
using Vornhal.Game.World.MoneyBags;
using Vornhal.Game.World.Player;
using Vornhal.Game.World.Potions;

namespace Vornhal.Game.Bot;

/// <summary>
/// A player that decides for itself. It knows the building's map (<see cref="BotMap"/>) and where its furniture
/// stands, and otherwise only what its eyes take in (<see cref="BotSight"/>) and what the HUD shows; it acts only
/// through keys and the mouse (<see cref="BotHands"/>). It explores room by room, opens furniture, takes what it
/// sees, runs from a monster it sees and leaves by the exit with enough bags. Its choices come from its own seed.
/// The walking and tapping are in BotPlayer.Moves.cs.
/// </summary>
internal sealed partial class BotPlayer
{
    private const float LookEvery = 0.1f;
    private const float FleeForSeconds = 6f;
    private const float FleeFrom = 13f;
    private const float SprintWithin = 7f;

    private readonly BotHands hands;
    private readonly Random random;
    private readonly string levelName;
    private readonly HashSet<int> visitedRooms = [];
    private readonly HashSet<GameObject> done = [];
    private readonly HashSet<GameObject> seen = [];
    private readonly List<Interactable> things = [];
    private readonly List<Furniture> furniture = [];
    private readonly Dictionary<GameObject, Transform?> containers = [];
    private readonly List<Interactable> blockers = [];
    private readonly NavMeshPath path = new();
    private BotMap? map;
    private FirstPersonController? body;
    private PlayerInput? playerInput;
    private ExitDoor? exit;
    private BotGoal? goal;
    private float lastSawMonster = float.NegativeInfinity;
    private Vector3 monsterAt;
    private float reviveOpenSince = -1f;
    private bool answered;
    private bool reviveOpen;
    private float nextThink;

    public BotPlayer(BotHands hands, int seed, string levelName)
    {
        this.hands = hands;
        random = new Random(seed);
        this.levelName = levelName;
    }

    /// <summary>Whether the bot said yes to the revive offer, each time it came.</summary>
    public List<bool> ReviveAnswers { get; } = [];

    public int EyesUsed { get; private set; }

    public int MeatThrown { get; private set; }

    /// <summary>The room the bot stands in, for the stuck check; -1 between rooms.</summary>
    public int Room { get; private set; } = -1;

    public string Doing => goal?.ToString() ?? "nothing";

    public Vector3 Feet => body?.transform.position ?? Vector3.Zero;

    /// <summary>Everything the map offers has been seen and searched: nothing left to do but wander.</summary>
    public bool OutOfIdeas { get; private set; }

    /// <summary>Decides and acts for the coming frame: it looks and thinks ten times a second, and moves every frame.</summary>
    public void Frame(float now, float dt)
    {
        hands.BeginFrame();
        var real = Engine.Timing.Time.unscaledTime;
        var think = real >= nextThink;
        if (think)
        {
            nextThink = real + LookEvery;
            reviveOpen = ReviveManager.Existing is { isOpen: true };
        }

        if ((body == null || !body.IsAlive) && (!think || !FindBody()))
        {
            hands.Walk(false);
            return;
        }

        if (reviveOpen)
        {
            AnswerRevive(real);
            return;
        }

        if (think)
        {
            WatchThroughEyes(now);
        }

        if (playerInput is { IsInputOn: false } || body!.IsPaused)
        {
            hands.Walk(false);
            return;
        }

        map ??= BotMap.Read(levelName, Feet);
        if (think)
        {
            Room = map?.RoomAt(Feet) ?? -1;
            if (Room >= 0)
            {
                visitedRooms.Add(Room);
            }

            Look(now);
            Decide(now);
        }

        Act(now, dt);
    }

    private bool FindBody()
    {
        body = GameObject.FindWithTag("Player")?.GetComponent<FirstPersonController>();
        if (body == null)
        {
            return false;
        }

        playerInput = body.GetComponent<PlayerInput>();
        things.Clear();
        furniture.Clear();
        blockers.Clear();
        foreach (var i in GameObject.FindObjectsOfType<Interactable>())
        {
            switch (i)
            {
                case BasementDoor or SecretRoomDoor:
                    blockers.Add(i);
                    break;
                case MoneyBag or Eye or Potion or Meat or BasementKey:
                    things.Add(i);
                    containers[i.gameObject] = Furniture.Holding(i.gameObject)?.transform;
                    break;
                case ExitDoor door:
                    exit = door;
                    break;
                case Furniture f:
                    furniture.Add(f);
                    break;
            }
        }

        return true;
    }

    /// <summary>The revive offer: yes or no at random, after a moment's thought.</summary>
    private void AnswerRevive(float real)
    {
        hands.Walk(false);
        if (reviveOpenSince < 0f)
        {
            reviveOpenSince = real;
        }
        else if (!answered && real - reviveOpenSince > 1f)
        {
            var yes = random.Next(2) == 0;
            ReviveAnswers.Add(yes);
            hands.Click(yes ? "ShowAd" : "Cancel");
            answered = true;
        }
    }

    // The player's own camera: while an eye is used the main view is the monster's.
    private Transform? View => body?.playerCamera?.transform ?? Camera.main?.transform;

    private Vector3 EyePoint => View?.position ?? Feet + new Vector3(0, PlayerFactory.EyeHeight, 0);

    private Vector3 Forward => View?.forward ?? Vector3.UnitZ;

    /// <summary>
    /// Spends an eye once the monster is awake and long out of sight; while the view through its eyes lasts the bot
    /// knows roughly where it is, as a player would from what it shows.
    /// </summary>
    private void WatchThroughEyes(float now)
    {
        var vision = visionCache ??= GameObject.FindObjectsOfType<Enemies.Vision.Vision>().FirstOrDefault();
        if (vision is { isVisionActive: true })
        {
            if (Enemies.EnemyManager.Existing?.CurrentEnemy is { } enemy)
            {
                lastSensed = now;
                monsterAt = enemy.transform.position;
            }

            return;
        }

        if (Awake && vision != null && EyesManager.Existing is { eyesAvailable: > 0 }
            && now - Math.Max(lastSawMonster, lastSensed) > EyeAfterSeconds && now - lastEye > EyeAfterSeconds && goal is not { Kind: BotGoalKind.Flee })
        {
            hands.Press(Key.Q);
            lastEye = now;
            EyesUsed++;
        }
    }

    private const float EyeAfterSeconds = 30f;

    /// <summary>What the HUD's bag count tells a player: the third bag wakes the monster (at once in endless).</summary>
    private static bool Awake => GameState.enemy != Enemy.Sandbox
        && (GameState.bagsCollected >= MoneyBagsManager.BagsThatWakeTheMonster || GameState.mode == Mode.ENDLESS);
    private Enemies.Vision.Vision? visionCache;
    private float lastSensed = float.NegativeInfinity;
    private float lastEye = float.NegativeInfinity;

    /// <summary>What is in view now: things to take, and the monster.</summary>
    private void Look(float now)
    {
        var eye = EyePoint;
        var forward = Forward;
        foreach (var t in things)
        {
            if (!done.Contains(t.gameObject) && InView(t, eye, forward, containers.GetValueOrDefault(t.gameObject)))
            {
                seen.Add(t.gameObject);
            }
        }

        foreach (var enemy in GameObject.FindGameObjectsWithTag("Enemy"))
        {
            var head = enemy.transform.position + new Vector3(0, 1.2f, 0);
            if (enemy.activeInHierarchy && BotSight.Sees(eye, forward, head, enemy))
            {
                lastSawMonster = now;
                monsterAt = enemy.transform.position;
                sawDog = enemy.GetComponent<Enemies.DogManager>() != null;
            }
        }
    }

    /// <summary>
    /// Whether the eye sees a thing: it is there to take and nothing solid stands between but what holds it, whose
    /// own shell is no wall once it stands open (a thing shut away inside is not there to take).
    /// </summary>
    internal static bool InView(Interactable t, Vector3 eye, Vector3 forward, Transform? container) =>
        Present(t) && BotSight.Sees(eye, forward, t.transform.position, t.gameObject, container);

    /// <summary>A thing there to take: shown, its colliders live (not shut away in furniture), not away for the floor.</summary>
    private static bool Present(Interactable t) => Touchable(t.gameObject) && t switch
    {
        MoneyBag bag => bag.IsPresent && !bag.IsAway,
        Eye eye => eye.isActiveAndEnabled && !eye.IsAway,
        Potion potion => potion.IsPresent,
        Meat meat => meat.isActiveAndEnabled && meat.canBeCollected,
        BasementKey key => key.isActiveAndEnabled,
        _ => false,
    };

    /// <summary>Some solid collider of it is on: furniture shuts what it holds away by switching them off.</summary>
    private static bool Touchable(GameObject o)
    {
        foreach (var c in o.GetComponents<Engine.Physics.Collider>())
        {
            if (!c.isTrigger && c.IsLive)
            {
                return true;
            }
        }

        return false;
    }

    private void Decide(float now)
    {
        if (now - lastSensed < LookEvery * 1.5f && Vector3.Distance(monsterAt, Feet) < FleeFrom && MathF.Abs(monsterAt.Y - Feet.Y) < 2.5f
            && goal is not { Kind: BotGoalKind.Flee })
        {
            // The eye showed it close by on this floor.
            PlanFlight(now);
            return;
        }

        var fleeing = now - lastSawMonster < FleeForSeconds && Vector3.Distance(monsterAt, Feet) < FleeFrom + 4f;
        if (now - lastSawMonster < LookEvery * 1.5f && Vector3.Distance(monsterAt, Feet) < FleeFrom)
        {
            if (Vector3.Distance(monsterAt, Feet) < SprintWithin)
            {
                hands.Press(Key.LeftShift);
                if (sawDog && MeatManager.Existing is { meatCounter: > 0 } && now - lastMeat > 5f)
                {
                    // Meat left in its way holds the dog while the bot gets away.
                    hands.Press(Key.G);
                    lastMeat = now;
                    MeatThrown++;
                }
            }

            if (goal is not { Kind: BotGoalKind.Flee } || now - fleePlannedAt > 0.8f)
            {
                PlanFlight(now);
            }

            return;
        }

        if (fleeing && goal is { Kind: BotGoalKind.Flee })
        {
            return;
        }

        if (goal is { Kind: BotGoalKind.Flee })
        {
            goal = null;
        }

        if (MoneyBagsManager.Existing is { canEscape: true } && GameState.mode != Mode.ENDLESS && exit != null && !done.Contains(exit.gameObject))
        {
            if (goal is not { Kind: BotGoalKind.Exit })
            {
                Begin(new BotGoal(BotGoalKind.Exit, exit.transform.position, exit.gameObject));
            }

            return;
        }

        if (goal is { Kind: BotGoalKind.Take or BotGoalKind.Exit })
        {
            return;
        }

        if (NearestSeen() is { } thing)
        {
            Begin(new BotGoal(BotGoalKind.Take, thing.transform.position, thing));
            return;
        }

        if (goal == null)
        {
            ChooseNext();
        }
    }

    private GameObject? NearestSeen()
    {
        GameObject? best = null;
        var bestDistance = float.MaxValue;
        seen.RemoveWhere(o => !o.IsAlive || done.Contains(o));
        foreach (var o in seen)
        {
            var i = o.GetComponent<Interactable>();
            if (i == null || !Present(i))
            {
                continue;
            }

            var d = Vector3.DistanceSquared(o.transform.position, Feet);
            if ((i is Potion && d > PotionReach * PotionReach) || Dangerous(o.transform.position))
            {
                continue;
            }

            if (d < bestDistance)
            {
                bestDistance = d;
                best = o;
            }
        }

        return best;
    }

    /// <summary>The nearest unvisited room or unsearched piece of furniture, by the walk there.</summary>
    private void ChooseNext()
    {
        var feet = Feet;
        var candidates = new List<(float Guess, BotGoal Goal)>();
        foreach (var f in furniture)
        {
            if (!done.Contains(f.gameObject) && f.isActiveAndEnabled && !f.isOpen && !Dangerous(f.transform.position))
            {
                candidates.Add((Guess(feet, f.transform.position) - 2f, new BotGoal(BotGoalKind.Search, f.transform.position, f.gameObject)));
            }
        }

        if (map != null)
        {
            foreach (var room in map.Rooms)
            {
                if (room.Point is { } p && !visitedRooms.Contains(room.Id) && !Dangerous(p))
                {
                    candidates.Add((Guess(feet, p), new BotGoal(BotGoalKind.Room, p, null, room.Id)));
                }
            }
        }

        if (candidates.Count == 0)
        {
            OutOfIdeas = true;
            if (GameState.mode == Mode.ENDLESS || random.Next(4) == 0)
            {
                // Bags come back to a floor left behind: go round again.
                visitedRooms.Clear();
                done.RemoveWhere(o => o.GetComponent<Furniture>() != null);
            }

            return;
        }

        candidates.Sort((a, b) => a.Guess.CompareTo(b.Guess));
        BotGoal? best = null;
        var bestLength = float.MaxValue;
        for (var i = 0; i < candidates.Count && i < 8; i++)
        {
            var g = candidates[i].Goal;
            var to = g.Kind == BotGoalKind.Room ? g.Stand : Ground(g.Stand);
            if (!NavMesh.CalculatePath(feet, to, path) || path.status != NavMeshPathStatus.PathComplete)
            {
                if (g.Kind == BotGoalKind.Room)
                {
                    visitedRooms.Add(g.Room);
                }

                continue;
            }

            if ((Wary && PassesNear(monsterAt, DangerRadius)) || Barred())
            {
                if (g.Kind == BotGoalKind.Room && !Wary)
                {
                    visitedRooms.Add(g.Room);
                }

                continue;
            }

            var length = path.length + (g.Kind == BotGoalKind.Search ? -2f : 0f) + (float)(random.NextDouble() * 1.5);
            if (length < bestLength)
            {
                bestLength = length;
                best = g;
            }
        }

        if (best != null)
        {
            Begin(best);
        }
        else if (map != null && map.Rooms.Count > 0)
        {
            // Nothing near can be had now: wander to a room at random and think again there.
            var room = map.Rooms[random.Next(map.Rooms.Count)];
            if (room.Point is { } p && !Dangerous(p))
            {
                Begin(new BotGoal(BotGoalKind.Room, p, null, room.Id));
            }
        }
    }

    /// <summary>The monster was seen (or shown by an eye) not long ago: keep clear of where it was.</summary>
    private bool Wary => Engine.Timing.Time.time - Math.Max(lastSawMonster, lastSensed) < WarySeconds;

    /// <summary>A point near where the monster was last seen, on its storey, while that is fresh.</summary>
    private bool Dangerous(Vector3 p) => Wary && MathF.Abs(p.Y - monsterAt.Y) < 2.5f && Vector3.Distance(p, monsterAt) < DangerRadius * 2f;

    private const float WarySeconds = 40f;
    private const float DangerRadius = 4f;
    private const float PotionReach = 6f;

    /// <summary>A straight-line guess at the walk, storeys counted dear: stairs are a long way round.</summary>
    private static float Guess(Vector3 from, Vector3 to)
    {
        var d = to - from;
        return MathF.Sqrt((d.X * d.X) + (d.Z * d.Z)) + (MathF.Abs(d.Y) * 6f);
    }

    private static Vector3 Ground(Vector3 p) => NavMesh.SamplePosition(p, out var hit, 2f, NavMesh.AllAreas) ? hit.position : p;

    private float fleePlannedAt;
    private float lastMeat = float.NegativeInfinity;
    private bool sawDog;

    /// <summary>Away from the monster: the room whose point lies farthest from it for the walk there, not past it.</summary>
    private void PlanFlight(float now)
    {
        fleePlannedAt = now;
        var feet = Feet;
        var away = feet - monsterAt;
        away.Y = 0;
        var bestScore = float.MinValue;
        Vector3? best = null;
        if (map != null)
        {
            foreach (var room in map.Rooms)
            {
                if (room.Point is not { } p || Guess(feet, p) > 35f || Vector3.Distance(p, feet) < 3f)
                {
                    continue;
                }

                if (!NavMesh.CalculatePath(feet, p, path) || path.status != NavMeshPathStatus.PathComplete || PassesNear(monsterAt, 2.5f) || Barred())
                {
                    continue;
                }

                var score = Vector3.Distance(p, monsterAt) - (0.5f * path.length) + (MathF.Abs(p.Y - monsterAt.Y) > 2f ? 10f : 0f);
                if (score > bestScore)
                {
                    bestScore = score;
                    best = p;
                }
            }
        }

        if (best is { } target)
        {
            Begin(new BotGoal(BotGoalKind.Flee, target));
        }
        else if (away.LengthSquared() > 0.01f)
        {
            Begin(new BotGoal(BotGoalKind.Flee, Ground(feet + (Vector3.Normalize(away) * 4f))));
        }
    }

    /// <summary>
    /// Whether the path just found goes through a door the bot has seen to be barred: the basement's locked door
    /// until its key is found, the secret room's boarded door. The navigation mesh runs through both.
    /// </summary>
    private bool Barred()
    {
        foreach (var b in blockers)
        {
            // The barred front stands in its doorway, whose own object sits at the middle of the opening on the floor.
            var doorway = b.transform.Parent?.position ?? b.transform.position;
            if (b.isActiveAndEnabled && Touchable(b.gameObject) && PassesNearFlat(doorway, 0.6f))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the path just found passes within <paramref name="radius"/> of a point, leaving out its first metre (where the bot stands now).</summary>
    private bool PassesNearFlat(Vector3 point, float radius)
    {
        var corners = path.corners;
        for (var i = 1; i < corners.Length; i++)
        {
            var a = corners[i - 1];
            var b = corners[i];
            if (i == 1)
            {
                var length = Vector3.Distance(a, b);
                if (length <= 1f)
                {
                    continue;
                }

                a += (b - a) / length;
            }

            if (point.Y > Math.Min(a.Y, b.Y) - 1.5f && point.Y < Math.Max(a.Y, b.Y) + 1.5f
                && DistanceToSegment(new Vector3(point.X, 0, point.Z), new Vector3(a.X, 0, a.Z), new Vector3(b.X, 0, b.Z)) < radius)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the path just found comes within <paramref name="radius"/> of a point past its start.</summary>
    private bool PassesNear(Vector3 point, float radius)
    {
        var corners = path.corners;
        for (var i = 1; i < corners.Length; i++)
        {
            if (DistanceToSegment(point, corners[i - 1], corners[i]) < radius)
            {
                return true;
            }
        }

        return false;
    }

    private static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() < 1e-6f ? 0f : Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector3.Distance(p, a + (ab * t));
    }
}
