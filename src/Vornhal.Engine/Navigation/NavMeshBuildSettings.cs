namespace Vornhal.Engine.Navigation;

/// <summary>The agent the mesh is baked for, and how fine the bake's grid is.</summary>
public readonly record struct NavMeshBuildSettings
{
    public NavMeshBuildSettings()
    {
    }

    /// <summary>Ground closer than this to a wall or carving obstacle is left out, so an agent's centre may go anywhere on the mesh.</summary>
    public float AgentRadius { get; init; } = 0.3f;

    /// <summary>Free space needed above the ground: nobody walks under a low table.</summary>
    public float AgentHeight { get; init; } = 1.8f;

    /// <summary>Steepest walkable ground, in degrees.</summary>
    public float MaxSlope { get; init; } = 45f;

    /// <summary>Highest ledge an agent steps up or down (stair steps are below it).</summary>
    public float StepHeight { get; init; } = 0.4f;

    /// <summary>Side of one grid cell in metres; a third of the radius keeps the wall margin within a few centimetres.</summary>
    public float CellSize { get; init; } = 0.1f;
}
