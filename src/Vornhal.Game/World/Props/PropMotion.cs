using System.Collections;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;

namespace Vornhal.Game.World.Props;

/// <summary>The few moves the props make instead of animation clips: a part turning or sliding over a time, eased at both ends.</summary>
internal static class PropMotion
{
    /// <summary>Turns <paramref name="part"/> from where it is to <paramref name="to"/> (local) in <paramref name="seconds"/>.</summary>
    public static IEnumerator Turn(Transform part, Quaternion to, float seconds)
    {
        var from = part.localRotation;
        var started = Time.time;
        while (true)
        {
            var t = MathF.Min(1f, (Time.time - started) / seconds);
            part.localRotation = Quaternion.Slerp(from, to, Ease(t));
            if (t >= 1f)
            {
                yield break;
            }

            yield return null;
        }
    }

    /// <summary>Spins <paramref name="part"/> about its upright by <paramref name="degrees"/>, fast at first and slowing, as a hand-spun globe does.</summary>
    public static IEnumerator Spin(Transform part, float degrees, float seconds)
    {
        var from = part.localRotation;
        var started = Time.time;
        while (true)
        {
            var t = MathF.Min(1f, (Time.time - started) / seconds);
            var turned = degrees * (1f - ((1f - t) * (1f - t)));
            part.localRotation = from * Quaternion.CreateFromAxisAngle(Vector3.UnitY, turned * MathF.PI / 180f);
            if (t >= 1f)
            {
                yield break;
            }

            yield return null;
        }
    }

    /// <summary>Slides <paramref name="part"/> from <paramref name="from"/> to <paramref name="to"/> (local) in <paramref name="seconds"/>.</summary>
    public static IEnumerator Slide(Transform part, Vector3 from, Vector3 to, float seconds)
    {
        var started = Time.time;
        while (true)
        {
            var t = MathF.Min(1f, (Time.time - started) / seconds);
            part.localPosition = Vector3.Lerp(from, to, Ease(t));
            if (t >= 1f)
            {
                yield break;
            }

            yield return null;
        }
    }

    public static Quaternion AboutX(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180f);

    private static float Ease(float t) => t * t * (3f - (2f * t));
}
