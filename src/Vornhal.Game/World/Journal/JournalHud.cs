/*
 * Creates two buttons under the level's HudManager and ties each to the window it opens. Create
 * builds both through IconButton, hands the journal its pulse and then adds each button's own
 * component. The pulse sits on the journal button but is triggered by JournalWindow when an entry
 * is unlocked.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.World.Maps;

namespace Vornhal.Game.World.Journal;

/// <summary>The journal's and the map's buttons on the head-up display, one under the other below the pause button.</summary>
public static class JournalHud
{
    public const string JournalButtonId = "Journal";
    public const string MapButtonId = "Map";
    private static readonly Vector2 Size = new(84, 84);

    public static void Create(JournalWindow journal, MapManager map)
    {
        // Without a HudManager journal.buttonAnimator is not set here; JournalWindow checks it for
        // null before triggering it.
        if (GameObject.FindObjectOfType<HudManager>() is not { } hud)
        {
            Log.Warning("Journal", "No head-up display in this level: the journal and the map open only by their keys.");
            return;
        }

        var journalButton = IconButton(hud.transform, JournalButtonId, JournalIcons.Book, new Vector2(-40, 136), journal.ShowJournal);
        journal.buttonAnimator = journalButton.gameObject.AddComponent<HudPulse>();
        // The icon is the last image under the button, so the pulse gets it and not the
        // background.
        journal.buttonAnimator.target = journalButton.GetComponentsInChildren<Image>()[^1];
        journalButton.gameObject.AddComponent<JournalButton>();

        var mapButton = IconButton(hud.transform, MapButtonId, JournalIcons.Map, new Vector2(-40, 236), map.ShowMap);
        // Added once the icon exists, because MapButton.Awake collects the button's images to hide
        // them together.
        mapButton.gameObject.AddComponent<MapButton>();
    }

    private static Button IconButton(Transform parent, string id, Sprite sprite, Vector2 position, Action onClick)
    {
        var background = UiFactory.CreateImage(parent, id, HudStyle.Button);
        background.rectTransform.Place(new Vector2(1f, 0f), position, Size);
        var button = background.gameObject.AddComponent<Button>();
        button.id = id;
        button.onClick.AddListener(onClick);
        var icon = UiFactory.CreateImage(background.transform, id + "Icon", HudStyle.Bone);
        icon.sprite = sprite;
        // Taps must reach the background, which carries the Button.
        icon.raycastTarget = false;
        // A margin of 16 on each side leaves 84 - 32 = 52 for the icon.
        icon.rectTransform.Place(Vector2.Zero, new Vector2(16, 16), Size - new Vector2(32, 32));
        return button;
    }
}
