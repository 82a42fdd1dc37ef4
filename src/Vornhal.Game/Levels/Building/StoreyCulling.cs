using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// Skips drawing storeys the eye cannot see: from any storey only it and the ones directly above and below
/// (seen up a stairwell or down the cellar steps) are drawn. The view frustum alone keeps every storey in
/// sight, since they stack in the same ground area. Only the level's own moving objects are switched; the
/// static shell is a few draws for the whole house. Contents of closed containers stay with <see cref="HiddenContents"/>.
/// </summary>
public sealed class StoreyCulling : Behaviour
{
    private readonly List<List<MeshRenderer>> renderers = [];
    private readonly List<List<HiddenContents>> containers = [];
    private LevelData? level;
    private int shownFrom = -2;

    /// <summary>The storey the camera stands on, or -1 before the first frame.</summary>
    public int CameraStorey => shownFrom;

    internal void Setup(LevelData data, IReadOnlyList<LevelPlace> places)
    {
        level = data;
        for (var i = 0; i < data.Storeys.Count; i++)
        {
            renderers.Add([]);
            containers.Add([]);
        }

        var hidden = new HashSet<MeshRenderer>();
        foreach (var place in places)
        {
            if (place.GetComponent<HiddenContents>() is { } h)
            {
                containers[StairGeometry.IndexOf(data, place.Storey)].Add(h);
                h.CollectInto(hidden);
            }
        }

        foreach (var place in places)
        {
            if (place.transform.Parent?.GetComponentInParent<LevelPlace>() is not null || place.Kind == PlayerPlaceholder.Kind)
            {
                continue;
            }

            var list = renderers[StairGeometry.IndexOf(data, place.Storey)];
            foreach (var r in place.GetComponentsInChildren<MeshRenderer>(true))
            {
                if (!r.isStatic && !hidden.Contains(r))
                {
                    list.Add(r);
                }
            }
        }
    }

    protected override void LateUpdate()
    {
        var camera = Camera.main;
        if (level is null || camera is null)
        {
            return;
        }

        // Feet, not eyes: on the stairs the storey changes as the feet reach the floor above.
        var storey = StairGeometry.IndexOf(level, level.StoreyAt(camera.transform.position.Y - 1.5f).Name);
        if (storey == shownFrom)
        {
            return;
        }

        shownFrom = storey;
        for (var i = 0; i < renderers.Count; i++)
        {
            var visible = Math.Abs(i - storey) <= 1;
            var list = renderers[i];
            for (var j = 0; j < list.Count; j++)
            {
                if (list[j].IsAlive)
                {
                    list[j].culled = !visible;
                }
            }

            var boxes = containers[i];
            for (var j = 0; j < boxes.Count; j++)
            {
                boxes[j].StoreyVisible = visible;
            }
        }
    }
}
