namespace Vornhal.Game.World.Doors;

/// <summary>A cupboard: its door swings open and shut on each tap (see <see cref="SwingingFurniture"/>).</summary>
public class Cupboard : SwingingFurniture
{
    protected override string SoundGroup => "cupboard";
}
