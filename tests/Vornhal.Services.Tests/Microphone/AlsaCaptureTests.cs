/*
 * Drives AlsaMicrophone against scripted devices and checks its answers, the samples it keeps and
 * whether it closes what it opened. The refusal tests go through Start, while most of the reading
 * tests go through Record, which opens a session and runs it on the test's own thread so that
 * timing plays no part. FakeAlsa numbers its frames from 1, so a lost, repeated or misplaced frame
 * shows as a wrong sample value. The second-start test needs a capture still running while it asks
 * again, and GatedAlsa holds one in its first wait for that.
 */
using Vornhal.Engine.Services;
using Vornhal.Services.Microphone;
using Xunit;

namespace Vornhal.Services.Tests.Microphone;

/// <summary>The ALSA capture's handling of each answer the library can give, through a fake of the library.</summary>
public sealed class AlsaCaptureTests
{
    private const int Rate = 8_000;

    /// <summary>
    /// The first five rows fail at open, so their format answers are never needed. The last row
    /// opens and then refuses both formats, which is the one way here to reach a refusal with a
    /// device already open.
    /// </summary>
    public static TheoryData<int, int, int, MicrophoneProblem, string> OpenRefusals => new()
    {
        // open, float format, 16-bit format, the kind of refusal, words of the message
        { -2, 0, 0, MicrophoneProblem.NoMicrophone, "no microphone was found" },
        { -19, 0, 0, MicrophoneProblem.NoMicrophone, "no microphone was found" },
        { -16, 0, 0, MicrophoneProblem.Busy, "in use by another program" },
        { -13, 0, 0, MicrophoneProblem.Denied, "refused the game the microphone" },
        { -5, 0, 0, MicrophoneProblem.Failed, "could not be opened (alsa error -5)" },
        { 0, -22, -22, MicrophoneProblem.Format, "does not record mono at 8000 Hz" },
    };

    [Theory]
    [MemberData(nameof(OpenRefusals))]
    public void A_device_that_cannot_record_is_refused_with_its_reason_and_left_closed(int open, int floats, int shorts, MicrophoneProblem problem, string words)
    {
        var alsa = new FakeAlsa { OpenAnswer = open, FloatAnswer = floats, ShortAnswer = shorts };
        var microphone = new AlsaMicrophone(alsa);

        var start = microphone.Start(null, 1, Rate);

        Assert.False(start.Started);
        Assert.Equal(problem, start.Problem);
        Assert.Contains(words, start.Message, StringComparison.Ordinal);
        // A failed open gives no handle to close, so the count stays 0. In the format row the open
        // succeeded, and the refusal has to close the device once or it would stay held.
        Assert.Equal(open < 0 ? 0 : 1, alsa.Closes);
        Assert.False(microphone.IsRecording);
        Assert.Empty(microphone.Stop());
    }

    /// <summary>
    /// Each row breaks one bound and keeps the other value acceptable: 0 and 31 seconds at 8,000
    /// Hz, then 3 seconds at 1,000 Hz. The fake would accept an open, so the refusal has to come
    /// from the arguments alone.
    /// </summary>
    [Theory]
    [InlineData(0, 8_000, "not a recording this game makes")]
    [InlineData(31, 8_000, "not a recording this game makes")]
    [InlineData(3, 1_000, "not a recording this game makes")]
    public void A_length_or_rate_out_of_bounds_is_refused_before_the_device_is_touched(int seconds, int rate, string words)
    {
        var alsa = new FakeAlsa();
        var start = new AlsaMicrophone(alsa).Start(null, seconds, rate);

        Assert.False(start.Started);
        Assert.Contains(words, start.Message, StringComparison.Ordinal);
        Assert.Equal(0, alsa.Closes);
        Assert.Equal(0, alsa.Starts);
    }

