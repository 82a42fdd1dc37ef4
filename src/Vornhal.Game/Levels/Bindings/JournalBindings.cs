/*
 * Hooks the story and the map into level building. Place handlers run on single objects: Note
 * gives a journal place its entry, and Fragment makes a map place a piece with a trigger volume
 * around it. The scene handler, Bind, then creates the managers and windows and searches the scene
 * for the Map components Fragment added, so it depends on the place handlers having run first.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Core;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.World.Doors;
using Vornhal.Game.World.Journal;
using Vornhal.Game.World.Maps;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>
/// The story and the map on a built level: notes and objects that hold journal entries, the freezer's and the
/// safe's entries, the map's fragments with the rooms they uncover, and the journal's and the map's managers,
/// windows and buttons.
/// </summary>
internal static class JournalBindings
{
    public static void Register()
    {
        LevelBindings.Register("journal", Note);
        LevelBindings.Register("mapfragment", Fragment);
        // The Hospital's freezer holds HOSPITAL_FRIDGE and a freezer on any other level PILLS2. An
        // object without a Freezer is passed over, since the assignment happens only when one is
        // found.
        LevelBindings.Register("freezer", (o, p) => o.GetComponentInChildren<Freezer>()?.journalEntry = JournalCatalogue.Get(
            GameState.level == Level.Hospital ? JournalEntryId.HOSPITAL_FRIDGE : JournalEntryId.PILLS2));
        LevelBindings.Register("safe", (o, p) => o.GetComponentInChildren<Safe>()?.safe = JournalCatalogue.Get(JournalEntryId.SAFE_CODE));
        LevelBindings.RegisterScene(Bind);
    }

    private static void Note(GameObject o, LevelPlace place)
    {
        var name = place.Item?.Parameter("entry") ?? string.Empty;
        // A name the catalogue lacks is logged with its source, and the object gets no
        // JournalInteraction; the level goes on building.
        if (!JournalCatalogue.TryFind(name, out var entry))
        {
            Log.Error("Journal", $"{place.Source}: '{name}' is not a journal entry; the note cannot be read.");
            return;
        }

        o.AddComponent<JournalInteraction>().journalEntry = entry;
    }

    private static void Fragment(GameObject o, LevelPlace place)
    {
        var map = o.AddComponent<Map>();
        var volume = new GameObject("MapFragmentVolume") { layer = GameLayers.Trigger };
        volume.transform.SetParent(o.transform, false);
        var box = volume.AddComponent<BoxCollider>();
        box.isTrigger = true;
        // Centre 1 and height 2 make the box reach from the object's origin to 2 above it, and 0.6
        // to each side.
        box.center = new Vector3(0f, 1f, 0f);
        box.size = new Vector3(1.2f, 2f, 1.2f);
        volume.AddComponent<MapFragmentVolume>().fragment = map;
    }

    private static void Bind(Scene scene, LevelData level)
    {
        var story = new GameObject("Journal");
        story.AddComponent<JournalManager>();
        story.AddComponent<JournalCollectibles>();
        var window = new GameObject("JournalWindow").AddComponent<JournalWindow>();
        var map = new GameObject("MapManager").AddComponent<MapManager>();
        map.Build(level);
        foreach (var fragment in GameObject.FindObjectsOfType<Map>(includeInactive: true))
        {
            // A piece with no level item, or on a storey the level lacks, gets no mapShadow here.
            if (fragment.GetComponent<LevelPlace>()?.Item is { } item && level.Storey(item.Storey) is { } storey)
            {
                // The room the piece lies in, with its own walls and doorways.
                var room = RoomFinder.RoomAround(storey, item.Cell);
                // One cell is added on every side: a room of columns 3 to 6 and rows 2 to 5 gives
                // 2 to 7 and 1 to 6.
                fragment.mapShadow = new MapShadow(item.Storey, new CellRect(room.MinCol - 1, room.MinRow - 1, room.MaxCol + 1, room.MaxRow + 1));
            }
        }

        MapWindowFactory.Create(map);
        JournalHud.Create(window, map);
    }
}
