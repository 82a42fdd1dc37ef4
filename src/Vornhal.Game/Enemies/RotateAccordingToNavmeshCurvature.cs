using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies;

/// <summary>
/// Tilts a monster's model along slopes and stairs. The model is detached from its anchor on the body at
/// start and follows it every frame: its heading follows the agent at once, its pitch eases towards the
/// ground a little ahead. During the kill it keeps to the body (whose face the camera is held on) and
/// only turns to the player.
/// </summary>
public sealed class RotateAccordingToNavmeshCurvature : Behaviour
{
    public float lookAhead = 0.1f;
    public Transform? monsterT;
    public NavMeshAgent? agent;
    public Transform? monsterParent;
    public bool deathSequence;
    public Vector3 agentAheadPosition;
    public Vector3 hitPoint;

    private Transform? playerT;
    private Action? onDeath;
    private Action? onRevive;

    protected override void Start()
    {
        agent ??= GetComponent<NavMeshAgent>();
        if (monsterT != null)
        {
            monsterParent = monsterT.Parent;
            monsterT.SetParent(null);
        }

        playerT = GameObject.FindWithTag("Player")?.transform;
        onDeath = () => deathSequence = true;
        onRevive = () => deathSequence = false;
        Messenger.AddObserver(Messages.DEATH, onDeath);
        Messenger.AddObserver(Messages.REVIVE, onRevive);
    }

    protected override void OnDestroy()
    {
        // The detached model is not under the body any more: it goes with it.
        if (monsterT != null && monsterT.IsAlive)
        {
            GameObject.Destroy(monsterT.gameObject);
        }
    }

    protected override void LateUpdate()
    {
        if (monsterT == null || monsterParent == null || agent == null)
        {
            return;
        }

        monsterT.position = monsterParent.position;
        if (deathSequence)
        {
            if (playerT != null)
            {
                monsterT.LookAt(playerT);
            }

            return;
        }

        var at = agent.transform.position;
        agentAheadPosition = at + (lookAhead * agent.transform.forward);
        if (!NavMesh.SamplePosition(agentAheadPosition, out var found, 0.2f, NavMesh.AllAreas))
        {
            return;
        }

        hitPoint = found.position;
        var along = hitPoint - agent.nextPosition;
        if (along.LengthSquared() < 1e-8f)
        {
            return;
        }

        var wanted = MathUtil.LookRotation(along, Vector3.UnitY);
        var blended = Quaternion.Lerp(monsterT.rotation, wanted, MathUtil.Clamp01(Time.deltaTime * 10f));
        var pitch = MathUtil.ToEulerDegrees(blended).X;
        var aim = MathUtil.ToEulerDegrees(wanted);
        monsterT.rotation = MathUtil.FromEulerDegrees(pitch, aim.Y, aim.Z);
    }
}
