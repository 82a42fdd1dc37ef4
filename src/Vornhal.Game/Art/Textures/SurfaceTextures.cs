using System.Diagnostics;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Art.Textures;

/// <summary>
/// The building's generated pictures, painted once per process in parallel and shared by every material.
/// Names: wallpaper, planks, woodgrain, tiles, bathtiles, stone, plaster, fabric, carpet, metal, paper, canvas.
/// </summary>
public sealed class SurfaceTextures
{
    /// <summary>The seed the game's own look uses; tests may paint other seeds.</summary>
    public const int DefaultSeed = 1907;

    private static readonly Lazy<SurfaceTextures> SharedSet = new(() => Build(DefaultSeed));

    private readonly Dictionary<string, Picture> pictures;

    private SurfaceTextures(Dictionary<string, Picture> pictures, TimeSpan buildTime)
    {
        this.pictures = pictures;
        BuildTime = buildTime;
    }

    public static SurfaceTextures Shared => SharedSet.Value;

    /// <summary>Wall time the painting took (logged once at first use).</summary>
    public TimeSpan BuildTime { get; }

    public IReadOnlyCollection<string> Names => pictures.Keys;

    public Picture Get(string name) => pictures[name];

    public bool TryGet(string name, out Picture picture) => pictures.TryGetValue(name, out picture!);

    public static SurfaceTextures Build(int seed)
    {
        var watch = Stopwatch.StartNew();
        (string Name, Func<Picture> Make)[] recipes =
        [
            ("wallpaper", () => WallpaperTexture.Make(seed)),
            ("planks", () => PlankTexture.Make(seed + 1)),
            ("woodgrain", () => WoodGrainTexture.Make(seed + 2)),
            ("tiles", () => TileTexture.Checker(seed + 3)),
            ("bathtiles", () => TileTexture.Glazed(seed + 4)),
            ("stone", () => StoneTexture.Make(seed + 5)),
            ("plaster", () => PlasterTexture.Make(seed + 6)),
            ("fabric", () => FabricTexture.Make(seed + 7)),
            ("carpet", () => CarpetTexture.Make(seed + 8)),
            ("metal", () => MetalTexture.Make(seed + 9)),
            ("paper", () => PaperTexture.Make(seed + 10)),
            ("canvas", () => CanvasTexture.Make(seed + 11)),
        ];
        var made = new Picture[recipes.Length];
        Parallel.For(0, recipes.Length, i => made[i] = recipes[i].Make());
        var map = new Dictionary<string, Picture>(StringComparer.Ordinal);
        for (var i = 0; i < recipes.Length; i++)
        {
            map[recipes[i].Name] = made[i];
        }

        watch.Stop();
        Log.Info("Art", $"Painted {map.Count} building textures in {watch.Elapsed.TotalMilliseconds:F0} ms.");
        return new SurfaceTextures(map, watch.Elapsed);
    }
}
