using Vornhal.Engine.Input;
using Vornhal.Engine.Logging;
using RlAxis = Raylib_cs.GamepadAxis;
using RlMouse = Raylib_cs.MouseButton;
using Rl = Raylib_cs.Raylib;

namespace Vornhal.Engine.Raylib.Input;

/// <summary>
/// Reads raylib's keyboard, mouse, first gamepad and typed text into the engine's input state. Either
/// register it as a source of the <see cref="InputSystem"/>, or have the host call <see cref="Poll"/>
/// once per frame before the runtime's tick; both end in the same per-frame commit. Needs an open window.
/// Raylib reads keys and buttons as up or down when the frame starts, so a quick tap between two frames
/// would be lost: keys come back from raylib's queue of presses, and mouse presses from the X server's
/// own count (<see cref="XInputClicks"/>), and each missed one goes in as a tap.
/// </summary>
public sealed class RaylibInputBackend : IInputSource
{
    private const int Pad = 0;
    private static readonly (MouseButton Ours, RlMouse Theirs, int X)[] Buttons =
        [(MouseButton.Left, RlMouse.Left, 1), (MouseButton.Middle, RlMouse.Middle, 2), (MouseButton.Right, RlMouse.Right, 3)];

    private readonly Key[] fromRaylib = BuildReverse();
    private readonly MissedPresses[] missed = new MissedPresses[Buttons.Length];
    private XInputClicks? clicks;
    private bool clicksOpened;

    public void Poll(InputState state)
    {
        state.ScreenWidth = Rl.GetScreenWidth();
        state.ScreenHeight = Rl.GetScreenHeight();
        var keys = RaylibKeys.Keys;
        for (var k = 1; k < keys.Length; k++)
        {
            state.SetKey((Key)k, Rl.IsKeyDown(keys[k]));
        }

        // Pressed since the last frame but up again now: raylib's queue still has it.
        for (var k = Rl.GetKeyPressed(); k != 0; k = Rl.GetKeyPressed())
        {
            if (k < fromRaylib.Length && fromRaylib[k] != Key.None && !Rl.IsKeyDown((Raylib_cs.KeyboardKey)k))
            {
                state.TapKey(fromRaylib[k]);
            }
        }

        state.MousePosition = Rl.GetMousePosition();
        PollMouse(state);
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

    private void PollMouse(InputState state)
    {
        if (!clicksOpened)
        {
            clicksOpened = true;
            clicks = XInputClicks.TryOpen(out var why);
            if (why != null)
            {
                Log.Info("Input", $"Mouse buttons are read once a frame ({why}): a click shorter than a frame may be lost.");
            }
        }

        clicks?.Drain();
        // The server counts presses in every window: only those in ours, while it has the focus, are the game's.
        var p = state.MousePosition;
        var ours = Rl.IsWindowFocused() && (Rl.IsCursorHidden() || (p.X >= 0 && p.Y >= 0 && p.X < state.ScreenWidth && p.Y < state.ScreenHeight));
        for (var i = 0; i < Buttons.Length; i++)
        {
            var (button, rl, x) = Buttons[i];
            state.SetMouseButton(button, Rl.IsMouseButtonDown(rl));
            if (clicks == null || !ours)
            {
                missed[i].Reset();
                continue;
            }

            if (missed[i].Update(clicks.Presses(x), Rl.IsMouseButtonPressed(rl)) && !Rl.IsMouseButtonDown(rl))
            {
                state.TapMouseButton(button);
            }
        }
    }

    private static Key[] BuildReverse()
    {
        var keys = RaylibKeys.Keys;
        var max = 0;
        foreach (var k in keys)
        {
            max = Math.Max(max, (int)k);
        }

        var reverse = new Key[max + 1];
        for (var k = 1; k < keys.Length; k++)
        {
            if (keys[k] != 0)
            {
                reverse[(int)keys[k]] = (Key)k;
            }
        }

        return reverse;
    }
}
