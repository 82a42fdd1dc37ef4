namespace Vornhal.Engine.Rendering;

/// <summary>What a camera does to its viewport before drawing: we have no sky, so Skybox clears to the background colour too.</summary>
public enum CameraClearFlags
{
    Skybox = 1,
    SolidColor = 2,
    Depth = 3,
    Nothing = 4,
}
