/*
 * Drives drawers, a cupboard, a freezer and a wardrobe through opening and closing in a stepped
 * test world. The constructor sets up the screen, an eye-height camera and the interaction
 * manager. Each test then builds its own pieces and either taps them through simulated touch with
 * Tap or calls TryInteract directly, which skips the aiming. Pieces move over time, so a test
 * steps the host before it reads a position, angle or collider. Interactable.isAnyActive is shared
 * by the pieces and must be false again as soon as a piece has been used.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.World.Doors;
using Vornhal.Game.World.Interaction;
using Xunit;

namespace Vornhal.Game.Tests.World.Doors;

public sealed class FurnitureTests : IDisposable
{
    /// <summary>
    /// Half of the 1920 by 1080 screen set in the constructor, so a touch here follows the camera's
    /// forward direction, which Tap aims first.
    /// </summary>
    private static readonly Vector2 Centre = new(960, 540);
    private readonly DoorWorld world = new();
    private readonly Camera camera;

    public FurnitureTests()
    {
        Screen.SetSize(1920, 1080);
        camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        camera.transform.position = new Vector3(0, 1.6f, 0);
        new GameObject("InteractionManager").AddComponent<InteractionManager>();
        world.Host.StepSeconds(0.5f); // taps count from a quarter second into the level
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void What_lies_in_a_drawer_can_be_tapped_only_while_it_is_open()
    {
        // The drawer's tappable collider is its front panel, below the line of sight to what lies inside.
        var drawer = DoorWorld.Tappable<Drawer>("drawer", new Vector3(0, 1f, 1.35f));
        var front = drawer.GetComponent<BoxCollider>()!;
        // With the drawer at height 1, the panel covers heights 0.9 to 1.0, so a sight line
        // falling from the camera at 1.6 to the eye at 1.1 passes over it. A tap on the eye that
        // fails is therefore refused because the drawer is shut, not because the panel is in the
        // way.
        front.center = new Vector3(0, -0.05f, -0.2f);
        front.size = new Vector3(0.5f, 0.1f, 0.03f);
        drawer.endTransform = new GameObject("pulled out").transform;
        drawer.endTransform.position = new Vector3(0, 1f, 1f);
        drawer.gameObject.AddComponent<Rigidbody>().isKinematic = true;
        var searched = new Material("searched");
        drawer.materialAfterInteraction = searched;
        drawer.gameObject.AddComponent<MeshRenderer>().sharedMaterial = new Material("plain");
        var eye = DoorWorld.Tappable<TapCounter>("eye", new Vector3(0, 1.1f, 1.4f), drawer.transform);
        world.Host.Step(2);

        // The eye is in plain view but the drawer is shut, so the tap must not count. Holding
        // still names the drawer as the piece that contains it.
        Tap(eye.transform);
        Assert.Equal(0, eye.Clicks);
        Assert.Same(drawer, Furniture.Holding(eye.gameObject));

        // The panel's centre is local to the drawer, so it is converted at each tap: depth 1.35 -
        // 0.2 = 1.15 when shut, 1 - 0.2 = 0.8 when pulled out.
        Tap(front.transform.TransformPoint(front.center));
        Assert.True(drawer.isOpen);
        Assert.False(Interactable.isAnyActive); // freed at once, while the drawer still slides
        // Tap has already run about 0.3 seconds, so the slide gets roughly 0.8 seconds in all to
        // reach the end transform.
        world.Host.StepSeconds(0.5f);
        Assert.Equal(1f, drawer.transform.position.Z, 0.01f);

        // The eye is a child of the drawer and has moved with it; Tap reads its position now, so
        // it aims at the new place.
        Tap(eye.transform);
        Assert.Equal(1, eye.Clicks);

        Tap(front.transform.TransformPoint(front.center));
        world.Host.StepSeconds(0.5f);
        Assert.False(drawer.isOpen);
        Assert.Equal(1.35f, drawer.transform.position.Z, 0.01f);
        Tap(eye.transform);
        Assert.Equal(1, eye.Clicks);
        // The searched material replaces the plain one and stays after the drawer has been shut
        // again.
        Assert.Same(searched, drawer.GetComponent<MeshRenderer>()!.sharedMaterial);
    }

    [Fact]
    public void A_cupboard_door_turns_with_its_collider_off_and_shows_what_the_body_holds()
    {
        var body = new GameObject("cupboard");
        // The contents object is a sibling of the door under the body, not a child of the door, so
        // the potion does not turn with it. Holding must still lead from the potion to the door,
        // and gives null for the body itself.
        var contents = new GameObject(Furniture.ContentsName);
        contents.transform.SetParent(body.transform);
        var potion = DoorWorld.Tappable<TapCounter>("potion", new Vector3(0, 1, 3), contents.transform);
        var cupboard = DoorWorld.Tappable<Cupboard>("door", new Vector3(0, 1, 2.5f), body.transform);
        world.Host.Step(2);
        var potionCollider = potion.GetComponent<BoxCollider>()!;
        // Nothing has been tapped yet, so the first frames alone must have switched the potion's
        // collider off.
        Assert.False(potionCollider.enabled);
        Assert.Same(cupboard, Furniture.Holding(potion.gameObject));
        Assert.Null(Furniture.Holding(body));

        cupboard.TryInteract();
        Assert.False(Interactable.isAnyActive);
        world.Host.Step();
        // One frame into the turn the door no longer blocks taps, while the potion can already be
        // reached. The door's collider returns once the turn is over.
        Assert.False(cupboard.furnitureCollider!.enabled);
        Assert.True(potionCollider.enabled);
        world.Host.StepSeconds(0.5f);
        Assert.True(cupboard.furnitureCollider.enabled);
        // DeltaAngle gives the signed shortest turn, so a yaw reported as 260 degrees reads as
        // -100.
        Assert.Equal(-100f, MathUtil.DeltaAngle(0, cupboard.transform.eulerAngles.Y), 0.5f);

        cupboard.TryInteract();
        world.Host.StepSeconds(0.55f);
        Assert.Equal(0f, MathUtil.DeltaAngle(0, cupboard.transform.eulerAngles.Y), 0.5f);
        Assert.False(potionCollider.enabled);
    }

    [Fact]
    public void Searched_furniture_is_drawn_darker_once_and_what_lies_inside_keeps_its_look()
    {
        var drawer = DoorWorld.Tappable<Drawer>("drawer", new Vector3(0, 1f, 1.35f));
        var front = drawer.gameObject.AddComponent<MeshRenderer>();
        front.sharedMaterial = new Material("wood");
        var bag = DoorWorld.Tappable<TapCounter>("bag", new Vector3(0, 1.1f, 1.4f), drawer.transform);
        bag.gameObject.AddComponent<MeshRenderer>().sharedMaterial = new Material("cloth");
        world.Host.Step(2);

        // Opening and then closing interacts twice. Darkening on each use would leave the shade
        // squared, so comparing with the plain shade proves it was applied once.
        drawer.TryInteract();
        world.Host.StepSeconds(0.6f);
        drawer.TryInteract();
        world.Host.StepSeconds(0.6f);

        Assert.Equal(Furniture.SearchedShade, front.material!.color.r, 3);
        Assert.Equal(1f, bag.GetComponent<MeshRenderer>()!.sharedMaterial!.color.r, 3);
    }

    [Fact]
    public void The_freezer_gives_up_its_journal_item_the_first_time_only()
    {
        var freezer = DoorWorld.Tappable<Freezer>("freezer", new Vector3(3, 1, 3));
        var item = new JournalItem();
        freezer.journalEntry = item;
        world.Host.Step();
        // Three interactions open, close and reopen the freezer, yet the unlock count and the
        // feedback list must each show a single event.
        freezer.TryInteract();
        world.Host.StepSeconds(0.6f);
        freezer.TryInteract();
        world.Host.StepSeconds(0.6f);
        freezer.TryInteract();
        Assert.False(Interactable.isAnyActive);
        Assert.Equal(1, item.Unlocks);
        Assert.Equal(["HOSPITAL_FRIDGE"], world.Feedback);
    }

    [Fact]
    public void A_wardrobe_opens_once_and_can_never_be_tapped_again()
    {
        var wardrobe = DoorWorld.Tappable<Wardrobe>("wardrobe", new Vector3(0, 1.6f, 1.2f));
        world.Host.Step();
        Tap(wardrobe.transform);
        Assert.False(Interactable.isAnyActive);
        world.Host.StepSeconds(1f);
        Assert.Equal(-90f, MathUtil.DeltaAngle(0, wardrobe.transform.eulerAngles.Y), 0.5f);
        // Layer 0 is the default layer, so the opened wardrobe is no longer on a layer of its own
        // for interaction. The second tap must leave the angle at -90.
        Assert.Equal(0, wardrobe.gameObject.layer);
        Tap(wardrobe.transform);
        world.Host.StepSeconds(1f);
        Assert.Equal(-90f, MathUtil.DeltaAngle(0, wardrobe.transform.eulerAngles.Y), 0.5f);
    }

    private void Tap(Transform target) => Tap(target.position);

    /// <summary>
    /// Aims first, because the touch lands at the screen centre. A frame runs between press and
    /// release so that both are seen, and the closing 0.3 seconds let the tap take effect; callers
    /// must count that time towards any movement they measure.
    /// </summary>
    private void Tap(Vector3 point)
    {
        camera.transform.LookAt(point);
        world.Input.TouchDown(0, Centre);
        world.Host.Step();
        world.Input.TouchUp(0);
        world.Host.StepSeconds(0.3f);
    }

    private sealed class JournalItem : IJournalItem
    {
        /// <summary>
        /// A count rather than a flag, so a repeated Unlock shows up as 2 instead of passing
        /// unnoticed.
        /// </summary>
        public int Unlocks { get; private set; }

        public bool IsUnlocked() => Unlocks > 0;

        public void Unlock() => Unlocks++;

        public string GetShortText() => "HOSPITAL_FRIDGE";
    }
}
