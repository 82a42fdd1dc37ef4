using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Scenes;

namespace Vornhal.Engine.Tweening;

/// <summary>Advances every tween once a frame on game time (a paused game freezes its doors and fades).</summary>
public sealed class TweenSystem : IFrameSystem
{
    private readonly List<Tween> running = [];

    public int Count => running.Count;

    public Tween Add(Tween tween)
    {
        running.Add(tween);
        return tween;
    }

    public void Kill(object owner)
    {
        foreach (var t in running)
        {
            if (ReferenceEquals(t.Owner, owner))
            {
                t.Kill();
            }
        }
    }

    public bool IsTweening(object owner)
    {
        foreach (var t in running)
        {
            if (!t.IsDone && ReferenceEquals(t.Owner, owner))
            {
                return true;
            }
        }

        return false;
    }

    void IFrameSystem.Update(float deltaTime)
    {
        // Tweens added by a step or a completion start next frame; the count is taken first.
        var count = running.Count;
        var anyDone = false;
        for (var i = 0; i < count; i++)
        {
            var tween = running[i];
            try
            {
                if (tween.Advance(deltaTime))
                {
                    tween.OnComplete?.Invoke();
                }
            }
            catch (Exception e)
            {
                tween.Kill();
                Log.Error("Tween", $"A tween of {tween.Owner} failed and was stopped: {e}");
            }

            anyDone |= tween.IsDone;
        }

        if (anyDone)
        {
            running.RemoveAll(static t => t.IsDone);
        }
    }

    void IFrameSystem.SceneUnloading(Scene scene) => running.Clear();
}
