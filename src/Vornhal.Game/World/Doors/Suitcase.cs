using System.Numerics;
using Vornhal.Game.World.Journal;

namespace Vornhal.Game.World.Doors;

/// <summary>
/// A suitcase: its lid, hinged along the back, lifts open and drops shut on each tap. The first tap also finds
/// what it was packed for, when the level gives it a journal entry.
/// </summary>
public sealed class Suitcase : SwingingFurniture
{
    public JournalData? suitcase;

    public Suitcase()
    {
        openAxis = Vector3.UnitX;
        openAngle = -100f;
        totalTime = 0.4f;
    }

    protected override string SoundGroup => "drawer";

    public override void Clicked()
    {
        suitcase?.UnlockWithLine();
        base.Clicked();
    }
}
