using System.Text;

namespace Vornhal.Engine.Logging;

/// <summary>
/// The log file in the data folder: vornhal.log for this run, the previous runs kept as vornhal.1.log
/// (the last one) up to vornhal.N.log. It rotates when the game starts and whenever the file passes its
/// size limit. A file that cannot be written turns the sink off with one line on stderr; the game goes on.
/// </summary>
public sealed class RotatingFileLogSink : ILogSink, IDisposable
{
    public const string FileName = "vornhal.log";

    private readonly string folder;
    private readonly TimeProvider clock;
    private readonly long maxBytes;
    private readonly int keep;
    private readonly Lock gate = new();
    private StreamWriter? writer;

    /// <param name="keep">How many earlier files to keep beside the current one.</param>
    public RotatingFileLogSink(string folder, TimeProvider clock, long maxBytes = 4 * 1024 * 1024, int keep = 3)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);
        ArgumentOutOfRangeException.ThrowIfNegative(keep);
        this.folder = folder;
        this.clock = clock;
        this.maxBytes = maxBytes;
        this.keep = keep;
        lock (gate)
        {
            Rotate();
        }
    }

    public string CurrentPath => Path.Combine(folder, FileName);

    public static string PathOf(string folder, int generation) =>
        Path.Combine(folder, generation == 0 ? FileName : $"vornhal.{generation}.log");

    public void Write(LogLevel level, string category, string message)
    {
        var line = LogLineFormat.Format(clock.GetUtcNow(), level, category, message);
        lock (gate)
        {
            if (writer is null)
            {
                return;
            }

            try
            {
                // Rotate before a line that would pass the limit, so the current file is never left empty.
                if (writer.BaseStream.Length > 0 && writer.BaseStream.Length + line.Length + 1 > maxBytes)
                {
                    Rotate();
                }

                writer?.WriteLine(line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                TurnOff(e);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private void Rotate()
    {
        try
        {
            writer?.Dispose();
            writer = null;
            Directory.CreateDirectory(folder);
            File.Delete(PathOf(folder, keep));
            for (var g = keep - 1; g >= 0; g--)
            {
                var from = PathOf(folder, g);
                if (File.Exists(from))
                {
                    File.Move(from, PathOf(folder, g + 1), overwrite: true);
                }
            }

            // Flushing every line keeps the end of the log when the game dies; log lines are not per frame.
            var stream = new FileStream(CurrentPath, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
            writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TurnOff(e);
        }
    }

    private void TurnOff(Exception e)
    {
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // The file is already failing; its last buffered line is lost with it.
        }

        writer = null;
        Console.Error.WriteLine($"The log file in {folder} cannot be written ({e.Message}); logging to the file stops.");
    }
}
