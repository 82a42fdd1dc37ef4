/*
 * Turns a kind name into a finished model through a table of recipes, each holding a default size,
 * a build method and whether the size may stretch. The constructor prepares the materials and
 * fills the table; Build then looks up the kind, settles the size, hands a fresh ModelKit to the
 * recipe's method and has the kit merge the shapes into parts. A few kinds branch on their
 * parameters inside Build instead of having recipes of their own. Materials are held for the life
 * of the object and shared by its models, while a kit serves one build only.
 */
using System.Numerics;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Art.Models;

/// <summary>
/// The look of every furniture, container, prop and collectible kind, built from primitives in a few shared
/// materials. Furniture that stretches (tables, beds, counters, shelves, sofas, benches) takes "width" and
/// "depth" in metres from the parameters; "style=fourposter" gives a bed posts and a canopy, "style=ward" a steel ward bed with its curtain. Place markers,
/// volumes and doors have no model: the builder makes those.
/// </summary>
public sealed class PropModels : IModelSource
{
    private readonly PropMaterials materials;
    private Material? liquid;
    private readonly Material eye;
    /// <summary>
    /// Keys compare ordinally, so kind names are case-sensitive: "bed" is found and "Bed" is not.
    /// </summary>
    private readonly Dictionary<string, Recipe> recipes = new(StringComparer.Ordinal);

    public PropModels(ISurfaceSource surfaces)
    {
        materials = new PropMaterials(surfaces);
        // The eye gets a material of its own, based on paint, because emission set on the shared
        // paint would reach every other shape that uses it.
        eye = new Material(materials.Paint) { name = "eye" };
        eye.SetFloat("_Emission", 0.45f);
        Furniture();
        Props();
        Collectibles();
    }

    /// <summary>Every kind name that has a model.</summary>
    public IReadOnlyCollection<string> Kinds => recipes.Keys;

    /// <summary>
    /// Returns null for an unknown kind, so callers must be ready for no model. The seed goes to
    /// the kit, where the paper scraps draw their torn outlines from it: the same kind, parameters
    /// and seed repeat the same shape.
    /// </summary>
    public Model? Build(string kind, IReadOnlyDictionary<string, string> parameters, int seed)
    {
        if (!recipes.TryGetValue(kind, out var r))
        {
            return null;
        }

        // Only stretching recipes read "width" and "depth", each clamped to 0.4 to 4 times the
        // default. A table asked for width 10 comes out 6.4 wide (1.6 * 4), while a chair stays
        // 0.45 whatever it is given.
        var size = r.Stretches ? ModelSize.Of(parameters, r.Size.X, r.Size.Y, r.Size.Z) : r.Size;
        if (kind == "bed" && parameters.TryGetValue("style", out var style) && style == "fourposter")
        {
            // Raises the bed from 1.0 to make room for posts and canopy. Vector3 is a value type,
            // so this changes the local copy and leaves the recipe's size alone.
            size.Y = 2.1f;
        }

        var kit = new ModelKit(materials, seed);
        // A ward's bed is steel, with a curtain on a rail at head height.
        if (kind == "bed" && parameters.TryGetValue("style", out var ward) && ward == "ward")
        {
            // Set before both calls, so the shapes and the Size stored in the model agree on the
            // height.
            size.Y = WardModels.Height;
            WardModels.Bed(kit, size);
            return kit.Build(kind, size);
        }

        // The safe's code pieces each show which piece they are.
        if (kind == "safefragment" && parameters.TryGetValue("piece", out var piece) && int.TryParse(piece, out var index))
        {
            PaperModels.CodePiece(kit, size, index);
            return kit.Build(kind, size);
        }

        r.Make(kit, size);
        return kit.Build(kind, size);
    }

