/*
 * Keeps the menu selection and moves it from the input given to Route. Route handles cancel,
 * submit and Tab in that order, then passes the held direction through Step, which times repeats,
 * to Move. Move offers it to the selected widget first and searches the layout's nodes only if the
 * widget declines. Each change goes through Select, which keeps IsSelected on one widget at a
 * time, and UiPointer calls it too.
 */
using System.Numerics;
using Vornhal.Engine.Input;

namespace Vornhal.Engine.UI;

/// <summary>
/// Keyboard and gamepad in menus: arrows, d-pad or left stick move the selection to the nearest
/// interactable widget in that direction (repeating while held), Enter or Pad A submits, Escape or Pad B
/// goes back (and closes an open drop-down first). Tab and Shift+Tab step through the topmost canvas's widgets in the order they were built, wrapping at the ends.
/// </summary>
internal sealed class UiNavigation(UiLayout layout)
{
    public const float RepeatDelay = 0.4f;
    public const float RepeatInterval = 0.12f;

    /// <summary>
    /// The direction seen by the last Step, the seconds it has been held since its first step, and
    /// the held time at which the next repeat is due.
    /// </summary>
    private NavDirection? held;
    private float heldFor;
    private float nextRepeat;

    public Selectable? Selected { get; private set; }

    public bool CancelledThisFrame { get; private set; }

    public void Select(Selectable? s)
    {
        // Selecting the same widget again must not reach the Hide below, which would close its own
        // open list.
        if (ReferenceEquals(s, Selected))
        {
            return;
        }

        if (Selected != null)
        {
            Selected.IsSelected = false;
            (Selected as Dropdown)?.Hide();
        }

        Selected = s;
        if (s != null)
        {
            s.IsSelected = true;
        }
    }

    public void Route(InputState state, Dropdown? expanded, float unscaledDelta)
    {
        CancelledThisFrame = false;
        // A destroyed widget is let go before submit or movement can use it.
        if (Selected is { IsAlive: false })
        {
            Select(null);
        }

        if (state.GetKeyDown(Key.Escape) || state.GetButtonDown(GamepadButton.B))
        {
            CancelledThisFrame = true;
            expanded?.Hide();
        }

        // Submit runs before movement, so Enter and an arrow in the same frame act on the widget
        // that was selected before the arrow.
        if (state.GetKeyDown(Key.Enter) || state.GetKeyDown(Key.KeypadEnter) || state.GetButtonDown(GamepadButton.A))
        {
            if (Selected != null && Selected.IsInteractable())
            {
                Selected.OnSubmit();
            }
        }

        // The bumpers stay the journal's and the flashlight's; the d-pad already walks a screen.
        if (state.GetKeyDown(Key.Tab))
        {
            var back = state.GetKey(Key.LeftShift) || state.GetKey(Key.RightShift);
            Select(Cycle(back ? -1 : 1));
            return;
        }

        if (Step(Held(state), unscaledDelta) is { } direction)
        {
            Move(direction);
        }
    }

    public void Move(NavDirection direction)
    {
        // Without a usable selection the first press only picks a starting widget; its direction
        // is not applied.
        if (Selected == null || !Selected.IsInteractable())
        {
            Select(First());
            return;
        }

        if (!Selected.OnMove(direction))
        {
            // With nothing further that way, the selection stays where it is.
            Select(Find(Selected, direction) ?? Selected);
        }
    }

    /// <summary>
    /// A changed direction passes at once and restarts the timer. Held steadily, it passes at 0,
    /// 0.4, 0.52 and 0.64 seconds, each on the first frame that reaches the time. One call gives at
    /// most one step, however long the frame.
    /// </summary>
    private NavDirection? Step(NavDirection? now, float dt)
    {
        if (now != held)
        {
            held = now;
            heldFor = 0;
            nextRepeat = RepeatDelay;
            return now;
        }

        if (now == null)
        {
            return null;
        }

        heldFor += dt;
        if (heldFor < nextRepeat)
        {
            return null;
        }

        nextRepeat += RepeatInterval;
        return now;
    }

