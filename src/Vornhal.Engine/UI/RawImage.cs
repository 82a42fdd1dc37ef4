using Vornhal.Engine.Rendering;

namespace Vornhal.Engine.UI;

/// <summary>
/// A texture shown as it is in the widget's rectangle, tinted by <see cref="Graphic.color"/>: most often a
/// render texture a camera draws into every frame (a live 3D view inside a window), or a picture.
/// </summary>
public sealed class RawImage : Graphic
{
    public Texture? texture;
}
