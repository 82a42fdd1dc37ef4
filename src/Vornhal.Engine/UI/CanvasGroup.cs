using Vornhal.Engine.Core;

namespace Vornhal.Engine.UI;

/// <summary>Fades, locks or lets the pointer through a whole branch of widgets; nested groups multiply.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;
}
