using Vornhal.Engine.Core;
using Vornhal.Game.Core;
using Xunit;
using Xunit.Abstractions;

namespace Vornhal.Game.Tests.Tutorial;

public sealed class TutorialRunTests(ITestOutputHelper output)
{
    [Fact]
    public void Explore()
    {
        using var m = new TutorialMansion(firstRun: true);
        m.Host.StepSeconds(2f);
        var p = GameObject.FindWithTag("Player")!.transform;
        output.WriteLine($"player {p.position} hint '{m.Hint?.Current}' shown {m.Hint?.IsShowing}");
        foreach (var b in GameObject.FindObjectsOfType<Vornhal.Game.World.MoneyBags.MoneyBag>()) output.WriteLine($"bag {b.transform.position} present {b.IsPresent} held {Vornhal.Game.World.Doors.Furniture.Holding(b.gameObject)?.name}");
        m.WalkForward(2f);
        output.WriteLine($"player {p.position} hint '{m.Hint?.Current}' moved {m.Count(Messages.MOVEMENT_TUTORIAL_COMPLETED)} icon {m.Icon?.IsShown} at {m.Icon?.transform.position} bag {m.Icon?.bag?.transform.position}");
    }
}
