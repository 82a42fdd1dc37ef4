using Vornhal.Engine.Services;

namespace Vornhal.Game.Analytics;

/// <summary>
/// Where the game sends its analytics events: a name and the caller's own text pairs, handed to the
/// platform's analytics client. The context every event carries (time, version, counts) is added by the
/// full events module when it arrives; callers do not change then.
/// </summary>
public static class GameAnalytics
{
    public static void Send(string name, params (string Key, string Value)[] pairs)
    {
        var parameters = new KeyValuePair<string, string>[pairs.Length];
        for (var i = 0; i < pairs.Length; i++)
        {
            parameters[i] = new KeyValuePair<string, string>(pairs[i].Key, pairs[i].Value);
        }

        PlatformServices.Analytics.SendEvent(name, parameters);
    }
}
