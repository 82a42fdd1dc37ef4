using System.Reflection;
using System.Text.Json;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;

namespace Vornhal.Game.Simulation;

/// <summary>
/// Writes a sim run's report as JSON: scenes, trace, state, prefs, analytics, player, enemies, errors and
/// the performance figures. Sections whose source is not part of this build are written as empty.
/// </summary>
public sealed class SimReport
{
    private static readonly JsonWriterOptions WriterOptions = new() { Indented = true };

    public required ISimRun Runner { get; init; }
    public required SimOptions Options { get; init; }
    public required MemoryLogSink Log { get; init; }
    public ISimWorld? World { get; init; }

    /// <summary>Writes the "prefs" object's members (both stores).</summary>
    public Action<Utf8JsonWriter>? WritePrefs { get; init; }

    /// <summary>Writes the "analytics" array's items.</summary>
    public Action<Utf8JsonWriter>? WriteAnalytics { get; init; }

    public List<string> Notes { get; } = [];

    public void Save(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        using var stream = File.Create(path);
        Write(stream);
    }

    public void Write(Stream stream)
    {
        using var w = new Utf8JsonWriter(stream, WriterOptions);
        w.WriteStartObject();
        w.WriteString("outcome", Runner.Outcome);
        if (Runner.QuitReason != null)
        {
            w.WriteString("stoppedBecause", Runner.QuitReason);
        }

        w.WriteNumber("seconds", Math.Round(Runner.ElapsedSeconds, 3));
        WriteOptions(w);
        w.WriteStartArray("scenes");
        foreach (var s in Runner.Scenes)
        {
            w.WriteStringValue(s);
        }

        w.WriteEndArray();
        WriteTrace(w);
        WriteState(w);
        w.WriteStartObject("prefs");
        WritePrefs?.Invoke(w);
        w.WriteEndObject();
        w.WriteStartArray("analytics");
        WriteAnalytics?.Invoke(w);
        w.WriteEndArray();
        if (World != null)
        {
            World.WriteReport(w);
        }
        else
        {
            w.WriteNull("player");
            w.WriteStartArray("enemies");
            w.WriteEndArray();
        }

        w.WriteStartArray("errors");
        foreach (var e in Log.Entries)
        {
            if (e.Level >= LogLevel.Error)
            {
                w.WriteStringValue($"{e.Category}: {e.Message}");
            }
        }

        w.WriteEndArray();
        WritePerformance(w);
        WriteFrameTimes(w, Runner.FrameTimesName, Runner.FrameLog);
        w.WriteStartArray("notes");
        foreach (var n in Notes)
        {
            w.WriteStringValue(n);
        }

        w.WriteEndArray();
        w.WriteEndObject();
    }

    private void WriteOptions(Utf8JsonWriter w)
    {
        w.WriteStartObject("options");
        w.WriteString("scene", Options.Scene);
        w.WriteString("level", Options.Level.ToString());
        w.WriteString("enemy", Options.Enemy.ToString());
        w.WriteString("difficulty", Options.Difficulty.ToString());
        w.WriteString("mode", Options.Mode.ToString());
        w.WriteNumber("seed", Options.Seed);
        w.WriteNumber("secondsLimit", Options.Seconds);
        w.WriteString("language", Options.Language);
        w.WriteEndObject();
    }

    private void WriteTrace(Utf8JsonWriter w)
    {
        w.WriteStartArray("trace");
        foreach (var e in Runner.Trace.Entries)
        {
            w.WriteStartObject();
            w.WriteNumber("t", Math.Round(e.T, 4));
            w.WriteString("scene", e.Scene);
            w.WriteString("msg", e.Msg);
            WriteValue(w, "arg", e.Arg);
            w.WriteEndObject();
        }

        w.WriteEndArray();
    }

    private static void WriteState(Utf8JsonWriter w)
    {
        w.WriteStartObject("state");
        foreach (var field in typeof(GameState).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            WriteValue(w, field.Name, field.GetValue(null));
        }

        foreach (var property in typeof(GameState).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            WriteValue(w, property.Name, property.GetValue(null));
        }

        w.WriteEndObject();
    }

    private void WritePerformance(Utf8JsonWriter w)
    {
        var f = Runner.Performance.Figures();
        w.WriteStartObject("performance");
        w.WriteNumber("frames", f.Frames);
        w.WriteNumber("steadyFrames", f.SteadyFrames);
        w.WriteNumber("medianFrameMs", Math.Round(f.MedianFrameMs, 4));
        w.WriteNumber("p99FrameMs", Math.Round(f.P99FrameMs, 4));
        w.WriteNumber("meanFrameMs", Math.Round(f.MeanFrameMs, 4));
        w.WriteNumber("medianBytesPerFrame", f.MedianBytesPerFrame);
        w.WriteNumber("meanBytesPerFrame", Math.Round(f.MeanBytesPerFrame, 1));
        w.WriteEndObject();
    }

    /// <summary>The "frameTimes" object: how the frames were timed and how long they really were.</summary>
    public static void WriteFrameTimes(Utf8JsonWriter w, string kind, FrameTimeLog log)
    {
        var f = log.Figures();
        w.WriteStartObject("frameTimes");
        w.WriteString("kind", kind);
        w.WriteNumber("frames", f.Frames);
        w.WriteNumber("seconds", Math.Round(f.TotalSeconds, 3));
        w.WriteNumber("shortestMs", Math.Round(f.ShortestMs, 3));
        w.WriteNumber("medianMs", Math.Round(f.MedianMs, 3));
        w.WriteNumber("longestMs", Math.Round(f.LongestMs, 3));
        w.WriteNumber("stalls", f.Stalls);
        w.WriteStartArray("bands");
        for (var i = 0; i < f.Bands.Length; i++)
        {
            w.WriteStartObject();
            if (i < FrameTimeLog.BandsMs.Length)
            {
                w.WriteNumber("upToMs", FrameTimeLog.BandsMs[i]);
            }
            else
            {
                w.WriteNull("upToMs");
            }

            w.WriteNumber("frames", f.Bands[i]);
            w.WriteEndObject();
        }

        w.WriteEndArray();
        w.WriteEndObject();
    }

    /// <summary>Writes a value of the game's kinds: enumerations by name, numbers, flags, text, nothing.</summary>
    public static void WriteValue(Utf8JsonWriter w, string name, object? value)
    {
        switch (value)
        {
            case null:
                w.WriteNull(name);
                break;
            case bool b:
                w.WriteBoolean(name, b);
                break;
            case int i:
                w.WriteNumber(name, i);
                break;
            case float f:
                w.WriteNumber(name, Math.Round(f, 4));
                break;
            case double d:
                w.WriteNumber(name, Math.Round(d, 4));
                break;
            case Enum e:
                w.WriteString(name, e.ToString());
                break;
            default:
                w.WriteString(name, value.ToString());
                break;
        }
    }
}
