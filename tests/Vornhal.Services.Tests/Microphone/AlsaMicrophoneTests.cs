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
}
