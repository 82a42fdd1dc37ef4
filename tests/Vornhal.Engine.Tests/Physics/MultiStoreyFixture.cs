using System.Numerics;
using Vornhal.Engine.Physics;

namespace Vornhal.Engine.Tests.PhysicsTests;

/// <summary>
/// Two floors 3 m apart joined by a straight staircase (15 steps of 0.2 m rise and 0.3 m run, climbing
/// towards +Z from z = 2), a wall across z = -3 with a doorway at |x| &lt; 0.6 holding a door leaf, and a
/// plain wall along x = 3 beside the stairs' foot.
/// </summary>
internal sealed class MultiStoreyFixture
{
    public const float StairStartZ = 2f;
    public const float Rise = 0.2f;
    public const float Run = 0.3f;
    public const int Steps = 15;
    public const float UpperFloorY = Rise * Steps;

    public MultiStoreyFixture()
    {
        PhysicsScene.Box("GroundFloor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f), PhysicsScene.Walls);
        for (var i = 1; i <= Steps; i++)
        {
            var top = Rise * i;
            PhysicsScene.Box($"Step{i}", new Vector3(0f, top / 2f, StairStartZ + (Run * (i - 0.5f))), new Vector3(1.6f, top, Run), PhysicsScene.Walls);
        }

        var upperStart = StairStartZ + (Run * Steps);
        PhysicsScene.Box("UpperFloor", new Vector3(0f, UpperFloorY - 0.1f, upperStart + 3f), new Vector3(10f, 0.2f, 6f), PhysicsScene.Walls);
        PhysicsScene.Box("DoorWallLeft", new Vector3(-3.3f, 1.5f, -3f), new Vector3(5.4f, 3f, 0.2f), PhysicsScene.Walls);
        PhysicsScene.Box("DoorWallRight", new Vector3(3.3f, 1.5f, -3f), new Vector3(5.4f, 3f, 0.2f), PhysicsScene.Walls);
        Door = PhysicsScene.Box("Door", new Vector3(0f, 1.1f, -3f), new Vector3(1.2f, 2.2f, 0.1f), PhysicsScene.Walls);
        SideWall = PhysicsScene.Box("SideWall", new Vector3(3f, 1.5f, 0f), new Vector3(0.2f, 3f, 4f), PhysicsScene.Walls);
    }

    public BoxCollider Door { get; }

    public BoxCollider SideWall { get; }

    public bool DoorClosed
    {
        get => Door.gameObject.activeSelf;
        set => Door.gameObject.SetActive(value);
    }
}
