using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;

namespace Vornhal.Game.Core;

/// <summary>
/// The game's side of the message bus: the engine's bus keyed by <see cref="Messages"/>. A message is
/// always posted and observed with its one signature; a mismatch is a programming error, logged once.
/// </summary>
public static class Messenger
{
    public static void AddObserver(Messages id, Action observer) => Bus.AddObserver((int)id, observer);

    public static void AddObserver(Messages id, Action<bool> observer) => Bus.AddObserver((int)id, observer);

    public static void AddObserver(Messages id, Action<int> observer) => Bus.AddObserver((int)id, observer);

    public static void AddObserver(Messages id, Action<string> observer) => Bus.AddObserver((int)id, observer);

    public static void RemoveObserver(Messages id, Action observer) => Bus.RemoveObserver((int)id, observer);

    public static void RemoveObserver(Messages id, Action<bool> observer) => Bus.RemoveObserver((int)id, observer);

    public static void RemoveObserver(Messages id, Action<int> observer) => Bus.RemoveObserver((int)id, observer);

    public static void RemoveObserver(Messages id, Action<string> observer) => Bus.RemoveObserver((int)id, observer);

    public static void Post(Messages id)
    {
        Check(id, MessageArgument.None);
        Bus.Post((int)id);
    }

    public static void Post(Messages id, bool argument)
    {
        Check(id, MessageArgument.Bool);
        Bus.Post((int)id, argument);
    }

    public static void Post(Messages id, int argument)
    {
        Check(id, MessageArgument.Int);
        Bus.Post((int)id, argument);
    }

    public static void Post(Messages id, string argument)
    {
        Check(id, MessageArgument.String);
        Bus.Post((int)id, argument);
    }

    private static Engine.Messaging.MessageBus Bus => Runtime.Current.Bus;

    private static void Check(Messages id, MessageArgument posted)
    {
        var expected = MessageSignatures.Of(id);
        if (expected != posted)
        {
            Log.Once(LogLevel.Error, $"bus-signature-{id}-{posted}", "Bus", $"{id} is a {expected} message but was posted as {posted}; its observers were not called.");
        }
    }
}
