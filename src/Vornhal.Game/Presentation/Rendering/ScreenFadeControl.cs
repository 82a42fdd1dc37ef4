using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Presentation.Rendering;

/// <summary>
/// Added to each camera during a fade: after the camera's scene, the renderer covers its whole viewport with
/// <see cref="fadeMaterial"/>'s colour (the fader moves its alpha) in an orthographic quad at depth -12.
/// </summary>
public sealed class ScreenFadeControl : CameraOverlay
{
    public ScreenFadeControl() => overlayDepth = -12f;

    public Material? fadeMaterial
    {
        get => overlayMaterial;
        set => overlayMaterial = value;
    }

    /// <summary>How much of the view the fade hides now, 0 (clear) to 1 (covered).</summary>
    public float alpha => fadeMaterial?.color.a ?? 0f;
}
