namespace Vornhal.Engine.Timing;

/// <summary>
/// The real length of every frame of a run, for its report: the shortest, the median, the longest, how
/// many were stalls (as long as the clock's clamp or longer), and a count per band of length.
/// </summary>
public sealed class FrameTimeLog
{
    /// <summary>Upper ends of the bands, in milliseconds; the last band holds everything longer.</summary>
    public static readonly int[] BandsMs = [17, 34, 50, 100, 250];

    private readonly List<float> seconds = [];

    public int Frames => seconds.Count;

    public void Record(float realSeconds) => seconds.Add(realSeconds);

    public FrameTimeFigures Figures()
    {
        var bands = new int[BandsMs.Length + 1];
        if (seconds.Count == 0)
        {
            return new FrameTimeFigures(0, 0, 0, 0, 0, 0, bands);
        }

        var sorted = seconds.ToArray();
        Array.Sort(sorted);
        double total = 0;
        var stalls = 0;
        foreach (var s in sorted)
        {
            total += s;
            if (s >= GameClock.MaximumDeltaTime - 1e-4f)
            {
                stalls++;
            }

            var ms = s * 1000f;
            var band = 0;
            while (band < BandsMs.Length && ms > BandsMs[band])
            {
                band++;
            }

            bands[band]++;
        }

        return new FrameTimeFigures(sorted.Length, total, sorted[0] * 1000.0, sorted[sorted.Length / 2] * 1000.0, sorted[^1] * 1000.0, stalls, bands);
    }
}

/// <summary>A run's frame lengths in milliseconds; <see cref="Bands"/> counts frames up to each of <see cref="FrameTimeLog.BandsMs"/>, then the rest.</summary>
public sealed record FrameTimeFigures(int Frames, double TotalSeconds, double ShortestMs, double MedianMs, double LongestMs, int Stalls, int[] Bands);
