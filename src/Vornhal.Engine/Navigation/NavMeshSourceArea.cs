namespace Vornhal.Engine.Navigation;

/// <summary>What a bake source is to an agent: ground to walk on, or something in the way.</summary>
public enum NavMeshSourceArea
{
    /// <summary>Floors, ramps and stair steps: their upward faces become walkable ground.</summary>
    Walkable = 0,

    /// <summary>Walls, furniture, doors: solid, never walked on.</summary>
    Obstacle = 1,
}
