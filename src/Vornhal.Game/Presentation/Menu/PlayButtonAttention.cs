using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Time = Vornhal.Engine.Timing.Time;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>The play button's slow glow while play is available; disabled, it leaves the colour to its owner.</summary>
public sealed class PlayButtonAttention : Behaviour
{
    private const float PeriodSeconds = 1.6f;

    public Image? target;

    protected override void Update()
    {
        if (target == null)
        {
            return;
        }

        var wave = 0.5f + (0.5f * MathF.Sin(Time.unscaledTime * MathF.Tau / PeriodSeconds));
        target.color = Vector4.Lerp(MenuStyle.PlayReady, MenuStyle.PlayGlow, wave);
    }
}
