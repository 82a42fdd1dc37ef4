/*
 * Fixes the grammar of sim scripts by parsing text and comparing the result, with no host or
 * scene. SimScript.Parse hands back commands and errors side by side: a good line becomes a
 * command that carries its line number, a bad one becomes a message, and parsing goes on to the
 * next line.
 */
using System.Numerics;
using Vornhal.Game.Core;
using Vornhal.Game.Simulation;
using Xunit;

namespace Vornhal.Game.Tests.Simulation;

public sealed class SimScriptTests
{
    [Fact]
    public void Every_command_parses_and_comments_and_blank_lines_are_skipped()
    {
        var (commands, errors) = SimScript.Parse("""
            # a Casual run
            wait 1.5
            until WIN
            until CHASE 12   # with a limit
            teleport 1 0 -2.5
            face 0 1.7 4
            walk 3 0 3

            take MoneyBag
            tap
            tap 0.25 0.75
            press eye
            click ShowAd
            quit
            """);

        Assert.Empty(errors);
        // Compared by value and in script order. An until without a number gets the default limit,
        // and a bare tap lands at 0.5, 0.5.
        Assert.Equal(
            [
                new SimCommand.Wait(2, 1.5f),
                new SimCommand.Until(3, Messages.WIN, SimScript.DefaultUntilSeconds),
                new SimCommand.Until(4, Messages.CHASE, 12f),
                new SimCommand.Teleport(5, new Vector3(1, 0, -2.5f)),
                new SimCommand.Face(6, new Vector3(0, 1.7f, 4)),
                new SimCommand.Walk(7, new Vector3(3, 0, 3)),
                new SimCommand.Take(9, "MoneyBag"),
                new SimCommand.Tap(10, new Vector2(0.5f, 0.5f)),
                new SimCommand.Tap(11, new Vector2(0.25f, 0.75f)),
                new SimCommand.Press(12, SimAction.eye),
                new SimCommand.Click(13, "ShowAd"),
                new SimCommand.Quit(14),
            ],
            commands);
    }

    /// <summary>
    /// Two numbers are a legal form of tap, so in "tap 2 0.5" it is the size of the 2 that is
    /// refused. Likewise wait refuses a negative number with the same words as a missing one.
    /// </summary>
    [Theory]
    [InlineData("wait", "script:1: wait takes one number")]
    [InlineData("wait -1", "script:1: wait takes one number")]
    [InlineData("until NOT_A_MESSAGE", "'NOT_A_MESSAGE' is not a message name")]
    [InlineData("until 25", "'25' is not a message name")]
    [InlineData("teleport 1 2", "teleport takes three numbers")]
    [InlineData("walk 1 two 3", "walk takes three numbers")]
    [InlineData("tap 2 0.5", "tap takes nothing")]
    [InlineData("press jump", "press takes one of")]
    [InlineData("dance", "unknown command 'dance'")]
    public void A_bad_line_is_reported_with_its_number(string line, string expected)
    {
        var (commands, errors) = SimScript.Parse(line);
        Assert.Empty(commands);
        Assert.Contains(expected, Assert.Single(errors), StringComparison.Ordinal);
    }

    [Fact]
    public void All_bad_lines_are_reported_not_only_the_first()
    {
        var (_, errors) = SimScript.Parse("wait 1\nfly\nwait\n");
        Assert.Equal(2, errors.Count);
        Assert.StartsWith("script:2:", errors[0], StringComparison.Ordinal);
        Assert.StartsWith("script:3:", errors[1], StringComparison.Ordinal);
    }
}
