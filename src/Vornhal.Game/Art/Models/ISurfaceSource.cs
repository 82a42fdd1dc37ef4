using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Art.Models;

/// <summary>The materials of the building's surfaces by name ("wallpaper", "wood", "tiles", "stone", "plaster", "fabric", "carpet", "ceiling"...); one shared material per name, so merged geometry stays one draw per material.</summary>
public interface ISurfaceSource
{
    Material Get(string surface);
}
