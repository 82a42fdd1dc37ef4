using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.UI;

namespace Vornhal.Game.World.Player;

/// <summary>
/// The look pad: the rest of the screen. A finger that goes down off the joystick and off any button
/// drags the view; its movement per frame, in reference-canvas pixels, is what the player's look reads.
/// </summary>
public sealed class TouchPad : Behaviour
{
    public bool interactable = true;
    public VirtualJoystick? joystick;

    private int frame = -1;
    private int finger = VirtualJoystick.NoFinger;
    private Vector2 delta;

    /// <summary>This frame's drag: X right, Y up, in reference pixels (the same on every window size).</summary>
    public Vector2 Delta
    {
        get
        {
            Refresh();
            return delta;
        }
    }

    public bool IsDragging
    {
        get
        {
            Refresh();
            return finger != VirtualJoystick.NoFinger;
        }
    }

    private void Refresh()
    {
        var now = Engine.Timing.Time.frameCount;
        if (frame == now)
        {
            return;
        }

        frame = now;
        delta = Vector2.Zero;
        if (!interactable)
        {
            finger = VirtualJoystick.NoFinger;
            return;
        }

        var stick = joystick != null && joystick.IsAlive ? joystick.Finger : VirtualJoystick.NoFinger;
        var seen = false;
        var scale = 1080f / Math.Max(1, Engine.Rendering.Screen.height);
        var count = Input.touchCount;
        for (var i = 0; i < count; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.fingerId == finger)
            {
                seen = touch.phase is not (TouchPhase.Ended or TouchPhase.Canceled);
                delta = new Vector2(touch.deltaPosition.X, -touch.deltaPosition.Y) * scale;
            }
            else if (finger == VirtualJoystick.NoFinger && touch.phase == TouchPhase.Began
                && touch.fingerId != stick && !OverButton(touch.position))
            {
                finger = touch.fingerId;
                seen = true;
            }
        }

        if (!seen)
        {
            finger = VirtualJoystick.NoFinger;
        }
    }

    private static bool OverButton(Vector2 screenPoint)
    {
        var layout = Runtime.CurrentOrNull?.GetSystem<UiInput>()?.Layout;
        if (layout == null)
        {
            return false;
        }

        var hit = layout.Raycast(screenPoint);
        return hit >= 0 && layout.Nodes[hit].gameObject.GetComponentInParent<Selectable>() != null;
    }
}
