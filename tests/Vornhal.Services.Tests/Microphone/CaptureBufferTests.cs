/*
 * Checks how CaptureBuffer converts samples and guards its fixed capacity.
 */
using Vornhal.Services.Microphone;
using Xunit;

namespace Vornhal.Services.Tests.Microphone;

public sealed class CaptureBufferTests
{
    [Fact]
    public void Sixteen_bit_samples_become_minus_one_to_one_and_nothing_goes_past_the_end()
    {
        var buffer = new CaptureBuffer(5);

        // Each append returns how many samples it took: 4 fit, then 1 of 3, then none.
        Assert.Equal(4, buffer.AppendPcm16([short.MinValue, -16384, 0, 16384]));
        Assert.Equal(1, buffer.AppendPcm16([short.MaxValue, 1234, 5678]));
        Assert.Equal(0, buffer.Append([0.5f]));

        Assert.True(buffer.IsFull);
        Assert.Equal([-1f, -0.5f, 0f, 0.5f, 32767f / 32768f], buffer.ToArray());
    }

    [Fact]
    public void Float_samples_out_of_range_are_held_to_it_and_broken_ones_are_silence()
    {
        var buffer = new CaptureBuffer(8);
        buffer.Append([0.25f, 3f, -7f, float.NaN, float.PositiveInfinity]);

        // Infinity becomes 0, not 1, and broken samples still take up a place: 8 - 5 leaves 3.
        Assert.Equal([0.25f, 1f, -1f, 0f, 0f], buffer.ToArray());
        Assert.Equal(3, buffer.Remaining);
    }
}
