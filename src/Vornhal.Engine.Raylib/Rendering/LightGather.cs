/*
 * Chooses which lights reach the shaders for a given eye position. Gather resets the result and
 * sorts the live lights by type, and AddPoint keeps the nearest point lights in fixed arrays. The
 * results stay valid until the next Gather, which overwrites the same arrays.
 */
using System.Numerics;
using Vornhal.Engine.Rendering;

namespace Vornhal.Engine.Raylib.Rendering;

/// <summary>
/// Picks the lights one camera sees: the nearest point lights up to the shaders' limit, the first spot light
/// (the flashlight) and the first directional light, into arrays that are reused every frame.
/// </summary>
internal sealed class LightGather
{
    /// <summary>
    /// Parallel arrays: one index describes one light in all four. Only the first PointCount
    /// entries are current; later ones may be left from an earlier Gather.
    /// </summary>
    private readonly Vector3[] pointPos = new Vector3[RenderLimits.MaxPointLights];
    private readonly Vector3[] pointColor = new Vector3[RenderLimits.MaxPointLights];
    private readonly float[] pointRange = new float[RenderLimits.MaxPointLights];
    /// <summary>
    /// Squared distances to the eye, used only to compare lights with each other.
    /// </summary>
    private readonly float[] pointDist = new float[RenderLimits.MaxPointLights];

    public int PointCount { get; private set; }
    public Vector3[] PointPositions => pointPos;
    public Vector3[] PointColors => pointColor;
    public float[] PointRanges => pointRange;
    public Light? Spot { get; private set; }
    public Light? Directional { get; private set; }

    public void Gather(IReadOnlyList<Light> lights, Vector3 eye)
    {
        PointCount = 0;
        Spot = null;
        Directional = null;
        for (var i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            if (!l.IsLive)
            {
                continue;
            }

            switch (l.type)
            {
                case LightType.Spot:
                    // Keeps the first live spot in list order, whatever its distance.
                    Spot ??= l;
                    break;
                case LightType.Directional:
                    Directional ??= l;
                    break;
                // Any type other than spot or directional is treated as a point light.
                default:
                    AddPoint(l, eye);
                    break;
            }
        }
    }

    private void AddPoint(Light l, Vector3 eye)
    {
        var p = l.transform.position;
        var d = Vector3.DistanceSquared(p, eye);
        var slot = PointCount;
        if (slot == RenderLimits.MaxPointLights)
        {
            // Full: replace the farthest if this one is nearer.
            slot = 0;
            // Finds the farthest stored light. With a limit of three and squared distances 4, 25
            // and 9, a newcomer at 16 takes the place of the 25.
            for (var i = 1; i < PointCount; i++)
            {
                if (pointDist[i] > pointDist[slot])
                {
                    slot = i;
                }
            }

            // On a tie the light already stored stays.
            if (pointDist[slot] <= d)
            {
                return;
            }
        }
        else
        {
            PointCount++;
        }

        // Slots are filled or replaced in place, so the arrays are not ordered by distance.
        pointPos[slot] = p;
        pointColor[slot] = new Vector3(l.color.r, l.color.g, l.color.b) * l.intensity;
        pointRange[slot] = Math.Max(0.01f, l.range);
        pointDist[slot] = d;
    }
}
