using System.Numerics;

namespace Vornhal.Engine.Navigation;

/// <summary>
/// The corners of a path, start first and destination last. One instance is reused for many queries: its
/// buffer only grows, so a query that fits allocates nothing.
/// </summary>
public sealed class NavMeshPath
{
    private Vector3[] buffer = new Vector3[16];

    public NavMeshPathStatus status { get; internal set; } = NavMeshPathStatus.PathInvalid;

    public int cornerCount { get; private set; }

    public ReadOnlySpan<Vector3> corners => buffer.AsSpan(0, cornerCount);

    /// <summary>Length along the corners.</summary>
    public float length
    {
        get
        {
            var sum = 0f;
            for (var i = 1; i < cornerCount; i++)
            {
                sum += Vector3.Distance(buffer[i - 1], buffer[i]);
            }

            return sum;
        }
    }

    /// <summary>Copies as many corners as fit into <paramref name="results"/>; returns how many there are in all.</summary>
    public int GetCornersNonAlloc(Vector3[] results)
    {
        Array.Copy(buffer, results, Math.Min(results.Length, cornerCount));
        return cornerCount;
    }

    public void ClearCorners()
    {
        cornerCount = 0;
        status = NavMeshPathStatus.PathInvalid;
    }

    internal void CopyFrom(NavMeshPath other)
    {
        cornerCount = 0;
        foreach (var c in other.corners)
        {
            Add(c);
        }

        status = other.status;
    }

    internal void Add(Vector3 corner)
    {
        if (cornerCount > 0 && Vector3.DistanceSquared(buffer[cornerCount - 1], corner) < 1e-8f)
        {
            return;
        }

        if (cornerCount == buffer.Length)
        {
            Array.Resize(ref buffer, buffer.Length * 2);
        }

        buffer[cornerCount++] = corner;
    }
}
