namespace Vornhal.Game.Levels.Building;

/// <summary>The surfaces of a storey's floor, walls and ceiling: stone below ground, wallpaper in the house, plaster under the roof.</summary>
internal readonly record struct StoreyLook(string Floor, string Wall, string Ceiling)
{
    public static StoreyLook For(string storey, int index, int count)
    {
        if (storey == "basement" || (index == 0 && count > 3))
        {
            return new StoreyLook("stone", "stone", "stone");
        }

        return index == count - 1 && count > 2
            ? new StoreyLook("wood", "plaster", "wood")
            : new StoreyLook("floorboards", "wallpaper", "ceiling");
    }
}
