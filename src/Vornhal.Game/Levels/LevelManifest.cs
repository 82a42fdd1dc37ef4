using System.Numerics;

namespace Vornhal.Game.Levels;

/// <summary>The per-level values of level.txt. Floor heights cut the building into the floor manager's floors 0, 1 and 2.</summary>
public sealed record LevelManifest
{
    public required string Name { get; init; }

    public required string File { get; init; }

    /// <summary>Metres per plan cell.</summary>
    public required float Cell { get; init; }

    public required float Floor1 { get; init; }

    public required float Floor2 { get; init; }

    /// <summary>The level's eyesToCollect.</summary>
    public required int Eyes { get; init; }

    public required Vector3 FogColour { get; init; }

    public required float FogDensity { get; init; }

    public required Vector3 Ambient { get; init; }

    /// <summary>Sound sets by role (sounds.ambience = ..., sounds.footsteps = ...).</summary>
    public required IReadOnlyDictionary<string, string> Sounds { get; init; }

    /// <summary>A storey's own surfaces, by storey name: "floor walls ceiling" (look.NAME); the house's own where none is given.</summary>
    public IReadOnlyDictionary<string, string> Looks { get; init; } = new Dictionary<string, string>();

    /// <summary>Bottom to top.</summary>
    public required IReadOnlyList<StoreyInfo> Storeys { get; init; }

    public int FloorOf(float height) => height < Floor1 ? 0 : height < Floor2 ? 1 : 2;
}
