using System.Numerics;
using Vornhal.Engine.Core;

namespace Vornhal.Engine.UI;

/// <summary>
/// Where a widget sits inside its parent's rectangle. Anchors (0..1, (0,0) the parent's top-left corner)
/// pin a point or a span of the parent; the pivot (0..1 of the widget) is placed at the anchors plus
/// <see cref="anchoredPosition"/>; the size is the anchor span plus <see cref="sizeDelta"/>. Units are
/// reference-canvas pixels, +Y down. The canvas's layout pass writes <see cref="rect"/> every frame.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100, 100);

    /// <summary>The laid-out rectangle in canvas units, as of the last layout pass.</summary>
    public UiRect rect { get; internal set; }

    /// <summary>The canvas's scale (window pixels per canvas unit) at the last layout pass.</summary>
    public float canvasScale { get; internal set; } = 1f;

    /// <summary>The laid-out rectangle in window pixels.</summary>
    public UiRect screenRect => rect.Scaled(canvasScale);

    public RectTransform? parentRect => transform.Parent?.gameObject.GetComponent<RectTransform>();

    /// <summary>Fills the parent, with optional insets.</summary>
    public RectTransform Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        sizeDelta = new Vector2(-(left + right), -(top + bottom));
        anchoredPosition = new Vector2((left - right) * 0.5f, (top - bottom) * 0.5f);
        return this;
    }

    /// <summary>A fixed size at one anchor point of the parent (pivot at the same point), moved by <paramref name="position"/>.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        anchorMin = anchor;
        anchorMax = anchor;
        pivot = anchor;
        anchoredPosition = position;
        sizeDelta = size;
        return this;
    }

    public UiRect Compute(UiRect parent)
    {
        var min = new Vector2(parent.X + (anchorMin.X * parent.Width), parent.Y + (anchorMin.Y * parent.Height));
        var max = new Vector2(parent.X + (anchorMax.X * parent.Width), parent.Y + (anchorMax.Y * parent.Height));
        var size = max - min + sizeDelta;
        var pivotAt = Vector2.Lerp(min, max, pivot) + anchoredPosition;
        return new UiRect(pivotAt.X - (pivot.X * size.X), pivotAt.Y - (pivot.Y * size.Y), size.X, size.Y);
    }
}
