namespace Vornhal.Game.Levels.Building;

/// <summary>The surfaces of a storey's floor, walls and ceiling: stone below ground, wallpaper in the house, plaster under the roof.</summary>
internal readonly record struct StoreyLook(string Floor, string Wall, string Ceiling)
{
    /// <summary>The storey's look as its level names it (look.NAME in level.txt), else as <see cref="For(string, int, int)"/>.</summary>
    public static StoreyLook For(LevelData level, string storey, int index, int count)
    {
        if (level.Manifest.Looks.TryGetValue(storey, out var named))
        {
            var words = named.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return new StoreyLook(words[0], words[1], words[2]);
        }

        return For(storey, index, count);
    }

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
