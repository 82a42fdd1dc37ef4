/*
 * Checks the action layer that sits above raw input: the move vector, rebinding, the saved text of
 * bindings and the names shown in prompts. Tests of live values script the devices through an
 * InputFixture and step a frame before reading. Tests of text and names need no runtime and work
 * on a bare InputActions.
 */
using System.Numerics;
using Vornhal.Engine.Input;
using Vornhal.Engine.Logging;
using Xunit;

namespace Vornhal.Engine.Tests.Input;

public sealed class InputActionsTests
{
    [Theory]
    [InlineData(new[] { Key.W }, 0f, 1f)]
    [InlineData(new[] { Key.UpArrow, Key.D }, 0.7071068f, 0.7071068f)]
    [InlineData(new[] { Key.A, Key.D }, 0f, 0f)]
    [InlineData(new[] { Key.S }, 0f, -1f)]
    public void Move_keys_make_a_vector_no_longer_than_one(Key[] held, float x, float y)
    {
        using var f = new InputFixture();
        foreach (var k in held)
        {
            f.Script.Hold(k);
        }

        f.Step();
        // W alone gives (0, 1), while Up Arrow with D gives (1, 1), which is scaled to length one,
        // or about 0.7071 on each axis. A and D cancel out to zero.
        Assert.Equal(x, f.System.Actions.Move.X, 4);
        Assert.Equal(y, f.System.Actions.Move.Y, 4);
    }

    [Fact]
    public void The_left_stick_moves_analogue_and_ignores_drift()
    {
        using var f = new InputFixture();
        // Together these make a vector about 0.11 long, which must read as exactly zero so that a
        // worn stick does not creep.
        f.Script.Axis(GamepadAxis.LeftX, 0.1f).Axis(GamepadAxis.LeftY, 0.05f);
        f.Step();
        Assert.Equal(Vector2.Zero, f.System.Actions.Move);

        f.Script.Axis(GamepadAxis.LeftX, 0f).Axis(GamepadAxis.LeftY, 0.4f);
        f.Step();
        // The value comes through unscaled, yet the same 0.4 is too weak to count as a press of
        // MoveForward, so the vector and the pressed state do not share a threshold.
        Assert.Equal(new Vector2(0, 0.4f), f.System.Actions.Move);
        Assert.False(f.System.Actions.IsPressed(ActionNames.MoveForward));
    }

    [Fact]
    public void Rebinding_changes_what_the_action_reads_and_keeps_the_gamepad_binding()
    {
        using var f = new InputFixture();
        var actions = f.System.Actions;
        actions.Rebind(ActionNames.Interact, InputBinding.Of(Key.R));

        f.Script.Hold(Key.E);
        f.Step();
        // The old key must stop working, not just gain R as a companion.
        Assert.False(actions.IsPressed(ActionNames.Interact));

        f.Script.Release(Key.E).Hold(Key.R);
        f.Step();
        Assert.True(actions.WasPressedThisFrame(ActionNames.Interact));
        Assert.Equal("R", actions.GetBindingDisplayName(ActionNames.Interact));
        Assert.Equal("Pad A", actions.GetBindingDisplayName(ActionNames.Interact, gamepad: true));

        // Gives the action a frame with nothing held, so that the pad button below makes a fresh
        // press.
        f.Script.Release(Key.R);
        f.Step();
        f.Script.Hold(GamepadButton.A);
        f.Step();
        Assert.True(actions.WasPressedThisFrame(ActionNames.Interact));
    }

    [Fact]
    public void Bindings_round_trip_through_their_saved_text()
    {
        var actions = new InputActions();
        // One rebind lands on the keyboard and mouse side and the other on the gamepad side, so
        // the saved text has to carry both.
        actions.Rebind(ActionNames.Sprint, InputBinding.Of(MouseButton.Right));
        actions.Rebind(ActionNames.UseEye, InputBinding.Negative(GamepadAxis.RightY));
        var saved = actions.Serialize();

        var loaded = new InputActions();
        Assert.True(loaded.Deserialize(saved));
        Assert.Equal(saved, loaded.Serialize());
        Assert.Equal("Right Mouse", loaded.GetBindingDisplayName(ActionNames.Sprint));
        Assert.Equal("Right Stick Down", loaded.GetBindingDisplayName(ActionNames.UseEye, gamepad: true));
        // Without this the round trip could pass on text that had lost both rebinds and held only
        // the defaults.
        Assert.NotEqual(new InputActions().Serialize(), saved);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("MoveForward=Key:Nope")]
    [InlineData("MoveForward=Key:5")]
    [InlineData("Teleport=Key:T")]
    [InlineData("MoveForward=;=Key:W")]
    public void A_broken_binding_string_logs_once_and_falls_back_to_the_defaults(string saved)
    {
        var sink = new MemoryLogSink();
        // Log is shared by the whole process, so the sink is removed in the finally block;
        // otherwise a failed assertion would leave it collecting entries from other tests.
        Log.AddSink(sink);
        try
        {
            var actions = new InputActions();
            // Moves away from the defaults first, so the equality below proves that a failed load
            // resets the bindings rather than leaving them as they were.
            actions.Rebind(ActionNames.MoveForward, InputBinding.Of(Key.I));
            Assert.False(actions.Deserialize(saved));
            Assert.Equal(new InputActions().Serialize(), actions.Serialize());
            // One warning per load, not per bad entry: "MoveForward=;=Key:W" has two broken
            // entries and still logs once.
            Assert.Single(sink.Entries, e => e.Level == LogLevel.Warning && e.Category == "Input");
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }

    [Fact]
    public void A_partly_broken_string_keeps_what_parsed()
    {
        var actions = new InputActions();
        // False reports that something failed, but only the unreadable entry is dropped: Map takes
        // its key from the text and Journal reads its default J.
        Assert.False(actions.Deserialize("Map=Key:Tab;Journal=Key:???"));
        Assert.Equal("Tab", actions.GetBindingDisplayName(ActionNames.Map));
        Assert.Equal("J", actions.GetBindingDisplayName(ActionNames.Journal));
    }

    [Theory]
    [InlineData(ActionNames.Interact, false, "E")]
    [InlineData(ActionNames.Sprint, false, "Left Shift")]
    [InlineData(ActionNames.Pause, false, "Esc")]
    [InlineData(ActionNames.Back, true, "Pad B")]
    [InlineData(ActionNames.MoveForward, true, "Left Stick Up")]
    public void Prompts_show_the_bound_control(string action, bool gamepad, string expected) =>
        Assert.Equal(expected, new InputActions().GetBindingDisplayName(action, gamepad));
}
