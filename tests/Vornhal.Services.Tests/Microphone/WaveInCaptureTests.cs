/*
 * Runs the wave-input capture against FakeWaveIn and checks the refusals, the order of the samples
 * and the clean-up after each way a recording can end. Record and the stopping test open a session
 * and run it on the test's thread, with the fake filling one queued buffer per wait. The fake
 * throws if a buffer is queued unprepared or twice, so these runs also check the order of prepare,
 * queue and requeue. A last test pins the memory layout of the structures passed to the system.
 */
using System.Runtime.InteropServices;
using Vornhal.Engine.Services;
using Vornhal.Services.Microphone;
using Xunit;

namespace Vornhal.Services.Tests.Microphone;

/// <summary>The Windows capture's buffer handling, formats and refusals, through a fake of the wave input.</summary>
public sealed class WaveInCaptureTests
{
    private const int Rate = 8_000;
    /// <summary>
    /// One buffer holds a twentieth of a second, 8,000 / 20 = 400 samples. This has to match the
    /// capture's own buffer size, since the fake cuts a delivery down to what the buffer can hold.
    /// </summary>
    private const int BufferSamples = Rate / 20;

    [Fact]
    public void With_no_input_device_there_is_no_microphone_and_starting_says_so()
    {
        var microphone = new WaveInMicrophone(new FakeWaveIn { Devices = 0 });

        Assert.False(microphone.IsAvailable);
        Assert.Empty(microphone.Devices);
        Assert.Contains("No microphone", microphone.Start(null, 3, 44_100).Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The first four rows fail at open. The last opens and fails on preparing a buffer, so the
    /// device has to be closed again.
    /// </summary>
    public static TheoryData<int, int, MicrophoneProblem, string> Refusals => new()
    {
        // open's answer, prepare's answer, the kind of refusal, words of the message
        { 2, 0, MicrophoneProblem.NoMicrophone, "no microphone was found" },
        { 4, 0, MicrophoneProblem.Busy, "in use by another program" },
        { 32, 0, MicrophoneProblem.Format, "does not record mono at 8000 Hz" },
        { 7, 0, MicrophoneProblem.Failed, "could not be opened (mm error 7)" },
        { 0, 7, MicrophoneProblem.Failed, "would not start (mm error 7)" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_device_that_cannot_record_is_refused_with_its_reason_and_nothing_is_left_open(int open, int prepare, MicrophoneProblem problem, string words)
    {
        var wave = new FakeWaveIn { OpenAnswer = open, PrepareAnswer = prepare };
        var microphone = new WaveInMicrophone(wave);

        var start = microphone.Start(null, 1, Rate);

        Assert.False(start.Started);
        Assert.Equal(problem, start.Problem);
        Assert.Contains(words, start.Message, StringComparison.Ordinal);
        Assert.Equal(open == 0 ? 1 : 0, wave.Closes);
        Assert.Equal(0, wave.StillPrepared);
        Assert.False(microphone.IsRecording);
    }

    [Fact]
    public void Filled_buffers_are_taken_in_order_turned_into_floats_and_queued_again_until_the_recording_is_full()
    {
        // Round the ring of buffers twice over, in whole buffers and short ones; more comes than there is room for.
        var chunks = new int[WaveInCapture.BufferCount * 2];
        Array.Fill(chunks, 100);
        // Two deliveries of 400 and the rest of 100 make 2,100 samples after fifteen and 2,200
        // after sixteen. A capacity of 2,150 is therefore reached inside the sixteenth, and its
        // last 50 samples are dropped.
        chunks[0] = chunks[9] = BufferSamples;
        var wave = new FakeWaveIn().Deliver(chunks);
        var (samples, problem) = Record(wave, capacity: 2150);

        Assert.Null(problem);
        Assert.Equal((ushort)1, wave.Format.Channels);
        Assert.Equal((ushort)16, wave.Format.BitsPerSample);
        // Mono 16-bit takes 2 bytes a frame, so 8,000 frames a second make 16,000 bytes a second.
        Assert.Equal((Rate, (uint)Rate * 2, (ushort)2), ((int)wave.Format.SamplesPerSecond, wave.Format.AverageBytesPerSecond, wave.Format.BlockAlign));
        Assert.Equal(2150, samples.Length);
        for (var i = 0; i < samples.Length; i++)
        {
            Assert.Equal(FakeWaveIn.SampleAt(i + 1), samples[i]);
        }

        Assert.Equal(16, wave.Delivered);
        Assert.Equal(0, wave.StillPrepared);
        Assert.Equal(1, wave.Closes);
    }

    [Fact]
    public void Stopping_keeps_what_the_part_filled_buffer_holds()
    {
        var wave = new FakeWaveIn { PartialOnReset = 50 }.Deliver(BufferSamples);
        var start = new WaveInMicrophone(wave).Open(null, Rate, out var session);
        Assert.True(start.Started, start.Message);
        var into = new CaptureBuffer(Rate);

        // The stop callback turns true after the first full buffer. Reset then hands back the
        // oldest queued buffer with 50 samples and the others empty, so the total is 400 + 50 =
        // 450.
        var problem = session!.Run(into, () => wave.Delivered >= 1);

        Assert.Null(problem);
        Assert.Equal(BufferSamples + 50, into.Count);
        Assert.Equal(FakeWaveIn.SampleAt(BufferSamples + 50), into.ToArray()[^1]);
        Assert.Equal(0, wave.StillPrepared);
        Assert.Equal(1, wave.Closes);
    }

    /// <summary>
    /// The first BufferCount adds queue the whole ring, so the next one is the requeue after the
    /// first filled buffer. Adds count from 1, so 0 makes none fail, and the waits then time out
    /// once the single delivery is used up.
    /// </summary>
    [Theory]
    [InlineData(WaveInCapture.BufferCount + 1, "took no more buffers (mm error 5)")]
    [InlineData(0, "no sound for 2 seconds")]
    public void A_driver_that_fails_or_falls_silent_ends_the_recording_with_what_came_and_closes(int failingAdd, string words)
    {
        var wave = new FakeWaveIn { FailingAdd = failingAdd }.Deliver(BufferSamples);
        var (samples, problem) = Record(wave, capacity: Rate);

        Assert.Equal(BufferSamples, samples.Length);
        Assert.Contains(words, problem, StringComparison.Ordinal);
        // Buffers must be unprepared before the device is closed: the fake's Close answers with an
        // error while any is still prepared.
        Assert.Equal(0, wave.StillPrepared);
        Assert.Equal(1, wave.Closes);
    }

    [Fact]
    public void The_structures_are_laid_out_as_the_system_declares_them()
    {
        // A header starts with a pointer and a 4-byte length, which puts BytesRecorded at 8 + 4 =
        // 12 in a 64-bit process and 4 + 4 = 8 in a 32-bit one.
        var wide = IntPtr.Size == 8;
        Assert.Equal(wide ? 48 : 32, Marshal.SizeOf<WaveHeader>());
        Assert.Equal(wide ? 24 : 16, (int)Marshal.OffsetOf<WaveHeader>(nameof(WaveHeader.Flags)));
        Assert.Equal(wide ? 12 : 8, (int)Marshal.OffsetOf<WaveHeader>(nameof(WaveHeader.BytesRecorded)));
        // The fields add up to 18 bytes only when packed; default alignment would pad the
        // structure to 20.
        Assert.Equal(18, Marshal.SizeOf<WaveFormat>());
        Assert.Equal(4, (int)Marshal.OffsetOf<WaveFormat>(nameof(WaveFormat.SamplesPerSecond)));
        Assert.Equal(14, (int)Marshal.OffsetOf<WaveFormat>(nameof(WaveFormat.BitsPerSample)));
    }

    private static (float[] Samples, string? Problem) Record(FakeWaveIn wave, int capacity)
    {
        var start = new WaveInMicrophone(wave).Open(null, Rate, out var session);
        Assert.True(start.Started, start.Message);
        var into = new CaptureBuffer(capacity);
        var problem = session!.Run(into, () => false);
        return (into.ToArray(), problem);
    }
}
