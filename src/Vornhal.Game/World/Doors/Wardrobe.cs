using Vornhal.Engine.Tweening;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Doors;

/// <summary>
/// A wardrobe door that opens once, by <see cref="angle"/> about its vertical axis in a second, and then
/// leaves the "Interactable" layer so it can never be tapped again.
/// </summary>
public sealed class Wardrobe : Interactable
{
    public const float openTime = 1f;

    public int angle = -90;

    public override void Clicked()
    {
        Tweener.RotateLocalYBy(transform, angle, openTime);
        DoorParts.Play("fx", "cupboardOpen", transform);
        InteractionEnd();
        gameObject.layer = 0;
    }
}
