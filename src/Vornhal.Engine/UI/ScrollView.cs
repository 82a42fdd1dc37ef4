using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;

namespace Vornhal.Engine.UI;

/// <summary>
/// A horizontal scroller of pages, each as wide as the view; what lies outside the view is clipped.
/// <see cref="content"/> holds the pages side by side (page i at x = i × view width). Drag or the wheel
/// turns pages; with <see cref="snap"/> the content glides to the current page on real time, so it
/// works while the game is paused.
/// </summary>
public sealed class ScrollView : Behaviour, IPointerHandler
{
    private int page;
    private float offset;
    private float dragStartOffset;
    private bool dragging;

    /// <summary>An instant turn asked before the view had its size: it lands once the view is laid out.</summary>
    private bool jumpPending;

    public RectTransform? content;
    public int pageCount = 1;
    public bool snap = true;

    /// <summary>How far, as a share of the view, a drag must go to turn the page.</summary>
    public float turnThreshold = 0.2f;

    /// <summary>Pages per second the content glides at when snapping.</summary>
    public float snapSpeed = 10f;

    public UiEvent<int> onPageChanged { get; } = new();

    public bool WantsDrag => true;

    public int currentPage => page;

    public RectTransform rectTransform => GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>How far the content is scrolled, in pages (fractional while gliding or dragged).</summary>
    public float scrollPosition => PageWidth > 0 ? offset / PageWidth : page;

    private float PageWidth => rectTransform.rect.Width;

    public void NextPage() => GoToPage(page + 1);

    public void PreviousPage() => GoToPage(page - 1);

    /// <summary>Turns to a page, clamped to the first and last; jumps there at once without <see cref="snap"/>.</summary>
    public void GoToPage(int index, bool instant = false)
    {
        var target = Math.Clamp(index, 0, Math.Max(0, pageCount - 1));
        if (instant || !snap)
        {
            offset = target * PageWidth;
            jumpPending = PageWidth <= 0f;
        }

        if (target != page)
        {
            page = target;
            onPageChanged.Invoke(target);
        }
    }

    public void OnBeginDrag(in PointerEvent e)
    {
        dragging = true;
        dragStartOffset = offset;
    }

    public void OnDrag(in PointerEvent e) =>
        offset = Math.Clamp(dragStartOffset - (e.position.X - e.pressPosition.X), 0, Math.Max(0, pageCount - 1) * PageWidth);

    public void OnEndDrag(in PointerEvent e)
    {
        dragging = false;
        var moved = (offset - dragStartOffset) / Math.Max(1f, PageWidth);
        GoToPage(moved > turnThreshold ? page + 1 : moved < -turnThreshold ? page - 1 : page);
        if (!snap)
        {
            offset = page * PageWidth;
        }
    }

    public bool OnScroll(float notches)
    {
        if (notches > 0)
        {
            PreviousPage();
        }
        else if (notches < 0)
        {
            NextPage();
        }

        return notches != 0;
    }

    protected override void Awake() => _ = rectTransform;

    protected override void LateUpdate()
    {
        var target = page * PageWidth;
        if (jumpPending && PageWidth > 0f)
        {
            jumpPending = false;
            offset = target;
        }

        if (snap && !dragging && offset != target)
        {
            var step = snapSpeed * Math.Max(1f, PageWidth) * Time.unscaledDeltaTime;
            offset = MathF.Abs(target - offset) <= step ? target : offset + (MathF.Sign(target - offset) * step);
        }

        if (content != null)
        {
            content.anchoredPosition = new Vector2(-offset, content.anchoredPosition.Y);
        }
    }
}
