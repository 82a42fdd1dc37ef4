/*
 * Tests the gates that story items open: a safe needing code pieces, a basement door needing a key
 * and a boarded door needing a saw. Places lays out tagged candidate spots before the first frames
 * run, and the gate then keeps some of them active. Tests use items with TryInteract, or post the
 * message themselves when only the gate matters. The results are read from object state, from
 * world.Feedback for texts shown to the player, and from posted for messages sent.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;
using Vornhal.Game.World.Doors;
using Vornhal.Game.World.Interaction;
using Xunit;

namespace Vornhal.Game.Tests.World.Doors;

public sealed class StoryGateTests : IDisposable
{
    private readonly DoorWorld world = new();
    private readonly List<string> posted = [];

    public StoryGateTests()
    {
        // The choice of places is random; the seed makes it repeat from run to run.
        GameRandom.Seed(11);
        // One entry is added per post, so comparing the whole list later also proves that a
        // message was sent only once.
        Messenger.AddObserver(Messages.BASEMENT_KEY_FOUND, () => posted.Add(nameof(Messages.BASEMENT_KEY_FOUND)));
        Messenger.AddObserver(Messages.SAW_FOUND, () => posted.Add(nameof(Messages.SAW_FOUND)));
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_safe_hides_four_different_pieces_and_reports_them_in_order_whichever_is_found_first()
    {
        var meshes = new Mesh[] { new("piece 1"), new("piece 2"), new("piece 3"), new("piece 4") };
        var places = Places<SafeCode>(Safe.FragmentTag, 7, withMesh: true);
        var safe = DoorWorld.Tappable<Safe>("safe", new Vector3(0, 1, 5));
        // The meshes must be set before the frames below, because the pieces are handed out during
        // them.
        safe.codeFragmentMesh = meshes;
        world.Host.Step(2);

        var chosen = places.FindAll(p => p.gameObject.activeSelf);
        Assert.Equal(4, chosen.Count);
        // Which place gets which mesh is random, so the chosen meshes are sorted by name. Equality
        // then means each of the four was used exactly once.
        Assert.Equal(meshes, chosen.ConvertAll(p => p.GetComponent<MeshFilter>()!.sharedMesh!).OrderBy(m => m.name));

        // Taken back to front: the messages still count up.
        for (var i = chosen.Count - 1; i >= 0; i--)
        {
            // Tried before each pickup, the safe must still be locked even with three pieces
            // found. This also puts a SafeLocked between the code messages.
            safe.TryInteract();
            Assert.True(safe.isLocked);
            chosen[i].TryInteract();
            Assert.False(chosen[i].gameObject.activeSelf);
        }

        Assert.False(safe.isLocked);
        Assert.Equal(["SafeLocked", "safe_code_1", "SafeLocked", "safe_code_2", "SafeLocked", "safe_code_3", "SafeLocked", "safe_code_4"], world.Feedback);
        Assert.False(Interactable.isAnyActive);
    }

    [Fact]
    public void The_bag_in_the_safe_can_be_taken_only_once_the_door_has_opened()
    {
        Places<SafeCode>(Safe.FragmentTag, 4, withMesh: false);
        var safe = DoorWorld.Tappable<Safe>("safe", new Vector3(0, 1, 5));
        var door = new GameObject(Safe.DoorName).transform;
        door.SetParent(safe.transform, worldPositionStays: false);
        var bag = DoorWorld.Tappable<TapCounter>("bag", new Vector3(0, 1, 5.2f), safe.transform);
        var item = new SafeJournal();
        safe.safe = item;
        world.Host.Step(2);
        var bagCollider = bag.GetComponent<BoxCollider>()!;
        Assert.False(bagCollider.enabled);
        for (var i = 0; i < Safe.pieces; i++)
        {
            // The safe counts these messages, so the code can be completed without touching a
            // piece.
            Messenger.Post(Messages.SAFE_CODE_FOUND);
        }

        // The journal entry unlocks with the last piece, before the safe is even tapped.
        Assert.True(item.Unlocked);
        safe.TryInteract();
        Assert.False(Interactable.isAnyActive);
        Assert.False(safe.safeCollider!.enabled);
        // The bag is still out of reach after 0.3 seconds and free after 0.6, so it waits for the
        // door to finish, unlike a cupboard's contents, which are freed as the door starts to
        // turn.
        world.Host.StepSeconds(0.3f);
        Assert.False(bagCollider.enabled);
        world.Host.StepSeconds(0.3f);
        Assert.True(bagCollider.enabled);
        Assert.Equal(-110f, MathUtil.DeltaAngle(0, door.eulerAngles.Y), 0.5f);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void A_level_with_too_few_places_gets_a_shorter_code(int placeCount, int needed)
    {
        // The code shrinks to the number of places: two places need two messages. With none, the
        // loop is skipped and the safe must already be unlocked after its first frames.
        Places<SafeCode>(Safe.FragmentTag, placeCount, withMesh: false);
        var safe = DoorWorld.Tappable<Safe>("safe", new Vector3(0, 1, 5));
        world.Host.Step(2);
        Assert.Equal(needed, safe.piecesNeeded);
        for (var i = 0; i < needed; i++)
        {
            Assert.True(safe.isLocked);
            Messenger.Post(Messages.SAFE_CODE_FOUND);
        }

        Assert.False(safe.isLocked);
    }

    [Fact]
    public void The_basement_door_stays_until_the_key_is_taken()
    {
        var basement = DoorWorld.Tappable<BasementDoor>("basement", new Vector3(0, 1, 2));
        var key = DoorWorld.Tappable<BasementKey>("key", new Vector3(4, 1, 2));
        world.Host.Step();
        basement.TryInteract();
        Assert.True(basement.gameObject.activeSelf);
        Assert.False(Interactable.isAnyActive);

        // Taking the key is enough: the door disappears without a second tap. The frame that
        // follows lets the key's removal and the door's reaction take effect before they are
        // checked.
        key.TryInteract();
        world.Host.Step();
        Assert.False(basement.gameObject.activeSelf);
        Assert.False(key.IsAlive);
        Assert.False(Interactable.isAnyActive);
        Assert.Equal(["YouNeedToFindAKey", "KeyFound"], world.Feedback);
        Assert.Equal([nameof(Messages.BASEMENT_KEY_FOUND)], posted);
    }

    [Fact]
    public void The_secret_room_opens_only_after_the_saw_which_lies_in_one_place()
    {
        // Three candidate spots, of which one keeps its saw.
        var saws = Places<Saw>(SecretRoomDoor.SawTag, 3, withMesh: false);
        var boards = DoorWorld.Tappable<SecretRoomDoor>("boarded door", new Vector3(0, 1, 2));
        var planks = new GameObject(SecretRoomDoor.PlanksName);
        // The real door's collider stays disabled while the boards are up, so it cannot respond
        // before they are gone.
        var behind = new GameObject("secret room door").AddComponent<BoxCollider>();
        behind.isTrigger = true;
        boards.doorCollider = behind;
        boards.planks = planks;
        world.Host.Step(2);
        Assert.Single(saws, s => s.gameObject.activeSelf);
        Assert.False(behind.enabled);

        boards.TryInteract();
        Assert.True(boards.gameObject.activeSelf);
        // Finding the saw does not open the room by itself; the boards must be tapped again. That
        // second tap adds no feedback, which is why the list below has two entries.
        saws.Find(s => s.gameObject.activeSelf)!.TryInteract();
        boards.TryInteract();
        world.Host.Step();

        Assert.False(boards.gameObject.activeSelf);
        Assert.False(planks.activeSelf);
        Assert.True(behind.enabled);
        Assert.False(Interactable.isAnyActive);
        Assert.Equal(["YouNeedASaw", "ThisSawMight"], world.Feedback);
        Assert.Equal([nameof(Messages.SAW_FOUND)], posted);
    }

    /// <summary>
    /// Builds places 2 apart, each carrying the tag by which the gate finds its candidates. A
    /// MeshFilter is added only where the test checks which mesh a place received.
    /// </summary>
    private static List<T> Places<T>(string tag, int count, bool withMesh) where T : Component, new()
    {
        var places = new List<T>();
        for (var i = 0; i < count; i++)
        {
            var place = DoorWorld.Tappable<T>(tag + i, new Vector3(i * 2, 1, -4));
            place.tag = tag;
            if (withMesh)
            {
                place.gameObject.AddComponent<MeshFilter>();
            }

            places.Add(place);
        }

        return places;
    }

    private sealed class SafeJournal : IJournalItem
    {
        public bool Unlocked { get; private set; }

        public bool IsUnlocked() => Unlocked;

        public void Unlock() => Unlocked = true;

        public string GetShortText() => "SAFE_CODE";
    }
}
