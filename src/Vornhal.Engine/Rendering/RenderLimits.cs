namespace Vornhal.Engine.Rendering;

/// <summary>Fixed sizes the shaders are compiled with.</summary>
public static class RenderLimits
{
    /// <summary>Point lights per draw; beyond this the nearest to the camera win.</summary>
    public const int MaxPointLights = 16;
}
