using System.Numerics;
using Vornhal.Engine.Core;

namespace Vornhal.Engine.UI;

/// <summary>
/// The root of one layer of interface. Laid out on a reference size (1920x1080) scaled to the window
/// with "scale with screen size": the scale blends width and height ratios in log space by
/// <see cref="matchWidthOrHeight"/> (0.5: halfway), so a 16:9 window shows exactly the reference.
/// Higher <see cref="sortOrder"/> draws on top and gets the pointer first.
/// </summary>
public sealed class Canvas : Behaviour
{
    public int sortOrder;
    public Vector2 referenceResolution = new(1920, 1080);
    public float matchWidthOrHeight = 0.5f;

    public RectTransform rectTransform => GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    public float ScaleFactor(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            return 1f;
        }

        var logW = MathF.Log2(windowWidth / referenceResolution.X);
        var logH = MathF.Log2(windowHeight / referenceResolution.Y);
        return MathF.Pow(2f, logW + ((logH - logW) * Math.Clamp(matchWidthOrHeight, 0f, 1f)));
    }

    protected override void Awake() => _ = rectTransform;
}
