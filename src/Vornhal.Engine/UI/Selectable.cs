using Vornhal.Engine.Core;

namespace Vornhal.Engine.UI;

/// <summary>
/// A widget the player can point at, press and reach with the arrow keys or d-pad. It is interactable
/// only while it, its object and every canvas group above it allow it.
/// </summary>
public abstract class Selectable : Behaviour, IPointerHandler
{
    public bool interactable = true;
    public ColorBlock colors = ColorBlock.Default;

    /// <summary>The graphic the state tint applies to; the image on the same object when not set.</summary>
    public Graphic? targetGraphic;

    internal bool IsHovered { get; set; }
    internal bool IsPointerDown { get; set; }
    internal bool IsSelected { get; set; }

    /// <summary>Whether the keyboard and gamepad selection is here (drawn with a bright ring).</summary>
    public bool HasFocus => IsSelected;

    /// <summary>Whether the mouse pointer rests on it (drawn with a fainter ring).</summary>
    public bool HasPointer => IsHovered;

    public RectTransform rectTransform => GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    public SelectionState CurrentState =>
        !IsInteractable() ? SelectionState.Disabled
        : IsPointerDown && IsHovered ? SelectionState.Pressed
        : IsHovered ? SelectionState.Highlighted
        : IsSelected ? SelectionState.Selected
        : SelectionState.Normal;

    public bool IsInteractable()
    {
        if (!interactable || !isActiveAndEnabled)
        {
            return false;
        }

        for (var t = transform; t != null; t = t.Parent)
        {
            var group = t.gameObject.GetComponent<CanvasGroup>();
            if (group != null && !group.interactable)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Enter or Pad A while selected.</summary>
    public virtual void OnSubmit()
    {
    }

    /// <summary>An arrow while selected; true when the widget used it itself (a slider's left and right).</summary>
    public virtual bool OnMove(NavDirection direction) => false;

    public virtual void OnPointerDown(in PointerEvent e)
    {
    }

    public virtual void OnPointerClick(in PointerEvent e)
    {
    }

    protected override void Awake()
    {
        _ = rectTransform;
        targetGraphic ??= GetComponent<Image>();
    }
}
