/*
 * Pins how key presses, touches, mouse motion and text turn into per-frame state. The scripted
 * tests change a device through InputFixture, step a frame and read the static Input class,
 * aliased because it shares its name with its namespace; one test drives InputState directly
 * through SetKey, ReleaseAll and Commit. Edges, deltas and text last a single frame, so each check
 * depends on the exact number of steps before it.
 */
using System.Numerics;
using Vornhal.Engine.Input;
using Xunit;
using EngineInput = Vornhal.Engine.Input.Input;

namespace Vornhal.Engine.Tests.Input;

public sealed class InputStateTests
{
    [Fact]
    public void A_key_reads_pressed_only_in_the_frame_of_the_press_and_released_only_in_the_frame_of_the_release()
    {
        using var f = new InputFixture();
        f.Step();
        Assert.False(EngineInput.GetKey(Key.E));

        f.Script.Hold(Key.E);
        f.Step();
        Assert.True(EngineInput.GetKeyDown(Key.E));
        Assert.True(EngineInput.GetKey(Key.E));
        Assert.True(EngineInput.WasPressedThisFrame(ActionNames.Interact));

        // Nothing new is scripted: the key is still held, but the press edge belongs to the frame
        // before.
        f.Step();
        Assert.False(EngineInput.GetKeyDown(Key.E));
        Assert.True(EngineInput.GetKey(Key.E));
        Assert.False(EngineInput.WasPressedThisFrame(ActionNames.Interact));
        Assert.True(EngineInput.IsPressed(ActionNames.Interact));

        f.Script.Release(Key.E);
        f.Step();
        Assert.True(EngineInput.GetKeyUp(Key.E));
        Assert.True(EngineInput.WasReleasedThisFrame(ActionNames.Interact));
        f.Step();
        Assert.False(EngineInput.GetKeyUp(Key.E));
        Assert.False(EngineInput.WasReleasedThisFrame(ActionNames.Interact));
    }

    [Fact]
    public void A_press_let_go_before_the_frame_reads_as_one_press_then_one_release()
    {
        using var f = new InputFixture();
        f.Step();

        // Both ends of the tap fall before the next step. The press shows in that frame and the
        // release is held over to the one after, so a quick tap is not lost.
        f.Script.Tap(Key.Escape).Tap(MouseButton.Left);
        f.Step();
        Assert.True(EngineInput.GetKeyDown(Key.Escape));
        Assert.True(EngineInput.GetMouseButtonDown(0));
        // The left mouse button doubles as touch zero, so the tap must spread over two frames
        // there as well.
        Assert.Equal(TouchPhase.Began, EngineInput.GetTouch(0).phase);

        f.Step();
        Assert.True(EngineInput.GetKeyUp(Key.Escape));
        Assert.True(EngineInput.GetMouseButtonUp(0));
        Assert.Equal(TouchPhase.Ended, EngineInput.GetTouch(0).phase);

        f.Step();
        // The held-over release is reported once, and by the third frame nothing is left of the
        // tap.
        Assert.False(EngineInput.GetKeyDown(Key.Escape) || EngineInput.GetKeyUp(Key.Escape) || EngineInput.GetKey(Key.Escape));
        Assert.Equal(0, EngineInput.touchCount);
    }

    [Fact]
    public void A_held_key_reported_again_every_frame_is_pressed_once()
    {
        var state = new InputState();
        state.SetKey(Key.W, true);
        state.Commit();
        Assert.True(state.GetKeyDown(Key.W));

        // A polling source lets go of everything and reports what is held, every frame.
        state.ReleaseAll();
        state.SetKey(Key.W, true);
        // The release and the new press fall between two commits, and the key ends as the last
        // commit left it, so no edge is read.
        state.Commit();
        Assert.False(state.GetKeyDown(Key.W));

        // This time nothing reports the key after the release, so the commit sees it really go up.
        state.ReleaseAll();
        state.Commit();
        Assert.True(state.GetKeyUp(Key.W));
    }

