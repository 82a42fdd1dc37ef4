using Vornhal.Engine.Core;

namespace Vornhal.Engine.Tweening;

/// <summary>
/// Starting tweens from game code. The owner (usually the transform or component that moves) is what
/// <see cref="Kill"/> matches; starting a rotation on a transform that is already rotating replaces it.
/// </summary>
public static class Tweener
{
    /// <summary>Turns <paramref name="transform"/> about its local vertical axis to the local angle <paramref name="degrees"/>.</summary>
    public static Tween RotateLocalY(Transform transform, float degrees, float duration, Ease ease = Ease.InOutQuad)
    {
        var system = System;
        system.Kill(transform);
        var start = transform.localEulerAngles;
        // Take the short way round, as a door swinging back to its frame would.
        var from = start.Y;
        var to = from + MathUtil.DeltaAngle(from, degrees);
        return system.Add(new Tween(transform, from, to, duration, ease,
            y => transform.localEulerAngles = new System.Numerics.Vector3(start.X, y, start.Z)));
    }

    /// <summary>Turns <paramref name="transform"/> about its local vertical axis by <paramref name="degrees"/> from where it is now.</summary>
    public static Tween RotateLocalYBy(Transform transform, float degrees, float duration, Ease ease = Ease.InOutQuad)
    {
        var system = System;
        system.Kill(transform);
        var start = transform.localEulerAngles;
        return system.Add(new Tween(transform, start.Y, start.Y + degrees, duration, ease,
            y => transform.localEulerAngles = new System.Numerics.Vector3(start.X, y, start.Z)));
    }

    /// <summary>A value from <paramref name="from"/> to <paramref name="to"/>, handed to <paramref name="onStep"/> every frame.</summary>
    public static Tween Value(object? owner, float from, float to, float duration, Action<float> onStep, Ease ease = Ease.InOutQuad) =>
        System.Add(new Tween(owner, from, to, duration, ease, onStep));

    public static void Kill(object owner) => Runtime.CurrentOrNull?.GetSystem<TweenSystem>()?.Kill(owner);

    public static bool IsTweening(object owner) => Runtime.CurrentOrNull?.GetSystem<TweenSystem>()?.IsTweening(owner) ?? false;

    private static TweenSystem System
    {
        get
        {
            var runtime = Runtime.Current;
            return runtime.GetSystem<TweenSystem>() ?? runtime.AddSystem(new TweenSystem());
        }
    }
}
