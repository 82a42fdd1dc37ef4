using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>Small helpers the bindings share: measuring a part's mesh, a solid box on its own object.</summary>
internal static class BindingParts
{
    /// <summary>The box a moving part's meshes fill, in the part's own space (zero size when it has none).</summary>
    public static (Vector3 Min, Vector3 Max) Bounds(Transform part)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var filter in part.gameObject.GetComponentsInChildren<MeshFilter>(includeInactive: true))
        {
            if (filter.sharedMesh is not { } mesh)
            {
                continue;
            }

            var (lo, hi) = mesh.bounds;
            var toPart = filter.transform.localToWorldMatrix * part.worldToLocalMatrix;
            foreach (var corner in Corners(lo, hi))
            {
                var p = Vector3.Transform(corner, toPart);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }

        return min.X > max.X ? (Vector3.Zero, Vector3.Zero) : (min, max);
    }

    /// <summary>A solid box collider on its own object, so it can be switched on and off apart from what it stands in for.</summary>
    public static GameObject SolidBox(Transform parent, string name, Vector3 center, Vector3 size)
    {
        var o = new GameObject(name) { layer = 0 };
        o.transform.SetParent(parent, worldPositionStays: false);
        var box = o.AddComponent<BoxCollider>();
        box.center = center;
        box.size = size;
        return o;
    }

    private static IEnumerable<Vector3> Corners(Vector3 lo, Vector3 hi)
    {
        for (var i = 0; i < 8; i++)
        {
            yield return new Vector3((i & 1) == 0 ? lo.X : hi.X, (i & 2) == 0 ? lo.Y : hi.Y, (i & 4) == 0 ? lo.Z : hi.Z);
        }
    }
}
