using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.World.Dressing;
using Vornhal.Game.World.Props;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>
/// The house's ambient scares: china that rattles while the monster shares the floor, lightning on first entering
/// a room, the bathroom bulb that bursts, rats that scatter, the portal that throws the player, the floating
/// girl, the pulse of everything that can be taken, and what a level marks for one build only.
/// </summary>
internal static class ScareBindings
{
    /// <summary>The kinds that pulse: everything the player collects.</summary>
    private static readonly string[] Collectibles = ["bag", "eye", "potion", "basementkey", "journal", "mapfragment", "safefragment", "saw", "meat"];

    /// <summary>How far from their meal the rats run: the waypoints of their storey within this many metres.</summary>
    private const float RatRange = 14f;

    public static void Register()
    {
        LevelBindings.Register("rattle", (o, p) => o.AddComponent<ShakingItem>());
        LevelBindings.Register("lightning", (o, p) => o.AddComponent<ThunderStrikes>());
        LevelBindings.Register("lightswitch", (o, p) =>
        {
            var bathroom = o.AddComponent<Bathroom>();
            bathroom.coll = o.GetComponent<Collider>();
        });
        LevelBindings.Register("rat", (o, p) => Rat(o));
        LevelBindings.Register("rats", (o, p) => o.AddComponent<EatingRats>());
        LevelBindings.Register("teleport", (o, p) =>
        {
            o.AddComponent<Teleport>();
            var look = PortalSwirl.Make(o);
            look.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (p.Item?.Facing ?? Facing.North).Yaw() * MathF.PI / 180f);
        });
        LevelBindings.Register("figure", (o, p) => o.AddComponent<MeanderGirl>().objectToMeander = o.transform);
        foreach (var kind in Collectibles)
        {
            LevelBindings.Register(kind, (o, p) => Pulse(o));
        }

        LevelBindings.RegisterScene(Bind);
    }

    private static void Pulse(GameObject collectible)
    {
        var root = collectible.transform.root.gameObject;
        (root.GetComponent<CollectibleBlink>() ?? root.AddComponent<CollectibleBlink>()).Glow(collectible);
    }

    private static void Rat(GameObject o)
    {
        var agent = o.AddComponent<NavMeshAgent>();
        agent.speed = 4.5f;
        agent.acceleration = 20f;
        agent.angularSpeed = 720f;
        agent.radius = 0.1f;
        agent.height = 0.12f;
        agent.stoppingDistance = 0.3f;
        var walker = o.AddComponent<NavAgent>();
        walker.agent = agent;
        o.AddComponent<RatNibble>();
        // Still at their meal until the player comes.
        agent.enabled = false;
        walker.enabled = false;
    }

    private static void Bind(Scene scene, LevelData level)
    {
        var places = GameObject.FindObjectsOfType<LevelPlace>(includeInactive: true);
        foreach (var bathroom in GameObject.FindObjectsOfType<Bathroom>(includeInactive: true))
        {
            WireBulbs(bathroom, level, places);
        }

        foreach (var place in places)
        {
            if (place.Parameter("console") is { } console)
            {
                var only = place.gameObject.AddComponent<Switch>();
                only.availableOnlyForSwitch = console == "only";
                only.disableForSwitch = console == "never";
            }
        }

        var salt = 0x2a7;
        foreach (var meal in GameObject.FindObjectsOfType<EatingRats>(includeInactive: true))
        {
            WireRats(meal, places, ref salt);
        }
    }

    /// <summary>The switch works the lights of its own room; the sparks fly where the first of them hangs.</summary>
    private static void WireBulbs(Bathroom bathroom, LevelData level, LevelPlace[] places)
    {
        if (bathroom.GetComponent<LevelPlace>()?.Item is not { } item || level.Storey(item.Storey) is not { } plan)
        {
            return;
        }

        var room = RoomFinder.RoomAround(plan, item.Cell);
        foreach (var place in places)
        {
            if (place.Kind is "light" or "lamp" && place.Item is { } light && light.Storey == item.Storey && room.Contains(light.Cell))
            {
                bathroom.bulbs.AddRange(place.GetComponentsInChildren<Light>(includeInactive: true));
            }
        }

        var at = bathroom.bulbs.Count > 0 ? bathroom.bulbs[0].transform.position : bathroom.transform.position;
        bathroom.sparks = Sparks.Make(bathroom.transform, at).gameObject;
    }

    /// <summary>The rats of the volume's storey near it, each with its own round of the nearby waypoints.</summary>
    private static void WireRats(EatingRats meal, LevelPlace[] places, ref int salt)
    {
        var storey = meal.GetComponent<LevelPlace>()?.Storey;
        var centre = meal.transform.position;
        var nodes = new List<GameObject>();
        foreach (var place in places)
        {
            if (place.Storey == storey && place.Kind == "node" && Vector3.Distance(place.transform.position, centre) < RatRange)
            {
                nodes.Add(place.gameObject);
            }
        }

        foreach (var place in places)
        {
            if (place.Storey == storey && place.Kind == "rat" && place.GetComponent<NavAgent>() is { } rat
                && Vector3.Distance(place.transform.position, centre) < RatRange)
            {
                rat._nodes = [.. nodes];
                rat.picks = GameRandom.Apart(salt++);
                meal.rats.Add(rat);
            }
        }
    }
}
