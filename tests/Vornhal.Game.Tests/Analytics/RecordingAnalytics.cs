using Vornhal.Engine.Services;

namespace Vornhal.Game.Tests.Analytics;

/// <summary>Keeps every event sent: its parameters as text in the order sent (for easy comparing), and as typed values.</summary>
public sealed class RecordingAnalytics : IAnalyticsClient
{
    public List<(string Name, Dictionary<string, string> Parameters)> Events { get; } = [];

    public List<(string Name, Dictionary<string, AnalyticsValue> Values)> Typed { get; } = [];

    public void SendEvent(string name, IReadOnlyList<KeyValuePair<string, AnalyticsValue>> parameters)
    {
        var text = new Dictionary<string, string>();
        var typed = new Dictionary<string, AnalyticsValue>();
        foreach (var p in parameters)
        {
            text[p.Key] = p.Value.ToString();
            typed[p.Key] = p.Value;
        }

        Events.Add((name, text));
        Typed.Add((name, typed));
    }

    public void Erase()
    {
        Events.Clear();
        Typed.Clear();
    }

    public IEnumerable<Dictionary<string, string>> Named(string name)
    {
        foreach (var e in Events)
        {
            if (e.Name == name)
            {
                yield return e.Parameters;
            }
        }
    }

    /// <summary>Installs a fresh recorder as the platform's analytics.</summary>
    public static RecordingAnalytics Install()
    {
        var recorder = new RecordingAnalytics();
        PlatformServices.Analytics = recorder;
        return recorder;
    }
}
