using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Presentation.Rendering;

/// <summary>One baked light-map entry: the picture that colours the lit surfaces.</summary>
public sealed class LightmapData
{
    public Picture? lightmapColor;
}
