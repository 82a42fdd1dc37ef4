using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// Keeps what lies in a closed container undrawn: the renderers of its contents come on once any moving part
/// leaves its closed pose (a drawer slides, a door swings) and go off when it is shut again. Whatever opens the
/// container needs to know nothing about this; a closed house full of drawers then costs no draws for their contents.
/// </summary>
public sealed class HiddenContents : Behaviour
{
    private const float Moved = 0.01f;

    private readonly List<MeshRenderer> renderers = [];
    private readonly List<(Transform Part, Vector3 Position, Quaternion Rotation)> parts = [];
    private bool shown = true;
    private bool storeyVisible = true;

    public int RendererCount => renderers.Count;

    public bool Shown => shown;

    /// <summary>Set by <see cref="StoreyCulling"/>: contents of a storey out of sight stay undrawn even when open.</summary>
    internal bool StoreyVisible
    {
        get => storeyVisible;
        set
        {
            if (storeyVisible != value)
            {
                storeyVisible = value;
                Apply(IsOpen(), force: true);
            }
        }
    }

    internal void CollectInto(HashSet<MeshRenderer> into) => into.UnionWith(renderers);

    internal void AddPart(Transform part) => parts.Add((part, part.localPosition, part.localRotation));

    internal void AddContents(GameObject thing)
    {
        renderers.AddRange(thing.GetComponentsInChildren<MeshRenderer>(true));
        Apply(IsOpen(), force: true);
    }

    protected override void LateUpdate() => Apply(IsOpen());

    private bool IsOpen()
    {
        for (var i = 0; i < parts.Count; i++)
        {
            var (part, position, rotation) = parts[i];
            if (!part.IsAlive || Vector3.DistanceSquared(part.localPosition, position) > Moved * Moved
                || MathF.Abs(Quaternion.Dot(part.localRotation, rotation)) < 0.9999f)
            {
                return true;
            }
        }

        return parts.Count == 0;
    }

    private void Apply(bool open, bool force = false)
    {
        if (open == shown && !force)
        {
            return;
        }

        shown = open;
        var draw = open && storeyVisible;
        for (var i = 0; i < renderers.Count; i++)
        {
            // Something taken out and carried off is no longer this container's to hide.
            if (renderers[i].IsAlive && renderers[i].transform.IsChildOf(transform))
            {
                renderers[i].culled = !draw;
            }
        }
    }
}
