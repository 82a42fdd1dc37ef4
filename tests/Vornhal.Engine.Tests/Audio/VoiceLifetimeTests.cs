/*
 * Checks when a voice ends: by time, by pitch, by being taken over when a group or the pool is
 * full, by an explicit stop, or with its owner. Each test starts voices in a set order, because
 * age decides which one gives way, and then asks the system which handles still play. Most limit
 * tests never step time, so a voice that is gone was taken over and did not simply run out.
 */
using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Timing;
using Xunit;

namespace Vornhal.Engine.Tests.Audio;

public sealed class VoiceLifetimeTests
{
    [Fact]
    public void Voices_run_on_real_time_so_a_paused_game_does_not_freeze_them()
    {
        using var f = new AudioFixture();
        f.Audio.AddVariation("fx", "gulp", AudioFixture.Clip(0.5f));
        f.Audio.AddVariation("fx", "static", AudioFixture.Clip(0.5f), loop: true);
        var gulp = f.Audio.PlaySound("fx", "gulp");
        var hiss = f.Audio.PlaySound("fx", "static");
        // Game time stands still from here on, while the steps below must still move the voices.
        Time.timeScale = 0f;

        f.Host.StepSeconds(0.4f);
        Assert.True(f.Audio.IsPlaying(gulp));
        // 0.6 seconds in all, past the end of the half-second clip; the looping one has the same
        // length and goes on.
        f.Host.StepSeconds(0.2f);

        Assert.False(f.Audio.IsPlaying(gulp));
        Assert.True(f.Audio.IsPlaying(hiss), "a loop plays until stopped");
        Assert.Contains(f.Backend.Calls, c => c.Kind == BackendCallKind.Start);
    }

    /// <summary>
    /// A one-second clip lasts 1 / pitch seconds: 0.5 at pitch 2 and 2 at pitch 0.5. The two times
    /// bracket that end.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.45f, 0.55f)]
    [InlineData(0.5f, 1.9f, 2.1f)]
    public void Pitch_changes_how_long_a_voice_lasts(float pitch, float stillPlaying, float ended)
    {
        using var f = new AudioFixture();
        f.Audio.AddVariation("fx", "eye", AudioFixture.Clip(1));
        var voice = f.Audio.PlaySound("fx", pitch: pitch);
        f.Host.StepSeconds(stillPlaying);
        Assert.True(f.Audio.IsPlaying(voice));
        // StepSeconds adds to the time already stepped, so only the difference is passed.
        f.Host.StepSeconds(ended - stillPlaying);
        Assert.False(f.Audio.IsPlaying(voice));
    }

    [Fact]
    public void The_voice_limit_of_a_group_is_kept_by_taking_over_the_oldest_voice()
    {
        using var f = new AudioFixture();
        f.Audio.AddVariation("door", "open", AudioFixture.Clip(3));
        f.Audio.AddVariation("fx", "eye", AudioFixture.Clip(3));
        f.Audio.CreateGroup("door").VoiceLimit = 2;
        var first = f.Audio.PlaySound("door");
        var second = f.Audio.PlaySound("door");
        // A voice of another group between the door sounds shows that the limit counts only its
        // own group's voices.
        var other = f.Audio.PlaySound("fx");
        var third = f.Audio.PlaySound("door");

        Assert.Equal(2, f.Audio.CountPlaying("door"));
        Assert.False(f.Audio.IsPlaying(first));
        Assert.True(f.Audio.IsPlaying(second) && f.Audio.IsPlaying(third) && f.Audio.IsPlaying(other));
        Assert.Contains(f.Backend.Calls, c => c.Kind == BackendCallKind.Stop);
    }

    [Fact]
    public void At_the_groups_limit_a_loop_gives_way_only_to_another_loop()
    {
        using var f = new AudioFixture();
        f.Audio.AddVariation("fx", "hum", AudioFixture.Clip(1), loop: true);
        f.Audio.AddVariation("fx", "eye", AudioFixture.Clip(3));
        f.Audio.CreateGroup("fx").VoiceLimit = 2;
        var hum = f.Audio.PlaySound("fx", "hum");
        var first = f.Audio.PlaySound("fx", "eye");
        var second = f.Audio.PlaySound("fx", "eye");

        // The hum is older than both eye sounds, yet the second eye takes the place of the first,
        // because a one-shot cannot push out a loop.
        Assert.True(f.Audio.IsPlaying(hum) && f.Audio.IsPlaying(second), "The older one-shot goes, the loop stays.");
        Assert.False(f.Audio.IsPlaying(first));

        // The group holds the hum and one eye. The new hum replaces the eye, so the next eye finds
        // two loops and no place.
        var otherHum = f.Audio.PlaySound("fx", "hum");
        var dropped = f.Audio.PlaySound("fx", "eye");

        Assert.True(f.Audio.IsPlaying(hum) && f.Audio.IsPlaying(otherHum), "A loop takes the one-shot's place; then the group holds only loops.");
        Assert.False(f.Audio.IsPlaying(dropped));
        Assert.Equal(2, f.Audio.CountPlaying("fx"));
    }

