/*
 * Accepts analytics calls and keeps nothing, so Erase has nothing to forget.
 */
namespace Vornhal.Engine.Services;

/// <summary>No analytics: events are dropped.</summary>
public sealed class NullAnalyticsClient : IAnalyticsClient
{
    public void SendEvent(string name, IReadOnlyList<KeyValuePair<string, AnalyticsValue>> parameters)
    {
    }

    public void Erase()
    {
    }
}
