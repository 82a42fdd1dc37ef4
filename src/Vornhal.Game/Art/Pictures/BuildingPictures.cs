using System.Collections.Concurrent;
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
    // A card may be painted ahead on a worker while the main loop asks for it: each is painted once, by whoever comes first.
    private static readonly ConcurrentDictionary<string, Lazy<Sprite>> cards = new(StringComparer.Ordinal);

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

    public static Sprite Card(string name) => CardOf(name).Value;

    /// <summary>Paints these cards on a worker, so opening the level selection finds them ready instead of waiting for them.</summary>
    public static void PaintCardsAhead(IEnumerable<string> names)
    {
        var ahead = names.Where(Knows).Select(CardOf).ToList();
        Task.Run(() =>
        {
            foreach (var card in ahead)
            {
                _ = card.Value;
            }
        });
    }

    private static Lazy<Sprite> CardOf(string name)
    {
        var building = Building(name) ?? throw new ArgumentException($"No building picture '{name}'.", nameof(name));
        return cards.GetOrAdd(name, _ => new Lazy<Sprite>(() => PaintCard(building), LazyThreadSafetyMode.ExecutionAndPublication));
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
