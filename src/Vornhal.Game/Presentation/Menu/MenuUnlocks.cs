namespace Vornhal.Game.Presentation.Menu;

/// <summary>
/// Which items of the level selection may be chosen. The Mansion, the standard and pixel modes and the
/// Krasue, custom-face and practice monsters are always open; the School never is (its building is not built).
/// </summary>
public static class MenuUnlocks
{
    /// <summary>Where the flags come from; tests put their own here.</summary>
    public static IMenuProgress Progress { get; set; } = GameStateProgress.Shared;

    public static bool IsLevelUnlocked(string name) => name switch
    {
        MenuItemNames.Mansion => true,
        MenuItemNames.Hospital => Progress.HospitalUnlocked == true,
        _ => false,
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
