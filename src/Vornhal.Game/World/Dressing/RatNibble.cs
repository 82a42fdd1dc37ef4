using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;

namespace Vornhal.Game.World.Dressing;

/// <summary>A rat at its meal: its head dips and its body twitches about where it sits, until it runs.</summary>
public sealed class RatNibble : Behaviour
{
    private Quaternion rest;
    private float phase;

    protected override void Start()
    {
        rest = transform.rotation;
        var at = transform.position;
        phase = (at.X * 1.7f) + (at.Z * 2.3f);
    }

    protected override void Update()
    {
        var t = Time.time + phase;
        // A quick dip three times a second, now and then a turn of the head.
        var pitch = 0.12f * MathF.Max(0f, MathF.Sin(t * 19f));
        var yaw = 0.25f * MathF.Sin(t * 1.3f) * MathF.Sin(t * 0.7f);
        transform.rotation = Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f) * rest;
    }
}
