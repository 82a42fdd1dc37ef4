/*
 * Stands in for an advertisement service by reporting failure through Failed, the one event it
 * raises. Load and Show post that answer through ServiceCallbacks instead of raising it inside the
 * call.
 */
namespace Vornhal.Engine.Services;

/// <summary>No advertisements: nothing ever loads; loading and showing answer with a failure on the next frame.</summary>
public sealed class NullAdvertisements : IAdvertisements
{
    public const string NotAvailable = "Advertisements are not available.";

    /// <summary>
    /// Empty accessors accept subscribers without storing them, as this event is never raised.
    /// </summary>
    public event Action<AdKind>? Loaded
    {
        add { }
        remove { }
    }

    public event Action<AdKind, string>? Failed;

    public event Action<AdKind>? Opening
    {
        add { }
        remove { }
    }

    public event Action<AdKind>? Closed
    {
        add { }
        remove { }
    }

    public event Action<AdKind>? Rewarded
    {
        add { }
        remove { }
    }

    public bool IsLoaded(AdKind kind) => false;

    /// <summary>
    /// Failed is read when the callback runs, so a handler added just after this call is still
    /// told.
    /// </summary>
    public void Load(AdKind kind) => ServiceCallbacks.Post(() => Failed?.Invoke(kind, NotAvailable));

    public void Show(AdKind kind) => ServiceCallbacks.Post(() => Failed?.Invoke(kind, NotAvailable));
}