    [Fact]
    public void Without_the_library_there_is_no_microphone_and_starting_says_so()
    {
        var microphone = new AlsaMicrophone(new FakeAlsa { Present = false });

        Assert.False(microphone.IsAvailable);
        Assert.Empty(microphone.Devices);
        Assert.Contains("No microphone", microphone.Start(null, 3, 44_100).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Short_reads_and_an_overrun_keep_every_frame_read_in_order_and_the_recording_goes_on()
    {
        // Two short reads, an overrun (-EPIPE), a wait that times out, then the rest.
        var alsa = new FakeAlsa().Reads(100, 37).Reads(-32).Waits(0).Reads(200, 400);
        // The reads add up to 100 + 37 + 200 = 337 frames, which leaves room for 500 - 337 = 163.
        // The last scripted answer, 400, is more than that, so the recording ends full.
        var (samples, problem, capture) = Record(alsa, floats: true, capacity: 500);

        Assert.Null(problem);
        Assert.Equal(500, samples.Length);
        for (var i = 0; i < samples.Length; i++)
        {
            Assert.Equal(FakeAlsa.SampleAt(i + 1), samples[i]);
        }

        // The overrun goes to Recover once, with its own error number; the wait that timed out is
        // not an error and must not show up here.
        Assert.Equal([-32], alsa.Recovered);
        Assert.Equal(1, capture.Overruns);
        // Started on opening and again after the overrun: a capture left prepared would wait for ever.
        Assert.Equal(2, alsa.Starts);
        // Never asked for more than there was room for.
        Assert.Equal(163, alsa.Asked[^1]);
        Assert.Equal(1, alsa.Closes);
    }

    /// <summary>
    /// With -19 the recording ends even though the fake's Recover would answer 0; with -32 recovery
    /// is tried and itself fails with -77. In both rows the 50 frames scripted after the error must
    /// stay unread, so 120 samples remain and not 170.
    /// </summary>
    [Theory]
    [InlineData(-19, 0, "alsa error -19")]
    [InlineData(-32, -77, "could not be brought back")]
    public void A_device_that_fails_mid_recording_keeps_what_came_before_and_is_closed(int error, int recover, string words)
    {
        var alsa = new FakeAlsa { RecoverAnswer = recover }.Reads(120, error, 50);
        var (samples, problem, _) = Record(alsa, floats: true, capacity: 500);

        Assert.Equal(120, samples.Length);
        Assert.Contains(words, problem, StringComparison.Ordinal);
        Assert.Equal(1, alsa.Closes);
    }

    [Fact]
    public void A_device_that_gives_nothing_ends_the_recording_after_two_seconds_of_waits()
    {
        // After these 10 frames the script is empty, and the fake answers each further wait with 0
        // at once, without sleeping.
        var alsa = new FakeAlsa().Reads(10);
        var (samples, problem, _) = Record(alsa, floats: true, capacity: 500);

        Assert.Equal(10, samples.Length);
        Assert.Contains("no sound for 2 seconds", problem, StringComparison.Ordinal);
        Assert.Equal(1, alsa.Closes);
    }

    [Fact]
    public void A_device_without_floats_records_16_bit_turned_into_floats()
    {
        // Refusing only the float format makes the microphone fall back to 16 bits. The fake
        // records a format only when it accepts it, so Format ends as the 16-bit one.
        var alsa = new FakeAlsa { FloatAnswer = -22 }.Reads(64);
        var (samples, _, _) = Record(alsa, floats: false, capacity: 64);

        Assert.Equal(AlsaNative.FormatSigned16LittleEndian, alsa.Format);
        Assert.Equal(64, samples.Length);
        // Frame 64 is 64 / 1024 = 0.0625, which the fake hands over as the short 2048; 2048 /
        // 32768 gives 0.0625 again.
        Assert.Equal(FakeAlsa.SampleAt(64), samples[^1], 4);
    }

    [Fact]
    public void A_second_start_while_recording_is_refused_and_stop_hands_over_what_came()
    {
        var gate = new ManualResetEventSlim();
        var alsa = new GatedAlsa(gate);
        var microphone = new AlsaMicrophone(alsa);

        // The capture cannot get past its first wait until the gate is set, so it is certain to be
        // still recording for the next two checks.
        Assert.True(microphone.Start(null, 1, Rate).Started);
        Assert.True(microphone.IsRecording);
        Assert.Contains("already running", microphone.Start(null, 1, Rate).Message, StringComparison.Ordinal);

        // The gate opens before Stop, because a capture still held in its wait could keep going
        // for up to ten seconds.
        gate.Set();
        var samples = microphone.Stop();

        Assert.False(microphone.IsRecording);
        // How many reads of 80 frames happen before Stop is a matter of thread timing, so only the
        // bounds are checked: at most 1 second, or 8,000 samples.
        Assert.InRange(samples.Length, 0, Rate);
        Assert.Equal(1, alsa.Closes);
    }

    /// <summary>Opens through the microphone as the game does, then runs the capture on this thread.</summary>
    private static (float[] Samples, string? Problem, AlsaCapture Capture) Record(FakeAlsa alsa, bool floats, int capacity)
    {
        // Open hands back the session without running it, unlike Start. The stop callback given to
        // Run is always false, so the capture ends only when the buffer is full or the device
        // fails.
        var start = new AlsaMicrophone(alsa).Open(null, Rate, out var session);
        Assert.True(start.Started, start.Message);
        Assert.Equal(floats ? AlsaNative.FormatFloatLittleEndian : AlsaNative.FormatSigned16LittleEndian, alsa.Format);
        var capture = Assert.IsType<AlsaCapture>(session);
        var into = new CaptureBuffer(capacity);
        var problem = capture.Run(into, () => false);
        return (into.ToArray(), problem, capture);
    }

    /// <summary>A device whose first wait holds until the test lets it go, then gives silence.</summary>
    private sealed class GatedAlsa(ManualResetEventSlim gate) : IAlsaPcm
    {
        public int Closes { get; private set; }

        public bool Present => true;

        /// <summary>
        /// The assignment inside the comparison sets the handle to 7, so the comparison holds and
        /// the answer is always 0.
        /// </summary>
        public int Open(out nint pcm, string name) => (pcm = 7) == 7 ? 0 : -1;

        public int SetParams(nint pcm, int format, uint rate, uint latencyMicroseconds) => 0;

        public int Start(nint pcm) => 0;

        /// <summary>
        /// Once set, the gate stays set, so later waits return 1 immediately. The ten-second limit
        /// keeps a failed test from hanging for ever.
        /// </summary>
        public int Wait(nint pcm, int timeoutMilliseconds) => gate.Wait(TimeSpan.FromSeconds(10)) ? 1 : 0;

        /// <summary>
        /// Gives at most 80 frames, 10 ms at 8,000 Hz, and leaves the buffer's contents as they
        /// were.
        /// </summary>
        public long Read(nint pcm, float[] buffer, int frames) => Math.Min(frames, 80);

        public long Read(nint pcm, short[] buffer, int frames) => Math.Min(frames, 80);

        public int Recover(nint pcm, int error) => error;

        public void Close(nint pcm) => Closes++;

        public string Describe(int error) => "error";
    }
}
