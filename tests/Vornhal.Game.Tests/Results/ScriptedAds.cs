/*
 * Stands in for an advertising service by raising its events synchronously inside Load and Show,
 * steered by two settable flags.
 */
using Vornhal.Engine.Services;

namespace Vornhal.Game.Tests.Results;

/// <summary>Advertisements that are always loaded and end at once, watched to the end or skipped as told.</summary>
public sealed class ScriptedAds : IAdvertisements
{
    public event Action<AdKind>? Loaded;
    public event Action<AdKind, string>? Failed;
    public event Action<AdKind>? Opening;
    public event Action<AdKind>? Closed;
    public event Action<AdKind>? Rewarded;

    public bool Available { get; set; } = true;

    public bool WatchToTheEnd { get; set; } = true;

    /// <summary>
    /// Counts shows that really began; a request while nothing is available raises Failed and
    /// leaves it unchanged.
    /// </summary>
    public int Shown { get; private set; }

    public bool IsLoaded(AdKind kind) => Available;

    public void Load(AdKind kind) => Loaded?.Invoke(kind);

    /// <summary>
    /// The reward comes before the close, so a listener to Closed already knows whether it was
    /// earned. A skipped one closes without a reward.
    /// </summary>
    public void Show(AdKind kind)
    {
        if (!Available)
        {
            Failed?.Invoke(kind, "none");
            return;
        }

        Shown++;
        Opening?.Invoke(kind);
        if (WatchToTheEnd)
        {
            Rewarded?.Invoke(kind);
        }

        Closed?.Invoke(kind);
    }
}
