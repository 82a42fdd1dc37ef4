using System.Numerics;
using Vornhal.Engine.Animation;
using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Vornhal.Engine.Timing;

namespace Vornhal.Game.Art.Models.Krasue;

/// <summary>
/// Poses the Krasue from its animator each frame. Idle: the head floats up and down and sways, the hair
/// and organs swing, trailing behind harder the faster it moves. Attack: the head rears back and lunges
/// with the jaw wide open and the hair flaring, then holds.
/// </summary>
public sealed class KrasuePose : Behaviour
{
    public Transform? body;
    public Transform? jawBone;
    public Transform[] hairLocks = [];
    public Transform? entrails;
    public Animator? animator;

    /// <summary>The agent whose speed makes it lean and its hair trail; none: it floats in place.</summary>
    public NavMeshAgent? agent;

    private Action<Animator>? posing;

    protected override void Start()
    {
        posing = Pose;
        animator?.posing = posing;
    }

    private void Pose(Animator a)
    {
        if (body == null)
        {
            return;
        }

        var t = Time.time;
        var moving = agent == null || !agent.enabled ? 0f : MathUtil.Clamp01(agent.velocity.Length() / 2f);
        var attack = a.IsInState(KrasueModel.AttackState);
        var n = MathUtil.Clamp01(a.normalizedTime);

        var rear = attack ? -18f * MathF.Sin(MathF.PI * MathF.Min(n * 2f, 1f)) + (10f * MathUtil.Clamp01((n - 0.5f) * 2f)) : 0f;
        body.localPosition = new Vector3(0, MathF.Sin(t * 1.7f) * 0.05f, attack ? 0.12f * MathUtil.Clamp01((n - 0.4f) * 3f) : 0f);
        body.localRotation = MathUtil.FromEulerDegrees((moving * 8f) + (MathF.Sin(t * 1.1f) * 3f) + rear, 0f, MathF.Sin(t * 0.9f) * 4f);

        var open = attack ? 38f * Smooth(n / 0.3f) : 2f + (2f * MathF.Sin(t * 0.7f));
        jawBone?.localRotation = MathUtil.FromEulerDegrees(open, 0, 0) * KrasueModel.JawRest;

        var flare = attack ? 25f * Smooth(n / 0.4f) : 0f;
        for (var i = 0; i < hairLocks.Length; i++)
        {
            var side = i - 1;
            var phase = i * 1.3f;
            var trail = (moving * 18f) + (MathF.Sin((t * 1.3f) + phase) * 4f);
            hairLocks[i].localRotation = MathUtil.FromEulerDegrees(trail - (side == 0 ? flare : 0f), 0f, (MathF.Sin((t * 1f) + phase) * 3f) + (side * flare));
        }

        // The organs hang lower and heavier: they lag the hair and swing wider.
        var swing = (moving * 25f) + (MathF.Sin((t * 1.1f) - 0.8f) * 7f);
        entrails?.localRotation = MathUtil.FromEulerDegrees(swing, 0f, MathF.Sin((t * 0.8f) - 0.5f) * 6f);
    }

    private static float Smooth(float x)
    {
        x = MathUtil.Clamp01(x);
        return x * x * (3f - (2f * x));
    }
}
