/*
 * Bends a tween's linear progress into an eased one.
 */
namespace Vornhal.Engine.Tweening;

public enum Ease
{
    Linear = 0,
    InOutQuad = 1,
}

public static class Easing
{
    /// <summary>
    /// With InOutQuad, 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    public static float Apply(Ease ease, float t) => ease switch
    {
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - (MathF.Pow((-2f * t) + 2f, 2f) / 2f),
        _ => t,
    };
}
