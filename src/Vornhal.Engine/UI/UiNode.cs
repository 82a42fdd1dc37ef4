using Vornhal.Engine.Core;

namespace Vornhal.Engine.UI;

/// <summary>
/// One widget object in the frame's draw order (back to front), with what its parents add: the canvas
/// scale, the multiplied group alpha, whether the pointer may stop here, and the clip of scroll views.
/// </summary>
public readonly record struct UiNode(
    RectTransform Rect,
    Canvas Canvas,
    float Scale,
    float Alpha,
    bool BlocksRaycasts,
    UiRect Clip,
    Graphic? Graphic,
    Selectable? Selectable,
    ScrollView? ScrollView)
{
    public GameObject gameObject => Rect.gameObject;

    /// <summary>Whether the pointer at <paramref name="screenPoint"/> (window pixels) stops on this node.</summary>
    public bool Catches(System.Numerics.Vector2 screenPoint)
    {
        if (!BlocksRaycasts || Graphic is not { raycastTarget: true, isActiveAndEnabled: true })
        {
            return false;
        }

        var p = screenPoint / Scale;
        return Rect.rect.Contains(p) && Clip.Contains(p);
    }
}
