using System.Numerics;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Art.Textures;

namespace Vornhal.Game.Art.Models;

/// <summary>
/// One shared material per surface name, textured from <see cref="SurfaceTextures"/> and scaled so that
/// uv in metres (1 m = 1 uv unit, as the builder and <see cref="Primitives.Box(Vector3)"/> give them) shows
/// each texture at its real size. Props use the same materials, so merged geometry stays few draws.
/// An unknown name logs once and gets plaster rather than failing the level.
/// </summary>
public sealed class BuildingSurfaces : ISurfaceSource
{
    private static readonly Lazy<BuildingSurfaces> SharedSurfaces = new(() => new BuildingSurfaces(SurfaceTextures.Shared));

    private readonly Dictionary<string, Material> materials = new(StringComparer.OrdinalIgnoreCase);

    public BuildingSurfaces(SurfaceTextures textures)
    {
        Add("wallpaper", textures.Get("wallpaper"), 1f);
        Add("planks", textures.Get("planks"), 1.5f);
        Add("woodgrain", textures.Get("woodgrain"), 0.6f);
        Add("tiles", textures.Get("tiles"), 1.2f);
        Add("bathtiles", textures.Get("bathtiles"), 1f);
        Add("stone", textures.Get("stone"), 2f);
        Add("plaster", textures.Get("plaster"), 2f);
        Add("ceiling", textures.Get("plaster"), 2.5f, new Color(0.85f, 0.83f, 0.8f));
        Add("fabric", textures.Get("fabric"), 0.5f);
        Add("carpet", textures.Get("carpet"), 1f);
        Add("metal", textures.Get("metal"), 0.5f);
        Add("paper", textures.Get("paper"), 0.3f);
        Add("canvas", textures.Get("canvas"), 1f);
        Add("paint", null, 1f);
        var glass = Add("glass", null, 1f, new Color(0.55f, 0.7f, 0.65f, 0.35f));
        glass.SetOverrideTag(ShaderProperties.RenderType, "Transparent");
        var glow = Add("glow", null, 1f);
        glow.SetFloat("_Emission", 1.2f);
        // Doors and the heavier furniture: the same grain, stained darker.
        Add("darkwood", textures.Get("woodgrain"), 0.6f, new Color(0.55f, 0.45f, 0.4f));
        Alias("wood", "planks");
        Alias("floorboards", "planks");
        Alias("floor", "planks");
        Alias("stairs", "planks");
        Alias("furniture", "woodgrain");
        Alias("door", "woodgrain");
        Alias("frame", "woodgrain");
        Alias("attic", "plaster");
        Alias("window", "glass");
    }

    /// <summary>The game's surfaces, made on first use from the shared textures.</summary>
    public static BuildingSurfaces Shared => SharedSurfaces.Value;

    public IReadOnlyCollection<string> Names => materials.Keys;

    public Material Get(string surface)
    {
        if (materials.TryGetValue(surface, out var m))
        {
            return m;
        }

        Log.Once(LogLevel.Warning, $"surface:{surface}", "Art", $"No surface is named '{surface}'; drawing it as plaster.");
        return materials["plaster"];
    }

    private Material Add(string name, Picture? picture, float metresPerTile, Color? color = null)
    {
        var m = new Material("Standard")
        {
            name = name,
            mainTexture = picture,
            mainTextureScale = new Vector2(1f / metresPerTile, 1f / metresPerTile),
            color = color ?? Color.white,
        };
        materials[name] = m;
        return m;
    }

    private void Alias(string name, string of) => materials[name] = materials[of];
}
