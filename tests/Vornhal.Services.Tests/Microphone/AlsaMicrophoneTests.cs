using Vornhal.Services.Microphone;
using Xunit;

namespace Vornhal.Services.Tests.Microphone;

/// <summary>
/// The real capture on whatever machine runs the tests: a build machine has no microphone, so what this shows
/// is that a missing library or device is a message and never a crash, and that a started recording stops.
/// </summary>
public sealed class AlsaMicrophoneTests
{
    [Fact]
    public void Starting_either_records_or_says_why_not_and_stopping_always_ends_it()
    {
        var microphone = new AlsaMicrophone();
        var start = microphone.Start(null, 3, 44_100);

        if (start.Started)
        {
            Assert.True(microphone.IsRecording || microphone.Stop().Length <= 3 * 44_100);
            Assert.False(microphone.Start(null, 3, 44_100).Started);
        }
        else
        {
            Assert.False(string.IsNullOrWhiteSpace(start.Message));
        }

        var samples = microphone.Stop();
        Assert.True(samples.Length <= 3 * 44_100);
        Assert.False(microphone.IsRecording);
        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
    }

    /// <summary>
    /// ALSA's own "null" device, which every installation of the library defines: the real calls (open, the
    /// format, start, wait, read, close) answered by the real library, with silence for a voice.
    /// </summary>
    [SkippableFact]
    public void The_librarys_null_device_records_a_whole_second_of_silence_through_the_real_calls()
    {
        Skip.IfNot(OperatingSystem.IsLinux() && System.Runtime.InteropServices.NativeLibrary.TryLoad(AlsaNative.Library, out _), "no ALSA library here");
        var microphone = new AlsaMicrophone();

        var start = microphone.Start("null", 1, 44_100);
        Skip.IfNot(start.Started, $"ALSA's null device is not defined here: {start.Message}");
        // The null device hands out silence as fast as it is read: the recording fills and ends by itself.
        Assert.True(SpinWait.SpinUntil(() => !microphone.IsRecording, TimeSpan.FromSeconds(10)), "the capture thread never ended");
        var samples = microphone.Stop();

        Assert.Null(microphone.LastProblem);
        Assert.Equal(44_100, samples.Length);
        Assert.All(samples, s => Assert.Equal(0f, s));
    }
}
