/*
 * Builds two lookup arrays that turn the engine's key and pad button values into raylib's codes,
 * the enum value itself being the index. RaylibInputBackend walks both on each poll to ask raylib
 * for the state of every entry, and inverts the key table to translate raylib's queued presses
 * back. Both arrays are shared and their elements writable, so callers must only read them.
 */
using Vornhal.Engine.Input;
using RlKey = Raylib_cs.KeyboardKey;
using RlPad = Raylib_cs.GamepadButton;

namespace Vornhal.Engine.Raylib.Input;

/// <summary>Our keys and pad buttons to raylib's codes, as tables built once.</summary>
internal static class RaylibKeys
{
    public static readonly RlKey[] Keys = BuildKeys();
    public static readonly RlPad[] Pad = BuildPad();

    private static RlKey[] BuildKeys()
    {
        // Slots that nothing below fills stay 0, raylib's null key; the reverse table skips them,
        // so a new Key needs an entry here to work.
        var t = new RlKey[(int)Key.Count];
        for (var k = Key.A; k <= Key.Z; k++)
        {
            // Holds only while Key runs from A to Z without gaps, as raylib's codes do: Key.C is
            // two past Key.A, so it gets RlKey.A + 2, which is RlKey.C.
            t[(int)k] = RlKey.A + (k - Key.A);
        }

        for (var k = Key.Alpha0; k <= Key.Alpha9; k++)
        {
            t[(int)k] = RlKey.Zero + (k - Key.Alpha0);
        }

        for (var k = Key.F1; k <= Key.F12; k++)
        {
            t[(int)k] = RlKey.F1 + (k - Key.F1);
        }

        (Key, RlKey)[] named =
        [
            (Key.Space, RlKey.Space), (Key.Enter, RlKey.Enter), (Key.Escape, RlKey.Escape), (Key.Tab, RlKey.Tab),
            (Key.Backspace, RlKey.Backspace), (Key.Delete, RlKey.Delete), (Key.Insert, RlKey.Insert),
            (Key.Home, RlKey.Home), (Key.End, RlKey.End), (Key.PageUp, RlKey.PageUp), (Key.PageDown, RlKey.PageDown),
            (Key.UpArrow, RlKey.Up), (Key.DownArrow, RlKey.Down), (Key.LeftArrow, RlKey.Left), (Key.RightArrow, RlKey.Right),
            (Key.LeftShift, RlKey.LeftShift), (Key.RightShift, RlKey.RightShift),
            (Key.LeftControl, RlKey.LeftControl), (Key.RightControl, RlKey.RightControl),
            (Key.LeftAlt, RlKey.LeftAlt), (Key.RightAlt, RlKey.RightAlt),
            (Key.Minus, RlKey.Minus), (Key.Equals, RlKey.Equal), (Key.LeftBracket, RlKey.LeftBracket),
            (Key.RightBracket, RlKey.RightBracket), (Key.Semicolon, RlKey.Semicolon), (Key.Quote, RlKey.Apostrophe),
            (Key.Comma, RlKey.Comma), (Key.Period, RlKey.Period), (Key.Slash, RlKey.Slash),
            (Key.Backslash, RlKey.Backslash), (Key.BackQuote, RlKey.Grave), (Key.KeypadEnter, RlKey.KpEnter),
        ];
        // These keys share no common order with raylib's codes, so each is paired by hand.
        foreach (var (ours, theirs) in named)
        {
            t[(int)ours] = theirs;
        }

        return t;
    }

    private static RlPad[] BuildPad()
    {
        var t = new RlPad[(int)GamepadButton.Count];
        // Face buttons are matched by position: A is the bottom one, B the right.
        t[(int)GamepadButton.A] = RlPad.RightFaceDown;
        t[(int)GamepadButton.B] = RlPad.RightFaceRight;
        t[(int)GamepadButton.X] = RlPad.RightFaceLeft;
        t[(int)GamepadButton.Y] = RlPad.RightFaceUp;
        t[(int)GamepadButton.LeftBumper] = RlPad.LeftTrigger1;
        t[(int)GamepadButton.RightBumper] = RlPad.RightTrigger1;
        // Raylib numbers the shoulder buttons 1 for bumper and 2 for trigger; this is the
        // trigger's on/off state, while its travel is read separately as an axis.
        t[(int)GamepadButton.LeftTrigger] = RlPad.LeftTrigger2;
        t[(int)GamepadButton.RightTrigger] = RlPad.RightTrigger2;
        t[(int)GamepadButton.Back] = RlPad.MiddleLeft;
        t[(int)GamepadButton.Start] = RlPad.MiddleRight;
        t[(int)GamepadButton.LeftStick] = RlPad.LeftThumb;
        t[(int)GamepadButton.RightStick] = RlPad.RightThumb;
        t[(int)GamepadButton.DPadUp] = RlPad.LeftFaceUp;
        t[(int)GamepadButton.DPadDown] = RlPad.LeftFaceDown;
        t[(int)GamepadButton.DPadLeft] = RlPad.LeftFaceLeft;
        t[(int)GamepadButton.DPadRight] = RlPad.LeftFaceRight;
        return t;
    }
}
