using Vornhal.Engine.Core;
using Xunit;

namespace Vornhal.Engine.Tests.Timing;

/// <summary>
/// What one frame of a given length does to the game: the clamp on its game step and the cap on its fixed steps,
/// and that a frame after a stall runs only its own steps (the backlog is dropped, not carried).
/// </summary>
public sealed class FrameStepTests : IDisposable
{
    private const float Step = 1f / 60f;
    private readonly Runtime runtime = new(rethrowErrors: true);
    private readonly StepCounter counter;

    public FrameStepTests() => counter = runtime.AddSystem(new StepCounter());

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData(0f, 0, 0f)]
    [InlineData(Step, 1, Step)]
    [InlineData(2 * Step, 2, 2 * Step)]
    [InlineData(5 * Step, 5, 5 * Step)]             // exactly the cap
    [InlineData(6 * Step, 5, 6 * Step)]             // one past it: the sixth step is dropped
    [InlineData(0.25f, 5, 0.25f)]
    [InlineData(1f / 3f, 5, 1f / 3f)]
    [InlineData(0.5f, 5, 1f / 3f)]                  // a stall: the game moves a third of a second at most
    [InlineData(100f, 5, 1f / 3f)]
    [InlineData(-1f, 0, 0f)]                          // a clock that ran backwards moves nothing
    [InlineData(float.NaN, 0, 0f)]
    [InlineData(float.PositiveInfinity, 0, 0f)]
    public void A_frame_runs_its_fixed_steps_up_to_the_cap_and_its_game_step_up_to_the_clamp(float frame, int steps, float gameStep)
    {
        runtime.Tick(frame);

        Assert.Equal(steps, counter.Steps);
        Assert.Equal(gameStep, runtime.Clock.DeltaTime, 5);
        Assert.Equal(gameStep, runtime.Clock.Time, 5);
        Assert.True(double.IsFinite(runtime.Clock.UnscaledTime));

        // The next ordinary frame runs its own step and no backlog from the one before.
        counter.Steps = 0;
        runtime.Tick(Step);
        Assert.InRange(counter.Steps, 1, 1);
    }

    [Fact]
    public void Frames_shorter_than_a_step_add_up_to_steps_without_losing_any()
    {
        for (var i = 0; i < 600; i++)
        {
            runtime.Tick(Step / 4);
        }

        Assert.Equal(150, counter.Steps);
    }

    private sealed class StepCounter : IFrameSystem
    {
        public int Steps { get; set; }

        public void FixedStep(float fixedDeltaTime) => Steps++;
    }
}
