using Vornhal.Engine.Services;

namespace Vornhal.Game.Tests.Analytics;

/// <summary>Keeps every event the game sends, for tests to read back.</summary>
public sealed class RecordingAnalytics : IAnalyticsClient
{
    public List<(string Name, Dictionary<string, string> Parameters)> Events { get; } = [];

    public void SendEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        var copy = new Dictionary<string, string>();
        foreach (var p in parameters)
        {
            copy[p.Key] = p.Value;
        }

        Events.Add((name, copy));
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
