namespace Vornhal.Game.Presentation.Options;

/// <summary>
/// The automatic render scale: steps the 3D view's resolution down while frames come slower than the display
/// refreshes and back up while they keep its rate. With vertical sync a frame never comes faster than the
/// display, so the way up is a probe: a step up that loses the rate again is remembered as too much for a while.
/// </summary>
public sealed class AutoRenderScale
{
    public const float Lowest = 0.5f;
    public const float Step = 0.125f;

    /// <summary>Seconds of frames averaged before each decision.</summary>
    private const float Window = 1f;

    /// <summary>Seconds the rate must hold before the scale steps up.</summary>
    private const float HoldBeforeUp = 4f;

    /// <summary>Seconds a scale that lost the rate is not tried again.</summary>
    private const float Remember = 30f;

    /// <summary>A frame this long is a hitch (a load, a window drag), not the drawing's cost.</summary>
    private const float Hitch = 0.25f;

    private float windowTime;
    private int windowFrames;
    private float held;
    private float ceiling = 1f;
    private float ceilingFor;
    private float sinceUp = float.MaxValue;

    public float Scale { get; private set; } = 1f;

    /// <summary>Takes one frame's length and the display's refresh rate; returns the scale to draw at.</summary>
    public float Frame(float seconds, int refreshHz)
    {
        if (seconds <= 0f || seconds > Hitch)
        {
            return Scale;
        }

        sinceUp += seconds;
        ceilingFor -= seconds;
        if (ceilingFor <= 0f)
        {
            ceiling = 1f;
        }

        windowTime += seconds;
        windowFrames++;
        if (windowTime < Window)
        {
            return Scale;
        }

        var average = windowTime / windowFrames;
        var target = 1f / Math.Max(refreshHz, 1);
        (windowTime, windowFrames) = (0f, 0);
        if (average > target * 1.2f)
        {
            if (sinceUp < HoldBeforeUp)
            {
                // The last step up cost the rate: stay below it for a while.
                ceiling = Scale - Step;
                ceilingFor = Remember;
            }

            Scale = MathF.Max(Lowest, Scale - Step);
            held = 0f;
        }
        else if (average <= target * 1.05f)
        {
            held += Window;
            if (held >= HoldBeforeUp && Scale + Step <= ceiling + 0.001f)
            {
                Scale = MathF.Min(1f, Scale + Step);
                held = 0f;
                sinceUp = 0f;
            }
        }
        else
        {
            held = 0f;
        }

        return Scale;
    }
}
