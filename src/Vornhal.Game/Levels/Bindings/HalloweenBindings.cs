/*
 * Adds one tappable, walking pumpkin to a Halloween scene through a scene binding. Bind needs the
 * player and the waypoints to exist already, since it finds them by tag. It picks a spot, snaps it
 * to the navigation mesh, then builds the object with its model, collider, agent and behaviours.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.Levels.Building;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>
/// Halloween mode's living pumpkin, put at the waypoint nearest the player's start on the same storey, where
/// it waits spinning for the player to come close. In the other modes nothing is added.
/// </summary>
internal static class HalloweenBindings
{
    public static void Register() => LevelBindings.RegisterScene(Bind);

    private static void Bind(Scene scene, LevelData level)
    {
        if (GameState.mode != Mode.HALLOWEEN || GameObject.FindWithTag("Player") is not { } player)
        {
            return;
        }

        var start = player.transform.position;
        Vector3? best = null;
        foreach (var node in GameObject.FindGameObjectsWithTag("node"))
        {
            var p = node.transform.position;
            // Less than one unit of height apart counts as the same storey; on equal distances the
            // first node found stays.
            if (MathF.Abs(p.Y - start.Y) < 1f && (best is null || Vector3.DistanceSquared(p, start) < Vector3.DistanceSquared(best.Value, start)))
            {
                best = p;
            }
        }

        // With no waypoint on this storey, the spot is two units along X from the player.
        var at = best ?? start + new Vector3(2f, 0f, 0f);
        // If no mesh lies within reach, the unsnapped spot is used.
        if (NavMesh.SamplePosition(at, 2f, out var hit))
        {
            at = hit.position;
        }

        var o = new GameObject("RunningPumpkin") { layer = GameLayers.Interactable };
        o.transform.position = at;
        var size = new Vector3(0.45f, 0.42f, 0.45f);
        if (LevelScenes.Models?.Build("halloween", new Dictionary<string, string>(), 31) is { } model)
        {
            ModelInstancer.AddDynamic(o, model, Vector3.One, new MeshShare());
            // Each side is at least 0.3, so a thin model can still be tapped.
            size = Vector3.Max(model.Size, new Vector3(0.3f));
        }

        var box = o.AddComponent<BoxCollider>();
        // Raised by half its height so the box stands on the object's origin: 0.42 high puts the
        // centre at 0.21.
        box.center = new Vector3(0f, size.Y / 2f, 0f);
        box.size = size;
        var agent = o.AddComponent<NavMeshAgent>();
        agent.speed = 4.5f;
        agent.radius = 0.25f;
        agent.height = 0.5f;
        o.AddComponent<RunningPumpkinFSM>().pickUpCollider = box;
        o.AddComponent<RunningPumpkinPickup>();
    }
}
