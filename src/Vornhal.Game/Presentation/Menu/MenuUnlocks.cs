using Vornhal.Game.Levels;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>
/// Which items of the level selection may be chosen. The buildings whose level.txt opens them (the Mansion),
/// the standard and pixel modes and the Krasue, custom-face and practice monsters are always open; a building
/// still to come (the School) never is.
/// </summary>
public static class MenuUnlocks
{
    /// <summary>Where the flags come from; tests put their own here.</summary>
    public static IMenuProgress Progress { get; set; } = GameStateProgress.Shared;

    /// <summary>The Hospital opens with its flag; any other building when its level.txt says menu.open = yes.</summary>
    public static bool IsLevelUnlocked(string name) => name switch
    {
        MenuItemNames.Hospital => Progress.HospitalUnlocked == true,
        _ => LevelIndex.Current.ForItem(name) is { AlwaysOpen: true, ComingSoon: false },
    };

    public static bool IsModeUnlocked(string name) => name switch
    {
        MenuItemNames.Standard or MenuItemNames.Pixel => true,
        MenuItemNames.Endless => Progress.EndlessUnlocked == true,
        MenuItemNames.TrickOrTreat => Progress.TrickOrTreatUnlocked == true,
        _ => false,
    };

    public static bool IsEnemyUnlocked(string name) => name switch
    {
        MenuItemNames.Krasue or MenuItemNames.CustomKrasue or MenuItemNames.Sandbox => true,
        MenuItemNames.Charlie => Progress.CharlieUnlocked == true,
        MenuItemNames.Dog => Progress.DogUnlocked == true,
        MenuItemNames.DoubleEnemy => Progress.DoubleEnemyUnlocked == true,
        _ => false,
    };

    public static bool IsUnlocked(Core.ContentType row, string name) => row switch
    {
        Core.ContentType.Level => IsLevelUnlocked(name),
        Core.ContentType.Mode => IsModeUnlocked(name),
        Core.ContentType.Enemy => IsEnemyUnlocked(name),
        _ => true,
    };
}