    /// <summary>
    /// Sizes are width, height and depth in metres, and a trailing true lets the parameters stretch
    /// the piece. A kind added without it ignores "width" and "depth".
    /// </summary>
    private void Furniture()
    {
        Add("drawer", 0.9f, 0.8f, 0.5f, ContainerModels.Drawer);
        Add("cupboard", 0.8f, 0.9f, 0.5f, ContainerModels.Cupboard);
        Add("wardrobe", 1.1f, 2.0f, 0.6f, ContainerModels.Wardrobe);
        Add("freezer", 0.6f, 1.0f, 0.65f, ContainerModels.Freezer);
        Add("safe", 0.6f, 0.7f, 0.6f, ContainerModels.Safe);
        Add("suitcase", 0.7f, 0.22f, 0.45f, ContainerModels.Suitcase);
        Add("table", 1.6f, 0.75f, 0.9f, TableModels.Table, true);
        Add("desk", 1.2f, 0.75f, 0.6f, TableModels.Desk, true);
        Add("workbench", 1.6f, 0.94f, 0.7f, TableModels.Workbench, true);
        Add("counter", 1.0f, 0.9f, 0.6f, TableModels.Counter, true);
        Add("bench", 1.4f, 0.45f, 0.4f, TableModels.Bench, true);
        Add("chair", 0.45f, 0.95f, 0.45f, TableModels.Chair);
        Add("bed", 1.4f, 1.0f, 2.1f, SeatModels.Bed, true);
        Add("sofa", 2.0f, 0.85f, 0.9f, SeatModels.Sofa, true);
        Add("armchair", 0.85f, 0.95f, 0.85f, SeatModels.Armchair);
        Add("bookshelf", 1.0f, 2.0f, 0.35f, StorageModels.Bookshelf, true);
        Add("shelf", 1.0f, 1.2f, 0.35f, StorageModels.Shelf, true);
        Add("cabinet", 0.9f, 0.9f, 0.45f, StorageModels.Cabinet, true);
        Add("dresser", 1.0f, 1.7f, 0.5f, StorageModels.Dresser);
        Add("crate", 0.8f, 0.8f, 0.8f, StorageModels.Crate);
        Add("barrel", 0.6f, 0.9f, 0.6f, StorageModels.Barrel);
        Add("stove", 0.8f, 1.1f, 0.65f, KitchenBathModels.Stove);
        Add("sink", 0.8f, 1.15f, 0.55f, KitchenBathModels.Sink);
        Add("bathtub", 1.7f, 0.6f, 0.75f, KitchenBathModels.Bathtub);
        Add("toilet", 0.45f, 0.85f, 0.7f, KitchenBathModels.Toilet);
        Add("boiler", 0.8f, 1.6f, 0.8f, KitchenBathModels.Boiler);
        Add("fireplace", 1.6f, 1.1f, 0.45f, RoomModels.Fireplace);
        Add("clock", 0.5f, 1.9f, 0.3f, RoomModels.Clock);
        Add("pillar", 0.5f, 3.0f, 0.5f, RoomModels.Pillar);
        Add("coffin", 0.7f, 0.6f, 2.0f, RoomModels.Coffin);
        Add("piano", 1.5f, 1.25f, 0.6f, RoomModels.Piano);
        Add("tv", 0.7f, 1.1f, 0.5f, RoomModels.Television);
        Add("lift", 1.0f, 2.3f, 0.3f, LiftModels.Lift);
    }

