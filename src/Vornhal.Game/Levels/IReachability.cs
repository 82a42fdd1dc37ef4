using System.Numerics;

namespace Vornhal.Game.Levels;

/// <summary>
/// Can a walker get from one point to within reach of another? The grid flood fill answers now; the baked
/// navigation mesh answers the same question once the builder makes one.
/// </summary>
public interface IReachability
{
    /// <param name="reach">How close the walker must come, in metres: the tap range for things in furniture.</param>
    bool CanReach(Vector3 from, Vector3 to, float reach);
}
