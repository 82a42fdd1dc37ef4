using System.Globalization;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Analytics;

/// <summary>
/// The one way the game reports to analytics: the caller's alternating names and values, then the run's
/// counts in the level scenes, the local time, the time since the scene loaded and the version. The
/// dashboards are built on these names, so they never change. Main thread only.
/// </summary>
public static class CustomEvents
{
    public const string CollectedBags = "Collected bags";
    public const string CollectedEyes = "Collected eyes";
    public const string LocalTime = "Local time";
    public const string TimeSinceLevelLoad = "Time since the level load";
    public const string Version = "Version";

    /// <summary>The British day-first form, written out so it does not hang on the machine's culture data.</summary>
    public const string LocalTimeFormat = "dd/MM/yyyy HH:mm:ss";

    private static List<KeyValuePair<string, AnalyticsValue>>? parameters;

    public static void SendEvent(string eventName, params object?[] args)
    {
        // A fresh list each event: the client may keep what it is handed, and nothing carries over.
        parameters = new List<KeyValuePair<string, AnalyticsValue>>(args.Length / 2 + 5);
        if (args.Length % 2 != 0)
        {
            Log.Error("Analytics", $"Dict requires an even number of args (event '{eventName}' had {args.Length}).");
        }
        else
        {
            for (var i = 0; i < args.Length; i += 2)
            {
                Set(args[i] as string ?? AnalyticsValue.From(args[i]).ToString(), AnalyticsValue.From(args[i + 1]));
            }
        }

        var sceneName = Runtime.CurrentOrNull?.Scenes.ActiveScene.name;
        if (sceneName is "Mansion" or "Hospital")
        {
            Set(CollectedBags, AnalyticsValue.Of(GameState.bagsCollected));
            Set(CollectedEyes, AnalyticsValue.Of(GameState.eyesCollected));
        }

        // The context is the game's own word: a caller pair of the same name gives way to it.
        Set(LocalTime, AnalyticsValue.Of(GameCalendar.LocalNow.ToString(LocalTimeFormat, CultureInfo.InvariantCulture)));
        Set(TimeSinceLevelLoad, AnalyticsValue.Of(Runtime.CurrentOrNull == null ? 0.0 : Time.timeSinceLevelLoad));
        Set(Version, AnalyticsValue.Of(AnalyticsContext.Version));
        var sent = parameters;
        parameters = null;
        PlatformServices.Analytics.SendEvent(eventName, sent);
    }

    private static void Set(string name, AnalyticsValue value)
    {
        var list = parameters!;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Key == name)
            {
                list[i] = new KeyValuePair<string, AnalyticsValue>(name, value);
                return;
            }
        }

        list.Add(new KeyValuePair<string, AnalyticsValue>(name, value));
    }

}
