using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Game.World.Dressing;
using Xunit;

namespace Vornhal.Game.Tests.World;

/// <summary>The throwing portal hums the whole run: through a burst of effects, and again soon after its voice is stopped.</summary>
public sealed class PortalHumTests
{
    [Fact]
    public void The_portal_hums_through_a_burst_of_effects_and_again_within_a_second_after_it_was_stopped()
    {
        using var house = new ScaredMansion(scared: true);
        var portal = GameObject.FindObjectOfType<Teleport>()!;
        house.Host.Step(2);
        Assert.True(Hums(portal));

        // Eight effects at once fill the group: the oldest one-shots give way, never the hum.
        for (var i = 0; i < 8; i++)
        {
            AudioManager.PlaySound("fx", "paper");
        }

        Assert.True(Hums(portal));

        AudioManager.StopSoundGroupOfTransform(portal.transform, "fx");
        Assert.False(Hums(portal));
        house.Host.StepSeconds(Teleport.HumCheckSeconds + 0.1f);
        Assert.True(Hums(portal));
    }

    private static bool Hums(Teleport portal)
    {
        var voices = new List<VoiceInfo>();
        AudioManager.System!.GetPlayingVoices(voices);
        return voices.Any(v => v.Variation == "teleportLoop" && v.Owner == portal.transform);
    }
}
