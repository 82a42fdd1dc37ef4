using Vornhal.Engine.UI;

namespace Vornhal.Game.Presentation.Hud;

/// <summary>
/// The head-up icons, drawn in code as white shapes with soft edges so each widget tints its own: an
/// almond eye with its iris, a plus, a bone of meat and the two bars of pause. Made once and shared.
/// </summary>
public static class HudIcons
{
    private const int Size = 64;

    private static Sprite? eye;
    private static Sprite? iris;
    private static Sprite? plus;
    private static Sprite? meat;
    private static Sprite? pause;

    public static Sprite Eye => eye ??= Draw(EyeShape);

    public static Sprite Iris => iris ??= Draw((x, y) => 0.32f - MathF.Sqrt((x * x) + (y * y)));

    public static Sprite Plus => plus ??= Draw((x, y) => MathF.Max(Bar(x, y, 0.12f, 0.7f), Bar(y, x, 0.12f, 0.7f)));

    public static Sprite Meat => meat ??= Draw(MeatShape);

    public static Sprite Pause => pause ??= Draw((x, y) => MathF.Max(Bar(x + 0.3f, y, 0.13f, 0.7f), Bar(x - 0.3f, y, 0.13f, 0.7f)));

    // Shapes are signed distances in -1..1 space: positive inside, in units of half the icon.
    private static float EyeShape(float x, float y)
    {
        // The overlap of two circles makes the almond; the pupil is cut out of it.
        var upper = 1.05f - MathF.Sqrt((x * x) + ((y + 0.62f) * (y + 0.62f)));
        var lower = 1.05f - MathF.Sqrt((x * x) + ((y - 0.62f) * (y - 0.62f)));
        var almond = MathF.Min(upper, lower);
        var pupil = MathF.Sqrt((x * x) + (y * y)) - 0.16f;
        return MathF.Min(almond, pupil);
    }

    private static float MeatShape(float x, float y)
    {
        var chunk = 0.5f - MathF.Sqrt(((x + 0.15f) * (x + 0.15f)) + ((y + 0.1f) * (y + 0.1f) * 1.4f));
        var bone = Bar(x - 0.45f - (y * 0.6f), y - 0.35f, 0.08f, 0.35f);
        var knob = 0.13f - MathF.Sqrt(((x - 0.72f) * (x - 0.72f)) + ((y - 0.62f) * (y - 0.62f)));
        return MathF.Max(chunk, MathF.Max(bone, knob));
    }

    internal static float Bar(float x, float y, float halfWidth, float halfHeight) =>
        MathF.Min(halfWidth - MathF.Abs(x), halfHeight - MathF.Abs(y));

    /// <summary>A white icon of a shape given as a signed distance in -1..1 space (positive inside, in half-icon units).</summary>
    internal static Sprite Draw(Func<float, float, float> shape)
    {
        var pixels = new byte[Size * Size * 4];
        const float Edge = 2f / Size;
        for (var py = 0; py < Size; py++)
        {
            for (var px = 0; px < Size; px++)
            {
                var x = ((px + 0.5f) / Size * 2f) - 1f;
                var y = ((py + 0.5f) / Size * 2f) - 1f;
                var alpha = Math.Clamp((shape(x, y) / Edge) + 0.5f, 0f, 1f);
                var i = ((py * Size) + px) * 4;
                pixels[i] = 255;
                pixels[i + 1] = 255;
                pixels[i + 2] = 255;
                pixels[i + 3] = (byte)(alpha * 255f);
            }
        }

        return new Sprite(Size, Size, pixels);
    }
}
