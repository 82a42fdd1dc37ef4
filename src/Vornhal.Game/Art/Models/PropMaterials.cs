using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Art.Models;

/// <summary>The few shared materials every prop is made of, taken from the surfaces so props and rooms merge together.</summary>
internal sealed class PropMaterials(ISurfaceSource s)
{
    public Material Wood { get; } = s.Get("woodgrain");

    public Material Fabric { get; } = s.Get("fabric");

    public Material Metal { get; } = s.Get("metal");

    public Material Paper { get; } = s.Get("paper");

    public Material Paint { get; } = s.Get("paint");

    public Material Glass { get; } = s.Get("glass");

    public Material Glow { get; } = s.Get("glow");

    public Material Stone { get; } = s.Get("stone");

    public Material Canvas { get; } = s.Get("canvas");

    public Material Tiles { get; } = s.Get("bathtiles");
}
