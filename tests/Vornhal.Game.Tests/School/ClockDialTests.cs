using System.Numerics;
using Vornhal.Game.World.School;
using Xunit;

namespace Vornhal.Game.Tests.School;

/// <summary>The School clocks' face: the wedge of time left in the phase's colour, the seconds, never below 0.</summary>
public sealed class ClockDialTests
{
    public const string Red = "red";
    public const string Green = "green";
    public const string Ivory = "ivory";

    // A point at half past, below the seconds' window, and one left of the centre, at a quarter to.
    private static readonly Vector2 HalfPast = new(ClockDial.Size * 0.5f, ClockDial.Size * 0.85f);
    private static readonly Vector2 QuarterTo = new(ClockDial.Size * 0.2f, ClockDial.Size * 0.5f);

    [Theory]
    [InlineData(true, 80, 90, Red, Red, Red)]
    [InlineData(false, 80, 90, Green, Green, Green)]
    [InlineData(true, 50, 90, Red, Red, Ivory)]
    [InlineData(false, 10, 90, Ivory, Ivory, Ivory)]
    [InlineData(true, 35, 60, Red, Red, Ivory)]
    public void The_wedge_runs_clockwise_from_twelve_as_far_as_the_time_left(bool lesson, int left, int length, string quarterPast, string halfPast, string quarterTo)
    {
        var dial = new ClockDial();

        dial.Show(lesson, left, length);

        Assert.Equal((quarterPast, halfPast, quarterTo), (Hue(dial, ClockDial.QuarterPast), Hue(dial, HalfPast), Hue(dial, QuarterTo)));
    }

    [Fact]
    public void A_second_changes_the_face_the_same_state_leaves_it_and_below_zero_reads_as_zero()
    {
        var dial = new ClockDial();
        dial.Show(true, 42, 90);
        var at42 = (byte[])dial.Picture.Pixels.Clone();
        var version = dial.Picture.Version;

        dial.Show(true, 42, 90);
        Assert.Equal(version, dial.Picture.Version);

        dial.Show(true, 41, 90);
        Assert.NotEqual(at42, dial.Picture.Pixels);

        dial.Show(true, 0, 90);
        var atZero = (byte[])dial.Picture.Pixels.Clone();
        dial.Show(true, -3, 90);
        Assert.Equal(atZero, dial.Picture.Pixels);
    }

    /// <summary>What colour the dial is at a pixel: the lesson's red, the break's green or the bare ivory.</summary>
    internal static string Hue(ClockDial dial, Vector2 at)
    {
        var i = (((int)at.Y * ClockDial.Size) + (int)at.X) * 4;
        var (r, g, b) = (dial.Picture.Pixels[i], dial.Picture.Pixels[i + 1], dial.Picture.Pixels[i + 2]);
        return r > g * 2 && r > b * 2 ? Red : g > r * 1.5f && g > b * 1.3f ? Green : r > 150 && g > 150 ? Ivory : $"({r},{g},{b})";
    }
}
