/*
 * Keeps one tint per selection state and hands out the one that matches, multiplying nothing
 * itself. States without an arm of their own, Normal included, fall through to the normal tint.
 */
using System.Numerics;

namespace Vornhal.Engine.UI;

/// <summary>The tints a selectable multiplies its graphic by in each state.</summary>
public readonly record struct ColorBlock(Vector4 normal, Vector4 highlighted, Vector4 pressed, Vector4 selected, Vector4 disabled)
{
    /// <summary>
    /// Disabled is the only tint that lowers alpha as well as brightness.
    /// </summary>
    public static readonly ColorBlock Default = new(
        UiColors.White,
        new Vector4(0.85f, 0.85f, 0.85f, 1f),
        new Vector4(0.65f, 0.65f, 0.65f, 1f),
        new Vector4(0.9f, 0.9f, 0.75f, 1f),
        new Vector4(0.55f, 0.55f, 0.55f, 0.5f));

    public Vector4 For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => highlighted,
        SelectionState.Pressed => pressed,
        SelectionState.Selected => selected,
        SelectionState.Disabled => disabled,
        _ => normal,
    };
}
