using Vornhal.Engine.Core;
using Vornhal.Engine.UI;

namespace Vornhal.Game.World.Player;

/// <summary>The area of the screen where a finger may place the dynamic joystick; only while interactable.</summary>
public sealed class TouchRegion : Behaviour
{
    public bool interactable;

    public RectTransform rectTransform => GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>Whether a finger down at a window point may place the joystick there.</summary>
    public bool Accepts(System.Numerics.Vector2 screenPoint) =>
        interactable && isActiveAndEnabled && rectTransform.screenRect.Contains(screenPoint);
}
