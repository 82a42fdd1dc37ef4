namespace Vornhal.Game.Levels;

/// <summary>A storey as the manifest lists it: its plan file, the height of its floor and its ceiling height.</summary>
public sealed record StoreyInfo(string Name, float Base, float Height, SourceSpot Source)
{
    public string FileName => Name + ".txt";
}
