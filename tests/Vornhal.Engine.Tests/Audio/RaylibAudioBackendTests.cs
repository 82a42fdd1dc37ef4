using Vornhal.Engine.Audio;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Raylib.Audio;
using Xunit;

namespace Vornhal.Engine.Tests.Audio;

public sealed class RaylibAudioBackendTests
{
    [Fact]
    public void Without_an_audio_device_the_backend_falls_back_to_silence_and_says_so_once()
    {
        var sink = new MemoryLogSink();
        // Messages logged once are remembered across tests, so an earlier one could otherwise
        // swallow the message expected here.
        Log.ResetOnce();
        Log.AddSink(sink);
        try
        {
            var first = RaylibAudioBackend.Open(() => false);
            // A missing native library shows up as an exception, not as false, and must lead to
            // the same fallback.
            var second = RaylibAudioBackend.Open(() => throw new DllNotFoundException("libraylib"));

            Assert.IsType<NullAudioBackend>(first);
            Assert.IsType<NullAudioBackend>(second);
            Assert.Single(sink.Entries, e => e.Message == RaylibAudioBackend.NoDeviceMessage);
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }

    [Fact]
    public void The_fallback_backend_still_runs_the_audio_model()
    {
        using var host = new Vornhal.Engine.Core.HeadlessHost();
        var audio = host.Runtime.AddSystem(new AudioSystem(RaylibAudioBackend.Open(() => false), host.Runtime.Clock));
        // 800 samples at 8000 per second last 0.1 seconds, so the voice is over after the 0.2
        // stepped below.
        audio.AddVariation("fx", "eye", AudioClip.Mono("eye", new float[800], 8000));
        var voice = audio.PlaySound("fx");
        Assert.True(audio.IsPlaying(voice));
        host.StepSeconds(0.2f);
        Assert.False(audio.IsPlaying(voice));
    }

    /// <summary>
    /// The expected values follow (1 − pan) / 2, with pan held to −1..1 first: 0 gives 0.5, and 3
    /// gives 0 like 1.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(0f, 0.5f)]
    [InlineData(1f, 0f)]
    [InlineData(3f, 0f)]
    public void Our_right_is_raylibs_right(float pan, float raylibPan) =>
        Assert.Equal(raylibPan, RaylibAudioBackend.ToRaylibPan(pan), 4);
}
