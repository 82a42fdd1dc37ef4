namespace Vornhal.Engine.UI;

/// <summary>
/// Pointer events for a component of a widget. The pointer goes to the topmost raycast target; the
/// event goes to the nearest handler at or above it. Every method has an empty default.
/// </summary>
public interface IPointerHandler
{
    /// <summary>A drag started on this widget or a child goes here rather than being a click (sliders, scroll views).</summary>
    bool WantsDrag => false;

    void OnPointerEnter(in PointerEvent e)
    {
    }

    void OnPointerExit(in PointerEvent e)
    {
    }

    void OnPointerDown(in PointerEvent e)
    {
    }

    void OnPointerUp(in PointerEvent e)
    {
    }

    void OnPointerClick(in PointerEvent e)
    {
    }

    void OnBeginDrag(in PointerEvent e)
    {
    }

    void OnDrag(in PointerEvent e)
    {
    }

    void OnEndDrag(in PointerEvent e)
    {
    }

    /// <summary>The wheel turned over this widget; true when it used it (otherwise it goes to the parent's handler).</summary>
    bool OnScroll(float notches) => false;
}
