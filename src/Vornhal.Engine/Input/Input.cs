using System.Numerics;
using Vornhal.Engine.Core;

namespace Vornhal.Engine.Input;

/// <summary>
/// What game code asks about input, read from the current runtime's <see cref="InputSystem"/>. Without
/// one (a test that does not need input) everything reads as idle. Positions are window pixels, origin
/// at the top-left corner, +Y down.
/// </summary>
public static class Input
{
    private static readonly InputState Idle = new();
    private static Runtime? cachedRuntime;
    private static InputSystem? cachedSystem;

    public static InputSystem? System
    {
        get
        {
            var runtime = Runtime.CurrentOrNull;
            if (!ReferenceEquals(runtime, cachedRuntime) || cachedSystem == null)
            {
                cachedRuntime = runtime;
                cachedSystem = runtime?.GetSystem<InputSystem>();
            }

            return cachedSystem;
        }
    }

    private static InputState State => System?.State ?? Idle;

    public static InputActions? actions => System?.Actions;

    public static bool GetKey(Key key) => State.GetKey(key);

    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);

    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);

    public static bool GetMouseButton(int button) => State.GetMouseButton((MouseButton)button);

    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown((MouseButton)button);

    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp((MouseButton)button);

    /// <summary>The pointer in window pixels; (0, 0) is the top-left corner and +Y runs down.</summary>
    public static Vector2 mousePosition => State.PointerPosition;

    /// <summary>Wheel notches this frame in Y (positive away from the player); X is zero.</summary>
    public static Vector2 mouseScrollDelta => new(0f, State.WheelDelta);

    public static int touchCount => State.TouchCount;

    public static Touch GetTouch(int index) => State.GetTouch(index);

    public static bool IsPressed(string action) => System?.Actions.IsPressed(action) ?? false;

    public static bool WasPressedThisFrame(string action) => System?.Actions.WasPressedThisFrame(action) ?? false;

    public static bool WasReleasedThisFrame(string action) => System?.Actions.WasReleasedThisFrame(action) ?? false;
}
