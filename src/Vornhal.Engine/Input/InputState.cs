using System.Numerics;

namespace Vornhal.Engine.Input;

/// <summary>
/// Everything the devices report, in two halves. A backend or a script writes the raw half at any time
/// before the frame (<see cref="SetKey"/>, <see cref="MousePosition"/>, <see cref="AddWheel"/> ...);
/// <see cref="Commit"/>, once at the start of each frame, turns it into the frame's view that game code
/// reads, so "pressed this frame" is true in exactly one frame. A press that is let go again before the
/// frame begins (a quick tap of a key, a laptop's tap-to-click) is latched: the frame reads it down, the
/// next one up, so it counts once and is never lost. Positions are window pixels with the
/// origin at the top-left corner, +Y down. No allocation per frame (this file is long because both halves
/// of each device sit together).
/// </summary>
public sealed class InputState
{
    private readonly bool[] rawKeys = new bool[(int)Key.Count];
    private readonly bool[] keys = new bool[(int)Key.Count];
    private readonly bool[] lastKeys = new bool[(int)Key.Count];
    private readonly bool[] latchedKeys = new bool[(int)Key.Count];
    private readonly bool[] rawMouse = new bool[(int)MouseButton.Count];
    private readonly bool[] mouse = new bool[(int)MouseButton.Count];
    private readonly bool[] lastMouse = new bool[(int)MouseButton.Count];
    private readonly bool[] latchedMouse = new bool[(int)MouseButton.Count];
    private readonly bool[] rawPad = new bool[(int)GamepadButton.Count];
    private readonly bool[] pad = new bool[(int)GamepadButton.Count];
    private readonly bool[] lastPad = new bool[(int)GamepadButton.Count];
    private readonly bool[] latchedPad = new bool[(int)GamepadButton.Count];
    private readonly float[] rawAxes = new float[(int)GamepadAxis.Count];
    private readonly float[] axes = new float[(int)GamepadAxis.Count];
    private readonly char[] rawText = new char[64];
    private readonly char[] text = new char[64];
    private readonly int[] rawTouchIds = new int[TouchTracker.MaxTouches];
    private readonly Vector2[] rawTouchPositions = new Vector2[TouchTracker.MaxTouches];
    private readonly int[] touchIds = new int[TouchTracker.MaxTouches + 1];
    private readonly Vector2[] touchPositions = new Vector2[TouchTracker.MaxTouches + 1];
    private readonly TouchTracker tracker = new();
    private int rawTextLength;
    private int textLength;
    private int rawTouchCount;
    private float rawWheel;
    private bool hasMousePosition;

    /// <summary>Raw: where the pointer is now (window pixels, top-left origin).</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>Raw: the window's size in pixels, which the interface needs to scale pointer positions.</summary>
    public int ScreenWidth { get; set; } = 1920;

    public int ScreenHeight { get; set; } = 1080;

    public bool GamepadConnected { get; set; }

    /// <summary>The left mouse button acts as touch 0, so touch controls work with a mouse. On by default.</summary>
    public bool EmulateTouchWithMouse { get; set; } = true;

    /// <summary>When set, the emulated touch lands here instead of under the pointer: with the cursor locked, a click taps under the crosshair.</summary>
    public Vector2? EmulatedTouchPosition { get; set; }

    /// <summary>Holds the emulated touch down as the left button does (an interact key or pad button that taps like a click).</summary>
    public bool EmulatedTouchHeld { get; set; }

    public int FrameCount { get; private set; }

    public void SetKey(Key key, bool down) => Set(rawKeys, keys, latchedKeys, (int)key, down);

    public void SetMouseButton(MouseButton button, bool down) => Set(rawMouse, mouse, latchedMouse, (int)button, down);

    public void SetGamepadButton(GamepadButton button, bool down) => Set(rawPad, pad, latchedPad, (int)button, down);

    /// <summary>A press and its release that both came since the last frame: the next frame reads it pressed.</summary>
    public void TapKey(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }

    /// <summary>A click whose press and release both came since the last frame.</summary>
    public void TapMouseButton(MouseButton button)
    {
        SetMouseButton(button, true);
        SetMouseButton(button, false);
    }

    public void SetGamepadAxis(GamepadAxis axis, float value) => rawAxes[(int)axis] = Math.Clamp(value, -1f, 1f);

    public bool IsKeyHeldRaw(Key key) => rawKeys[(int)key];

    public bool IsMouseButtonHeldRaw(MouseButton button) => rawMouse[(int)button];

    /// <summary>Raw: wheel notches since the last frame, added up (positive away from the player).</summary>
    public void AddWheel(float notches) => rawWheel += notches;

    public void AddText(char c)
    {
        if (rawTextLength < rawText.Length)
        {
            rawText[rawTextLength++] = c;
        }
    }

