namespace Vornhal.Game.Analytics;

/// <summary>
/// The older way of sending, with typed pairs; it goes through <see cref="CustomEvents"/>, so these
/// events carry the same context as every other.
/// </summary>
public static class GameAnalytics
{
    public static void Send(string name, params (string Key, object Value)[] pairs)
    {
        var args = new object?[pairs.Length * 2];
        for (var i = 0; i < pairs.Length; i++)
        {
            args[2 * i] = pairs[i].Key;
            args[2 * i + 1] = pairs[i].Value;
        }

        CustomEvents.SendEvent(name, args);
    }
}
