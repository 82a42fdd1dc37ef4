using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;

namespace Vornhal.Game.World.Journal;

/// <summary>One page of the journal: the entry's picture, title and text once found, a padlock until then.</summary>
public sealed class JournalEntryGUI : Behaviour
{
    public Text? title;
    public Text? description;
    public Image? icon;
    public GameObject? ShowWhenUnlocked;
    public GameObject? ShowWhenLocked;
    public JournalData? journalData;

    /// <summary>Fills the page from its entry in the current language, in the look the stored flag says.</summary>
    public void Refresh()
    {
        if (journalData is not { } data)
        {
            return;
        }

        var unlocked = data.IsUnlocked();
        ShowWhenUnlocked?.SetActive(unlocked);
        ShowWhenLocked?.SetActive(!unlocked);
        if (!unlocked)
        {
            return;
        }

        title?.text = data.GetShortText();
        description?.text = data.GetLongText();
        icon?.sprite = JournalIcons.Of(data.GetImage());
    }

    public static string LockedText => Localization.Get("JournalLocked");
}
