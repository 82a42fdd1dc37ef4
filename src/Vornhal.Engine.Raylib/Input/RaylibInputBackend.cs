using Vornhal.Engine.Input;
using RlAxis = Raylib_cs.GamepadAxis;
using RlMouse = Raylib_cs.MouseButton;
using Rl = Raylib_cs.Raylib;

namespace Vornhal.Engine.Raylib.Input;

/// <summary>
/// Reads raylib's keyboard, mouse, first gamepad and typed text into the engine's input state. Either
/// register it as a source of the <see cref="InputSystem"/>, or have the host call <see cref="Poll"/>
/// once per frame before the runtime's tick; both end in the same per-frame commit. Needs an open window.
/// </summary>
public sealed class RaylibInputBackend : IInputSource
{
    private const int Pad = 0;

    public void Poll(InputState state)
    {
        state.ScreenWidth = Rl.GetScreenWidth();
        state.ScreenHeight = Rl.GetScreenHeight();
        var keys = RaylibKeys.Keys;
        for (var k = 1; k < keys.Length; k++)
        {
            state.SetKey((Key)k, Rl.IsKeyDown(keys[k]));
        }

        state.SetMouseButton(MouseButton.Left, Rl.IsMouseButtonDown(RlMouse.Left));
        state.SetMouseButton(MouseButton.Right, Rl.IsMouseButtonDown(RlMouse.Right));
        state.SetMouseButton(MouseButton.Middle, Rl.IsMouseButtonDown(RlMouse.Middle));
        state.MousePosition = Rl.GetMousePosition();
        state.AddWheel(Rl.GetMouseWheelMove());

        var pad = Rl.IsGamepadAvailable(Pad);
        state.GamepadConnected = pad;
        var buttons = RaylibKeys.Pad;
        for (var b = 0; b < buttons.Length; b++)
        {
            state.SetGamepadButton((GamepadButton)b, pad && Rl.IsGamepadButtonDown(Pad, buttons[b]));
        }

        // The pad reports Y down-positive; the engine's axes are up-positive.
        state.SetGamepadAxis(GamepadAxis.LeftX, pad ? Rl.GetGamepadAxisMovement(Pad, RlAxis.LeftX) : 0);
        state.SetGamepadAxis(GamepadAxis.LeftY, pad ? -Rl.GetGamepadAxisMovement(Pad, RlAxis.LeftY) : 0);
        state.SetGamepadAxis(GamepadAxis.RightX, pad ? Rl.GetGamepadAxisMovement(Pad, RlAxis.RightX) : 0);
        state.SetGamepadAxis(GamepadAxis.RightY, pad ? -Rl.GetGamepadAxisMovement(Pad, RlAxis.RightY) : 0);
        state.SetGamepadAxis(GamepadAxis.LeftTrigger, pad ? (Rl.GetGamepadAxisMovement(Pad, RlAxis.LeftTrigger) + 1) * 0.5f : 0);
        state.SetGamepadAxis(GamepadAxis.RightTrigger, pad ? (Rl.GetGamepadAxisMovement(Pad, RlAxis.RightTrigger) + 1) * 0.5f : 0);

        for (var c = Rl.GetCharPressed(); c != 0; c = Rl.GetCharPressed())
        {
            // Characters beyond the basic plane are not needed for names or search fields.
            if (c <= char.MaxValue)
            {
                state.AddText((char)c);
            }
        }
    }
}
