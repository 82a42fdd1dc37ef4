using System.Numerics;

namespace Vornhal.Game.Simulation;

/// <summary>
/// A player controller that keeps its own view angles and fall speed implements this, so the sim moves
/// and turns the player through it rather than behind its back.
/// </summary>
public interface ISimBody
{
    /// <summary>Yaw about +Y (0 looks along +Z, 90 along +X) and pitch (positive looks up), in degrees.</summary>
    void SetLook(float yaw, float pitch);

    /// <summary>Turns the view to look at a point.</summary>
    void LookAt(Vector3 target);

    /// <summary>Puts the feet at a point at once.</summary>
    void Teleport(Vector3 feet);
}
