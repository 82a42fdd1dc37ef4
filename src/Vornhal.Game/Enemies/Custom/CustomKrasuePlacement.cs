using System.Numerics;

namespace Vornhal.Game.Enemies.Custom;

/// <summary>
/// The placement rules of the custom face, for the mouse: a drag moves the picture as one finger did, the
/// wheel zooms as two fingers spreading did, each translation wraps once into 0..1, and the zoom stays
/// within 0.2 to 5 texture units across, its height following the picture's aspect.
/// </summary>
public sealed class CustomKrasuePlacement
{
    public const float MinScale = 0.2f;
    public const float MaxScale = 5f;

    /// <summary>How many pixels of finger spread one notch of the wheel stands for.</summary>
    public const float WheelPixels = 60f;

    public float xTrans;
    public float yTrans;
    public float xScale = 1f;
    public float yScale = 1f;

    public UVConfig Config => new(xTrans, yTrans, xScale, yScale);

    /// <summary>A drag of <paramref name="delta"/> screen pixels over a frame of <paramref name="frameTime"/> seconds.</summary>
    public void Drag(Vector2 delta, float frameTime)
    {
        xTrans += delta.X * frameTime * -2f * 0.03f;
        yTrans -= delta.Y * frameTime * 2f * 0.03f;
    }

    /// <summary>The wheel turned by <paramref name="notches"/> (up is positive): up zooms in, like spreading fingers.</summary>
    public void Zoom(float notches, float frameTime) => xScale += notches * WheelPixels * frameTime * -0.2f;

    /// <summary>Wraps and clamps after the frame's moves; <paramref name="aspect"/> is the picture's width over its height.</summary>
    public void Settle(float aspect)
    {
        xTrans = Wrap(xTrans);
        yTrans = Wrap(yTrans);
        xScale = Math.Clamp(xScale, MinScale, MaxScale);
        yScale = aspect * xScale;
    }

    public void Reset() => (xTrans, yTrans, xScale, yScale) = (0, 0, 1, 1);

    /// <summary>Width over height of a picture; 1 without one or with no height.</summary>
    public static float AspectOf(Engine.Rendering.Texture? picture) =>
        picture is null || picture.height == 0 ? 1f : (float)picture.width / picture.height;

    private static float Wrap(float v) => v > 1 ? v - 1 : v < 0 ? v + 1 : v;
}
