using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;
using Vornhal.Engine.UI;

namespace Vornhal.Game.Presentation.Hud;

/// <summary>
/// A counter's short flare when it changes: the "highlight" trigger brightens its graphic to
/// <see cref="highlightColor"/> and lets it sink back to its own colour over <see cref="duration"/> seconds.
/// </summary>
public sealed class HudPulse : Behaviour
{
    public const string HighlightTrigger = "highlight";

    public Graphic? target;
    public Vector4 highlightColor = HudPalette.Cue;
    public float duration = 0.6f;

    private Vector4 restColor;
    private float startedAt = float.NegativeInfinity;

    public bool IsPlaying => Time.time - startedAt < duration;

    public void SetTrigger(string trigger)
    {
        if (trigger != HighlightTrigger || target == null)
        {
            return;
        }

        if (!IsPlaying)
        {
            restColor = target.color;
        }

        startedAt = Time.time;
    }

    protected override void Update()
    {
        if (target == null || float.IsNegativeInfinity(startedAt))
        {
            return;
        }

        var t = (Time.time - startedAt) / duration;
        if (t >= 1f)
        {
            target.color = restColor;
            startedAt = float.NegativeInfinity;
            return;
        }

        target.color = Vector4.Lerp(highlightColor, restColor, t * t);
    }
}
