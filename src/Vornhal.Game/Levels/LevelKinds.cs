/*
 * Holds the fixed table that maps a legend word to its KindInfo: its layer, tag, height and the
 * parameters it takes. Build fills the table once, when the class is first initialised, and All,
 * TryGet and Get only read it afterwards. The small factory methods give the kinds of one family
 * their shared settings, and a 'with' on an entry changes what is particular to that kind.
 */
namespace Vornhal.Game.Levels;

/// <summary>
/// The catalogue of legend kinds. One table on purpose: it is the vocabulary designers write plans in,
/// and content/levels/README.md lists the same kinds with their tags.
/// </summary>
public static class LevelKinds
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so Build runs before
    /// CommonParameters has a value and must not read it.
    /// </summary>
    private static readonly Dictionary<string, KindInfo> ByName = Build();

    public static IReadOnlyCollection<KindInfo> All => ByName.Values;

    /// <summary>
    /// For an unknown name this returns false and leaves kind at its default, so callers must test
    /// the result before using it.
    /// </summary>
    public static bool TryGet(string name, out KindInfo kind) => ByName.TryGetValue(name, out kind!);

    /// <summary>
    /// An unknown name throws KeyNotFoundException, so this suits names fixed in code; words read
    /// from a file belong with TryGet.
    /// </summary>
    public static KindInfo Get(string name) => ByName[name];

    public static readonly IReadOnlyList<string> CommonParameters = ["facing", "height", "style", "name", "console"];

    private static Dictionary<string, KindInfo> Build()
    {
        // A 'with' replaces a whole list and does not add to it. That is why ambience repeats
        // "size" beside "sound" and "every": without it the kind would lose the parameter that
        // Volume gave it. Settings not named are kept, so wardrobe still blocks, is a container
        // and has its top at 2.0.
        var list = new List<KindInfo>
        {
            // Special doors: drawn in the wall line like '+'.
            Door("basementdoor", DoorKind.Basement, "BasementDoor"),
            Door("secretdoor", DoorKind.Secret, "SecretRoomDoor"),
            Door("exitdoor", DoorKind.Exit, "ExitDoor"),

            // Searchable furniture: each cell is one piece; what is drawn over it lies inside.
            Container("drawer", 0.8f), Container("cupboard", 0.9f), Container("freezer", 1.0f),
            Container("safe", 0.7f), Container("suitcase", 0.5f),
            Container("wardrobe", 2.0f) with { Parameters = ["hides"] },

            // Furniture and big props: touching cells of one symbol make one piece.
            Furniture("table", 0.75f), Furniture("desk", 0.75f), Furniture("chair", 0.45f),
            Furniture("bed", 0.55f), Furniture("sofa", 0.45f), Furniture("armchair", 0.45f),
            Furniture("bookshelf", 1.2f), Furniture("shelf", 1.2f), Furniture("cabinet", 0.9f),
            Furniture("counter", 0.9f), Furniture("stove", 0.9f), Furniture("sink", 0.9f),
            Furniture("bathtub", 0.6f), Furniture("toilet", 0.45f), Furniture("fireplace", 1.1f),
            Furniture("clock", 1.9f), Furniture("crate", 0.8f), Furniture("barrel", 0.9f),
            Furniture("boiler", 1.6f), Furniture("pillar", 3f), Furniture("bench", 0.45f),
            Furniture("dresser", 0.8f), Furniture("coffin", 0.6f), Furniture("workbench", 0.9f),
            Furniture("piano", 0.75f, "Piano"), Furniture("tv", 1.0f, "Television"), Furniture("lift", 2.3f),

            // Tagged places the game looks up by tag.
            Place("bag", "MoneyBag"), Place("eye", "eyes"), Place("potion", "Potion"), Place("node", "node"),
            Place("start", "StartingPosition"), Place("portal", "portal"), Place("safefragment", "SafeFragment"),
            Place("saw", "Saw"), Place("meat", "Meat"), Place("mapfragment", "MapFragment"),
            Place("exitgate", "MansionPortal"), Place("halloween", "Halloween"), Place("playerstart", "PlayerStart"),

            // Story props and dressing, drawn over the furniture they stand on.
            Place("basementkey", "BasementKey"), Place("candle", "Candle"), Place("musicbox", "MusicBox"),
            Place("globe", "Globe"), Place("printer", "Printer"), Place("gramophone", "Gramofon"),
            Place("lamp", "Lamp"), Place("light", "Light"), Place("rattle", "ShakingItem"), Place("rat", "Rat"),
            Place("wardrobeend", "WardrobeEnd"),
            Place("journal", "JournalEntry") with { Parameters = ["entry"], Required = ["entry"] },
            Indexed("portrait", "Portrait", 1.6f), Indexed("sketch", "Sketch", 1.5f), Indexed("slot", "PortraitSlot", 1.5f),
            Place("lightswitch", "Bathroom") with { FixedHeight = 1.3f, WallMounted = true },
            Place("lightbox", "Negatoscope") with { FixedHeight = 1.5f, WallMounted = true },
            Place("figure", "MeanderGirl") with { FixedHeight = 1.2f },

            // Trigger volumes.
            Volume("phone", "Phone"), Volume("lightning", "ThunderStrikes"), Volume("rats", "EatingRats"),
            Volume("activation", "ActivateEnemy"), Volume("teleport", "Teleport"),
            Volume("ambience", "AmbientSound") with { Parameters = ["size", "sound", "every"], Required = ["sound"] },
        };
        // Names are compared exactly, so 'Bed' does not find "bed".
        var map = new Dictionary<string, KindInfo>(StringComparer.Ordinal);
        foreach (var k in list)
        {
            // Add throws on a repeated name. As this runs in the static initialiser, a duplicate
            // entry makes the first use of the class fail with a TypeInitializationException
            // instead of quietly replacing a kind.
            map.Add(k.Name, k);
        }

        return map;
    }

    private static KindInfo Door(string name, DoorKind door, string tag) => new(name, KindLayer.Plan, tag) { Door = door };

    /// <summary>
    /// Blocks and Container feed LevelItem: a container is not passable unless it has hides =
    /// secret, and a thing hosted by it counts as Inside. PerCell keeps three touching drawer cells
    /// as three pieces, each to be searched by itself.
    /// </summary>
    private static KindInfo Container(string name, float top) =>
        new(name, KindLayer.Plan, "") { Blocks = true, Container = true, Top = top, PerCell = true };

    /// <summary>
    /// PerCell is not set, which lets touching cells of one symbol join into one piece. The tag
    /// stays empty unless the game has to find the piece, as with the piano.
    /// </summary>
    private static KindInfo Furniture(string name, float top, string tag = "") =>
        new(name, KindLayer.Plan, tag) { Blocks = true, Top = top };

    /// <summary>
    /// Indexed and Volume build on this, so a change here reaches them as well. Blocks is not set,
    /// unlike for furniture.
    /// </summary>
    private static KindInfo Place(string name, string tag) => new(name, KindLayer.Places, tag) { PerCell = true };

    /// <summary>
    /// The index is both allowed and required, since several portraits share one tag and need
    /// something to tell them apart.
    /// </summary>
    private static KindInfo Indexed(string name, string tag, float height) =>
        Place(name, tag) with { FixedHeight = height, WallMounted = true, Parameters = ["index"], Required = ["index"] };

    /// <summary>
    /// The size is allowed but not required, so a volume may be drawn without one.
    /// </summary>
    private static KindInfo Volume(string name, string tag) => Place(name, tag) with { Volume = true, Parameters = ["size"] };
}
