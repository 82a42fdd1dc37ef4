/*
 * Turns the registered canvases into one flat node list that is rebuilt by each Run. Run sorts the
 * canvases, then Visit walks each hierarchy, writing every computed rectangle and scale back to
 * its RectTransform before appending a node. Raycast reads that list from the end, so it answers
 * for the last Run, and an index it returns holds only until the next one.
 */
using Vornhal.Engine.Core;

namespace Vornhal.Engine.UI;

/// <summary>
/// Lays out every canvas for a window size and lists the widgets in draw order: canvases by sort order
/// (ties keep the order they were made in), then each hierarchy depth first, later siblings on top.
/// Reuses its lists: no allocation per frame.
/// </summary>
public sealed class UiLayout
{
    /// <summary>
    /// Kept in the order of Add, which decides ties between equal sort orders.
    /// </summary>
    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> sorted = [];
    private readonly List<UiNode> nodes = [];

    public IReadOnlyList<UiNode> Nodes => nodes;

    public IReadOnlyList<Canvas> Canvases => canvases;

    public int Width { get; private set; } = 1920;

    public int Height { get; private set; } = 1080;

    /// <summary>The topmost node that catches the pointer at a window-pixel point, or -1.</summary>
    public int Raycast(System.Numerics.Vector2 screenPoint)
    {
        for (var i = nodes.Count - 1; i >= 0; i--)
        {
            if (nodes[i].Catches(screenPoint))
            {
                return i;
            }
        }

        return -1;
    }

    internal void Add(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvases.Add(canvas);
        }
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void Run(int windowWidth, int windowHeight)
    {
        // A window reported as 0 pixels wide or high still counts as 1, so no empty size reaches
        // the scale.
        Width = Math.Max(1, windowWidth);
        Height = Math.Max(1, windowHeight);
        SortCanvases();
        nodes.Clear();
        foreach (var canvas in sorted)
        {
            var scale = canvas.ScaleFactor(Width, Height);
            // The root is measured in canvas units: 1920 pixels at scale 1.5 make it 1280 wide.
            var root = new UiRect(0, 0, Width / scale, Height / scale);
            Visit(canvas, canvas.transform, root, scale, 1f, true, UiRect.Infinite, isRoot: true);
        }
    }

    private void SortCanvases()
    {
        sorted.Clear();
        foreach (var c in canvases)
        {
            if (!c.isActiveAndEnabled || c.IsDestroyed || IsNested(c))
            {
                continue;
            }

            // Insertion keeps equal sort orders in creation order.
            var i = sorted.Count;
            // The strict comparison stops behind equals: with orders 0, 5, 5 in the list, another
            // 5 goes to index 3 and a 2 to index 1.
            while (i > 0 && sorted[i - 1].sortOrder > c.sortOrder)
            {
                i--;
            }

            sorted.Insert(i, c);
        }
    }

    /// <summary>
    /// The walk of the outer canvas reaches a nested one's objects, so sorting it too would list
    /// them twice. An ancestor canvas counts even when disabled.
    /// </summary>
    private static bool IsNested(Canvas c)
    {
        for (var t = c.transform.Parent; t != null; t = t.Parent)
        {
            if (t.gameObject.GetComponent<Canvas>() != null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Alpha, blocks and clip are passed by value, so a group changes its own object and
    /// descendants but no sibling. Two nested groups at 0.5 give 0.25.
    /// </summary>
    private void Visit(Canvas canvas, Transform t, UiRect parent, float scale, float alpha, bool blocks, UiRect clip, bool isRoot)
    {
        var go = t.gameObject;
        if (!go.activeSelf || go.IsDestroyed)
        {
            return;
        }

        RectTransform? rt = null;
        Graphic? graphic = null;
        Selectable? selectable = null;
        ScrollView? scroll = null;
        var components = go.Components;
        // The whole component list is read before the node is added, so a group applies to its own
        // object's graphic wherever it stands in the list.
        for (var k = 0; k < components.Count; k++)
        {
            var c = components[k];
            if (c.IsDestroyed)
            {
                continue;
            }

            switch (c)
            {
                case RectTransform r:
                    rt = r;
                    break;
                case Graphic g when graphic == null && g.enabled:
                    graphic = g;
                    break;
                case Selectable s when selectable == null:
                    selectable = s;
                    break;
                case ScrollView sv when sv.enabled:
                    scroll = sv;
                    break;
                case CanvasGroup group:
                    alpha *= group.alpha;
                    blocks &= group.blocksRaycasts;
                    break;
            }
        }

        var rect = parent;
        if (rt != null)
        {
            rect = isRoot ? parent : rt.Compute(parent);
            rt.rect = rect;
            rt.canvasScale = scale;
            nodes.Add(new UiNode(rt, canvas, scale, alpha, blocks, clip, graphic, selectable, scroll));
        }

        // Only the children are cut to the scroll view's rectangle; its own node keeps the clip
        // from above.
        var childClip = scroll != null ? clip.Intersect(rect) : clip;
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(canvas, children[i], rect, scale, alpha, blocks, childClip, isRoot: false);
        }
    }
}