    [Fact]
    public void The_left_mouse_button_is_touch_zero_beginning_moving_staying_and_ending()
    {
        using var f = new InputFixture();
        f.Script.MoveMouse(new Vector2(100, 200));
        f.Step();
        // Moving the mouse with no button down makes no touch.
        Assert.Equal(0, EngineInput.touchCount);

        f.Script.Hold(MouseButton.Left);
        f.Step();
        // A beginning touch has zero delta, whatever the mouse did before the press.
        Assert.Equal(new Touch(0, new Vector2(100, 200), Vector2.Zero, TouchPhase.Began), EngineInput.GetTouch(0));

        f.Script.MoveMouse(new Vector2(130, 190));
        f.Step();
        // The delta is the new position less the last one: (130, 190) - (100, 200) = (30, -10).
        Assert.Equal(new Touch(0, new Vector2(130, 190), new Vector2(30, -10), TouchPhase.Moved), EngineInput.GetTouch(0));

        f.Step();
        Assert.Equal(TouchPhase.Stationary, EngineInput.GetTouch(0).phase);

        f.Script.Release(MouseButton.Left);
        f.Step();
        // An ended touch is still counted for one frame, so that a reader can see the Ended phase
        // and the last position before it disappears.
        Assert.Equal(1, EngineInput.touchCount);
        Assert.Equal(TouchPhase.Ended, EngineInput.GetTouch(0).phase);
        Assert.Equal(new Vector2(130, 190), EngineInput.GetTouch(0).position);

        f.Step();
        Assert.Equal(0, EngineInput.touchCount);
    }

    [Fact]
    public void Scripted_fingers_keep_their_ids_and_cancel_reports_each_once()
    {
        using var f = new InputFixture();
        f.Script.TouchDown(3, new Vector2(10, 10)).TouchDown(7, new Vector2(50, 50));
        f.Step();
        Assert.Equal(2, EngineInput.touchCount);
        // The index is only a place in the list, while fingerId is the number given at TouchDown,
        // so index 1 holds finger 7.
        Assert.Equal(3, EngineInput.GetTouch(0).fingerId);
        Assert.Equal(7, EngineInput.GetTouch(1).fingerId);

        // Called on the state itself rather than through the script; the cancelled phases are read
        // after the next step.
        f.State.CancelTouches();
        f.Step();
        Assert.Equal(2, EngineInput.touchCount);
        Assert.Equal(TouchPhase.Canceled, EngineInput.GetTouch(0).phase);
        Assert.Equal(TouchPhase.Canceled, EngineInput.GetTouch(1).phase);
    }

    [Fact]
    public void Mouse_delta_wheel_and_text_last_one_frame()
    {
        using var f = new InputFixture();
        f.Script.MoveMouse(new Vector2(10, 10));
        f.Step();
        f.Script.MoveMouse(new Vector2(15, 4)).Scroll(1).Type("ş");
        f.Step();
        // From (10, 10) to (15, 4) is (5, -6).
        Assert.Equal(new Vector2(5, -6), f.State.MouseDelta);
        Assert.Equal(new Vector2(0, 1), EngineInput.mouseScrollDelta);
        Assert.Equal("ş", f.State.Text.ToString());
        // Look turns the sign of Y around, so the same motion reads as (5, 6).
        Assert.Equal(new Vector2(5, 6), f.System.Actions.Look);

        // A frame with no new events must clear all three, or one flick of the mouse would go on
        // turning the view.
        f.Step();
        Assert.Equal(Vector2.Zero, f.State.MouseDelta);
        Assert.Equal(0f, f.State.WheelDelta);
        Assert.Equal(0, f.State.Text.Length);
    }

    [Fact]
    public void Without_an_input_system_everything_reads_idle()
    {
        // This host has no InputSystem added, and the static class must answer false and zero
        // instead of throwing.
        using var host = new Vornhal.Engine.Core.HeadlessHost();
        host.Step();
        Assert.False(EngineInput.GetKey(Key.W));
        Assert.False(EngineInput.IsPressed(ActionNames.MoveForward));
        Assert.Equal(0, EngineInput.touchCount);
    }
}