    private void Props()
    {
        Add("candle", 0.08f, 0.25f, 0.08f, StoryPropModels.Candle);
        Add("musicbox", 0.2f, 0.12f, 0.14f, StoryPropModels.MusicBox);
        Add("globe", 0.35f, 0.5f, 0.35f, StoryPropModels.Globe);
        Add("printer", 0.45f, 0.25f, 0.35f, StoryPropModels.Printer);
        Add("gramophone", 0.4f, 0.55f, 0.4f, StoryPropModels.Gramophone);
        Add("lamp", 0.35f, 0.55f, 0.35f, StoryPropModels.Lamp);
        Add("light", 0.6f, 0.6f, 0.6f, StoryPropModels.Chandelier);
        Add("telephone", 0.22f, 0.16f, 0.2f, StoryPropModels.Telephone);
        Add("rattle", 0.2f, 0.3f, 0.2f, StoryPropModels.Vase);
        Add("rat", 0.08f, 0.09f, 0.32f, StoryPropModels.Rat);
        Add("figure", 0.5f, 1.35f, 0.5f, StoryPropModels.Figure);
        Add("lightswitch", 0.08f, 0.12f, 0.04f, StoryPropModels.LightSwitch);
        Add("lightbox", 0.5f, 0.4f, 0.07f, StoryPropModels.LightBox);
        Add("portrait", 0.6f, 0.8f, 0.05f, PaperModels.Portrait);
        Add("sketch", 0.35f, 0.45f, 0.02f, PaperModels.Sketch);
        Add("slot", 0.4f, 0.5f, 0.02f, PaperModels.Slot);
        Add("portal", 1.2f, 2.2f, 0.3f, PaperModels.Portal);
        Add("note", 0.2f, 0.01f, 0.26f, PaperModels.Note);
        // Must come after the "note" entry, since an alias copies a recipe that is already in the
        // table.
        Alias("journal", "note");
        Add("mapfragment", 0.2f, 0.006f, 0.15f, (k, s) => PaperModels.Scrap(k, s, new Color(0.5f, 0.08f, 0.06f)));
        Add("safefragment", 0.12f, 0.006f, 0.1f, (k, s) => PaperModels.Scrap(k, s, Palette.Black));
        Add("halloween", 0.35f, 0.32f, 0.35f, CollectibleModels.Pumpkin);
    }

    private void Collectibles()
    {
        Add("moneybag", 0.35f, 0.42f, 0.35f, CollectibleModels.MoneyBag);
        Alias("bag", "moneybag");
        Add("eye", 0.1f, 0.1f, 0.1f, (k, s) => CollectibleModels.Eye(k, s, eye));
        // Liquid() runs when a potion is built, not when this entry is registered, so no liquid
        // material exists until the first bottle needs one.
        Add("potion", 0.1f, 0.24f, 0.1f, (k, s) => CollectibleModels.Potion(k, s, Liquid()));
        Add("meat", 0.3f, 0.06f, 0.2f, CollectibleModels.Meat);
        Add("pumpkin", 0.45f, 0.42f, 0.45f, CollectibleModels.Pumpkin);
        Add("treat", 0.14f, 0.04f, 0.05f, CollectibleModels.Treat);
        Add("key", 0.14f, 0.012f, 0.05f, CollectibleModels.Key);
        Alias("basementkey", "key");
        Add("saw", 0.6f, 0.025f, 0.16f, CollectibleModels.Saw);
    }

    /// <summary>The name of the potion's liquid material: the potion manager finds the liquid by it and gives it the run's colour.</summary>
    public const string LiquidMaterial = "potion-liquid";

    /// <summary>One liquid for every bottle until the run deals their colours; then two shared materials in all.</summary>
    private Material Liquid()
    {
        // Made once and then handed out again. ModelKit groups shapes by material reference, and
        // sharing between bottles likewise depends on getting this same instance back.
        if (liquid is null)
        {
            liquid = new Material(materials.Paint) { name = LiquidMaterial, color = new Color(0.55f, 0.2f, 0.75f) };
            liquid.SetFloat("_Emission", 0.35f);
        }

        return liquid;
    }

    /// <summary>
    /// Assigns through the indexer, so registering a kind twice silently keeps the later recipe.
    /// </summary>
    private void Add(string kind, float w, float h, float d, Action<ModelKit, Vector3> make, bool stretches = false) =>
        recipes[kind] = new Recipe(new Vector3(w, h, d), make, stretches);

    /// <summary>
    /// Both names share one recipe, but Build still names the model after the kind requested. Its
    /// special cases also compare that name, so an alias of "bed" would skip the bed styles. An
    /// unregistered target throws KeyNotFoundException, which would fail the constructor.
    /// </summary>
    private void Alias(string kind, string of) => recipes[kind] = recipes[of];

    private sealed record Recipe(Vector3 Size, Action<ModelKit, Vector3> Make, bool Stretches);
}
