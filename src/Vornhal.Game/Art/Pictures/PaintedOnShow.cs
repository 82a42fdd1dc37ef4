using Vornhal.Engine.Core;
using Vornhal.Engine.UI;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// Gives its image a painted picture the first time the image is shown, so a scene that holds several
/// pictures and shows one (the results' three portraits) paints only that one.
/// </summary>
public sealed class PaintedOnShow : Behaviour
{
    public Func<Sprite>? paint;

    protected override void OnEnable()
    {
        if (paint != null && GetComponent<Image>() is { } image)
        {
            image.sprite ??= paint();
        }
    }
}
