/*
 * Checks which taps on the screen reach an Interactable, given distance, a blocker, timing, a
 * running interaction, a drag or switched-off input. The constructor builds a headless world with
 * a camera at eye height and an InteractionManager, and the tests place small boxes in front of
 * it. Taps go in through the scripted input, the host steps so they are handled, and Counter
 * records whether Clicked ran. The running interaction is static state on Interactable, shared by
 * the tests.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;
using Xunit;

namespace Vornhal.Game.Tests.World;

public sealed class InteractionTests : IDisposable
{
    private static readonly Vector2 Centre = new(960, 540);
    private readonly HeadlessHost host = new();
    private readonly ScriptedInput input = new();

    public InteractionTests()
    {
        GameState.Reset();
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [input], Sounds = false });
        Screen.SetSize(1920, 1080);
        var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        camera.transform.position = new Vector3(0, 1.6f, 0);
        new GameObject("InteractionManager").AddComponent<InteractionManager>();
        // One test leaves its interaction open, and that static state would outlive it and drop
        // the taps of the next, so it is cleared here.
        Interactable.InteractionEnd();
        // The level's first quarter second lets no tap through: the gate counts from the scene's start.
        host.StepSeconds(0.5f);
    }

    public void Dispose() => host.Dispose();

    // The sphere's centre travels 1.7 units and its surface reaches 0.1 further: a face 1.6 away is
    // within reach, one 1.85 away is not.
    [Theory]
    [InlineData(1.6f, 1)]
    [InlineData(1.85f, 0)]
    public void A_tap_reaches_as_far_as_the_arm(float distance, int expected)
    {
        var target = Tappable(distance);
        Tap(Centre);
        Assert.Equal(expected, target.Clicks);
    }

    [Fact]
    public void A_blocker_in_front_stops_the_tap()
    {
        var target = Tappable(1.5f);
        var grille = Tappable(1.0f, "grille");
        grille.tag = InteractionManager.BlockerTag;
        Tap(Centre);
        // Counts only grow from 0, so a sum of 0 proves that neither the target nor the grille was
        // clicked.
        Assert.Equal(0, target.Clicks + grille.Clicks);
    }

    [Fact]
    public void Two_taps_within_a_quarter_second_start_only_the_first()
    {
        var left = Tappable(1.2f, "left", x: -0.3f);
        var right = Tappable(1.2f, "right", x: 0.3f);
        Tap(ScreenOf(left));
        // With no interaction left open, the short time between the taps is the only thing that
        // can hold the second one back.
        Interactable.InteractionEnd();
        host.StepSeconds(0.1f);
        Tap(ScreenOf(right));
        Assert.Equal((1, 0), (left.Clicks, right.Clicks));

        Interactable.InteractionEnd();
        host.StepSeconds(0.3f);
        Tap(ScreenOf(right));
        Assert.Equal(1, right.Clicks);
    }

    [Fact]
    public void A_running_interaction_drops_other_taps_until_it_ends()
    {
        var first = Tappable(1.2f, "first", x: -0.3f);
        var second = Tappable(1.2f, "second", x: 0.3f);
        first.EndsAtOnce = false;
        Tap(ScreenOf(first));
        // Half a second outlasts the quarter-second gate, so a dropped tap here is due to the open
        // interaction.
        host.StepSeconds(0.5f);
        Tap(ScreenOf(second));
        Assert.Equal(0, second.Clicks);
        Assert.True(Interactable.isAnyActive);
    }

    [Fact]
    public void A_drag_that_ends_on_an_object_does_not_interact()
    {
        var target = Tappable(1.2f);
        // The finger goes down away from the object and lifts over it under the same id.
        input.TouchDown(0, new Vector2(50, 50));
        host.Step();
        input.TouchDown(0, Centre); // moved onto the object while held
        host.Step(3);
        input.TouchUp(0);
        host.Step();
        Assert.Equal(0, target.Clicks);
    }

    [Fact]
    public void Input_off_ignores_taps_until_input_on()
    {
        var target = Tappable(1.2f);
        Messenger.Post(Messages.INPUT_OFF);
        Tap(Centre);
        Messenger.Post(Messages.INPUT_ON);
        // The wait clears the quarter-second gate for the second tap; had the first one counted
        // too, the total would be 2.
        host.StepSeconds(0.3f);
        Tap(Centre);
        Assert.Equal(1, target.Clicks);
    }

    private Counter Tappable(float distance, string name = "target", float x = 0f)
    {
        var o = new GameObject(name) { layer = GameLayers.Interactable };
        // The box is 0.2 deep, so its centre lies 0.1 beyond the asked distance: for 1.6 the
        // centre is at 1.7 and the near face at 1.6.
        o.transform.position = new Vector3(x, 1.6f, distance + 0.1f);
        o.AddComponent<BoxCollider>().size = new Vector3(0.2f, 0.2f, 0.2f);
        return o.AddComponent<Counter>();
    }

    private static Vector2 ScreenOf(Component target)
    {
        var v = Camera.main!.WorldToViewportPoint(target.transform.position);
        // Viewport y runs upwards from 0 to 1 while touches count pixels downwards, hence the
        // flip: 0.5 gives 540 on a 1080 screen.
        return new Vector2(v.X * Screen.width, (1f - v.Y) * Screen.height);
    }

    private void Tap(Vector2 at)
    {
        // Press and release fall in separate frames, so a tap costs two steps.
        input.TouchDown(0, at);
        host.Step();
        input.TouchUp(0);
        host.Step();
    }

    private sealed class Counter : Interactable
    {
        public int Clicks { get; private set; }

        public bool EndsAtOnce { get; set; } = true;

        public override void Clicked()
        {
            Clicks++;
            if (EndsAtOnce)
            {
                InteractionEnd();
            }
        }
    }
}
