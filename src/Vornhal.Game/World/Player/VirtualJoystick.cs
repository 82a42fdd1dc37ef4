using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.UI;

namespace Vornhal.Game.World.Player;

/// <summary>
/// The on-screen walking stick: a finger that goes down on it (or, with the dynamic option, anywhere in
/// the touch region, which moves the stick under it) steers until it lifts. Read lazily once a frame, so
/// whoever asks first in the frame sees the same value as the rest.
/// </summary>
public sealed class VirtualJoystick : Behaviour
{
    public const int NoFinger = int.MinValue;

    /// <summary>Canvas units the knob travels from the centre at full deflection.</summary>
    public float radius = 110f;
    public bool interactable = true;
    public bool visible = true;
    public TouchRegion? touchRegion;
    public RectTransform? knob;

    private int frame = -1;
    private int finger = NoFinger;
    private Vector2 centre;
    private Vector2 value;

    public RectTransform rectTransform => GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>X right, Y forward (up the screen), length at most 1.</summary>
    public Vector2 Value
    {
        get
        {
            Refresh();
            return value;
        }
    }

    public int Finger
    {
        get
        {
            Refresh();
            return finger;
        }
    }

    /// <summary>Whether a finger going down at this window point would take the stick.</summary>
    public bool WouldClaim(Vector2 screenPoint) =>
        interactable && isActiveAndEnabled
        && (rectTransform.screenRect.Contains(screenPoint) || (touchRegion != null && touchRegion.Accepts(screenPoint)));

    protected override void LateUpdate()
    {
        Refresh();
        if (knob != null)
        {
            knob.anchoredPosition = value * new Vector2(radius, -radius);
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
        if (!interactable)
        {
            Release();
            return;
        }

        var seen = false;
        var count = Input.touchCount;
        for (var i = 0; i < count; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.fingerId == finger)
            {
                seen = touch.phase is not (TouchPhase.Ended or TouchPhase.Canceled);
                if (seen)
                {
                    Steer(touch.position);
                }
            }
            else if (finger == NoFinger && touch.phase == TouchPhase.Began && WouldClaim(touch.position))
            {
                Claim(touch);
                seen = true;
            }
        }

        if (!seen)
        {
            Release();
        }
    }

    private void Claim(Touch touch)
    {
        finger = touch.fingerId;
        var rect = rectTransform;
        if (!rect.screenRect.Contains(touch.position))
        {
            // The dynamic stick comes to the thumb: its centre moves by the distance to the finger.
            var shift = (touch.position - rect.screenRect.Center) / Math.Max(rect.canvasScale, 1e-4f);
            rect.anchoredPosition += shift;
            centre = touch.position;
        }
        else
        {
            centre = rect.screenRect.Center;
        }

        Steer(touch.position);
    }

    private void Steer(Vector2 screenPoint)
    {
        var reach = radius * Math.Max(rectTransform.canvasScale, 1e-4f);
        var offset = (screenPoint - centre) / reach;
        offset = new Vector2(offset.X, -offset.Y);
        value = offset.LengthSquared() > 1f ? Vector2.Normalize(offset) : offset;
    }

    private void Release()
    {
        finger = NoFinger;
        value = Vector2.Zero;
    }
}
