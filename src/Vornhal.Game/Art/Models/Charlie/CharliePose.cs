using Vornhal.Engine.Animation;
using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Timing;

namespace Vornhal.Game.Art.Models.Charlie;

/// <summary>
/// Poses Charlie from his animator and his agent each frame. Standing, he sways and his head tilts as if
/// listening; walking, his long legs stride and his arms swing out of step, the stoop deepening with speed.
/// Attack: he straightens, throws both arms forward and the head drops towards the player, then holds.
/// </summary>
public sealed class CharliePose : Behaviour
{
    public Transform? torso;
    public Transform? head;
    public Transform[] legs = [];
    public Transform[] arms = [];
    public Animator? animator;

    /// <summary>The agent whose speed sets the stride; none: he stands.</summary>
    public NavMeshAgent? agent;

    private Action<Animator>? posing;
    private float stride;

    protected override void Start()
    {
        posing = Pose;
        animator?.posing = posing;
    }

    private void Pose(Animator a)
    {
        if (torso == null || head == null)
        {
            return;
        }

        var t = Time.time;
        var moving = agent == null || !agent.enabled ? 0f : MathUtil.Clamp01(agent.velocity.Length() / 1.5f);
        stride += Time.deltaTime * (2f + (3f * moving));
        var swing = MathF.Sin(stride) * 28f * moving;
        var attack = a.IsInState(CharlieModel.AttackState);
        var n = MathUtil.Clamp01(a.normalizedTime);
        var reach = attack ? Smooth(n / 0.35f) : 0f;

        torso.localRotation = MathUtil.FromEulerDegrees((14f + (8f * moving)) * (1f - (0.6f * reach)), 0f, MathF.Sin(t * 0.6f) * 2f);
        head.localRotation = MathUtil.FromEulerDegrees((10f * reach) + (MathF.Sin(t * 0.45f) * 4f), 0f, 8f + (MathF.Sin(t * 0.3f) * 6f));
        for (var i = 0; i < legs.Length; i++)
        {
            var side = i == 0 ? 1f : -1f;
            legs[i].localRotation = MathUtil.FromEulerDegrees(side * swing, 0f, 0f);
        }

        for (var i = 0; i < arms.Length; i++)
        {
            var side = i == 0 ? 1f : -1f;
            var lift = -100f * reach;
            arms[i].localRotation = MathUtil.FromEulerDegrees((-side * swing * 0.8f) + lift + (MathF.Sin((t * 0.8f) + i) * 2f), 0f, side * (4f + (6f * reach)));
        }
    }

    private static float Smooth(float x)
    {
        x = MathUtil.Clamp01(x);
        return x * x * (3f - (2f * x));
    }
}
