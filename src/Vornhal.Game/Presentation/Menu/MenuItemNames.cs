using Vornhal.Game.Core;
using Vornhal.Game.Levels;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>
/// The names of the items in the level-selection rows, by the index a row reports. The lower-case names are
/// the store's item identifiers, so an unlock message names its cell directly.
/// </summary>
public static class MenuItemNames
{
    public const string Mansion = "MANSION";
    public const string Hospital = "HOSPITAL";
    public const string School = "SCHOOL";
    public const string Standard = "MODE_STANDARD";
    public const string Endless = "endless";
    public const string TrickOrTreat = "trickortreat";
    public const string Pixel = "PIXEL";
    public const string Krasue = "KRASUE";
    public const string Charlie = "charlie";
    public const string Dog = "dog";
    public const string CustomKrasue = "CUSTOM_KRASUE";
    public const string Sandbox = "SANDBOX";
    public const string DoubleEnemy = "doubleenemy";

    public static readonly string[] Modes = [Standard, Endless, TrickOrTreat, Pixel];
    public static readonly string[] Enemies = [Krasue, Charlie, Dog, CustomKrasue, Sandbox, DoubleEnemy];

    /// <summary>The buildings' items, in the order of the level selection (see <see cref="LevelIndex"/>).</summary>
    public static string[] Levels
    {
        get
        {
            var levels = LevelIndex.Current.Levels;
            var names = new string[levels.Count];
            for (var i = 0; i < names.Length; i++)
            {
                names[i] = levels[i].MenuItem;
            }

            return names;
        }
    }

    /// <summary>The item at <paramref name="index"/> of a row; the empty name (never unlocked) outside it.</summary>
    public static string At(ContentType row, int index)
    {
        var names = row switch
        {
            ContentType.Level => Levels,
            ContentType.Mode => Modes,
            ContentType.Enemy => Enemies,
            _ => [],
        };
        return index >= 0 && index < names.Length ? names[index] : string.Empty;
    }
}
