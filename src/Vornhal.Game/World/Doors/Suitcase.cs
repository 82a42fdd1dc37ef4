using System.Numerics;

namespace Vornhal.Game.World.Doors;

/// <summary>A suitcase: its lid, hinged along the back, lifts open and drops shut on each tap.</summary>
public sealed class Suitcase : SwingingFurniture
{
    public Suitcase()
    {
        openAxis = Vector3.UnitX;
        openAngle = -100f;
        totalTime = 0.4f;
    }

    protected override string SoundGroup => "drawer";
}
