/*
 * Turns the mouse state into handler calls, one Route at a time. Route raycasts the last layout,
 * finds the handler, lets an open drop-down claim the point, then updates hover, press or drag,
 * release and wheel in that order. The pressed widget, drag target and press point carry a gesture
 * from one call to the next. The casts to IPointerHandler hold because these components come from
 * UiRouting.HandlerAt, which returns nothing else.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;

namespace Vornhal.Engine.UI;

/// <summary>
/// Routes the mouse pointer to widgets: enter and exit as it moves, down, up and click on the left
/// button, drag once it moves a few pixels (to the nearest widget that takes drags, which cancels the
/// click), the wheel to the nearest widget that scrolls. An open drop-down gets the pointer first.
/// </summary>
internal sealed class UiPointer(UiLayout layout, UiNavigation navigation)
{
    /// <summary>Window pixels the pointer must move with the button down before a press becomes a drag.</summary>
    public const float DragThreshold = 6f;

    private Component? hovered;
    private Component? pressed;
    /// <summary>
    /// Found when the drag starts and kept until release; it can be an ancestor of the pressed
    /// widget.
    /// </summary>
    private Component? dragTarget;
    private Vector2 pressScreen;
    private bool dragging;
    /// <summary>
    /// Set when a press was spent on the open drop-down, so that its release does nothing.
    /// </summary>
    private bool swallowed;

    public Component? Hovered => hovered;

    public void Route(InputState state, Dropdown? expanded)
    {
        var point = state.PointerPosition;
        var hit = layout.Raycast(point);
        var target = hit >= 0 ? UiRouting.HandlerAt(layout.Nodes[hit].gameObject, drag: false) : null;
        // Over an item, or outside the drop-down's own rectangle, no widget is the target, so
        // nothing beneath is hovered or pressed. Over the drop-down's own rectangle the target
        // stands and it gets normal events.
        if (expanded != null)
        {
            var local = point / expanded.rectTransform.canvasScale;
            var item = expanded.ItemAt(local);
            if (item >= 0)
            {
                expanded.highlightedIndex = item;
                target = null;
            }
            else if (!expanded.rectTransform.rect.Contains(local))
            {
                target = null;
            }
        }

        // Hover comes first, so a widget gets its enter before its down.
        SetHovered(target, point);
        if (state.GetMouseButtonDown(MouseButton.Left))
        {
            Press(expanded, target, point);
        }
        else if (state.GetMouseButton(MouseButton.Left) && pressed != null)
        {
            Hold(point);
        }

        if (state.GetMouseButtonUp(MouseButton.Left))
        {
            Release(target, point);
        }

        if (state.WheelDelta != 0 && hit >= 0)
        {
            UiRouting.Scroll(layout.Nodes[hit].gameObject, state.WheelDelta);
        }
    }

    /// <summary>
    /// Lets go of widgets in the scene without sending exit, up or end-drag. The pressed widget and
    /// drag target are dropped together, since either one alone would leave half a gesture.
    /// </summary>
    public void Forget(Scenes.Scene scene)
    {
        if (hovered != null && hovered.gameObject.Scene == scene)
        {
            hovered = null;
        }

        if ((pressed != null && pressed.gameObject.Scene == scene) || (dragTarget != null && dragTarget.gameObject.Scene == scene))
        {
            pressed = null;
            dragTarget = null;
            dragging = false;
        }
    }

    private void Press(Dropdown? expanded, Component? target, Vector2 point)
    {
        pressScreen = point;
        dragging = false;
        dragTarget = null;
        swallowed = false;
        // A null target with an open drop-down means an item or somewhere outside: the item is
        // picked, anything else closes the list. The selection is left alone.
        if (expanded != null && target == null)
        {
            var item = expanded.ItemAt(point / expanded.rectTransform.canvasScale);
            if (item >= 0)
            {
                expanded.Pick(item);
            }
            else
            {
                expanded.Hide();
            }

            swallowed = true;
            pressed = null;
            return;
        }

        pressed = target;
        if (target is Selectable s)
        {
            s.IsPointerDown = true;
        }

        // Pressing empty space or a widget that is not interactable clears the selection.
        navigation.Select(target is Selectable { } sel && sel.IsInteractable() ? sel : null);
        if (target != null)
        {
            ((IPointerHandler)target).OnPointerDown(Event(target, point));
        }
    }

    private void Hold(Vector2 point)
    {
        // Distance is taken from the press point, not the last frame: an offset of (3, 4) is 5
        // pixels and still a press, (6, 0) starts a drag. When no widget takes drags, dragging
        // stays false and a click remains possible.
        if (!dragging && Vector2.Distance(point, pressScreen) >= DragThreshold)
        {
            dragTarget = UiRouting.HandlerAt(pressed!.gameObject, drag: true);
            if (dragTarget != null)
            {
                dragging = true;
                ((IPointerHandler)dragTarget).OnBeginDrag(Event(dragTarget, point));
            }
        }

        if (dragging && dragTarget is { IsAlive: true })
        {
            ((IPointerHandler)dragTarget).OnDrag(Event(dragTarget, point));
        }
    }

    private void Release(Component? target, Vector2 point)
    {
        var wasPressed = pressed;
        // Cleared before any handler runs, so the gesture is already over if one calls back into
        // Forget.
        pressed = null;
        if (swallowed || wasPressed == null || !wasPressed.IsAlive)
        {
            swallowed = false;
            return;
        }

        if (wasPressed is Selectable s)
        {
            s.IsPointerDown = false;
        }

        ((IPointerHandler)wasPressed).OnPointerUp(Event(wasPressed, point));
        // Up has been sent by now; a drag then ends with end-drag, and otherwise a click follows
        // only if the pointer is still over the pressed widget.
        if (dragging)
        {
            dragging = false;
            if (dragTarget is { IsAlive: true })
            {
                ((IPointerHandler)dragTarget).OnEndDrag(Event(dragTarget, point));
            }
        }
        else if (ReferenceEquals(target, wasPressed))
        {
            ((IPointerHandler)wasPressed).OnPointerClick(Event(wasPressed, point));
        }

        dragTarget = null;
    }

    private void SetHovered(Component? target, Vector2 point)
    {
        // Enter and exit are sent on a change only, not on each frame over the same widget.
        if (ReferenceEquals(target, hovered))
        {
            return;
        }

        if (hovered is { IsAlive: true })
        {
            if (hovered is Selectable old)
            {
                old.IsHovered = false;
            }

            ((IPointerHandler)hovered).OnPointerExit(Event(hovered, point));
        }

        hovered = target;
        if (target != null)
        {
            if (target is Selectable now)
            {
                now.IsHovered = true;
            }

            ((IPointerHandler)target).OnPointerEnter(Event(target, point));
        }
    }

    /// <summary>
    /// Converts to the handler's own canvas units, or leaves pixels when it has no RectTransform.
    /// At scale 1.5, a press at (300, 150) now at (330, 150) gives (220, 100), an offset of (20, 0)
    /// since the press, and (200, 100).
    /// </summary>
    private PointerEvent Event(Component handler, Vector2 point)
    {
        var scale = handler.gameObject.GetComponent<RectTransform>()?.canvasScale ?? 1f;
        return new PointerEvent(point / scale, (point - pressScreen) / scale, pressScreen / scale);
    }
}
