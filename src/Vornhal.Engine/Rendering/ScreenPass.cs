using Vornhal.Engine.Core;

namespace Vornhal.Engine.Rendering;

/// <summary>
/// A pass over its camera's finished picture: the renderer draws the camera into a picture of its own, then
/// that picture to the screen through the pass's program, handing it the material's named floats and
/// vectors. Put it on the camera's object; switched off, or with nothing to draw, it costs nothing.
/// </summary>
public sealed class ScreenPass : Component
{
    /// <summary>The shader name of the one pass program the renderer has.</summary>
    public const string ShaderName = "Hidden/ScreenPass";

    public bool enabled { get; set; } = true;

    /// <summary>Carries the pass's values; its shader is <see cref="ShaderName"/>.</summary>
    public Material? passMaterial { get; set; }

    public bool IsLive => enabled && IsAlive && gameObject.activeInHierarchy && passMaterial != null;
}
