using Vornhal.Engine.UI;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// Each building's own night picture, by the name its level.txt gives in <c>results.picture</c>: the whole
/// scene behind the results and a narrow card of it in the level selection. The Mansion's whole picture is the
/// menu backdrop itself. Each is painted the first time it is asked for and kept for the rest of the run.
/// </summary>
public static class BuildingPictures
{
    public const string Mansion = "mansion";
    public const string Hospital = "hospital";
    public const string School = "school";

    /// <summary>The card's size: a level-selection cell at the reference canvas's scale.</summary>
    public const int CardWidth = 300;
    public const int CardHeight = 112;

    private static readonly Dictionary<string, Sprite> backdrops = [];
    private static readonly Dictionary<string, Sprite> cards = [];

    public static bool Knows(string name) => Building(name) is not null;

    public static Sprite Backdrop(string name)
    {
        var building = Building(name) ?? throw new ArgumentException($"No building picture '{name}'.", nameof(name));
        if (building == NightBuilding.Mansion)
        {
            return MenuBackdrop.Sprite;
        }

        if (!backdrops.TryGetValue(name, out var sprite))
        {
            sprite = NightPicture.Paint(building);
            backdrops[name] = sprite;
        }

        return sprite;
    }

    public static Sprite Card(string name)
    {
        var building = Building(name) ?? throw new ArgumentException($"No building picture '{name}'.", nameof(name));
        if (!cards.TryGetValue(name, out var sprite))
        {
            sprite = PaintCard(building);
            cards[name] = sprite;
        }

        return sprite;
    }

    internal static Sprite PaintCard(NightBuilding building) => NightPicture.Card(building, CardWidth, CardHeight, building.CardCorner, building.CardTall);

    internal static NightBuilding? Building(string name) => name switch
    {
        Mansion => NightBuilding.Mansion,
        Hospital => NightBuilding.Hospital,
        School => NightBuilding.School,
        _ => null,
    };
}
