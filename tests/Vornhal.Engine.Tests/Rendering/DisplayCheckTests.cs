/*
 * Checks that the display test returns a one-line reason when no X server can be reached, and null
 * when one answers.
 */
using Vornhal.Engine.Raylib.Host;
using Xunit;

namespace Vornhal.Engine.Tests.Rendering;

/// <summary>The question put to the X server before raylib opens a window (raylib crashes without one).</summary>
public sealed class DisplayCheckTests
{
    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData("", "DISPLAY is not set")]
    [InlineData(":9999", "the display ':9999' does not answer")]
    public void Without_a_display_that_answers_it_says_why_in_one_line(string? display, string expected)
    {
        // The variable belongs to the whole process, so the old value is kept and put back in
        // finally, even when an assertion fails. A null value removes the variable.
        var kept = Environment.GetEnvironmentVariable("DISPLAY");
        try
        {
            Environment.SetEnvironmentVariable("DISPLAY", display);
            var problem = DisplayCheck.Problem();

            Assert.NotNull(problem);
            Assert.Contains(expected, problem, StringComparison.Ordinal);
            Assert.DoesNotContain('\n', problem);
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", kept);
        }
    }

    [SkippableFact]
    public void The_virtual_screen_answers_with_a_usable_opengl()
    {
        // Reports the test as skipped, not failed, on a machine without a display.
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display; run under xvfb-run");

        Assert.Null(DisplayCheck.Problem());
    }
}
