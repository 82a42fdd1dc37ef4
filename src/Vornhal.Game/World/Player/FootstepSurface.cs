using Vornhal.Engine.Core;

namespace Vornhal.Game.World.Player;

/// <summary>What a floor is made of, for the footsteps heard on it: "wood", "tile", "stone" or "carpet".</summary>
public sealed class FootstepSurface : Component
{
    public const string DefaultSurface = "wood";

    private string surfaceName = DefaultSurface;
    private string? group;

    public string surface
    {
        get => surfaceName;
        set
        {
            surfaceName = string.IsNullOrWhiteSpace(value) ? DefaultSurface : value;
            group = null;
        }
    }

    /// <summary>The sound group of this surface, built once.</summary>
    public string GroupName => group ??= GroupOf(surfaceName);

    public static string GroupOf(string surface) => "footsteps_" + surface;
}
