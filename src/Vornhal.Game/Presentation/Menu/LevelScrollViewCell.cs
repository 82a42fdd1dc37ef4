using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Levels;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>
/// One item of a level-selection row: its picture, its name and a padlock while it is locked. An unlock
/// bought elsewhere in the menu opens the padlock at once.
/// </summary>
public sealed class LevelScrollViewCell : Behaviour
{
    public const string HospitalProduct = "vornhal.hospital";

    public Image? image;
    public Text? label;
    public GameObject? padlock;
    public int elemId;
    public string elemName = string.Empty;
    public ContentType contentType;

    private Action<string>? onUnlocked;

    protected override void Start()
    {
        onUnlocked = OnProductUnlocked;
        Messenger.AddObserver(Messages.PRODUCT_UNLOCKED, onUnlocked);
    }

    protected override void OnDestroy()
    {
        if (onUnlocked != null)
        {
            Messenger.RemoveObserver(Messages.PRODUCT_UNLOCKED, onUnlocked);
        }
    }

    public void UpdateContent(LevelCellData data)
    {
        if (data.sprite != null && image != null)
        {
            image.sprite = data.sprite;
        }

        elemId = data.elemId;
        elemName = data.elemName;
        contentType = data.contentType;
        padlock?.SetActive(contentType != ContentType.Difficulty && !MenuContent.IsPlayable(contentType, elemName));
        label?.text = LabelTerm(contentType, elemName) is { } term ? HudStyle.SmallCaps(Localization.Get(term)) : string.Empty;
    }

    /// <summary>The term a cell's label shows: the item's name, or the coming-soon line for a building still to come.</summary>
    public static string? LabelTerm(ContentType row, string name) => (row, name) switch
    {
        (ContentType.Level, _) => LevelIndex.Current.ForItem(name) is { } level ? (level.ComingSoon ? "moreLevelsComingSoon" : level.Title) : null,
        (ContentType.Enemy, MenuItemNames.Krasue) => "Krasue",
        (ContentType.Enemy, MenuItemNames.Charlie) => "Charlie",
        (ContentType.Enemy, MenuItemNames.Dog) => "GoodBoy",
        (ContentType.Enemy, MenuItemNames.CustomKrasue) => "KrasueYourself",
        (ContentType.Enemy, MenuItemNames.Sandbox) => "SandboxMode",
        (ContentType.Enemy, MenuItemNames.DoubleEnemy) => "DoubleEnemyModeName",
        (ContentType.Mode, MenuItemNames.Standard) => "Standard",
        (ContentType.Mode, MenuItemNames.Endless) => "Endless",
        (ContentType.Mode, MenuItemNames.TrickOrTreat) => "trickOrTreat",
        (ContentType.Mode, MenuItemNames.Pixel) => "PixelMode",
        _ => null,
    };

    private void OnProductUnlocked(string item)
    {
        // The store names the Hospital by its long identifier; every other item by the cell's own name.
        if (item == elemName || (elemName == MenuItemNames.Hospital && item == HospitalProduct))
        {
            padlock?.SetActive(!MenuContent.IsBuilt(contentType, elemName));
        }
    }
}
