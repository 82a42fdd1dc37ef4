using System.Numerics;

namespace Vornhal.Engine.Navigation;

/// <summary>
/// String pulling over a corridor of portals (the funnel algorithm, worked in the ground plane): keeps the
/// narrowest wedge from the last corner through the portals and adds a corner where a side of the wedge
/// crosses the other. Heights come from the portal ends, so the corners lie on the ground of each storey.
/// </summary>
internal sealed class Funnel(int capacity)
{
    private Vector3[] lefts = new Vector3[capacity];
    private Vector3[] rights = new Vector3[capacity];

    public void Run(Vector3 start, Vector3 end, NavPortal[] portals, int[] corridorReversed, int count, NavMeshPath path)
    {
        if (count + 2 > lefts.Length)
        {
            Array.Resize(ref lefts, count + 2);
            Array.Resize(ref rights, count + 2);
        }

        lefts[0] = rights[0] = start;
        for (var i = 0; i < count; i++)
        {
            var portal = portals[corridorReversed[count - 1 - i]];
            lefts[i + 1] = portal.Left;
            rights[i + 1] = portal.Right;
        }

        var n = count + 2;
        lefts[n - 1] = rights[n - 1] = end;
        path.Add(start);
        var apex = start;
        var left = start;
        var right = start;
        int apexIndex = 0, leftIndex = 0, rightIndex = 0;
        for (var i = 1; i < n; i++)
        {
            var l = lefts[i];
            var r = rights[i];
            if (Area2(apex, right, r) <= 0f)
            {
                if (Same(apex, right) || Area2(apex, left, r) > 0f)
                {
                    right = r;
                    rightIndex = i;
                }
                else
                {
                    // The right side crossed the left: the left end is a corner, restart from it.
                    path.Add(left);
                    apex = right = left;
                    apexIndex = rightIndex = leftIndex;
                    i = apexIndex;
                    continue;
                }
            }

            if (Area2(apex, left, l) >= 0f)
            {
                if (Same(apex, left) || Area2(apex, right, l) < 0f)
                {
                    left = l;
                    leftIndex = i;
                }
                else
                {
                    path.Add(right);
                    apex = left = right;
                    apexIndex = leftIndex = rightIndex;
                    i = apexIndex;
                }
            }
        }

        path.Add(end);
    }

    /// <summary>Twice the signed area of (a, b, c) in the ground plane; its sign says on which side of a-b the point c lies.</summary>
    private static float Area2(Vector3 a, Vector3 b, Vector3 c) =>
        ((c.X - a.X) * (b.Z - a.Z)) - ((b.X - a.X) * (c.Z - a.Z));

    private static bool Same(Vector3 a, Vector3 b) => ((a.X - b.X) * (a.X - b.X)) + ((a.Z - b.Z) * (a.Z - b.Z)) < 1e-10f;
}
