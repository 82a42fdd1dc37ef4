using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;

namespace Vornhal.Game.World.Props;

/// <summary>
/// The gramophone's moving parts: switched on, the arm swings over the record while the turntable gathers speed;
/// switched off, the arm swings back as it slows to a stop. Switching again midway turns round from where it is.
/// </summary>
public sealed class RecordPlayer : Behaviour
{
    public const int Idle = 0;
    public const int Starting = 1;
    public const int Playing = 2;
    public const int Stopping = 3;

    /// <summary>Degrees the arm swings in, and the speed it swings at each second.</summary>
    public const float ArmSwing = 30f;

    /// <summary>How much faster (or slower) the turntable turns each second, in degrees per second.</summary>
    public const float SpinUp = 80f;

    public bool recordPlayerActive;
    public Transform? disc;
    public Transform? arm;
    public int mode;
    public float armAngle;
    public float discAngle;
    public float discSpeed;

    protected override void Awake()
    {
        disc ??= transform.Find("teller");
        arm ??= transform.Find("arm");
    }

    protected override void Start()
    {
        mode = Idle;
        armAngle = 0f;
        discAngle = 0f;
        discSpeed = 0f;
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        switch (mode)
        {
            case Idle when recordPlayerActive:
                mode = Starting;
                break;
            case Starting when !recordPlayerActive:
            case Playing when !recordPlayerActive:
                mode = Stopping;
                break;
            case Starting:
                armAngle += ArmSwing * dt;
                if (armAngle >= ArmSwing)
                {
                    armAngle = ArmSwing;
                    mode = Playing;
                }

                discAngle += discSpeed * dt;
                discSpeed += SpinUp * dt;
                break;
            case Playing:
                discAngle += discSpeed * dt;
                break;
            case Stopping when recordPlayerActive:
                mode = Starting;
                break;
            case Stopping:
                armAngle = MathF.Max(0f, armAngle - (ArmSwing * dt));
                discAngle += discSpeed * dt;
                discSpeed = MathF.Max(0f, discSpeed - (SpinUp * dt));
                if (discSpeed == 0f && armAngle == 0f)
                {
                    mode = Idle;
                }

                break;
        }

        discAngle %= 360f;
        arm?.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, armAngle * MathF.PI / 180f);
        disc?.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, discAngle * MathF.PI / 180f);
    }
}
