using Vornhal.Engine.Core;
using Vornhal.Engine.Scenes;

namespace Vornhal.Engine.Navigation;

/// <summary>
/// The runtime's navigation: holds the current scene's mesh, moves the agents in the frame's update with
/// game time (a time scale of 0 freezes them), answers the frame's path requests at its end (so a request
/// made in a frame is ready in the next) and forgets the mesh and agents when their scene unloads.
/// </summary>
public sealed class NavMeshSystem : IFrameSystem
{
    private readonly List<NavMeshAgent> agents = [];
    private readonly List<NavMeshAgent> requests = [];

    /// <summary>The mesh of the current scene; the level builder sets it after the bake.</summary>
    public NavMeshData? Mesh { get; set; }

    public int AgentCount => agents.Count;

    /// <summary>The runtime's navigation system, added on first use.</summary>
    public static NavMeshSystem Ensure(Runtime runtime) => runtime.GetSystem<NavMeshSystem>() ?? runtime.AddSystem(new NavMeshSystem());

    void IFrameSystem.Update(float deltaTime)
    {
        if (deltaTime <= 0f || Mesh == null)
        {
            return;
        }

        for (var i = 0; i < agents.Count; i++)
        {
            if (agents[i].isActiveAndEnabled)
            {
                agents[i].Step(Mesh, deltaTime);
            }
        }
    }

    void IFrameSystem.EndOfFrame() => ResolveRequests();

    void IFrameSystem.SceneUnloading(Scene scene)
    {
        Mesh = null;
        agents.Clear();
        requests.Clear();
    }

    internal void ResolveRequests()
    {
        for (var i = 0; i < requests.Count; i++)
        {
            requests[i].ResolvePath(Mesh);
        }

        requests.Clear();
    }

    internal void Register(NavMeshAgent agent)
    {
        if (!agents.Contains(agent))
        {
            agents.Add(agent);
        }
    }

    internal void Unregister(NavMeshAgent agent)
    {
        agents.Remove(agent);
        requests.Remove(agent);
    }

    internal void Request(NavMeshAgent agent)
    {
        if (!requests.Contains(agent))
        {
            requests.Add(agent);
        }
    }
}
