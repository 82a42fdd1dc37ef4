/*
 * Follows the sprint through its phases: a press gives 15 s of running, then a rest of 59 s locks
 * the button, and a potion gives 45 s of running from the moment it is drunk, even during the
 * rest. One test plays written timelines against SprintManager; the others check the sprint key
 * and the glow of the button. The fixture is built first, since the manager is then looked up in
 * its HUD.
 */
using Vornhal.Engine.Core;
using Vornhal.Game.Core;
using Vornhal.Game.World.Player;
using Xunit;

namespace Vornhal.Game.Tests.World.Player;

public sealed class SprintTests : IDisposable
{
    // The big button is the touch scheme's; the key lines below follow the same sprint.
    private readonly PlayerFixture world = new(ControlScheme.Touch);
    private readonly SprintManager sprint;

    public SprintTests()
    {
        sprint = GameObject.FindObjectOfType<SprintManager>()!;
    }

    public void Dispose() => world.Dispose();

    // Each case is a timeline: at a second after the first action, do something (press the button, drink
    // the sprint potion) or check the label, whether "Run" is on and whether the button can be pressed.
    public static TheoryData<string, string> Timelines => new()
    {
        { "button", "0.5 check 0:14 run open; 5.5 check 0:09 run open; 14.5 check 0:00 run open; 15.5 check 0:58 walk locked; 74.5 check - walk open" },
        { "press during sprint and cooldown", "0.5 press; 3 press; 3.5 check 0:11 run open; 16 press; 16.5 check 0:57 walk locked" },
        { "potion during cooldown", "20 potion; 20.5 check 0:44 run open; 64.5 check 0:00 run open; 65.5 check 0:58 walk locked; 124.5 check - walk open" },
        { "potion during sprint", "5 potion; 5.5 check 0:44 run open; 50.5 check 0:58 walk locked" },
        { "potion when idle", "0 potion; 0.5 check 0:44 run open" },
        { "potion false does nothing", "0 potion-off; 0.5 check - walk open" },
    };

    [Theory]
    [MemberData(nameof(Timelines))]
    public void The_sprint_follows_its_timeline(string name, string timeline)
    {
        // The name only labels the case in the test report.
        _ = name;
        var button = sprint.buttonSprint!;
        // Timelines that open with a potion, or with potion-off, must begin idle; the others begin
        // with a press at second 0.
        if (!timeline.StartsWith("0 potion", StringComparison.Ordinal))
        {
            Assert.True(button.Press());
        }

        var now = 0f;
        foreach (var raw in timeline.Split(';'))
        {
            var parts = raw.Trim().Split(' ');
            var at = float.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture);
            // Times count from the start, so only the difference is stepped and the entries must
            // be in rising order.
            world.Host.StepSeconds(at - now);
            now = at;
            switch (parts[1])
            {
                case "press":
                    // The result is ignored, because a press during the sprint or the rest is
                    // expected to change nothing.
                    button.Press();
                    break;
                case "potion":
                    Messenger.Post(Messages.SPRINT_EFFECT, true);
                    break;
                case "potion-off":
                    Messenger.Post(Messages.SPRINT_EFFECT, false);
                    break;
                case "check":
                    var label = parts[2] == "-" ? string.Empty : parts[2];
                    // Labels show whole seconds rounded down: 5.5 s into a 15-second sprint leaves
                    // 9.5, shown as 0:09. A dash in the timeline means an empty label.
                    Assert.Equal(
                        (label, parts[3] == "run", parts[4] == "open"),
                        (sprint.Label, world.Controller.IsStateOn(PlayerStates.Run), button.interactable));
                    Assert.False(sprint.isActive && sprint.isCooldownActive);
                    break;
            }
        }
    }

    [Fact]
    public void The_sprint_key_presses_the_button_and_the_camera_runs_too()
    {
        world.Input.Hold(Vornhal.Engine.Input.Key.LeftShift);
        world.Host.Step(2);
        Assert.True(sprint.isActive);
        // The camera keeps its own state flags beside the controller's, so it is checked
        // separately.
        Assert.True(world.Player.GetComponentInChildren<FirstPersonCamera>()!.IsStateOn(PlayerStates.Run));
    }

    [Fact]
    public void A_sprint_potion_makes_the_button_glow()
    {
        var glow = sprint.buttonSprint!.GetComponent<SprintAnimatorHandler>()!;
        Messenger.Post(Messages.SPRINT_EFFECT, true);
        world.Host.Step();
        Assert.Equal(1, glow.HighlightCount);
        Assert.True(glow.IsHighlighted);
    }
}
