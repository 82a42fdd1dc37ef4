/*
 * Drives a NavMeshAgent frame by frame through a headless host and checks its path state, movement
 * and turning. The constructor publishes one prebuilt small level as the global NavMesh.data,
 * which the agents use. A typical test places an agent with MakeAgent, requests a destination and
 * steps the host. The path is still pending in the frame of the request, so tests that need it
 * ready step at least once first.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Xunit;

namespace Vornhal.Engine.Tests.Navigation;

public sealed class NavMeshAgentTests : IDisposable
{
    /// <summary>
    /// Built once and shared by the tests of this class, so no test may alter it.
    /// </summary>
    private static readonly NavMeshData Small = NavMeshBuilder.Build(NavTestLevel.Small(), new NavMeshBuildSettings());
    private readonly HeadlessHost host = new();

    /// <summary>
    /// NavMesh.data is static state, so it is set again for each test instance rather than relied
    /// on from an earlier one.
    /// </summary>
    public NavMeshAgentTests() => NavMesh.data = Small;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Agent_on_the_ground_floor_walks_up_the_stairs_to_the_upper_floor()
    {
        var agent = MakeAgent(new Vector3(4f, 0f, 2f));
        agent.stoppingDistance = 0.3f;
        var target = new Vector3(3f, 3f, 8f);
        var maxY = 0f;

        Assert.True(agent.SetDestination(target));
        var arrived = host.StepUntil(
            () =>
            {
                // Sampled inside the condition to catch the highest point of the whole walk, not
                // just the final height; the range check below then rules out overshooting the
                // upper floor at 3.
                maxY = MathF.Max(maxY, agent.transform.position.Y);
                return !agent.pathPending && agent.remainingDistance <= agent.stoppingDistance + 1e-3f && agent.velocity == Vector3.Zero;
            },
            30f);

        Assert.True(arrived);
        Assert.True(Vector3.Distance(agent.transform.position, target) <= agent.stoppingDistance + 0.01f, $"at {agent.transform.position}");
        Assert.Equal(3f, agent.transform.position.Y, 0.05f);
        Assert.InRange(maxY, 2.9f, 3.1f);
    }

    [Fact]
    public void Remaining_distance_falls_all_the_way_along_an_open_path()
    {
        var agent = MakeAgent(new Vector3(8f, 0f, 1f));
        Assert.Equal(0f, agent.remainingDistance);

        agent.SetDestination(new Vector3(11f, 0f, 5f));
        // Infinity while the path is pending keeps an arrival test such as remainingDistance <=
        // stoppingDistance from passing too early.
        Assert.Equal(float.PositiveInfinity, agent.remainingDistance);
        host.Step();
        var previous = agent.remainingDistance;
        // The offset is 3 along X and 4 along Z with nothing in between, so the straight path is 5
        // long.
        Assert.Equal(5f, previous, 0.05f);
        for (var i = 0; i < 240; i++)
        {
            host.Step();
            // The small slack absorbs float rounding; a real increase in any frame fails.
            Assert.True(agent.remainingDistance <= previous + 1e-4f, $"frame {i}: {agent.remainingDistance} after {previous}");
            previous = agent.remainingDistance;
        }

        Assert.Equal(0f, previous, 0.01f);
        Assert.Equal(new Vector3(11f, 0f, 5f), agent.transform.position);
    }

    [Fact]
    public void Path_is_pending_in_the_frame_of_the_request_and_ready_after_it()
    {
        var agent = MakeAgent(new Vector3(4f, 0f, 2f));
        var probe = agent.gameObject.AddComponent<DestinationProbe>();
        probe.Target = new Vector3(9f, 0f, 2f);

        // The probe sends its request in Update and reads the flag in LateUpdate of the same
        // frame; the second frame leaves time for the path to be ready.
        host.Step(2);

        Assert.True(probe.PendingInLateUpdate);
        Assert.False(agent.pathPending);
        Assert.True(agent.hasPath);
        // The straight distance is 5, but the door gap lies at z 4.55 to 5.45, so the way round
        // through it is longer.
        Assert.True(agent.remainingDistance > 5f);
    }

    [Fact]
    public void Warp_moves_at_once_without_walking_and_drops_the_path()
    {
        var agent = MakeAgent(new Vector3(4f, 0f, 2f));
        agent.SetDestination(new Vector3(9f, 0f, 2f));
        host.Step(10);

        // The height of 3.2 is deliberately off the floor: the agent must land on the mesh at 3.
        Assert.True(agent.Warp(new Vector3(3f, 3.2f, 8f)));

        Assert.Equal(new Vector3(3f, 3f, 8f), agent.transform.position);
        Assert.False(agent.hasPath);
        host.Step(30);
        Assert.Equal(new Vector3(3f, 3f, 8f), agent.transform.position);
        Assert.Equal(Vector3.Zero, agent.velocity);
        // The level is only 12 by 10, so this point has no ground near it; a refused warp must
        // leave the agent where it was.
        Assert.False(agent.Warp(new Vector3(30f, 0f, 30f)));
        Assert.Equal(new Vector3(3f, 3f, 8f), agent.transform.position);
    }

    [Fact]
    public void Time_scale_zero_and_a_disabled_agent_freeze_movement()
    {
        var agent = MakeAgent(new Vector3(8f, 0f, 1f));
        agent.SetDestination(new Vector3(11f, 0f, 5f));
        // The path has to be ready before time stops, or standing still would prove nothing.
        host.Step();
        host.Runtime.Clock.TimeScale = 0f;
        var at = agent.transform.position;

        host.Step(60);
        Assert.Equal(at, agent.transform.position);

        host.Runtime.Clock.TimeScale = 1f;
        host.Step(10);
        Assert.NotEqual(at, agent.transform.position);

        agent.enabled = false;
        at = agent.transform.position;
        host.Step(60);
        Assert.Equal(at, agent.transform.position);
    }

    [Fact]
    public void Destination_far_from_the_mesh_is_refused()
    {
        var agent = MakeAgent(new Vector3(4f, 0f, 2f));

        Assert.False(agent.SetDestination(new Vector3(40f, 0f, 40f)));
        Assert.False(agent.pathPending);
        Assert.Equal(0f, agent.remainingDistance);
    }

    [Fact]
    public void Agent_turns_towards_its_direction_of_travel_at_its_angular_speed()
    {
        var agent = MakeAgent(new Vector3(8f, 0f, 1f));
        agent.angularSpeed = 90f;
        agent.SetDestination(new Vector3(11f, 0f, 1f));
        // One frame for the pending path, then 30 of turning at 1.5 degrees each, which gives 45.
        host.Step(31);

        // Heading +X from +Z is a 90 degree turn: half of it after the first half second of walking.
        var forward = agent.transform.forward;
        Assert.InRange(MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI, 43f, 46f);
        // Now 65 turning frames allow 97.5 degrees, more than the 90 needed, so the turn must have
        // ended on +X.
        host.Step(35);
        forward = agent.transform.forward;
        Assert.True(forward.X > 0.999f, $"forward {forward}");
    }

    private NavMeshAgent MakeAgent(Vector3 at)
    {
        var go = new GameObject("Agent");
        // Placed before the component is added, so the agent never exists at another position.
        go.transform.position = at;
        return go.AddComponent<NavMeshAgent>();
    }

    private sealed class DestinationProbe : Behaviour
    {
        private bool sent;

        public Vector3 Target { get; set; }

        public bool PendingInLateUpdate { get; private set; }

        protected override void Update()
        {
            if (!sent)
            {
                sent = true;
                GetComponent<NavMeshAgent>()!.SetDestination(Target);
            }
        }

        protected override void LateUpdate()
        {
            // Latches on true, so the later frame, when the path is ready, cannot overwrite what
            // was seen in the request frame.
            if (sent && !PendingInLateUpdate)
            {
                PendingInLateUpdate = GetComponent<NavMeshAgent>()!.pathPending;
            }
        }
    }
}
