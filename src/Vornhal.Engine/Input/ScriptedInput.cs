/*
 * Collects scripted input through chainable calls and replays it into an InputState when polled,
 * before the frame is committed. Held keys, buttons, axes, touches and the pointer stay in their
 * fields and are written again at every poll. Taps, wheel notches and typed text are queues that
 * one poll hands over and empties. A call made after the poll therefore shows up in the following
 * frame.
 */
using System.Numerics;

namespace Vornhal.Engine.Input;

/// <summary>
/// Input from a script, for tests and the sim: what is set here is what the next frame reads. Holds last
/// until released, as a real key would.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly HashSet<Key> keys = [];
    private readonly HashSet<MouseButton> buttons = [];
    private readonly HashSet<GamepadButton> padButtons = [];
    private readonly Dictionary<GamepadAxis, float> axes = [];
    private readonly Dictionary<int, Vector2> touches = [];
    private readonly List<Key> tappedKeys = [];
    private readonly List<MouseButton> tappedButtons = [];
    private Vector2 pointer;
    private float wheel;
    private string text = string.Empty;

    public int ScreenWidth { get; set; } = 1920;

    public int ScreenHeight { get; set; } = 1080;

    public ScriptedInput Hold(Key key) => Set(keys, key, true);

    public ScriptedInput Release(Key key) => Set(keys, key, false);

    public ScriptedInput Hold(MouseButton button) => Set(buttons, button, true);

    public ScriptedInput Release(MouseButton button) => Set(buttons, button, false);

    public ScriptedInput Hold(GamepadButton button) => Set(padButtons, button, true);

    public ScriptedInput Release(GamepadButton button) => Set(padButtons, button, false);

    /// <summary>A key pressed and let go again before the next frame, as a quick tap does.</summary>
    public ScriptedInput Tap(Key key)
    {
        tappedKeys.Add(key);
        return this;
    }

    /// <summary>A click pressed and let go again before the next frame, as a laptop's tap-to-click does.</summary>
    public ScriptedInput Tap(MouseButton button)
    {
        tappedButtons.Add(button);
        return this;
    }

    public ScriptedInput Axis(GamepadAxis axis, float value)
    {
        axes[axis] = value;
        return this;
    }

    public ScriptedInput MoveMouse(Vector2 position)
    {
        pointer = position;
        return this;
    }

    public ScriptedInput Scroll(float notches)
    {
        wheel += notches;
        return this;
    }

    public ScriptedInput Type(string typed)
    {
        text += typed;
        return this;
    }

    public ScriptedInput TouchDown(int fingerId, Vector2 position)
    {
        touches[fingerId] = position;
        return this;
    }

    public ScriptedInput TouchUp(int fingerId)
    {
        touches.Remove(fingerId);
        return this;
    }

    /// <summary>
    /// Only lasting holds are dropped; queued taps, wheel and text still go out at the next poll,
    /// and the pointer stays put.
    /// </summary>
    public void ReleaseAll()
    {
        keys.Clear();
        buttons.Clear();
        padButtons.Clear();
        axes.Clear();
        touches.Clear();
    }

    public void Poll(InputState state)
    {
        state.ScreenWidth = ScreenWidth;
        state.ScreenHeight = ScreenHeight;
        // Wipes the raw half first, so anything no longer held here reads as released. Holds
        // written again below are already down in the frame's view and cause no second press.
        state.ReleaseAll();
        foreach (var k in keys)
        {
            state.SetKey(k, true);
        }

        foreach (var b in buttons)
        {
            state.SetMouseButton(b, true);
        }

        foreach (var b in padButtons)
        {
            state.SetGamepadButton(b, true);
        }

        // A tap ends with the raw flag up; the latch set by its press is what makes the coming
        // commit read it down.
        foreach (var k in tappedKeys)
        {
            state.TapKey(k);
        }

        foreach (var b in tappedButtons)
        {
            state.TapMouseButton(b);
        }

        tappedKeys.Clear();
        tappedButtons.Clear();

        // The state clamps each value to -1..1, so a scripted 2 reads as 1.
        foreach (var (axis, value) in axes)
        {
            state.SetGamepadAxis(axis, value);
        }

        // The touch list was emptied above, so a finger removed by TouchUp is missing here and the
        // tracker reports it ended.
        foreach (var (id, position) in touches)
        {
            state.AddTouch(id, position);
        }

        state.MousePosition = pointer;
        state.AddWheel(wheel);
        // AddWheel adds up, so without this reset the same notches would count again every frame.
        wheel = 0;
        foreach (var c in text)
        {
            // The state takes at most 64 characters a frame and ignores the rest.
            state.AddText(c);
        }

        text = string.Empty;
    }

    private ScriptedInput Set<T>(HashSet<T> set, T item, bool held)
    {
        if (held)
        {
            set.Add(item);
        }
        else
        {
            set.Remove(item);
        }

        return this;
    }
}
