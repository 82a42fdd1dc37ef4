/*
 * Covers the desktop and touch control schemes: where a click or key taps, which buttons and key
 * lines show, how the joystick follows a finger, and how the choice is switched and stored. The
 * tests that need a world build a PlayerFixture, feed it scripted mouse, key or touch input, step
 * the host and then read the HUD, the controller or the simulated touches.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;
using Vornhal.Game.World.Player;
using Xunit;

namespace Vornhal.Game.Tests.World.Player;

public sealed class ControlSchemeTests
{
    private static readonly Vector2 Centre = new(960, 540);

    [Theory]
    [InlineData(ControlScheme.Desktop, "click")]
    [InlineData(ControlScheme.Desktop, "key")]
    [InlineData(ControlScheme.Touch, "click")]
    public void A_click_or_the_interact_key_taps_under_the_crosshair_once(ControlScheme scheme, string how)
    {
        using var world = new PlayerFixture(scheme);
        new GameObject("InteractionManager").AddComponent<InteractionManager>();
        var target = new GameObject("target") { layer = GameLayers.Interactable };
        // Straight ahead at eye height, with the near face 1.1 away, so a tap at the screen centre
        // is within reach.
        target.transform.position = new Vector3(0, 1.6f, 1.2f);
        target.AddComponent<BoxCollider>().size = new Vector3(0.2f, 0.2f, 0.2f);
        var counter = target.AddComponent<Counter>();
        world.Host.StepSeconds(0.5f);

        // The hidden pointer sits far from the centre: only the desktop scheme taps the centre.
        world.Input.MoveMouse(new Vector2(200, 200));
        world.Host.Step();
        // The mouse move above can turn the view, so it is set straight again to bring the target
        // back under the crosshair.
        world.Controller.SetLook(0f, 0f);
        var began = new List<Vector2>();
        if (how == "click")
        {
            world.Input.Hold(MouseButton.Left);
        }
        else
        {
            world.Input.Hold(Key.E);
        }

        // The button or key stays down for all 30 frames. Each touch that begins is collected, so
        // a tap that repeated while held would add a second entry and fail the comparison.
        for (var i = 0; i < 30; i++)
        {
            world.Host.Step();
            for (var t = 0; t < Input.touchCount; t++)
            {
                if (Input.GetTouch(t).phase == TouchPhase.Began)
                {
                    began.Add(Input.GetTouch(t).position);
                }
            }
        }

        var expected = scheme == ControlScheme.Desktop ? Centre : new Vector2(200, 200);
        Assert.Equal([expected], began);
        // In the touch scheme the tap lands at the pointer, well off the target, so nothing is
        // clicked.
        Assert.Equal(scheme == ControlScheme.Desktop ? 1 : 0, counter.Clicks);
    }

    [Fact]
    public void The_desktop_scheme_hides_the_touch_buttons_and_its_key_lines_tell_the_sprint_and_the_light()
    {
        using var desk = new PlayerFixture(ControlScheme.Desktop);
        var lines = GameObject.FindObjectsOfType<DesktopActionLine>();
        // The same component serves both lines; the reference that is set tells the sprint line
        // from the light line.
        var sprintLine = Array.Find(lines, l => l.sprint != null)!;
        var lightLine = Array.Find(lines, l => l.flashlight != null)!;
        var said = new List<string>();
        desk.Host.Step(2);
        said.Add(sprintLine.keyLabel!.text + " " + sprintLine.label!.text);
        desk.Input.Hold(Key.LeftShift);
        // With the second below, the label is read 4.2 s into a 15-second sprint: 10.8 s remain,
        // shown as 0:10. Another 15 s makes 19.2 s, which is 4.2 s into the 59-second rest: 54.8 s
        // remain, shown as 0:54.
        desk.Host.StepSeconds(3.2f);
        desk.Input.Release(Key.LeftShift);
        desk.Host.StepSeconds(1f);
        said.Add(sprintLine.label.text);
        desk.Host.StepSeconds(15f);
        said.Add(sprintLine.label.text);
        said.Add(lightLine.keyLabel!.text + " " + lightLine.label!.text);
        desk.Input.Hold(Key.F);
        desk.Host.Step(2);
        said.Add(lightLine.label.text);

        Assert.Equal(["Left Shift Sprint", "Sprinting 0:10", "Rest 0:54", "F Light on", "Light off"], said);
        // Hidden by their groups, not switched off: the touch buttons in the layout have no alpha, the key lines have it all.
        var ui = desk.Host.Runtime.GetSystem<Vornhal.Engine.UI.UiInput>()!;
        // First throws when the object has no node, so reading an alpha also proves that the
        // object is part of the layout.
        float AlphaOf(GameObject o) => ui.Layout.Nodes.First(n => n.gameObject == o).Alpha;
        Assert.Equal(0f, AlphaOf(GameObject.FindObjectOfType<SprintManager>()!.buttonSprint!.gameObject));
        Assert.Equal(0f, AlphaOf(GameObject.FindObjectOfType<fenerkontrol>()!.fenerkapabuton!));
        Assert.Equal(1f, AlphaOf(sprintLine.gameObject));
        Assert.Equal(1f, AlphaOf(lightLine.gameObject));
    }

    [Fact]
    public void The_dynamic_joystick_comes_to_the_finger_and_goes_home_when_the_option_is_off()
    {
        // The option goes in through the callback because the fixture resets GameState first; the
        // callback runs after that and before the player exists.
        using var world = new PlayerFixture(ControlScheme.Touch, beforePlayer: () => GameState.dynamicJoystick = true);
        var stick = world.PlayerInput.joystick!;
        var home = stick.rectTransform.screenRect.Center;
        var finger = new Vector2(600, 500);

        world.Input.TouchDown(3, finger);
        world.Host.Step(2);
        Assert.Equal(finger.X, stick.rectTransform.screenRect.Center.X, 1);
        Assert.Equal(finger.Y, stick.rectTransform.screenRect.Center.Y, 1);

        // Pushing up the screen walks forward.
        var start = world.Feet;
        // Screen y grows downwards, so subtracting 150 moves the finger up while it stays down
        // under the same id.
        world.Input.TouchDown(3, finger - new Vector2(0, 150));
        world.Host.StepSeconds(1f);
        // Walking covers about 2 m in a second, so 1.5 leaves room for getting under way.
        Assert.True(world.Feet.Z > start.Z + 1.5f);

        world.Input.TouchUp(3);
        world.Host.Step();
        GameState.dynamicJoystick = false;
        // Posted after the field is changed, so whoever handles it reads the new value.
        Messenger.Post(Messages.DYNAMIC_JOYSTICK_OPTION_CHANGED);
        world.Host.Step(2);
        Assert.Equal(home, stick.rectTransform.screenRect.Center);

        // Off, a finger in the same place looks around instead of moving the stick.
        world.Input.TouchDown(4, finger);
        world.Host.Step();
        // The look comes from the finger's movement between steps, so it is put down in one step
        // and dragged 100 pixels right in the next; a positive yaw is a turn to the right.
        world.Input.TouchDown(4, finger + new Vector2(100, 0));
        world.Host.Step(2);
        Assert.Equal(home, stick.rectTransform.screenRect.Center);
        Assert.True(world.Controller.Yaw > 1f);
    }

    [Fact]
    public void Switching_the_scheme_swaps_crosshair_and_joystick_and_is_remembered()
    {
        // The fixture's default scheme is desktop, so the crosshair shows first.
        using var world = new PlayerFixture();
        var hud = GameObject.Find(PlayerHud.CanvasName)!.transform.Find("Controls")!;
        Assert.True(hud.Find("Crosshair")!.gameObject.activeSelf);
        Assert.False(hud.Find("Joystick")!.gameObject.activeSelf);

        world.PlayerInput.SetControlScheme(ControlScheme.Touch);
        world.Host.Step();
        Assert.False(hud.Find("Crosshair")!.gameObject.activeSelf);
        Assert.True(hud.Find("Joystick")!.gameObject.activeSelf);
        Assert.Equal("touch", PlayerPrefs.GetString(PlayerSettings.CONTROL_SCHEME));

        // Input off hides the joystick even though touch is still the chosen scheme.
        Messenger.Post(Messages.INPUT_OFF);
        world.Host.Step();
        Assert.False(hud.Find("Joystick")!.gameObject.activeSelf);
    }

    /// <summary>
    /// The second case shows that letter case and surrounding spaces do not matter.
    /// </summary>
    [Theory]
    [InlineData("touch", ControlScheme.Touch)]
    [InlineData(" Touch ", ControlScheme.Touch)]
    [InlineData("desktop", ControlScheme.Desktop)]
    [InlineData("joystick?", ControlScheme.Desktop)]
    [InlineData("", ControlScheme.Desktop)]
    public void A_stored_scheme_reads_back_with_desktop_for_anything_unknown(string stored, ControlScheme expected) =>
        Assert.Equal(expected, PlayerSettings.Parse(stored));

    /// <summary>
    /// Ends its interaction at once, so a repeated tap would raise the count instead of being
    /// dropped as already busy.
    /// </summary>
    private sealed class Counter : Interactable
    {
        public int Clicks { get; private set; }

        public override void Clicked()
        {
            Clicks++;
            InteractionEnd();
        }
    }
}
