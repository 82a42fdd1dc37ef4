namespace Vornhal.Engine.Services;

/// <summary>Named analytics events with typed parameters. Sending never blocks and never fails the game.</summary>
public interface IAnalyticsClient
{
    void SendEvent(string name, IReadOnlyList<KeyValuePair<string, AnalyticsValue>> parameters);

    /// <summary>Forgets every event kept so far (the player withdrew consent).</summary>
    void Erase();
}
