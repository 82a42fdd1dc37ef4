using Vornhal.Engine.Core;
using Vornhal.Engine.Tweening;

namespace Vornhal.Game.World.Doors;

/// <summary>
/// A double door: the second leaf (child "leaf2" unless set) moves with the first, by default swinging
/// the other way so the pair opens like a gate.
/// </summary>
public sealed class DoorDouble : Door
{
    public const string SecondLeafName = "leaf2";

    public Transform? doorMesh2;
    public bool reverseAngle = true;
    public float baseRotation2;

    protected override void Start()
    {
        base.Start();
        doorMesh2 ??= DoorParts.Child(transform, SecondLeafName);
        if (doorMesh2 != null)
        {
            baseRotation2 = doorMesh2.localEulerAngles.Y;
        }
    }

    public override void OpenRotateDoorMesh()
    {
        base.OpenRotateDoorMesh();
        if (doorMesh2 != null)
        {
            Tweener.RotateLocalY(doorMesh2, baseRotation2 + (reverseAngle ? -rotation : rotation), animationTime);
        }
    }

    public override void CloseRotateDoorMesh()
    {
        base.CloseRotateDoorMesh();
        if (doorMesh2 != null)
        {
            Tweener.RotateLocalY(doorMesh2, baseRotation2, closeTime);
        }
    }
}
