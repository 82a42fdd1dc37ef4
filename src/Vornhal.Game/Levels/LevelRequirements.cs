namespace Vornhal.Game.Levels;

/// <summary>
/// What level-check asks of a level's places. Every level needs the basics (a monster start, waypoints, two
/// portals, four safe-code places); a building asks for more in its level.txt's [requires].
/// </summary>
public sealed record LevelRequirements
{
    /// <summary>Money-bag places on floors 0, 1 and 2.</summary>
    public IReadOnlyList<int> BagsPerFloor { get; init; } = [1, 0, 0];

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
}
