/*
 * Steps a marked object in a bare host and looks at whether it is still active, then checks which
 * values a level may give its console mark. On the desktop only availableOnlyForSwitch removes the
 * object; disableForSwitch changes nothing.
 */
using Vornhal.Engine.Core;
using Vornhal.Game.Levels;
using Vornhal.Game.World.Dressing;
using Xunit;

namespace Vornhal.Game.Tests.World;

/// <summary>What a level keeps for one build only: the desktop game drops the console's things and keeps the rest.</summary>
public sealed class SwitchTests
{
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    public void On_the_desktop_only_what_is_meant_for_the_console_alone_goes(bool onlyForSwitch, bool disableForSwitch, bool stays)
    {
        using var host = new HeadlessHost(rethrowErrors: true);
        var thing = new GameObject("thing");
        var marks = thing.AddComponent<Switch>();
        marks.availableOnlyForSwitch = onlyForSwitch;
        marks.disableForSwitch = disableForSwitch;
        // The flags are set before this first step, since the object's fate is decided while the
        // host runs.
        host.Step(2);

        Assert.Equal(stays, thing.activeSelf);
    }

    [Theory]
    [InlineData("only", true)]
    [InlineData("never", true)]
    [InlineData("sometimes", false)]
    public void A_level_marks_a_thing_console_only_or_never(string value, bool fine)
    {
        // Problem returns null for a value it accepts.
        Assert.Equal(fine, ParameterCheck.Problem(LevelKinds.Get("lamp"), "console", value) is null);
    }
}
