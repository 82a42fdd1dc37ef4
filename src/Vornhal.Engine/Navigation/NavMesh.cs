using System.Numerics;
using Vornhal.Engine.Core;

namespace Vornhal.Engine.Navigation;

/// <summary>Game code's way to the current scene's navigation mesh. With no mesh every query answers "not found".</summary>
public static class NavMesh
{
    /// <summary>Every area. The mesh has one kind of ground: a mask other than 0 (no area) finds all of it.</summary>
    public const int AllAreas = -1;

    public static NavMeshData? data
    {
        get => Runtime.CurrentOrNull?.GetSystem<NavMeshSystem>()?.Mesh;
        set => NavMeshSystem.Ensure(Runtime.Current).Mesh = value;
    }

    /// <summary>The nearest point of the mesh within <paramref name="maxDistance"/> of <paramref name="point"/>, measured in a straight line.</summary>
    public static bool SamplePosition(Vector3 point, float maxDistance, out NavMeshHit hit)
    {
        var mesh = data;
        if (mesh == null)
        {
            hit = new NavMeshHit(point, float.PositiveInfinity, false);
            return false;
        }

        return mesh.SamplePosition(point, maxDistance, out hit);
    }

    public static bool SamplePosition(Vector3 point, out NavMeshHit hit, float maxDistance, int areaMask) =>
        areaMask == 0 ? NoArea(point, out hit) : SamplePosition(point, maxDistance, out hit);

    public static bool CalculatePath(Vector3 from, Vector3 to, NavMeshPath path)
    {
        var mesh = data;
        if (mesh == null)
        {
            path.ClearCorners();
            return false;
        }

        return mesh.CalculatePath(from, to, path);
    }

    public static bool CalculatePath(Vector3 from, Vector3 to, int areaMask, NavMeshPath path)
    {
        if (areaMask == 0)
        {
            path.ClearCorners();
            return false;
        }

        return CalculatePath(from, to, path);
    }

    private static bool NoArea(Vector3 point, out NavMeshHit hit)
    {
        hit = new NavMeshHit(point, float.PositiveInfinity, false);
        return false;
    }
}
