using System.Numerics;
using Vornhal.Engine.UI;

namespace Vornhal.Engine.Raylib.UI;

/// <summary>
/// How focus and hover show on every widget: the focused one (keyboard or gamepad) gets a bright ring
/// just outside its edge and a lighter face; the one under the pointer a fainter ring and a little light.
/// Both at once show as focus.
/// </summary>
internal static class FocusLook
{
    public static readonly Vector4 FocusRing = new(0.96f, 0.91f, 0.8f, 1f);
    public static readonly Vector4 HoverRing = new(0.96f, 0.91f, 0.8f, 0.55f);
    public const float FocusLift = 0.2f;
    public const float HoverLift = 0.1f;
    private const float Gap = 4f;

    public static float Lift(Selectable s) =>
        !s.IsInteractable() ? 0f : s.HasFocus ? FocusLift : s.HasPointer ? HoverLift : 0f;

    /// <summary>The colour moved towards white by <paramref name="lift"/>, its alpha kept.</summary>
    public static Vector4 Lifted(Vector4 c, float lift) => lift <= 0f
        ? c
        : new Vector4(c.X + ((1f - c.X) * lift), c.Y + ((1f - c.Y) * lift), c.Z + ((1f - c.Z) * lift), c.W);

    public static void Ring(Selectable s, UiRect r, float scale, float alpha)
    {
        if (!s.HasFocus && !s.HasPointer)
        {
            return;
        }

        var ring = new UiRect(r.X - Gap, r.Y - Gap, r.Width + (2 * Gap), r.Height + (2 * Gap));
        var focused = s.HasFocus;
        UiPaint.Outline(ring, scale, focused ? 3f : 2f, UiPaint.ToColor(focused ? FocusRing : HoverRing, alpha));
    }
}
