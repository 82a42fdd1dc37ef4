using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Tweening;
using Vornhal.Game.Art.Models;
using Vornhal.Game.Core;
using Vornhal.Game.Levels.Bindings;
using Vornhal.Game.World.Doors;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// The part of level-check that builds the level as the game does, with the game's own furniture, opens every
/// piece of it, and proves that every place of a thing the player collects is drawn when open and can be tapped
/// with the game's own tap test (<see cref="TapReach"/>) from walkable floor where the body fits, reached from
/// the player's start. A place that fails is named by file:line:column.
/// </summary>
public static class LevelTapProof
{
    /// <summary>The kinds of place whose things a player must be able to take.</summary>
    public static readonly IReadOnlySet<string> Kinds = new HashSet<string>(StringComparer.Ordinal)
    {
        "bag", "eye", "potion", "basementkey", "safefragment", "saw", "meat",
    };

    private const float OpeningSeconds = 2f;

    /// <summary>Adds a problem for every place that fails; returns how many places it proved.</summary>
    public static int Check(LevelData level, NavMeshData mesh, List<LevelError> problems, IModelSource? models = null, ISurfaceSource? surfaces = null)
    {
        ArgumentNullException.ThrowIfNull(level);
        ArgumentNullException.ThrowIfNull(problems);
        var start = level.OfKind("playerstart").FirstOrDefault();
        if (start is null)
        {
            // The lint has said so already; without a start there is nothing to reach from.
            return 0;
        }

        // Only the furniture and the places: no player, no managers that take places away.
        var hadRun = LevelBindings.Has("player");
        LevelBindings.Clear();
        FurnitureBindings.Register();
        PlaceBindings.Register();
        try
        {
            using var host = new HeadlessHost();
            GameLayers.Define();
            PhysicsSystem.Install(host.Runtime);
            NavMeshSystem.Ensure(host.Runtime);
            RenderWorld.Install(host.Runtime);
            host.Runtime.AddSystem(new TweenSystem());
            surfaces ??= BuildingSurfaces.Shared;
            models ??= new PropModels(surfaces);
            host.Runtime.Scenes.Register(level.Name, scene => LevelBuilder.Build(level, scene, models, surfaces, mesh));
            host.Runtime.Scenes.LoadScene(level.Name);
            // Drawn means drawn to a player near it: storeys out of the stand-in camera's sight stay as built.
            foreach (var culling in GameObject.FindObjectsOfType<StoreyCulling>())
            {
                culling.enabled = false;
            }

            host.Step(2);
            var start0 = start.Position;
            var shut = ShutFronts(start0);
            OpenEverything();
            host.StepSeconds(OpeningSeconds);
            return Prove(start0, shut, problems);
        }
        finally
        {
            LevelBindings.Clear();
            if (hadRun)
            {
                RunBindings.Register();
            }
        }
    }

    private static void OpenEverything()
    {
        foreach (var furniture in GameObject.FindObjectsOfType<Furniture>(includeInactive: true))
        {
            if (!furniture.isOpen)
            {
                furniture.Clicked();
            }
        }

        foreach (var safe in GameObject.FindObjectsOfType<Safe>(includeInactive: true))
        {
            safe.isLocked = false;
            safe.Clicked();
        }

        Interactable.InteractionEnd();
    }

    /// <summary>Furniture holding a collectible whose closed front no tap reaches from floor the start reaches.</summary>
    private static HashSet<Interactable> ShutFronts(System.Numerics.Vector3 start)
    {
        var shut = new HashSet<Interactable>();
        var checkedFronts = new HashSet<Interactable>();
        foreach (var place in GameObject.FindObjectsOfType<LevelPlace>(includeInactive: true))
        {
            if (Kinds.Contains(place.Kind) && Front(place.gameObject) is { } front && checkedFronts.Add(front) && !Reached(front.gameObject, start))
            {
                shut.Add(front);
            }
        }

        return shut;
    }

    /// <summary>What a player taps to open the furniture a thing lies in: the part that holds it, or the safe above it.</summary>
    private static Interactable? Front(GameObject thing) =>
        Furniture.Holding(thing) is { } holder ? holder : thing.transform.Parent?.gameObject.GetComponentInParent<Safe>();

    private static bool Reached(GameObject target, System.Numerics.Vector3 start)
    {
        var path = new NavMeshPath();
        foreach (var spot in TapReach.Spots(target))
        {
            if (NavMesh.CalculatePath(start, spot.Feet, path) && path.status == NavMeshPathStatus.PathComplete)
            {
                return true;
            }
        }

        return false;
    }

    private static int Prove(System.Numerics.Vector3 start, HashSet<Interactable> shut, List<LevelError> problems)
    {
        var places = new List<LevelPlace>();
        foreach (var place in GameObject.FindObjectsOfType<LevelPlace>(includeInactive: true))
        {
            if (Kinds.Contains(place.Kind))
            {
                places.Add(place);
                // Runs take some places away (the safe's pieces not drawn, the meat without the Dog): prove them all.
                place.gameObject.SetActive(true);
            }
        }

        Physics.SyncTransforms();
        var path = new NavMeshPath();
        foreach (var place in places)
        {
            var what = $"{place.Kind} place '{place.Item?.Symbol}'";
            if (Front(place.gameObject) is { } front && shut.Contains(front))
            {
                problems.Add(place.Source.Error($"{what} lies in {front.gameObject.name} of {front.GetComponentInParent<LevelPlace>()}, which no tap reaches shut from where the player fits"));
                continue;
            }

            if (!Drawn(place.gameObject))
            {
                problems.Add(place.Source.Error($"{what} is not drawn with its furniture open"));
                continue;
            }

            TapSpot? tappable = null;
            var reached = false;
            foreach (var spot in TapReach.Spots(place.gameObject))
            {
                tappable ??= spot;
                if (NavMesh.CalculatePath(start, spot.Feet, path) && path.status == NavMeshPathStatus.PathComplete)
                {
                    reached = true;
                    break;
                }
            }

            if (!reached)
            {
                problems.Add(place.Source.Error(tappable is { } from
                    ? $"{what} can be tapped only from floor the player's start does not reach (such as {from.Feet})"
                    : $"{what} cannot be tapped (with its furniture open) from any walkable floor where the player fits"));
            }
        }

        return places.Count;
    }

    private static bool Drawn(GameObject thing)
    {
        foreach (var r in thing.GetComponentsInChildren<MeshRenderer>())
        {
            if (r.enabled && !r.culled)
            {
                return true;
            }
        }

        return false;
    }
}
