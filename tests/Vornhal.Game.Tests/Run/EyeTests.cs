/*
 * Checks how EyesManager thins out the eyes placed in a level, counts those found and used, and
 * announces a full set. Places are laid out before the manager is added, and two frames are
 * stepped so that it can choose which to keep. Taps or posted messages then drive the counts.
 */
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;
using Xunit;

namespace Vornhal.Game.Tests.Run;

public sealed class EyeTests
{
    /// <summary>
    /// Twelve eyes over three floors make four each, and a shortfall is not made up elsewhere:
    /// places 2, 9, 5 keep 2 + 4 + 4 = 10.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6, 6, 6 }, new[] { 4, 4, 4 })]
    [InlineData(new[] { 2, 9, 5 }, new[] { 2, 4, 4 })] // a floor short of places leaves the total short too
    [InlineData(new[] { 0, 3, 20 }, new[] { 0, 3, 4 })]
    public void Twelve_eyes_keep_at_most_four_on_a_floor(int[] places, int[] kept)
    {
        using var run = new RunFixture();
        var eyes = run.Places<Eye>(EyesManager.EyeTag, places);
        new Engine.Core.GameObject("EyesManager").AddComponent<EyesManager>().eyesToCollect = 12;
        run.Host.Step(2);
        Assert.Equal(kept, RunFixture.ActivePerFloor(eyes));
    }

    [Fact]
    public void The_twelfth_eye_completes_the_set_once_and_an_endless_thirteenth_does_not_again()
    {
        using var run = new RunFixture(Mode.ENDLESS);
        var eyes = run.Places<Eye>(EyesManager.EyeTag, 4, 4, 4);
        var manager = new Engine.Core.GameObject("EyesManager").AddComponent<EyesManager>();
        run.Host.Step(2);

        foreach (var eye in eyes)
        {
            run.Tap(eye);
        }

        Assert.Equal(1, run.Count(Messages.ALL_EYES_COLLECTED));
        Assert.Equal((12, 12), (manager.eyesAvailable, GameState.eyesCollected));

        // Endless eyes only hide; the one on the ground floor returns once the player has gone upstairs.
        var first = eyes[0];
        Assert.False(first.eyeCollider!.enabled);
        // Moving the heart to another floor and stepping 61 s brings the eye back, so the same one
        // can be tapped as the thirteenth.
        run.Heart.position = RunFixture.OnFloor(2, 0);
        run.Host.StepSeconds(61f);
        run.Tap(first);

        Assert.Equal(1, run.Count(Messages.ALL_EYES_COLLECTED));
        Assert.Equal(13, GameState.eyesCollected);
    }

    [Fact]
    public void The_first_use_of_an_eye_marks_the_run()
    {
        using var run = new RunFixture();
        var manager = new Engine.Core.GameObject("EyesManager").AddComponent<EyesManager>();
        Messenger.Post(Messages.EYE_FOUND);
        Messenger.Post(Messages.EYE_FOUND);
        manager.UseEye();
        manager.UseEye();
        Assert.Equal((0, 2, true), (manager.eyesAvailable, manager.eyesCounter, GameState.eyeUsed));
        // Two finds and two uses each refresh the counter once, which makes four.
        Assert.Equal(4, run.Count(Messages.UPDATE_EYES_COUNTER));
    }
}
