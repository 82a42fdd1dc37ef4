namespace Vornhal.Engine.Messaging;

/// <summary>
/// The observers of one message id and one signature. A post calls the observers that were registered
/// when it began; one removed during a post (itself or another) is not called afterwards. Removal during
/// a post leaves a hole that is closed when the outermost post ends, so nothing is allocated per post.
/// </summary>
internal sealed class ObserverList<T> where T : Delegate
{
    private readonly List<T?> items = [];
    private int postDepth;
    private bool hasHoles;

    public int Count => items.Count;

    public void Add(T observer) => items.Add(observer);

    public void Remove(T observer)
    {
        // Delegates compare equal when target and method match: a fresh delegate to the same method removes the old one.
        var index = items.IndexOf(observer);
        if (index < 0)
        {
            return;
        }

        if (postDepth > 0)
        {
            items[index] = null;
            hasHoles = true;
        }
        else
        {
            items.RemoveAt(index);
        }
    }

    public void Clear()
    {
        if (postDepth > 0)
        {
            for (var i = 0; i < items.Count; i++)
            {
                items[i] = null;
            }

            hasHoles = true;
        }
        else
        {
            items.Clear();
        }
    }

    /// <summary>Calls <paramref name="invoke"/> for each observer; <paramref name="invoke"/> is a static lambda, so nothing is captured.</summary>
    public void Post<TArg>(TArg argument, Action<T, TArg> invoke, Action<Exception, T>? onError)
    {
        postDepth++;
        try
        {
            var count = items.Count;
            for (var i = 0; i < count; i++)
            {
                var observer = items[i];
                if (observer == null)
                {
                    continue;
                }

                if (onError == null)
                {
                    invoke(observer, argument);
                    continue;
                }

                try
                {
                    invoke(observer, argument);
                }
                catch (Exception e)
                {
                    onError(e, observer);
                }
            }
        }
        finally
        {
            postDepth--;
            if (postDepth == 0 && hasHoles)
            {
                items.RemoveAll(static d => d is null);
                hasHoles = false;
            }
        }
    }
}
