using Vornhal.Game.Core;

namespace Vornhal.Game.Levels;

/// <summary>
/// What a building's level.txt says about it beyond its plans: which <see cref="Core.Level"/> it is, its title
/// in the menu and where it stands there, whether it is still to come, the prefix of its best-time keys, the
/// results' picture and what level-check asks of its places. <see cref="LevelIndex"/> holds one per folder.
/// </summary>
public sealed record LevelInfo
{
    public const string MansionPicture = Art.Pictures.BuildingPictures.Mansion;
    public const string HospitalPicture = Art.Pictures.BuildingPictures.Hospital;
    public const string SchoolPicture = Art.Pictures.BuildingPictures.School;

    public required Level Level { get; init; }

    /// <summary>The folder's name, which is also its scene's.</summary>
    public required string Name { get; init; }

    /// <summary>The localisation term of its name in the level selection.</summary>
    public required string Title { get; init; }

    public required int MenuOrder { get; init; }

    /// <summary>Shown in the level selection with a padlock and the coming-soon line, never chosen.</summary>
    public bool ComingSoon { get; init; }

    /// <summary>Open from the first launch; otherwise only what the game unlocks (the Hospital's flag) opens it.</summary>
    public bool AlwaysOpen { get; init; }

    /// <summary>The start of its best-time keys: "MANSION" makes MANSION_CASUAL_TIME and the rest.</summary>
    public required string BestTimePrefix { get; init; }

    /// <summary>Its painted picture behind the results and on its card in the level selection: <see cref="MansionPicture"/>, <see cref="HospitalPicture"/> or <see cref="SchoolPicture"/>.</summary>
    public required string ResultsPicture { get; init; }

    public required LevelRequirements Requirements { get; init; }

    /// <summary>Its item in the level selection and in the unlocks ("MANSION").</summary>
    public string MenuItem => Level.ToString().ToUpperInvariant();
}
