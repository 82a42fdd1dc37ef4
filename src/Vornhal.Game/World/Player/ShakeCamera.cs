using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;

namespace Vornhal.Game.World.Player;

/// <summary>Rolls its object 30 degrees each way with game time (less as the player turns the camera shake down), keeping its pitch and yaw.</summary>
public sealed class ShakeCamera : Behaviour
{
    public const float RollDegrees = 30f;

    protected override void Update()
    {
        var e = transform.localEulerAngles;
        transform.localEulerAngles = new Vector3(e.X, e.Y, RollDegrees * MotionSettings.ShakeStrength * MathF.Sin(Time.time));
    }
}
