using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;
using Vornhal.Game.Enemies;
using Time = Vornhal.Engine.Timing.Time;

namespace Vornhal.Game.Art.Models.Dog;

/// <summary>
/// Moves the Dog's legs by its speed: a slow walk, a trot, and a gallop once it runs; its neck bends down
/// while it eats. Diagonal legs move together at a walk and a trot, front and back pairs at a gallop.
/// Without an agent (a gallery) it holds the pose it was given.
/// </summary>
public sealed class DogGait : Behaviour
{
    public const float GallopSpeed = 3.2f;

    public Transform? neck;
    public Transform[] legs = [];
    public NavMeshAgent? agent;
    public DogManager? dog;

    private float phase;

    protected override void LateUpdate()
    {
        if (agent == null)
        {
            return;
        }

        var speed = agent.enabled ? agent.velocity.Length() : 0f;
        phase = (phase + (Time.deltaTime * speed * (speed > GallopSpeed ? 1.1f : 1.6f))) % MathF.Tau;
        var eating = dog != null && dog.state == DogManager.State.Eating;
        Pose(speed, phase, eating, Time.time);
    }

    /// <summary>The legs at <paramref name="speed"/> and step <paramref name="at"/> (radians), the neck down when eating.</summary>
    public void Pose(float speed, float at, bool eating, float time)
    {
        var galloping = speed > GallopSpeed;
        var swing = MathF.Min(0.6f, speed * 0.18f);
        for (var i = 0; i < legs.Length; i++)
        {
            var pair = galloping ? (i < 2 ? 0f : MathF.PI) : ((i is 0 or 3) ? 0f : MathF.PI);
            legs[i].localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, swing * MathF.Sin(at + pair));
        }

        if (neck != null)
        {
            var bend = eating ? 0.9f + (0.08f * MathF.Sin(time * 9f)) : 0.15f;
            neck.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, bend);
        }
    }
}
