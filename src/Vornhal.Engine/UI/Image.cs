namespace Vornhal.Engine.UI;

/// <summary>A coloured rectangle or a sprite tinted by <see cref="Graphic.color"/>, optionally filled only in part.</summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;
    public FillMethod fillMethod = FillMethod.None;
    private float fill = 1f;

    /// <summary>0 to 1: how much of the image shows when <see cref="fillMethod"/> is not None.</summary>
    public float fillAmount
    {
        get => fill;
        set => fill = Math.Clamp(value, 0f, 1f);
    }
}
