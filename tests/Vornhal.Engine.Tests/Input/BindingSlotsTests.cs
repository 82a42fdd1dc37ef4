/*
 * Drives BindingSlots against a fresh InputActions with its default bindings and reads the slots
 * back as display names. The theory makes one assignment per row and checks the outcome, the
 * action's own keys and those of the other action involved; the facts check the order of the
 * stored bindings and the emptying of slots. Parse turns a row's token into a binding, while Keys
 * and Normalise bring both sides of a comparison to the same text.
 */
using Vornhal.Engine.Input;
using Xunit;

namespace Vornhal.Engine.Tests.Input;

/// <summary>Two key slots and a pad slot per action; a control serves one action, swapped or refused when taken.</summary>
public sealed class BindingSlotsTests
{
    private static readonly string[] Rebindable =
    [
        ActionNames.MoveForward, ActionNames.MoveBack, ActionNames.Interact, ActionNames.Sprint, ActionNames.Flashlight, ActionNames.UseEye,
    ];

    // Defaults: Forward W / Up Arrow / Pad D-pad up; Interact E / Left Mouse / Pad A; Sprint Left Shift / - / Pad Left Stick;
    // Flashlight F / - / Pad Left Bumper.
    [Theory]
    [InlineData("Interact", BindingSlot.Secondary, "Key:R", "Bound", "E,Key:R", null, null)]
    [InlineData("Interact", BindingSlot.Primary, "Mouse:Right", "Bound", "Mouse:Right,Mouse:Left", null, null)]
    [InlineData("Interact", BindingSlot.Primary, "Mouse:Left", "Bound", "Mouse:Left,E", null, null)]
    [InlineData("Flashlight", BindingSlot.Primary, "Key:W", "Swapped", "W", "MoveForward", "F,Up Arrow")]
    [InlineData("Flashlight", BindingSlot.Secondary, "Key:W", "Refused", "F", "MoveForward", "W,Up Arrow")]
    [InlineData("Sprint", BindingSlot.Pad, "Pad:A", "Swapped", "Left Shift", "Interact", "E,Left Mouse")]
    [InlineData("Sprint", BindingSlot.Pad, "Key:K", "WrongKind", "Left Shift", null, null)]
    [InlineData("Sprint", BindingSlot.Primary, "Pad:Y", "WrongKind", "Left Shift", null, null)]
    public void A_control_goes_into_its_slot_and_a_taken_one_is_swapped_or_refused(
        string action, BindingSlot slot, string control, string outcome, string keysAfter, string? other, string? otherKeysAfter)
    {
        // Example: Flashlight's primary takes W from MoveForward, which gets F back, so the two
        // read "W" and "F,Up Arrow". Asking for W in Flashlight's empty secondary is refused, as
        // that slot has nothing to give in return, and both actions keep their keys.
        var actions = new InputActions();
        var binding = Parse(control);

        var result = BindingSlots.Set(actions, action, slot, binding, Rebindable);

        // Moving a control between two slots of the same action counts as Bound, not Swapped:
        // Interact's E and Left Mouse simply change places.
        Assert.Equal(outcome, result.Kind.ToString());
        Assert.Equal(other, result.Other);
        // In the pad rows this shows that the key slots were left alone, because Keys reads only
        // primary and secondary.
        Assert.Equal(Normalise(keysAfter), Keys(actions, action));
        if (other != null)
        {
            Assert.Equal(Normalise(otherKeysAfter!), Keys(actions, other));
        }
    }

    [Fact]
    public void A_secondary_slot_keeps_the_primary_and_the_pad_and_the_sticks_stay()
    {
        var actions = new InputActions();

        BindingSlots.Set(actions, ActionNames.MoveForward, BindingSlot.Secondary, InputBinding.Of(Key.I), Rebindable);
        BindingSlots.Set(actions, ActionNames.MoveForward, BindingSlot.Pad, InputBinding.Of(GamepadButton.Y), Rebindable);

        // The order is part of the check: primary, secondary, the stick axis, then the pad button.
        // The axis survives although the pad slot was rebound.
        Assert.Equal(
            [InputBinding.Of(Key.W), InputBinding.Of(Key.I), InputBinding.Positive(GamepadAxis.LeftY), InputBinding.Of(GamepadButton.Y)],
            actions[ActionNames.MoveForward].Bindings);
        // Y was the eye's pad button and the forward's D-pad up was there to give back.
        Assert.Equal(InputBinding.Of(GamepadButton.DPadUp), BindingSlots.Get(actions, ActionNames.UseEye, BindingSlot.Pad));
    }

    [Fact]
    public void Emptying_keeps_at_least_one_key_and_the_defaults_come_back()
    {
        var actions = new InputActions();

        Assert.Equal(RebindKind.Bound, BindingSlots.Clear(actions, ActionNames.Interact, BindingSlot.Secondary).Kind);
        // With the secondary gone, E is the last key, so clearing it is turned down and it stays
        // bound.
        Assert.Equal(RebindKind.WrongKind, BindingSlots.Clear(actions, ActionNames.Interact, BindingSlot.Primary).Kind);
        Assert.Equal("E", Keys(actions, ActionNames.Interact));

        actions.ResetToDefaults();
        Assert.Equal("E,Left Mouse", Keys(actions, ActionNames.Interact));
    }

    private static InputBinding Parse(string token)
    {
        // The token must hold a colon, since without one IndexOf gives -1 and the slice throws.
        // "Mouse:Right" splits into "Mouse" and "Right".
        var (kind, name) = (token[..token.IndexOf(':')], token[(token.IndexOf(':') + 1)..]);
        // Any kind other than Key and Mouse is read as a pad button, and a name the enum lacks
        // throws, so a mistyped row fails loudly.
        return kind switch
        {
            "Key" => InputBinding.Of(Enum.Parse<Key>(name)),
            "Mouse" => InputBinding.Of(Enum.Parse<MouseButton>(name)),
            _ => InputBinding.Of(Enum.Parse<GamepadButton>(name)),
        };
    }

    /// <summary>The action's primary and secondary, as a prompt names them.</summary>
    private static string Keys(InputActions actions, string action)
    {
        var names = new List<string>();
        foreach (var slot in new[] { BindingSlot.Primary, BindingSlot.Secondary })
        {
            // An empty slot gives null and is left out, so Flashlight's defaults read "F" with no
            // trailing comma.
            if (BindingSlots.Get(actions, action, slot) is { } b)
            {
                names.Add(BindingNames.Get(b));
            }
        }

        return string.Join(",", names);
    }

    /// <summary>
    /// Rows may mix tokens with display names: "Mouse:Right,Mouse:Left" becomes "Right Mouse,Left
    /// Mouse" and "E,Key:R" becomes "E,R". Text already in display form passes through unchanged.
    /// </summary>
    private static string Normalise(string keys) => keys.Replace("Key:", "", StringComparison.Ordinal)
        .Replace("Mouse:Right", "Right Mouse", StringComparison.Ordinal).Replace("Mouse:Left", "Left Mouse", StringComparison.Ordinal);
}
