/*
 * Turns a finished sim run into one indented JSON object. Save renders the report in memory
 * through Write and then puts it on disk, while Write can also target a stream the caller owns.
 * Write fixes the order of the sections and opens and closes their containers, handing one writer
 * to private helpers, to the two optional callbacks and to the world. Each of them must leave the
 * writer at the depth where it found it. The run, log and world are read at the moment of writing,
 * and game state comes from GameState's statics, so call it after the run and before that state is
 * reset.
 */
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
    /// <summary>
    /// Read only when the report is written, so entries logged after that moment are missing from
    /// "errors".
    /// </summary>
    public required MemoryLogSink Log { get; init; }
    public ISimWorld? World { get; init; }

    /// <summary>Writes the "prefs" object's members (both stores).</summary>
    public Action<Utf8JsonWriter>? WritePrefs { get; init; }

    /// <summary>Writes the "analytics" array's items.</summary>
    public Action<Utf8JsonWriter>? WriteAnalytics { get; init; }

    /// <summary>
    /// The caller adds its lines before Save or Write; they are written in the order added, with
    /// duplicates kept.
    /// </summary>
    public List<string> Notes { get; } = [];

    public void Save(string path)
    {
        // GetFullPath resolves a bare name such as "report.json" against the current directory, so
        // it has a folder too. GetDirectoryName gives null for a root path, and then there is
        // nothing to create.
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        // Whole or not at all: the report goes to memory first, then replaces the file in one step.
        using var buffer = new MemoryStream();
        // Write disposes its JSON writer before it returns, which flushes the last bytes into the
        // buffer. If a section throws, the next line is not reached and an earlier report stays as
        // it was.
        Write(buffer);
        Engine.Storage.AtomicFile.Write(path, buffer.ToArray());
    }

    public void Write(Stream stream)
    {
        // Disposing the writer flushes it but leaves the stream open, so the stream remains the
        // caller's to close.
        using var w = new Utf8JsonWriter(stream, WriterOptions);
        w.WriteStartObject();
        w.WriteString("outcome", Runner.Outcome);
        // The member is left out, not written as null, when the game did not quit by itself;
        // readers must expect it to be absent.
        if (Runner.QuitReason != null)
        {
            w.WriteString("stoppedBecause", Runner.QuitReason);
        }

        // "seconds" follows the game clock, which stands still in a pause, and "runSeconds" the
        // unscaled one. A run at normal speed with 6 s of play and 4 s paused gives 6 and 10.
        ReportNumbers.Write(w, "seconds", Runner.ElapsedSeconds, 3);
        ReportNumbers.Write(w, "runSeconds", Runner.RunSeconds, 3);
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
        // The callback writes inside an open object, so it must write name and value pairs and
        // close whatever it opens. With no callback the section is an empty object.
        WritePrefs?.Invoke(w);
        w.WriteEndObject();
        w.WriteStartArray("analytics");
        // Here an array is open, so the callback must write bare values without names.
        WriteAnalytics?.Invoke(w);
        w.WriteEndArray();
        if (World != null)
        {
            // The world writes its members straight into the root object. The other branch keeps
            // "player" and "enemies" present when there is no world.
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
        ReportNumbers.Write(w, "secondsLimit", Options.Seconds, 4);
        w.WriteString("language", Options.Language);
        // The invariant culture keeps the calendar and separators the same whatever the machine's
        // regional settings.
        w.WriteString("date", Options.Date.ToString(SimOptions.DateFormat, System.Globalization.CultureInfo.InvariantCulture));
        w.WriteEndObject();
    }

    private void WriteTrace(Utf8JsonWriter w)
    {
        w.WriteStartArray("trace");
        foreach (var e in Runner.Trace.Entries)
        {
            w.WriteStartObject();
            ReportNumbers.Write(w, "t", e.T, 4);
            w.WriteString("scene", e.Scene);
            w.WriteString("msg", e.Msg);
            // The argument is loosely typed, so WriteValue picks the JSON kind from its runtime
            // type.
            WriteValue(w, "arg", e.Arg);
            w.WriteEndObject();
        }

        w.WriteEndArray();
    }

    private static void WriteState(Utf8JsonWriter w)
    {
        w.WriteStartObject("state");
        // Reflection makes each public static field a member under its own name, constants
        // included. Adding or renaming one in GameState therefore changes the report, and the
        // order is not guaranteed by reflection.
        foreach (var field in typeof(GameState).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            WriteValue(w, field.Name, field.GetValue(null));
        }

        foreach (var property in typeof(GameState).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            // Reading a property runs its getter, so one with side effects acts here and one that
            // throws ends the report.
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
        ReportNumbers.Write(w, "medianFrameMs", f.MedianFrameMs, 4);
        ReportNumbers.Write(w, "p99FrameMs", f.P99FrameMs, 4);
        ReportNumbers.Write(w, "meanFrameMs", f.MeanFrameMs, 4);
        w.WriteNumber("medianBytesPerFrame", f.MedianBytesPerFrame);
        ReportNumbers.Write(w, "meanBytesPerFrame", f.MeanBytesPerFrame, 1);
        w.WriteNumber("pausedFrames", Runner.Performance.PausedFrames);
        // Paused frames appear only as the count above, without a section of their own. A frame is
        // "chasing" when the clock runs and at least one monster is chasing, otherwise "calm".
        foreach (var phase in new[] { SimPhase.Calm, SimPhase.Chasing })
        {
            var p = Runner.Performance.Figures(phase);
            w.WriteStartObject(phase == SimPhase.Calm ? "calm" : "chasing");
            w.WriteNumber("steadyFrames", p.SteadyFrames);
            ReportNumbers.Write(w, "medianFrameMs", p.MedianFrameMs, 4);
            ReportNumbers.Write(w, "p99FrameMs", p.P99FrameMs, 4);
            w.WriteNumber("medianBytesPerFrame", p.MedianBytesPerFrame);
            w.WriteEndObject();
        }

        w.WriteEndObject();
    }

    /// <summary>The "frameTimes" object: how the frames were timed and how long they really were.</summary>
    public static void WriteFrameTimes(Utf8JsonWriter w, string kind, FrameTimeLog log)
    {
        var f = log.Figures();
        w.WriteStartObject("frameTimes");
        w.WriteString("kind", kind);
        w.WriteNumber("frames", f.Frames);
        // Rounding here is only for reading: 16.66667 is written as 16.667.
        w.WriteNumber("seconds", Math.Round(f.TotalSeconds, 3));
        w.WriteNumber("shortestMs", Math.Round(f.ShortestMs, 3));
        w.WriteNumber("medianMs", Math.Round(f.MedianMs, 3));
        w.WriteNumber("longestMs", Math.Round(f.LongestMs, 3));
        w.WriteNumber("stalls", f.Stalls);
        w.WriteStartArray("bands");
        for (var i = 0; i < f.Bands.Length; i++)
        {
            w.WriteStartObject();
            // BandsMs holds upper bounds, and a band past the last bound has none, so its "upToMs"
            // is null. With bounds 10 and 20 and three bands, the members are 10, 20 and null.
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
        // The runtime type decides. A boxed enumeration does not match the int case, so it reaches
        // the Enum case and is written by name.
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
                ReportNumbers.Write(w, name, f, 4);
                break;
            case double d:
                ReportNumbers.Write(w, name, d, 4);
                break;
            case Enum e:
                w.WriteString(name, e.ToString());
                break;
            default:
                // Text lands here, and so does a type without its own case: a long would become a
                // quoted string, so add a case if it should be a JSON number.
                w.WriteString(name, value.ToString());
                break;
        }
    }
}
