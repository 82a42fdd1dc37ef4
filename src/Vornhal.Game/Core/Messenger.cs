using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;

namespace Vornhal.Game.Core;

/// <summary>
/// The game's side of the message bus: the engine's bus keyed by <see cref="Messages"/>. A message is
/// always posted and observed with its one signature. An observer of the wrong signature is refused as it is
/// added (it would never be called); a post of the wrong one is a programming error, logged once.
/// </summary>
public static class Messenger
{
    public static void AddObserver(Messages id, Action observer)
    {
        Refuse(id, MessageArgument.None);
        Bus.AddObserver((int)id, observer);
    }

    public static void AddObserver(Messages id, Action<bool> observer)
    {
        Refuse(id, MessageArgument.Bool);
        Bus.AddObserver((int)id, observer);
    }

    public static void AddObserver(Messages id, Action<int> observer)
    {
        Refuse(id, MessageArgument.Int);
        Bus.AddObserver((int)id, observer);
    }

    public static void AddObserver(Messages id, Action<string> observer)
    {
        Refuse(id, MessageArgument.String);
        Bus.AddObserver((int)id, observer);
    }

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

    private static void Refuse(Messages id, MessageArgument observed)
    {
        var expected = MessageSignatures.Of(id);
        if (expected != observed)
        {
            throw new ArgumentException($"{id} is a {expected} message: an observer taking {observed} would never be called.", nameof(id));
        }
    }

    private static void Check(Messages id, MessageArgument posted)
    {
        var expected = MessageSignatures.Of(id);
        if (expected != posted)
        {
            Log.Once(LogLevel.Error, $"bus-signature-{id}-{posted}", "Bus", $"{id} is a {expected} message but was posted as {posted}; its observers were not called.");
        }
    }
}
