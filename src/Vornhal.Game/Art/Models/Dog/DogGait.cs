using System.Numerics;
using Vornhal.Engine.Animation;
using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Time = Vornhal.Engine.Timing.Time;

namespace Vornhal.Game.Art.Models.Dog;

/// <summary>
/// Poses the Dog from its animator each frame. Its legs move by its speed: a slow walk, a trot, and a gallop
/// once it runs, diagonal legs together at a walk and a trot, front and back pairs at a gallop. "Eat" bends
/// the neck down to the floor. "Attack" lunges: it rears back on its hind paws, the forelegs reach out, the
/// neck stretches up at the player's face and the jaw drops, then it holds there snarling. Without an
/// animator or an agent (a gallery) it holds the pose it was given.
/// </summary>
public sealed class DogGait : Behaviour
{
    public const float GallopSpeed = 3.2f;

    // It rears about its hind paws, so they stay on the floor.
    private static readonly Vector3 HindPaws = new(0f, 0f, -0.55f);

    public Transform? neck;
    public Transform? jaw;

    /// <summary>The head, where the kill's view meets the Dog's face.</summary>
    public Transform? head;
    public Transform[] legs = [];
    public NavMeshAgent? agent;
    public Animator? animator;

    private Action<Animator>? posing;
    private float phase;

    protected override void Start()
    {
        posing = Animate;
        animator?.posing = posing;
    }

    private void Animate(Animator a)
    {
        if (agent == null)
        {
            return;
        }

        var speed = agent.enabled ? agent.velocity.Length() : 0f;
        phase = (phase + (Time.deltaTime * speed * (speed > GallopSpeed ? 1.1f : 1.6f))) % MathF.Tau;
        var lunge = a.IsInState(DogModel.AttackState) ? Smooth(a.normalizedTime) : 0f;
        Pose(speed, phase, a.IsInState(DogModel.EatState), lunge, Time.time);
        var rear = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.2f * lunge);
        transform.localRotation = rear;
        transform.localPosition = HindPaws - Vector3.Transform(HindPaws, rear);
    }

    /// <summary>
    /// The legs at <paramref name="speed"/> and step <paramref name="at"/> (radians), the neck down when
    /// eating, and the limbs' part of <paramref name="lunge"/> of the kill (0 none, 1 the whole lunge).
    /// </summary>
    public void Pose(float speed, float at, bool eating, float lunge, float time)
    {
        var galloping = speed > GallopSpeed;
        var swing = MathF.Min(0.6f, speed * 0.18f) * (1f - lunge);
        for (var i = 0; i < legs.Length; i++)
        {
            var pair = galloping ? (i < 2 ? 0f : MathF.PI) : ((i is 0 or 3) ? 0f : MathF.PI);
            // Turning a leg the negative way about X swings its paw forwards.
            var reach = i < 2 ? -0.6f : 0.3f;
            legs[i].localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, (swing * MathF.Sin(at + pair)) + (reach * lunge));
        }

        if (neck != null)
        {
            var bend = eating ? 0.9f + (0.08f * MathF.Sin(time * 9f)) : 0.15f;
            var snarl = 0.04f * MathF.Sin(time * 31f);
            neck.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, bend + ((-0.6f - bend + snarl) * lunge));
        }

        jaw?.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, lunge * (0.7f + (0.08f * MathF.Sin(time * 23f))));
    }

    private static float Smooth(float x)
    {
        x = MathUtil.Clamp01(x);
        return x * x * (3f - (2f * x));
    }
}
