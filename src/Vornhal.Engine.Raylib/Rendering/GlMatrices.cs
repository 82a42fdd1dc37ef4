using System.Numerics;
using Vornhal.Engine.Rendering;

namespace Vornhal.Engine.Raylib.Rendering;

/// <summary>
/// The engine's left-handed view (+Z into the screen) turned into OpenGL's right-handed one by mirroring the
/// view's Z. Screen positions stay as the engine sees them, so fronts stay clockwise on screen: the drawer culls
/// GL's "front" (counter-clockwise) faces.
/// Raylib takes column-vector matrices, the transpose of System.Numerics' row-vector ones.
/// </summary>
public static class GlMatrices
{
    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1, 1, -1);

    /// <summary>World to the engine's view space (+X right, +Y up, +Z forward), row-vector form.</summary>
    internal static Matrix4x4 EngineView(Camera camera) => camera.worldToCameraMatrix;

    public static Matrix4x4 GlView(Matrix4x4 engineView) => Matrix4x4.Transpose(engineView * FlipZ);

    public static Matrix4x4 GlPerspective(float fovYDegrees, float aspect, float near, float far)
    {
        var f = 1f / MathF.Tan(fovYDegrees * MathF.PI / 360f);
        var a = (far + near) / (near - far);
        var b = 2f * far * near / (near - far);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, a, b,
            0, 0, -1, 0);
    }

    /// <summary>A model matrix for Raylib's DrawMesh.</summary>
    public static Matrix4x4 GlModel(Matrix4x4 engineModel) => Matrix4x4.Transpose(engineModel);
}
