using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;

namespace Vornhal.Game.Analytics;

/// <summary>
/// Stands before the real analytics client and lets an event through only with the player's yes. Before the
/// first answer, events wait here (the first launch sends some before its question is on screen); a yes
/// sends them in order, a no drops them. Only so many wait, so a game left on its first screen keeps no
/// growing list.
/// </summary>
public sealed class ConsentGate(IAnalyticsClient inner) : IAnalyticsClient
{
    public const int MostHeld = 256;

    private readonly List<(string Name, KeyValuePair<string, AnalyticsValue>[] Parameters)> held = [];
    private bool overflowLogged;

    public IAnalyticsClient Inner { get; } = inner;

    /// <summary>How many events wait for the answer.</summary>
    public int Held => held.Count;

    public void SendEvent(string name, IReadOnlyList<KeyValuePair<string, AnalyticsValue>> parameters)
    {
        switch (AnalyticsConsent.Answer)
        {
            case true:
                Release();
                Inner.SendEvent(name, parameters);
                break;
            case null when held.Count < MostHeld:
                held.Add((name, [.. parameters]));
                break;
            case null when !overflowLogged:
                overflowLogged = true;
                Log.Warning("Analytics", $"{MostHeld} events wait for the consent answer; later ones are dropped.");
                break;
        }
    }

    /// <summary>Sends what waited, oldest first.</summary>
    public void Release()
    {
        foreach (var (name, parameters) in held)
        {
            Inner.SendEvent(name, parameters);
        }

        held.Clear();
    }

    public void Erase()
    {
        held.Clear();
        Inner.Erase();
    }
}
