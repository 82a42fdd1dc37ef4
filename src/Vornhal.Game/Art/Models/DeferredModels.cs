using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Art.Models;

/// <summary>
/// The game's furniture and prop models and surfaces, made on the first question rather than at set-up: the menu
/// needs none of them, so the textures they are painted with need not hold up its first frame (see
/// <see cref="ArtWarmUp"/>, which paints them meanwhile).
/// </summary>
public sealed class DeferredModels : IModelSource, ISurfaceSource
{
    private readonly Lazy<PropModels> models = new(() => new PropModels(BuildingSurfaces.Shared));

    public Model? Build(string kind, IReadOnlyDictionary<string, string> parameters, int seed) => models.Value.Build(kind, parameters, seed);

    public Material Get(string surface) => BuildingSurfaces.Shared.Get(surface);
}