    /// <summary>Raw: the fingers down now. Call <see cref="ClearTouches"/> then this for each finger.</summary>
    public void AddTouch(int fingerId, Vector2 position)
    {
        if (rawTouchCount < TouchTracker.MaxTouches)
        {
            rawTouchIds[rawTouchCount] = fingerId;
            rawTouchPositions[rawTouchCount] = position;
            rawTouchCount++;
        }
    }

    public void ClearTouches() => rawTouchCount = 0;

    /// <summary>Every finger down reads Canceled next frame (the window lost focus, input was switched off).</summary>
    public void CancelTouches() => tracker.CancelAll();

    /// <summary>Lets go of everything held (focus lost): releases arrive as ordinary releases next frame.</summary>
    public void ReleaseAll()
    {
        Array.Clear(rawKeys);
        Array.Clear(rawMouse);
        Array.Clear(rawPad);
        Array.Clear(rawAxes);
        rawTouchCount = 0;
    }

    /// <summary>Starts a frame: the raw half becomes what this frame reads.</summary>
    public void Commit()
    {
        FrameCount++;
        Latch(rawKeys, keys, lastKeys, latchedKeys);
        Latch(rawMouse, mouse, lastMouse, latchedMouse);
        Latch(rawPad, pad, lastPad, latchedPad);
        Array.Copy(rawAxes, axes, axes.Length);
        Array.Copy(rawText, text, rawTextLength);
        textLength = rawTextLength;
        rawTextLength = 0;
        WheelDelta = rawWheel;
        rawWheel = 0;
        MouseDelta = hasMousePosition ? MousePosition - PointerPosition : Vector2.Zero;
        PointerPosition = MousePosition;
        hasMousePosition = true;
        CommitTouches();
    }

    public bool GetKey(Key key) => keys[(int)key];

    public bool GetKeyDown(Key key) => keys[(int)key] && !lastKeys[(int)key];

    public bool GetKeyUp(Key key) => !keys[(int)key] && lastKeys[(int)key];

    public bool GetMouseButton(MouseButton button) => mouse[(int)button];

    public bool GetMouseButtonDown(MouseButton button) => mouse[(int)button] && !lastMouse[(int)button];

    public bool GetMouseButtonUp(MouseButton button) => !mouse[(int)button] && lastMouse[(int)button];

    public bool GetButton(GamepadButton button) => pad[(int)button];

    public bool GetButtonDown(GamepadButton button) => pad[(int)button] && !lastPad[(int)button];

    public bool GetButtonUp(GamepadButton button) => !pad[(int)button] && lastPad[(int)button];

    public float GetAxis(GamepadAxis axis) => axes[(int)axis];

    /// <summary>The pointer's position in this frame (window pixels, top-left origin).</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>How far the pointer moved since the last frame, in pixels (+Y down).</summary>
    public Vector2 MouseDelta { get; private set; }

    public float WheelDelta { get; private set; }

    /// <summary>Characters typed in this frame.</summary>
    public ReadOnlySpan<char> Text => text.AsSpan(0, textLength);

    public int TouchCount => tracker.Count;

    public Touch GetTouch(int index) => tracker.Get(index);

    /// <summary>
    /// A press from up in the frame's view is latched until the next commit, so letting go before then
    /// cannot undo it. A source that re-reports held buttons every frame (after <see cref="ReleaseAll"/>)
    /// latches nothing new, since they are already down in the frame's view.
    /// </summary>
    private static void Set(bool[] raw, bool[] view, bool[] latched, int index, bool down)
    {
        raw[index] = down;
        if (down && !view[index])
        {
            latched[index] = true;
        }
    }

    private static void Latch(bool[] raw, bool[] view, bool[] last, bool[] latched)
    {
        Array.Copy(view, last, view.Length);
        for (var i = 0; i < view.Length; i++)
        {
            view[i] = raw[i] || latched[i];
        }

        Array.Clear(latched);
    }

    private void CommitTouches()
    {
        var count = 0;
        var zeroTaken = false;
        for (var i = 0; i < rawTouchCount; i++)
        {
            touchIds[count] = rawTouchIds[i];
            touchPositions[count] = rawTouchPositions[i];
            zeroTaken |= rawTouchIds[i] == 0;
            count++;
        }

        if (EmulateTouchWithMouse && (mouse[(int)MouseButton.Left] || EmulatedTouchHeld) && !zeroTaken && count < touchIds.Length)
        {
            touchIds[count] = 0;
            touchPositions[count] = EmulatedTouchPosition ?? PointerPosition;
            count++;
        }

        tracker.Update(touchIds.AsSpan(0, count), touchPositions.AsSpan(0, count));
    }
}
