using Vornhal.Engine.Core;

namespace Vornhal.Engine.Rendering;

/// <summary>
/// A flat colour the renderer lays over its camera's whole viewport after the scene, in an orthographic
/// projection (the screen fade draws through this). Put it on the camera's object.
/// </summary>
public class CameraOverlay : Component
{
    public bool enabled { get; set; } = true;

    /// <summary>The material whose colour (alpha included) covers the viewport.</summary>
    public Material? overlayMaterial { get; set; }

    /// <summary>Depth of the quad in the orthographic view; overlays draw from the most negative up.</summary>
    public float overlayDepth { get; set; } = -12f;

    public bool IsLive => enabled && IsAlive && gameObject.activeInHierarchy && overlayMaterial != null;
}
