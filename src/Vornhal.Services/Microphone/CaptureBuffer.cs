namespace Vornhal.Services.Microphone;

/// <summary>
/// The samples of one recording, filled by the capture thread and handed over when it ends: a fixed number
/// of mono samples (-1 to 1), anything the device delivers beyond that is dropped.
/// </summary>
internal sealed class CaptureBuffer(int capacity)
{
    private readonly float[] samples = new float[capacity];
    private readonly Lock gate = new();
    private int count;

    public int Count
    {
        get
        {
            lock (gate)
            {
                return count;
            }
        }
    }

    public int Remaining => samples.Length - Count;

    public bool IsFull => Remaining == 0;

    /// <summary>Takes as many of <paramref name="chunk"/> as there is room for; returns how many.</summary>
    public int Append(ReadOnlySpan<float> chunk)
    {
        lock (gate)
        {
            var n = Math.Min(chunk.Length, samples.Length - count);
            for (var i = 0; i < n; i++)
            {
                // A device or driver fault must not put NaN or a blast into the monster's voice.
                var s = chunk[i];
                samples[count + i] = float.IsFinite(s) ? Math.Clamp(s, -1f, 1f) : 0f;
            }

            count += n;
            return n;
        }
    }

    /// <summary>Takes 16-bit signed samples, turned into -1 to 1 (-32768 is exactly -1).</summary>
    public int AppendPcm16(ReadOnlySpan<short> chunk)
    {
        lock (gate)
        {
            var n = Math.Min(chunk.Length, samples.Length - count);
            for (var i = 0; i < n; i++)
            {
                samples[count + i] = chunk[i] / 32768f;
            }

            count += n;
            return n;
        }
    }

    public float[] ToArray()
    {
        lock (gate)
        {
            return samples[..count];
        }
    }
}
