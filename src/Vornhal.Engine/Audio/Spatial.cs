using System.Numerics;

namespace Vornhal.Engine.Audio;

/// <summary>
/// How a 3D voice sounds from the listener: gain falls with distance between the group's min and max
/// distance, pan follows the direction in the listener's frame (+X right). Pure math so tests can check it.
/// </summary>
public static class Spatial
{
    /// <summary>Inverse-distance fall-off past <paramref name="minDistance"/>, faded to nothing at <paramref name="maxDistance"/>.</summary>
    public static float DistanceGain(float distance, float minDistance, float maxDistance)
    {
        var min = MathF.Max(minDistance, 0.01f);
        var max = MathF.Max(maxDistance, min + 0.01f);
        if (distance <= min)
        {
            return 1f;
        }

        if (distance >= max)
        {
            return 0f;
        }

        // Inverse distance is how sound falls off in a room; the linear fade makes max distance a hard edge.
        var fade = (max - distance) / (max - min);
        return min / distance * fade;
    }

    /// <summary>-1 (left) .. +1 (right): the sideways share of the direction to the source, seen from the listener.</summary>
    public static float Pan(Vector3 source, Vector3 listenerPosition, Quaternion listenerRotation)
    {
        var toSource = source - listenerPosition;
        var local = Vector3.Transform(toSource, Quaternion.Conjugate(listenerRotation));
        var length = local.Length();
        if (length < 1e-4f)
        {
            return 0f;
        }

        // Never fully one-sided: a sound right beside the player still reaches the far ear a little.
        return Math.Clamp(local.X / length, -1f, 1f) * 0.85f;
    }
}
