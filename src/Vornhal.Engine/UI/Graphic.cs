using System.Numerics;
using Vornhal.Engine.Core;

namespace Vornhal.Engine.UI;

/// <summary>Something drawn in a widget's rectangle. A raycast target catches the pointer for its widget.</summary>
public abstract class Graphic : Behaviour
{
    public Vector4 color = UiColors.White;
    public bool raycastTarget = true;

    public RectTransform rectTransform => GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    protected override void Awake() => _ = rectTransform;
}