    [Fact]
    public void A_full_pool_takes_over_the_oldest_one_shot_and_never_a_loop()
    {
        using var f = new AudioFixture(voices: 3);
        f.Audio.AddVariation("hum", "loop", AudioFixture.Clip(1), loop: true);
        f.Audio.AddVariation("fx", "eye", AudioFixture.Clip(3));
        // Well above the pool size of 3, so the pool and not the group's limit decides who gives
        // way.
        f.Audio.CreateGroup("fx").VoiceLimit = 10;
        var loop = f.Audio.PlaySound("hum");
        var a = f.Audio.PlaySound("fx");
        var b = f.Audio.PlaySound("fx");
        // The loop, a and b fill the pool. The loop is the oldest, but c has to take the place of
        // a.
        var c = f.Audio.PlaySound("fx");

        Assert.True(f.Audio.IsPlaying(loop) && f.Audio.IsPlaying(b) && f.Audio.IsPlaying(c));
        Assert.False(f.Audio.IsPlaying(a));
    }

    [Fact]
    public void Stopping_by_transform_stops_only_that_transform_and_by_group_only_that_group()
    {
        using var f = new AudioFixture();
        f.Audio.AddVariation("fx", "static", AudioFixture.Clip(5), loop: true);
        f.Audio.AddVariation("door", "open", AudioFixture.Clip(5));
        var tv = f.Emitter(new Vector3(2, 0, 2));
        var door = f.Emitter(new Vector3(-2, 0, 2));
        var tvHiss = f.Audio.PlaySound3DFollowTransform("fx", tv);
        // Played at the transform without following it, yet it still belongs to tv:
        // StopAllSoundsOfTransform below ends it.
        var tvDoor = f.Audio.PlaySound3DAtTransform("door", tv);
        var doorCreak = f.Audio.PlaySound3DFollowTransform("door", door);
        var flat = f.Audio.PlaySound("fx");

        // Only one voice matches both tv and "fx". The door sound on tv and the flat "fx" voice
        // without a transform each match just one, so they stay.
        f.Audio.StopSoundGroupOfTransform(tv, "fx");
        Assert.Equal([false, true, true, true], [f.Audio.IsPlaying(tvHiss), f.Audio.IsPlaying(tvDoor), f.Audio.IsPlaying(doorCreak), f.Audio.IsPlaying(flat)]);

        f.Audio.StopAllSoundsOfTransform(tv);
        Assert.Equal([false, true, true], [f.Audio.IsPlaying(tvDoor), f.Audio.IsPlaying(doorCreak), f.Audio.IsPlaying(flat)]);

        // Ends the creak, the last door voice; the flat "fx" loop plays on.
        f.Audio.StopAllOfSound("door");
        Assert.False(f.Audio.IsSoundGroupPlaying("door"));
        Assert.True(f.Audio.IsSoundGroupPlaying("fx"));
    }

    [Fact]
    public void A_destroyed_owner_ends_its_loop()
    {
        using var f = new AudioFixture();
        f.Audio.AddVariation("fx", "static", AudioFixture.Clip(1), loop: true);
        var tv = f.Emitter(Vector3.One);
        var hiss = f.Audio.PlaySound3DFollowTransform("fx", tv);
        // A loop has no end of its own, so only the loss of its owner can stop this voice.
        Vornhal.Engine.Core.GameObject.Destroy(tv.gameObject);
        f.Host.Step(2);
        Assert.False(f.Audio.IsPlaying(hiss));
    }

    [Fact]
    public void An_unknown_group_plays_nothing_and_warns_once()
    {
        using var f = new AudioFixture();
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            Assert.False(f.Audio.PlaySound("nope").IsValid);
            // The 3D path must share the once-only warning with the 2D path, so two failed plays
            // leave one entry.
            Assert.False(f.Audio.PlaySound3DAtVector3("nope", Vector3.One).IsValid);
            // Looks for the group's name, since the log is shared and may receive other messages.
            Assert.Single(sink.Entries, e => e.Message.Contains("'nope'", StringComparison.Ordinal));
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }
}
