using Vornhal.Engine.Logging;

namespace Vornhal.Engine.Messaging;

/// <summary>
/// The process-wide message bus: integer ids, four observer signatures with a table each. A post reaches
/// only observers of the same id and the same signature, synchronously, before it returns.
/// </summary>
public sealed class MessageBus
{
    private readonly Dictionary<int, ObserverList<Action>> none = [];
    private readonly Dictionary<int, ObserverList<Action<bool>>> bools = [];
    private readonly Dictionary<int, ObserverList<Action<int>>> ints = [];
    private readonly Dictionary<int, ObserverList<Action<string>>> strings = [];
    private readonly Action<Exception, Delegate>? onError;

    /// <param name="rethrow">True to let an observer's exception reach the poster (tests); false to log it and go on to the next observer.</param>
    public MessageBus(bool rethrow = false)
    {
        if (!rethrow)
        {
            onError = static (e, observer) =>
                Log.Error("Bus", $"Observer {observer.Method.DeclaringType?.Name}.{observer.Method.Name} failed: {e}");
        }
    }

    public IBusTap? Tap { get; set; }

    public void AddObserver(int id, Action observer) => GetOrAdd(none, id).Add(observer);

    public void AddObserver(int id, Action<bool> observer) => GetOrAdd(bools, id).Add(observer);

    public void AddObserver(int id, Action<int> observer) => GetOrAdd(ints, id).Add(observer);

    public void AddObserver(int id, Action<string> observer) => GetOrAdd(strings, id).Add(observer);

    public void RemoveObserver(int id, Action observer) => Find(none, id)?.Remove(observer);

    public void RemoveObserver(int id, Action<bool> observer) => Find(bools, id)?.Remove(observer);

    public void RemoveObserver(int id, Action<int> observer) => Find(ints, id)?.Remove(observer);

    public void RemoveObserver(int id, Action<string> observer) => Find(strings, id)?.Remove(observer);

    public void Post(int id)
    {
        Tap?.Posted(id);
        Find(none, id)?.Post(0, static (o, _) => o(), onError);
    }

    public void Post(int id, bool argument)
    {
        Tap?.Posted(id, argument);
        Find(bools, id)?.Post(argument, static (o, a) => o(a), onError);
    }

    public void Post(int id, int argument)
    {
        Tap?.Posted(id, argument);
        Find(ints, id)?.Post(argument, static (o, a) => o(a), onError);
    }

    public void Post(int id, string argument)
    {
        Tap?.Posted(id, argument);
        Find(strings, id)?.Post(argument, static (o, a) => o(a), onError);
    }

    /// <summary>How many observers of any signature are registered under <paramref name="id"/>.</summary>
    public int ObserverCount(int id) =>
        (Find(none, id)?.Count ?? 0) + (Find(bools, id)?.Count ?? 0) + (Find(ints, id)?.Count ?? 0) + (Find(strings, id)?.Count ?? 0);

    /// <summary>Empties every table of every signature.</summary>
    public void Clear()
    {
        ClearAll(none);
        ClearAll(bools);
        ClearAll(ints);
        ClearAll(strings);
    }

    private static void ClearAll<T>(Dictionary<int, ObserverList<T>> table) where T : Delegate
    {
        foreach (var list in table.Values)
        {
            list.Clear();
        }
    }

    private static ObserverList<T>? Find<T>(Dictionary<int, ObserverList<T>> table, int id) where T : Delegate =>
        table.TryGetValue(id, out var list) ? list : null;

    private static ObserverList<T> GetOrAdd<T>(Dictionary<int, ObserverList<T>> table, int id) where T : Delegate
    {
        if (!table.TryGetValue(id, out var list))
        {
            list = new ObserverList<T>();
            table[id] = list;
        }

        return list;
    }
}
