/*
 * Checks how volumes combine into a voice's gain and how a group chooses among its variations.
 * Each test builds its own fixture, plays through the audio system and compares the voice's state
 * with what reached the backend. The last test goes through the static AudioManager instead, which
 * has to find the system of the current runtime.
 */
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Xunit;

namespace Vornhal.Engine.Tests.Audio;

public sealed class MixAndVariationTests
{
    [Fact]
    public void Mute_silences_every_voice_new_or_old_and_unmute_restores_their_gain()
    {
        using var f = new AudioFixture();
        f.Audio.AddVariation("fx", "eye", AudioFixture.Clip(5), volume: 0.8f);
        f.Audio.AddPlaylist(new Playlist("Menu", [AudioFixture.Clip(5)]));
        f.Audio.PlayPlaylist("Menu");
        var before = f.Audio.PlaySound("fx", volume: 0.5f);

        f.Audio.MuteEverything();
        // Started while muted, this voice covers the case where silence must apply from the start
        // and not just to voices already playing.
        var during = f.Audio.PlaySound("fx");
        f.Host.Step();
        Assert.Equal((0f, 0f), (f.Voice(before).Gain, f.Voice(during).Gain));
        // Three voices were started: the playlist, which began first and sits at index 0, and the
        // two sounds.
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(0f, f.Backend.Voice(i).Gain));

        // No step follows, so unmuting has to reach the voices and the backend at once.
        f.Audio.UnmuteEverything();
        // The variation's volume times the play volume: 0.8 × 0.5 = 0.4. The other voice was
        // played at full volume and returns to 0.8.
        Assert.Equal(0.4f, f.Voice(before).Gain, 4);
        Assert.Equal(0.8f, f.Voice(during).Gain, 4);
        Assert.True(f.Backend.Voice(0).Gain > 0.99f, "the playlist is heard again");
    }

    [Fact]
    public void Master_volume_scales_sound_groups_and_playlist_volume_scales_music()
    {
        using var f = new AudioFixture();
        f.Audio.AddVariation("fx", "eye", AudioFixture.Clip(5));
        f.Audio.AddPlaylist(new Playlist("Menu", [AudioFixture.Clip(5)]));
        f.Audio.PlayPlaylist("Menu");
        var eye = f.Audio.PlaySound("fx");
        // The two volumes differ so that one applied to the wrong kind of voice would show up.
        f.Audio.MasterVolume = 0.5f;
        f.Audio.PlaylistMasterVolume = 0.25f;
        f.Host.Step();
        Assert.Equal(0.5f, f.Voice(eye).Gain, 4);
        Assert.Equal(0.25f, f.Backend.Voice(0).Gain, 4);
    }

    [Fact]
    public void Removing_then_adding_a_variation_replaces_its_clip_and_stops_its_old_voices()
    {
        using var f = new AudioFixture();
        f.Audio.AddVariation("CustomKrasue", "customSound", AudioFixture.Clip(3, "first take"));
        var old = f.Audio.PlaySound("CustomKrasue");

        Assert.True(f.Audio.RemoveVariation("CustomKrasue", "customSound"));
        Assert.False(f.Audio.IsPlaying(old));
        // The group has lost its only variation, so there is nothing to play and the handle is
        // invalid.
        Assert.False(f.Audio.PlaySound("CustomKrasue").IsValid);
        f.Audio.AddVariation("CustomKrasue", "customSound", AudioFixture.Clip(0.5f, "second take"));

        var replay = f.Audio.PlaySound("CustomKrasue");
        Assert.Equal("second take", f.Audio.GetGroup("CustomKrasue")!.Find("customSound")!.Clip.Name);
        // 0.6 seconds is past the new half-second clip but well short of the old three-second one,
        // so the voice's end shows which clip was used.
        f.Host.StepSeconds(0.6f);
        Assert.False(f.Audio.IsPlaying(replay), "the new, shorter clip is what plays");
        Assert.False(f.Audio.RemoveVariation("CustomKrasue", "nothing"));
        Assert.Contains(f.Backend.Calls, c => c.Kind == BackendCallKind.Release);
    }

    [Fact]
    public void A_group_without_a_named_variation_never_repeats_at_random_and_cycles_in_order()
    {
        using var f = new AudioFixture();
        foreach (var name in new[] { "a", "b", "c" })
        {
            f.Audio.AddVariation("steps", name, AudioFixture.Clip(0.01f, name));
        }

        var picked = new List<string>();
        var voices = new List<VoiceInfo>();
        for (var i = 0; i < 30; i++)
        {
            // Time is not stepped here, so no voice ends by itself; each one is read right after
            // it starts, before a later play can take it over.
            var v = f.Audio.PlaySound("steps");
            picked.Add(f.Voice(v).Variation);
        }

        for (var i = 1; i < picked.Count; i++)
        {
            Assert.NotEqual(picked[i - 1], picked[i]);
        }

        Assert.Equal(3, picked.Distinct().Count());
        f.Audio.StopAllOfSound("steps");
        // CreateGroup is called with a name that exists and gives access to that group, whose
        // variations are still there for the plays below.
        f.Audio.CreateGroup("steps").Order = VariationOrder.InOrder;
        f.Audio.GetPlayingVoices(voices);
        Assert.Empty(voices);
        var first = f.Voice(f.Audio.PlaySound("steps")).Variation;
        var second = f.Voice(f.Audio.PlaySound("steps")).Variation;
        Assert.NotEqual(first, second);
    }

    [Fact]
    public void The_static_face_reaches_the_runtime_system_and_is_harmless_without_one()
    {
        // The inner block disposes this host, which has no audio system, before the fixture sets
        // up a runtime that has one.
        using (var bare = new HeadlessHost())
        {
            Assert.False(AudioManager.PlaySound("fx").IsValid);
            AudioManager.MuteEverything();
            Assert.False(AudioManager.IsSoundGroupPlaying("fx"));
        }

        using var f = new AudioFixture();
        AudioManager.AddVariation("fx", "eye", AudioFixture.Clip(1));
        AudioManager.PlaySound("fx", "eye", 0.45f);
        Assert.True(AudioManager.IsSoundGroupPlaying("fx"));
        AudioManager.MuteEverything();
        Assert.True(f.Audio.IsMuted);
    }
}
