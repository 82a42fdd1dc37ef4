/*
 * Checks the order, overlap and end of playlist clips. Each test steps the host by chosen times
 * and looks at the current clip or at backend voices 0 and 1, which the playlist alternates
 * between.
 */
using Vornhal.Engine.Audio;
using Xunit;

namespace Vornhal.Engine.Tests.Audio;

public sealed class PlaylistTests
{
    [Fact]
    public void A_playlist_plays_its_clips_in_order_and_loops()
    {
        using var f = new AudioFixture();
        AudioClip one = AudioFixture.Clip(1, "one"), two = AudioFixture.Clip(1, "two");
        f.Audio.AddPlaylist(new Playlist("Menu", [one, two]));
        f.Audio.PlayPlaylist("Menu");
        Assert.Same(one, f.Audio.CurrentPlaylistClip);

        // Past the first one-second clip by 0.1; the next step reaches 2.1 seconds, where the list
        // has wrapped round to its first clip.
        f.Host.StepSeconds(1.1f);
        Assert.Same(two, f.Audio.CurrentPlaylistClip);
        f.Host.StepSeconds(1f);
        Assert.Same(one, f.Audio.CurrentPlaylistClip);

        f.Audio.StopPlaylist();
        Assert.Null(f.Audio.CurrentPlaylistClip);
        Assert.False(f.Backend.IsVoicePlaying(0) || f.Backend.IsVoicePlaying(1));
    }

    [Fact]
    public void A_crossfade_overlaps_the_two_clips_and_the_outgoing_one_fades_down()
    {
        using var f = new AudioFixture();
        f.Audio.AddPlaylist(new Playlist("Menu", [AudioFixture.Clip(4, "one"), AudioFixture.Clip(4, "two")]) { CrossfadeSeconds = 1f });
        f.Audio.PlayPlaylist("Menu");

        // With clips of 4 seconds and a fade of 1, the second clip starts at 3 seconds. At 3.5 the
        // fade is half done, so both gains should be near 0.5.
        f.Host.StepSeconds(3.5f);
        var outgoing = f.Backend.Voice(0);
        var incoming = f.Backend.Voice(1);
        Assert.True(outgoing.Playing && incoming.Playing);
        Assert.InRange(outgoing.Gain, 0.3f, 0.7f);
        Assert.InRange(incoming.Gain, 0.3f, 0.7f);

        // At 4.5 seconds the fade is over, so the first voice has stopped and the second has full
        // gain.
        f.Host.StepSeconds(1f);
        Assert.False(f.Backend.Voice(0).Playing);
        Assert.Equal(1f, f.Backend.Voice(1).Gain, 3);
    }

    [Fact]
    public void A_playlist_that_does_not_loop_stops_after_its_last_clip()
    {
        using var f = new AudioFixture();
        f.Audio.AddPlaylist(new Playlist("Outro", [AudioFixture.Clip(1)]) { Loop = false });
        f.Audio.PlayPlaylist("Outro");
        f.Host.StepSeconds(1.2f);
        Assert.Null(f.Audio.CurrentPlaylist);
    }
}
