namespace Vornhal.Game.Simulation;

/// <summary>
/// A player controller that keeps its own view angles implements this, so the sim turns the view through
/// it rather than behind its back.
/// </summary>
public interface ISimLook
{
    /// <summary>Yaw about +Y (0 looks along +Z, 90 along +X) and pitch (positive looks down), in degrees.</summary>
    void SetLook(float yawDegrees, float pitchDegrees);
}
