/*
 * Keeps sent events in call order, each with its own copy of the parameters, for tests to read.
 */
using Vornhal.Engine.Services;

namespace Vornhal.Game.Tests.Menu;

internal sealed class RecordingAnalytics : IAnalyticsClient
{
    public List<(string Name, List<KeyValuePair<string, string>> Parameters)> Events { get; } = [];

    public void SendEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) => Events.Add((name, [.. parameters]));
}
