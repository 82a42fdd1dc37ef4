/*
 * Sends effect messages to a PotionLooks component and reads back its fade values, its pass and
 * the numbers on the pass material. Time moves by stepping the headless host, except where a test
 * calls Apply with a time of its own. The flashing preference lengthens the fade, weakens the sway
 * and stops the vignette's breathing.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Rendering;
using Vornhal.Game.Progression;
using Vornhal.Game.Tests.Run;
using Xunit;
using Time = Vornhal.Engine.Timing.Time;

namespace Vornhal.Game.Tests.Potions;

/// <summary>The looks over the player's view: in with the effect, out after it, slower with flashing kept down, held by a pause.</summary>
public sealed class PotionLooksTests
{
    [Theory]
    [InlineData(false, 0.3f)]
    [InlineData(true, 1.2f)]
    public void A_look_fades_in_with_its_effect_and_the_pass_goes_when_none_runs(bool reduceFlashing, float fadeSeconds)
    {
        using var run = new RunFixture();
        PlayerPrefs.SetInt(PlayerPrefsKeys.REDUCE_FLASHING, reduceFlashing ? 1 : 0);
        var looks = new GameObject("Camera").AddComponent<PotionLooks>();
        run.Host.Step(2);
        Assert.False(looks.pass!.enabled);

        Messenger.Post(Messages.LIMITED_VISION_EFFECT, true);
        // Half a fade should give about 0.5; the wide range leaves room for whole frames. The next
        // step adds a full fade, 1.5 in total, so the value must then rest at exactly 1.
        run.Host.StepSeconds(fadeSeconds * 0.5f);
        Assert.InRange(looks.dark, 0.3f, 0.7f);
        Assert.True(looks.pass.enabled);
        run.Host.StepSeconds(fadeSeconds);
        Assert.Equal(1f, looks.dark);
        Assert.True(looks.pass.passMaterial!.GetFloat("_VignetteAmount") > 0.9f);

        Messenger.Post(Messages.LIMITED_VISION_EFFECT, false);
        run.Host.StepSeconds(fadeSeconds + 0.1f);
        Assert.Equal(0f, looks.dark);
        Assert.False(looks.pass.enabled);
    }

    [Fact]
    public void With_flashing_kept_down_the_drunk_view_sways_less_and_the_dark_never_breathes()
    {
        // Applies the look at a chosen time with no frame between two calls, so a difference in
        // radius can come only from the time passed in.
        float Vignette(PotionLooks l, float t)
        {
            l.Apply(t);
            return l.pass!.passMaterial!.GetFloat("_VignetteRadius");
        }

        using var run = new RunFixture();
        var looks = new GameObject("Camera").AddComponent<PotionLooks>();
        run.Host.Step(2);
        Messenger.Post(Messages.DRUNK_EFFECT, true);
        Messenger.Post(Messages.LIMITED_VISION_EFFECT, true);
        run.Host.StepSeconds(1f);
        var wild = looks.pass!.passMaterial!.GetFloat("_Sway");
        Assert.NotEqual(Vignette(looks, 0f), Vignette(looks, 0.7f));

        PlayerPrefs.SetInt(PlayerPrefsKeys.REDUCE_FLASHING, 1);
        // The effect is posted again after the preference changes, so the weaker sway is checked
        // for a fresh post together with the new setting.
        Messenger.Post(Messages.DRUNK_EFFECT, true);
        run.Host.Step();
        Assert.True(looks.pass.passMaterial.GetFloat("_Sway") < wild / 2f);
        Assert.Equal(Vignette(looks, 0f), Vignette(looks, 0.7f));
    }

    [Fact]
    public void A_pause_holds_a_look_where_it_is()
    {
        using var run = new RunFixture();
        var looks = new GameObject("Camera").AddComponent<PotionLooks>();
        run.Host.Step(2);
        Messenger.Post(Messages.CLOAK_EFFECT, true);
        // Shorter than the 0.3 seconds a normal fade takes above, so the look is caught on its way
        // in and any further movement would show.
        run.Host.StepSeconds(0.15f);
        var held = looks.cloak;
        Time.timeScale = 0f;
        try
        {
            run.Host.StepSeconds(5f);
            Assert.Equal(held, looks.cloak);
        }
        finally
        {
            // The time scale is static and would otherwise stay at zero for whatever test runs
            // next.
            Time.timeScale = 1f;
        }
    }
}