    /// <summary>
    /// The tests run up, down, left, right, so a diagonal counts as its vertical part. The stick
    /// must pass 0.5; exactly 0.5 is still rest.
    /// </summary>
    private static NavDirection? Held(InputState s)
    {
        var x = s.GetAxis(GamepadAxis.LeftX);
        var y = s.GetAxis(GamepadAxis.LeftY);
        if (s.GetKey(Key.UpArrow) || s.GetButton(GamepadButton.DPadUp) || y > 0.5f)
        {
            return NavDirection.Up;
        }

        if (s.GetKey(Key.DownArrow) || s.GetButton(GamepadButton.DPadDown) || y < -0.5f)
        {
            return NavDirection.Down;
        }

        if (s.GetKey(Key.LeftArrow) || s.GetButton(GamepadButton.DPadLeft) || x < -0.5f)
        {
            return NavDirection.Left;
        }

        return s.GetKey(Key.RightArrow) || s.GetButton(GamepadButton.DPadRight) || x > 0.5f ? NavDirection.Right : null;
    }

    /// <summary>The next (or previous) widget on the selected one's canvas, or on the topmost canvas when none is selected.</summary>
    private Selectable? Cycle(int step)
    {
        var nodes = layout.Nodes;
        var canvas = Selected is { } s && s.IsInteractable() ? CanvasOf(s) : null;
        if (canvas == null)
        {
            return First();
        }

        // A canvas was found through this same list, so the loop below is sure to find the start.
        var start = -1;
        for (var i = 0; i < nodes.Count; i++)
        {
            if (ReferenceEquals(nodes[i].Selectable, Selected))
            {
                start = i;
                break;
            }
        }

        for (var k = 1; k <= nodes.Count; k++)
        {
            // The remainder of a negative number is negative in C#, hence the second step: from
            // index 0 of 5 going back, -1 becomes 4. The last k returns to the start, so a lone
            // widget finds itself.
            var i = (((start + (step * k)) % nodes.Count) + nodes.Count) % nodes.Count;
            if (nodes[i].Selectable is { } next && nodes[i].Canvas == canvas && next.IsInteractable() && nodes[i].Alpha > 0)
            {
                return next;
            }
        }

        return Selected;
    }

    private Canvas? CanvasOf(Selectable s)
    {
        var nodes = layout.Nodes;
        for (var i = 0; i < nodes.Count; i++)
        {
            if (ReferenceEquals(nodes[i].Selectable, s))
            {
                return nodes[i].Canvas;
            }
        }

        return null;
    }

    private Selectable? First()
    {
        // The topmost canvas's first widget: what the player is looking at.
        var nodes = layout.Nodes;
        Selectable? first = null;
        Canvas? canvas = null;
        // Going backwards, the first usable widget fixes the canvas and later matches on it
        // overwrite the result, leaving the one built earliest. For A1, A2, B1, B2 the answer is
        // B1.
        for (var i = nodes.Count - 1; i >= 0; i--)
        {
            if (nodes[i].Selectable is { } s && s.IsInteractable() && nodes[i].Alpha > 0 && (canvas == null || nodes[i].Canvas == canvas))
            {
                first = s;
                canvas = nodes[i].Canvas;
            }
        }

        return first;
    }

    /// <summary>
    /// Looks across all canvases, unlike Cycle and First, and returns null when nothing lies in
    /// that direction.
    /// </summary>
    private Selectable? Find(Selectable from, NavDirection direction)
    {
        var d = direction switch
        {
            NavDirection.Up => new Vector2(0, -1),
            NavDirection.Down => new Vector2(0, 1),
            NavDirection.Left => new Vector2(-1, 0),
            _ => new Vector2(1, 0),
        };
        var origin = from.rectTransform.screenRect.Center;
        Selectable? best = null;
        var bestScore = 0f;
        var nodes = layout.Nodes;
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].Selectable is not { } s || ReferenceEquals(s, from) || !s.IsInteractable() || nodes[i].Alpha <= 0)
            {
                continue;
            }

            var v = s.rectTransform.screenRect.Center - origin;
            var along = Vector2.Dot(d, v);
            // Drops widgets behind or exactly beside the origin, and those with the same centre,
            // so the division below never meets a zero length.
            if (along <= 0)
            {
                continue;
            }

            // Near and in line beats far or off to the side.
            var score = along / v.LengthSquared();
            if (score > bestScore)
            {
                bestScore = score;
                best = s;
            }
        }

        return best;
    }
}
