using Vornhal.Engine.Services;

namespace Vornhal.Services.Analytics;

/// <summary>One event as it was sent: its name and its parameters in order.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<KeyValuePair<string, AnalyticsValue>> Parameters);
