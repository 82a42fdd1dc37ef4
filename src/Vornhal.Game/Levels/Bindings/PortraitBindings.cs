/*
 * Builds the portraits puzzle from places marked in the level. The place handler gives each
 * portrait its index, journal entry and turned-round rotation; the scene handler then collects the
 * sketches, slots and wardrobe into one PortraitsMinigame. The "index" parameter ties the pieces
 * together, and the scene handler recognises a puzzle level by the Portrait components the place
 * handler added.
 */
using System.Globalization;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.World.Journal;
using Vornhal.Game.World.Props;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>
/// The portraits puzzle on a level: the four portraits (each with its journal entry), the sketches and slots by
/// index, and the wardrobe marked "hides" with its end mark, gathered into one <see cref="PortraitsMinigame"/>.
/// </summary>
internal static class PortraitBindings
{
    /// <summary>
    /// The order is the rule here: a portrait's index picks its entry, so index 2 is
    /// PORTRAIT_OLDER. The array must hold at least PortraitsMinigame.Count entries.
    /// </summary>
    private static readonly JournalEntryId[] Entries =
        [JournalEntryId.PORTRAIT_FATHER, JournalEntryId.PORTRAIT_YOUNGER, JournalEntryId.PORTRAIT_OLDER, JournalEntryId.PORTRAIT_MOTHER];

    public static void Register()
    {
        LevelBindings.Register("portrait", (o, p) =>
        {
            var index = Index(p);
            var portrait = o.AddComponent<Portrait>();
            portrait.portraitIndex = index;
            portrait.journalId = index;
            // An index outside the range leaves the portrait without an entry instead of reading
            // past the array.
            portrait.journalEntry = index is >= 0 and < PortraitsMinigame.Count ? JournalCatalogue.Get(Entries[index]) : null;
            // Turned, a portrait shows the wall its back: half a turn about the upright.
            var end = new GameObject("EndRotation").transform;
            end.SetParent(o.transform, worldPositionStays: false);
            end.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
            portrait.endRotation = end;
        });
        LevelBindings.RegisterScene(Bind);
    }

    /// <summary>
    /// A missing or unreadable index gives -1, which fails the range checks below, so such a place
    /// is ignored as a sketch or slot.
    /// </summary>
    private static int Index(LevelPlace place) =>
        int.TryParse(place.Parameter("index"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : -1;

    private static void Bind(Scene scene, LevelData level)
    {
        var portraits = GameObject.FindObjectsOfType<Portrait>();
        // A level without portraits gets no minigame object at all.
        if (portraits.Length == 0)
        {
            return;
        }

        var game = new GameObject("PortraitsMinigame").AddComponent<PortraitsMinigame>();
        game.secretRoom = JournalCatalogue.Get(JournalEntryId.SECRET_ROOM);
        foreach (var place in GameObject.FindObjectsOfType<LevelPlace>())
        {
            var i = Index(place);
            switch (place.Kind)
            {
                // If two sketches share an index, the one found later replaces the earlier; slots
                // work the same way.
                case "sketch" when i is >= 0 and < PortraitsMinigame.Count:
                    game.sketches[i] = place.transform;
                    break;
                case "slot" when i is >= 0 and < PortraitsMinigame.Count:
                    game.slots[i] = place.transform;
                    break;
                // Only a wardrobe with a "hides" parameter belongs to the puzzle; ordinary
                // wardrobes match no case.
                case "wardrobe" when place.Parameter("hides") != null:
                    game.wardrobe = place.transform;
                    break;
                case "wardrobeend":
                    game.wardrobeEnd = place.transform;
                    break;
            }
        }
    }
}
