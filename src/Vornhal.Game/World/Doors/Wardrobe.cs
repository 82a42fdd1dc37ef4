namespace Vornhal.Game.World.Doors;

/// <summary>
/// A wardrobe: a tap on either leaf swings both open (a quarter turn in a second), shows what hangs inside and
/// lets it be tapped; then both leaves leave the "Interactable" layer, so the wardrobe is never shut again.
/// </summary>
public sealed class Wardrobe : SwingingFurniture
{
    public const float openTime = 1f;

    public Wardrobe()
    {
        openAngle = -90f;
        totalTime = openTime;
    }

    protected override string SoundGroup => "";

    public override void Clicked()
    {
        if (isOpen)
        {
            InteractionEnd();
            return;
        }

        base.Clicked();
        DoorParts.Play("fx", "cupboardOpen", transform);
        gameObject.layer = 0;
        if (otherLeaf != null && otherLeaf.IsAlive)
        {
            otherLeaf.gameObject.layer = 0;
        }
    }
}
