namespace Vornhal.Engine.UI;

/// <summary>How an image shows <see cref="Image.fillAmount"/>: the whole image, a bar from the left or the bottom, or a clockwise sweep from the top.</summary>
public enum FillMethod
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Radial360 = 3,
}
