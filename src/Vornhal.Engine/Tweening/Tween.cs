using Vornhal.Engine.Core;

namespace Vornhal.Engine.Tweening;

/// <summary>
/// One running tween: a value from <see cref="From"/> to <see cref="To"/> over a duration of game time,
/// handed eased to its step callback each frame, the last step exactly at <see cref="To"/>.
/// </summary>
public sealed class Tween
{
    internal Tween(object? owner, float from, float to, float duration, Ease ease, Action<float> onStep)
    {
        Owner = owner;
        From = from;
        To = to;
        Duration = Math.Max(0f, duration);
        Ease = ease;
        OnStep = onStep;
    }

    public object? Owner { get; }
    public float From { get; }
    public float To { get; }
    public float Duration { get; }
    public Ease Ease { get; }
    public float Elapsed { get; private set; }
    public bool IsDone { get; private set; }

    internal Action<float> OnStep { get; }

    /// <summary>Called once after the last step; not called when the tween is killed.</summary>
    public Action? OnComplete { get; set; }

    public Tween SetOnComplete(Action onComplete)
    {
        OnComplete = onComplete;
        return this;
    }

    public void Kill() => IsDone = true;

    /// <summary>Advances by <paramref name="deltaTime"/>; true when it just finished.</summary>
    internal bool Advance(float deltaTime)
    {
        if (IsDone)
        {
            return false;
        }

        Elapsed += deltaTime;
        var t = Duration <= 0f ? 1f : MathUtil.Clamp01(Elapsed / Duration);
        OnStep(From + ((To - From) * Easing.Apply(Ease, t)));
        if (t < 1f)
        {
            return false;
        }

        IsDone = true;
        return true;
    }
}
