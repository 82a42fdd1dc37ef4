using Vornhal.Engine.Core;

namespace Vornhal.Engine.Rendering;

public enum LightType
{
    Spot = 0,
    Directional = 1,
    Point = 2,
}

/// <summary>Which lighting a light belongs to: always on, or only in the lit or only in the dark state of the level.</summary>
public enum LightSet
{
    Always = 0,
    Lit = 1,
    Dark = 2,
}

/// <summary>
/// A light at its object's position, shining along its +Z when it is a spot or directional light. The
/// renderer uses up to <see cref="RenderLimits.MaxPointLights"/> point lights and one spot light (the flashlight).
/// </summary>
public sealed class Light : Component
{
    public bool enabled { get; set; } = true;

    public LightType type { get; set; } = LightType.Point;

    public Color color { get; set; } = Color.white;

    public float intensity { get; set; } = 1f;

    public float range { get; set; } = 10f;

    /// <summary>Full cone angle of a spot light, in degrees.</summary>
    public float spotAngle { get; set; } = 30f;

    public LightSet set { get; set; } = LightSet.Always;

    /// <summary>On, alive, in the hierarchy and belonging to the lighting the level shows now.</summary>
    public bool IsLive => enabled && IsAlive && gameObject.activeInHierarchy
        && (set == LightSet.Always || set == RenderSettings.activeLightSet);
}
