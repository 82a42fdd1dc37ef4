using System.Text;
using System.Text.Json;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;

namespace Vornhal.Services.Analytics;

/// <summary>
/// The desktop's analytics: every event becomes one JSON line, {"event": name, "parameters": {...}},
/// appended to a file in the data folder. Nothing leaves the machine. A file that cannot be written is
/// logged once and the game goes on; the events of this launch stay readable through <see cref="Sent"/>.
/// </summary>
public sealed class DesktopAnalyticsClient : IAnalyticsClient
{
    public const string FileName = "analytics.jsonl";

    private static readonly UTF8Encoding NoMark = new(encoderShouldEmitUTF8Identifier: false);

    private readonly List<AnalyticsEvent> sent = [];
    private bool writeFailed;

    /// <param name="folder">The data folder; null keeps the events in memory only (a session that saves nothing).</param>
    public DesktopAnalyticsClient(string? folder) => FilePath = folder is null ? null : Path.Combine(folder, FileName);

    public string? FilePath { get; }

    /// <summary>The events of this launch, oldest first.</summary>
    public IReadOnlyList<AnalyticsEvent> Sent => sent;

    public void SendEvent(string name, IReadOnlyList<KeyValuePair<string, AnalyticsValue>> parameters)
    {
        var copy = parameters.ToArray();
        sent.Add(new AnalyticsEvent(name, copy));
        if (FilePath is null)
        {
            return;
        }

        try
        {
            File.AppendAllText(FilePath, ToJsonLine(name, copy) + "\n", NoMark);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!writeFailed)
            {
                writeFailed = true;
                Log.Error("Analytics", $"Cannot append to {FilePath}: {e.Message}. Events of this launch are kept in memory only.");
            }
        }
    }

    /// <summary>Deletes the file and forgets this launch's events.</summary>
    public void Erase()
    {
        sent.Clear();
        if (FilePath is null)
        {
            return;
        }

        try
        {
            File.Delete(FilePath);
            Log.Info("Analytics", $"Erased {FilePath}: the player withdrew consent.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Analytics", $"Cannot erase {FilePath}: {e.Message}.");
        }
    }

    /// <summary>One event as its line in the file.</summary>
    public static string ToJsonLine(string name, IReadOnlyList<KeyValuePair<string, AnalyticsValue>> parameters)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            Write(w, name, parameters);
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Writes one event as a JSON object (the file's lines and the sim's report share it).</summary>
    public static void Write(Utf8JsonWriter w, string name, IReadOnlyList<KeyValuePair<string, AnalyticsValue>> parameters)
    {
        w.WriteStartObject();
        w.WriteString("event", name);
        w.WriteStartObject("parameters");
        foreach (var p in parameters)
        {
            var v = p.Value;
            switch (v.Kind)
            {
                case AnalyticsValueKind.Integer:
                    w.WriteNumber(p.Key, v.Integer);
                    break;
                case AnalyticsValueKind.Number when double.IsFinite(v.Number):
                    w.WriteNumber(p.Key, Math.Round(v.Number, 3));
                    break;
                case AnalyticsValueKind.Boolean:
                    w.WriteBoolean(p.Key, v.Boolean);
                    break;
                default:
                    w.WriteString(p.Key, v.ToString());
                    break;
            }
        }

        w.WriteEndObject();
        w.WriteEndObject();
    }

    /// <summary>Writes every event of this launch as items of an open JSON array.</summary>
    public void WriteItems(Utf8JsonWriter w)
    {
        foreach (var e in sent)
        {
            Write(w, e.Name, e.Parameters);
        }
    }
}
