namespace Vornhal.Game.Levels;

/// <summary>
/// What the game needs from a level's scene data. Every level needs the basics (a player start, a monster start,
/// waypoints, two portals, four safe-code places, an exit); the Mansion adds the places and props its story uses.
/// </summary>
public sealed record LevelRequirements
{
    /// <summary>Money-bag places on floors 0, 1 and 2, and the quotas the run keeps there (for the message).</summary>
    public IReadOnlyList<int> BagsPerFloor { get; init; } = [1, 0, 0];

    public IReadOnlyList<int> BagQuota { get; init; } = [1, 0, 0];

    public int EyesPerFloor { get; init; }

    public int NodesPerFloor { get; init; }

    public int Portals { get; init; } = 2;

    public int PortalFloors { get; init; } = 1;

    public int MapFragmentFloors { get; init; }

    public IReadOnlyList<KindMinimum> Kinds { get; init; } = [];

    public static readonly LevelRequirements Basic = new()
    {
        Kinds =
        [
            new("start", 1, Why: "the monster starts at one"), new("node", 1, Why: "the monster patrols them"),
            new("safefragment", 4, Why: "the safe places four code fragments"),
        ],
    };

    public static readonly LevelRequirements Mansion = Basic with
    {
        BagsPerFloor = [20, 10, 20], BagQuota = [12, 6, 12], EyesPerFloor = 8, NodesPerFloor = 12,
        Portals = 4, PortalFloors = 2, MapFragmentFloors = 3,
        Kinds =
        [
            new("start", 4), new("potion", 30), new("safefragment", 8, Why: "the safe places four of them"), new("saw", 3),
            new("mapfragment", 23), new("meat", 10), new("safe", 1), new("basementkey", 1), new("wardrobeend", 1),
            new("portrait", 4), new("sketch", 4), new("slot", 4), new("halloween", 1), new("rattle", 1),
            new("tv", 1, 1, "the television reacts to the monster on floor 1"), new("lamp", 1), new("light", 1),
            new("phone", 1), new("candle", 1), new("piano", 1), new("musicbox", 1), new("globe", 1), new("suitcase", 1),
            new("printer", 1), new("gramophone", 1), new("lightswitch", 1), new("lightbox", 1), new("lightning", 1),
            new("rats", 1), new("rat", 1), new("teleport", 1), new("exitgate", 1, Why: "the teleport throws the player to one"),
            new("figure", 1), new("activation", 1), new("freezer", 1), new("drawer", 1), new("cupboard", 1), new("wardrobe", 1),
        ],
    };

    public static LevelRequirements For(string levelName) => levelName == "Mansion" ? Mansion : Basic;
}
