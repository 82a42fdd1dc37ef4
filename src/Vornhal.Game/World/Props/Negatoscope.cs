using Vornhal.Engine.Rendering;
using Vornhal.Game.Presentation.Rendering;

namespace Vornhal.Game.World.Props;

/// <summary>
/// The X-ray light box on the wall: it goes with the house's lights, its film glowing while they are on and
/// all but black when the power goes. It changes only when the lights do, so it flickers no faster than they.
/// </summary>
public sealed class Negatoscope : BlackoutHandler
{
    public Material? negatoscope;
    public Texture? lightTexture;
    public Texture? darkTexture;

    public override void On() => negatoscope?.mainTexture = lightTexture;

    public override void Off() => negatoscope?.mainTexture = darkTexture;
}
