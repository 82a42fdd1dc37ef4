using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Game.Core;

namespace Vornhal.Game.Bot;

/// <summary>
/// What the bot's eyes take in: a point within <see cref="Range"/> metres and <see cref="HalfAngle"/> degrees of
/// where the camera looks, with nothing solid between (a thing's own colliders and its container's aside).
/// </summary>
internal static class BotSight
{
    public const float Range = 18f;
    public const float HalfAngle = 50f;

    /// <summary>Close enough to notice without looking: a step behind is heard and felt, not seen.</summary>
    public const float Touching = 0.8f;

    private const int Solid = ~((1 << GameLayers.LocalPlayer) | (1 << GameLayers.Enemy) | (1 << GameLayers.Trigger) | (1 << GameLayers.BagsVision));
    private static readonly float CosHalfAngle = MathF.Cos(HalfAngle * MathF.PI / 180f);

    public static bool Sees(Vector3 eye, Vector3 forward, Vector3 point, GameObject? self, Transform? container = null, float range = Range)
    {
        var to = point - eye;
        var distance = to.Length();
        if (distance > range)
        {
            return false;
        }

        if (distance < 0.05f)
        {
            return true;
        }

        var direction = to / distance;
        if (distance > Touching && Vector3.Dot(direction, forward) < CosHalfAngle)
        {
            return false;
        }

        if (!Physics.Raycast(eye, direction, out var hit, distance - 0.05f, Solid, QueryTriggerInteraction.Ignore))
        {
            return true;
        }

        var t = hit.collider.transform;
        return (self != null && t.IsChildOf(self.transform)) || (container != null && t.IsChildOf(container));
    }
}
